/*
 * Turns one frame into textures and flat vertex arrays in the constructor, so that timing Paint
 * measures little beyond SDL's own work. It draws through the renderer the window already has,
 * which must exist beforehand and outlive this object. Dispose frees the textures but does not
 * turn waiting for the display back on, so measurements that need it come first.
 */
using SDL;
using static SDL.SDL3;

namespace Ranvesh.Bench;

/// <summary>The yardstick for drawing: one frame's quads, worked out beforehand and handed to SDL with nothing in between.</summary>
internal sealed unsafe class BareLoop : IDisposable
{
    private readonly SDL_Renderer* renderer;
    private readonly List<(Texture? Texture, SDL_Vertex[] Triangles)> batches = [];

    public BareLoop(GameWindow window, DrawList frame)
    {
        renderer = SDL_GetRenderer(window.Handle);
        // Waiting for the display would make any two loops look alike.
        SDL_SetRenderVSync(renderer, 0);
        var composer = new FrameComposer(allowStandIns: false);
        foreach (var batch in composer.Compose(frame))
        {
            var quads = composer.CornersOf(batch).ToArray().Chunk(Batch.CornersPerQuad);
            // QuadTriangles indexes into one quad's corners. Writing the corners out in that
            // order, repeats included, lets Paint pass no index array.
            var triangles = quads.SelectMany(quad =>
                Batch.QuadTriangles.ToArray().Select(corner => WindowPainter.ToSdl(quad[corner], batch.Blend))
            );
            // A batch without a raster keeps a null texture, and Paint then draws it in its vertex
            // colours alone.
            var texture = batch.Raster is { } raster ? new Texture(renderer, raster) : null;
            if (texture is not null)
                SDL_SetTextureBlendMode(texture.Handle, WindowPainter.ToSdl(batch.Blend));
            batches.Add((texture, [.. triangles]));
        }
    }

    public void Paint()
    {
        SDL_RenderClear(renderer);
        foreach (var (texture, triangles) in batches)
        {
            fixed (SDL_Vertex* vertices = triangles)
                SDL_RenderGeometry(
                    renderer,
                    texture is null ? null : texture.Handle,
                    vertices,
                    triangles.Length,
                    null,
                    0
                );
        }
        SDL_RenderPresent(renderer);
    }

    public void Dispose() => batches.ForEach(batch => batch.Texture?.Dispose());
}
