/*
 * Turns a DrawList into SDL geometry calls and presents the frame. Paint clears to the background,
 * has the FrameComposer form batches and passes them in order to Draw, which refills one shared
 * triangle list for each. Textures are made when a raster is first drawn and are kept on the
 * raster itself. Reset and Dispose rely on the composer's Clear to let them go.
 */
using System.Runtime.InteropServices;

namespace Ranvesh.Desktop;

/// <summary>Paints draw lists into the window with the graphics card.</summary>
internal sealed unsafe class WindowPainter : IDisposable
{
    private readonly SDL_Renderer* renderer;
    private readonly FrameComposer composer = new(allowStandIns: true);
    private readonly List<SDL_Vertex> triangles = [];

    public WindowPainter(GameWindow window)
    {
        renderer = SDL_CreateRenderer(window.Handle, (byte*)null);
        if (renderer is null)
            throw HostException.FromSdl("draw in its window");
        // Where the driver grants it, presenting waits for the display's refresh, which also holds
        // up the caller of Paint.
        SDL_SetRenderVSync(renderer, 1);
        const SDL_TextureAddressMode clamp = SDL_TextureAddressMode.SDL_TEXTURE_ADDRESS_CLAMP;
        // Clamping keeps filtering at a picture's edge from mixing in texels of the opposite edge.
        SDL_SetRenderTextureAddressMode(renderer, clamp, clamp);
        Log.Info($"Drawing with {SDL_GetRendererName(renderer)} on {SDL_GetCurrentVideoDriver()}");
    }

    public void Paint(DrawList list)
    {
        SDL_SetRenderDrawColorFloat(renderer, list.Background.R, list.Background.G, list.Background.B, 1);
        SDL_RenderClear(renderer);
        foreach (var batch in composer.Compose(list))
            Draw(batch);
        SDL_RenderPresent(renderer);
    }

    /// <summary>Forgets all textures, for when the graphics card has lost them.</summary>
    public void Reset() => composer.Clear();

    public void Dispose()
    {
        // Textures belong to the renderer, so they must be released while it still exists.
        composer.Clear();
        SDL_DestroyRenderer(renderer);
    }

    /// <summary>
    /// Additive shares the premultiplied mode with ordinary blending; only the alpha sent with each
    /// corner tells them apart.
    /// </summary>
    internal static SDL_BlendMode ToSdl(Blend blend) =>
        blend == Blend.Replace ? SDL_BlendMode.SDL_BLENDMODE_NONE : SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED;

    internal static SDL_Vertex ToSdl(Vertex corner, Blend blend)
    {
        // With premultiplied colours, light that hides nothing is additive.
        var (r, g, b, a) = corner.Color;
        // The card computes source + target * (1 - alpha). Without a texture, red 0.8 at alpha 0.5
        // is sent as 0.4 and keeps half the target; additive also sends 0.4, but with alpha 0, so
        // the whole target stays.
        return new SDL_Vertex
        {
            position = new() { x = corner.Position.X, y = corner.Position.Y },
            color = new()
            {
                r = r * a,
                g = g * a,
                b = b * a,
                a = blend == Blend.Additive ? 0 : a,
            },
            tex_coord = new() { x = corner.Source.X, y = corner.Source.Y },
        };
    }

    private void Draw(Batch batch)
    {
        triangles.Clear();
        var corners = composer.CornersOf(batch);
        for (var quad = 0; quad < corners.Length; quad += Batch.CornersPerQuad)
        {
            // SDL_RenderGeometry is given no indices below and reads each three vertices as a
            // triangle, so corners shared by a quad's triangles are repeated here.
            foreach (var corner in Batch.QuadTriangles)
                triangles.Add(ToSdl(corners[quad + corner], batch.Blend));
        }

        var mode = ToSdl(batch.Blend);
        var texture = batch.Raster is { } raster
            ? ((Texture)(raster.Texture ??= new Texture(renderer, raster))).Handle
            : null;
        // Geometry without a texture takes its blend mode from the renderer, and textured geometry
        // takes it from the texture.
        if (texture is null)
            SDL_SetRenderDrawBlendMode(renderer, mode);
        else
            SDL_SetTextureBlendMode(texture, mode);

        var (x, y, width, height) = batch.Clip;
        var clip = new SDL_Rect
        {
            x = (int)x,
            y = (int)y,
            w = (int)width,
            h = (int)height,
        };
        // The clip outlasts this call, so each batch must set its own. Clearing the next frame
        // ignores it.
        SDL_SetRenderClipRect(renderer, &clip);
        fixed (SDL_Vertex* vertices = CollectionsMarshal.AsSpan(triangles))
            SDL_RenderGeometry(renderer, texture, vertices, triangles.Count, null, 0);
    }
}
