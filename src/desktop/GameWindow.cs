/*
 * Starts SDL with video, opens a hidden window sized for the primary display and gives it its
 * icon. The constructor does all of this in a fixed order, hints first, and throws a HostException
 * if SDL or the window cannot start. Nothing is visible until Show is called. Disposing destroys
 * the window and then shuts down the whole of SDL, so everything else made with SDL must be
 * disposed before it.
 */
namespace Ranvesh.Desktop;

/// <summary>The game's resizable window.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Ranvesh";

    private const int FirstWidth = 1280;
    private const int FirstHeight = 720;
    private const int LeastWidth = 640;
    private const int LeastHeight = 360;
    private const float IconDensity = 0.5f;

    public GameWindow()
    {
        SDL_SetAppMetadata(Title, App.Version, "ranvesh");
        // Lets the click that brings the window to the front reach the game too, instead of only
        // giving it focus.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "1");
        // With this extension, a very quick click arrives twice under window managers that pass presses on.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw HostException.FromSdl("find a display to open its window on");

        // The display can only be asked for its scale once SDL's video part is running.
        var scale = FirstScale();
        Handle = SDL_CreateWindow(
            Title,
            (int)(FirstWidth * scale),
            (int)(FirstHeight * scale),
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE
                | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
                | SDL_WindowFlags.SDL_WINDOW_HIDDEN
        );
        if (Handle is null)
            throw HostException.FromSdl("open its window");
        SDL_SetWindowMinimumSize(Handle, LeastWidth, LeastHeight);
        SetIcon();
    }

    public SDL_Window* Handle { get; }

    public Vector2 PixelSize
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new Vector2(width, height);
        }
    }

    /// <summary>Pixels to each unit in which the system reports the pointer.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    public void Show() => SDL_ShowWindow(Handle);

    public void Dispose()
    {
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    /// <summary>Follows the display's scaling, as far as the window still fits on it.</summary>
    private static float FirstScale()
    {
        var display = SDL_GetPrimaryDisplay();
        // SDL reports a scale of 0 when it fails, and the lower bound turns that into 1.
        var scale = Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        // With a scale of 2 and 1920 by 1080 usable units, the fit is 1.5, so the window opens at
        // 1920 by 1080. On a display smaller than the first size, the result falls below 1.
        return SDL_GetDisplayUsableBounds(display, &room)
            ? Math.Min(scale, Math.Min((float)room.w / FirstWidth, (float)room.h / FirstHeight))
            : scale;
    }

    private void SetIcon()
    {
        using var svg = new StreamReader(typeof(GameWindow).Assembly.GetManifestResourceStream("icon.svg")!);
        var icon = Raster.Of(Drawing.Parse(svg.ReadToEnd(), "icon.svg"), IconDensity);
        // The surface borrows these pixels instead of copying them, so it must be destroyed before
        // the block unpins them. The window keeps its own copy of the icon.
        fixed (uint* pixels = icon.Pixels)
        {
            var pitch = icon.Width * Raster.BytesPerPixel;
            var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PIXELFORMAT_RGBA32, (nint)pixels, pitch);
            SDL_SetWindowIcon(Handle, surface);
            SDL_DestroySurface(surface);
        }
    }
}
