/*
 * Creates a static SDL texture of the raster's size and copies the pixels into it once, so later
 * changes to the raster do not show. If SDL refuses the texture, the constructor throws a
 * HostException.
 */
namespace Ranvesh.Desktop;

/// <summary>The graphics card's copy of a raster.</summary>
internal sealed unsafe class Texture : IDisposable
{
    public Texture(SDL_Renderer* renderer, Raster raster)
    {
        const SDL_TextureAccess access = SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC;
        Handle = SDL_CreateTexture(renderer, SDL_PIXELFORMAT_RGBA32, access, raster.Width, raster.Height);
        if (Handle is null)
            throw HostException.FromSdl("hand a picture to the graphics card");
        // The pixels need pinning only for the upload, since SDL copies them.
        fixed (uint* pixels = raster.Pixels)
            SDL_UpdateTexture(Handle, null, (nint)pixels, raster.Width * Raster.BytesPerPixel);
    }

    public SDL_Texture* Handle { get; }

    public void Dispose() => SDL_DestroyTexture(Handle);
}
