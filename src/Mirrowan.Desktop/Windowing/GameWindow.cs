using Mirrowan.Desktop.Platform;
using SDL;
using Serilog;
using SkiaSharp;
using static SDL.SDL3;

namespace Mirrowan.Desktop.Windowing;

/// <summary>A window that shows whatever is drawn for it: through OpenGL if it can, else by the processor. It appears with its first frame.</summary>
sealed unsafe class GameWindow : IDisposable
{
    public const int ShortestSide = 180;
    public const int LongestSide = 8192;

    const string Title = "Mirrowan";
    const float ShareOfDisplay = 0.9f;
    const int IconSide = 256;

    readonly SDL_Cursor* hand;
    SDL_Window* handle;
    IWindowSurface surface;
    string? whyNotOpenGl;
    bool hasAppeared;
    bool isSettled;
    bool isDisposed;

    /// <param name="size">None for the largest portrait size that sits comfortably on the display.</param>
    public GameWindow((int Width, int Height)? size, bool isSoftware)
    {
        StartVideo();
        var wanted = size ?? SizeForDisplay();
        IWindowSurface? chosen = null;
        if (!isSoftware)
        {
            GlSurface.AskForFramebuffer();
            handle = Create(wanted, SDL_WindowFlags.SDL_WINDOW_OPENGL);
            chosen = handle is null ? null : GlSurface.TryCreate(handle);
            whyNotOpenGl = chosen is null ? SDL_GetError() : null;
        }

        if (chosen is null)
        {
            SDL_DestroyWindow(handle);
            chosen = CreateForProcessor(wanted, out handle);
        }

        surface = chosen;
        hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    }

    /// <summary>
    /// Opens the window hidden, in the size that suits the display, while the command line is still being read: the display, the
    /// window and OpenGL take most of a launch. None where it can't be opened, which the window opened afterwards tells.
    /// </summary>
    public static GameWindow? OpenAhead(bool isSoftware)
    {
        try
        {
            return new GameWindow(null, isSoftware);
        }
        catch (StartException)
        {
            return null;
        }
    }

    /// <summary>The window opened ahead, sized as asked, or a new one where it can't serve. Whoever takes it disposes of it.</summary>
    /// <param name="size">None for the largest portrait size that sits comfortably on the display.</param>
    public static GameWindow Open(GameWindow? ahead, (int Width, int Height)? size, bool isSoftware)
    {
        if (ahead is null || (isSoftware && ahead.surface is GlSurface))
        {
            ahead?.Dispose();
            return new GameWindow(size, isSoftware);
        }

        if (size is var (width, height))
        {
            SDL_SetWindowSize(ahead.handle, width, height);
            SDL_SetWindowPosition(ahead.handle, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
        }

        return ahead;
    }

    /// <summary>Whether it draws through OpenGL, once that is settled.</summary>
    public bool UsesGl => Settled is GlSurface;

    /// <summary>Whether it draws through an OpenGL that runs on the processor, and makes each new program slowly.</summary>
    public bool UsesSoftwareGl => Settled is GlSurface { IsSoftware: true };

    /// <summary>How many programs OpenGL has linked for Skia in this window, on either context.</summary>
    public int ProgramsMade => (surface as GlSurface)?.ProgramsMade ?? 0;

    /// <summary>Tells how the window draws, and why not through OpenGL if that was wanted.</summary>
    public void Describe(ILogger log)
    {
        // Asked first, as settling may find that OpenGL can't be used after all.
        var usesGl = UsesGl;
        if (whyNotOpenGl is not null)
            log.Warning("OpenGL can't be used ({Reason}), so the game draws by the processor", whyNotOpenGl);
        log.Information("Drawing by {Means} on {Driver}", usesGl ? "OpenGL" : "the processor", SDL_GetCurrentVideoDriver());
    }

    /// <summary>
    /// The surface, once it is known to draw. Skia is set up on OpenGL only when it is first needed, after the window has appeared,
    /// as that takes a while; where it can't draw there, the processor draws in a new window instead.
    /// </summary>
    IWindowSurface Settled
    {
        get
        {
            if (isSettled)
                return surface;
            isSettled = true;
            if (surface is not GlSurface gl || gl.TryStartSkia())
                return surface;

            whyNotOpenGl = "Skia can't draw with it";
            int width, height;
            SDL_GetWindowSize(handle, &width, &height);
            surface.Dispose();
            SDL_DestroyWindow(handle);
            surface = CreateForProcessor((width, height), out handle);
            if (hasAppeared)
                SDL_ShowWindow(handle);
            return surface;
        }
    }

    /// <summary>
    /// Where it draws through OpenGL, has every program it will need made ahead, on a thread of its own, while it goes on drawing as
    /// before. Starts once it has drawn its first frame.
    /// </summary>
    public void StartPriming(Action<SKCanvas, int, int, CancellationToken> prime) => (Settled as GlSurface)?.StartPriming(prime);

    public bool IsPriming => surface is GlSurface { IsPriming: true };

    /// <summary>Has the programs' making stop soon, after the batch it is at, without waiting for that.</summary>
    public void StopPriming() => (surface as GlSurface)?.StopPriming();

    /// <summary>
    /// Once the programs are no longer being made, draws with what was made ahead from now on. The textures of what was drawn before
    /// go with the OpenGL context that drew them.
    /// </summary>
    /// <returns>How it went, where there was anything to make ahead.</returns>
    public string? EndPriming() => (surface as GlSurface)?.EndPriming();

    /// <summary>The display stays lit while the game is in front; in the background it may sleep as it likes.</summary>
    public bool KeepsScreenAwake
    {
        set => _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    public bool ShowsHand
    {
        set
        {
            if (field != value)
                SDL_SetCursor(value ? hand : SDL_GetDefaultCursor());
            field = value;
        }
    }

    /// <summary>Shows the window at once in one colour, to stand for the first frame while that is still being made.</summary>
    public void Appear(Color colour)
    {
        if (hasAppeared)
            return;
        surface.Fill(colour);
        SDL_ShowWindow(handle);
        surface.Fill(colour);
        hasAppeared = true;
    }

    /// <summary>Has one frame drawn, given a canvas and its width and height in pixels, and shows it.</summary>
    public void Present(Action<SKCanvas, int, int> draw)
    {
        if (!hasAppeared)
        {
            // The first frame is slow, and is drawn once unseen so that the window does not stand empty meanwhile.
            Settled.Present(draw);
            SDL_ShowWindow(handle);
            hasAppeared = true;
        }

        Settled.Present(draw);
    }

    public SDL_Event? NextEvent(int waitMilliseconds = 0)
    {
        SDL_Event happening;
        return SDL_WaitEventTimeout(&happening, waitMilliseconds) ? happening : null;
    }

    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(handle, &width, &height);
            return (width, height);
        }
    }

    /// <summary>From the window's own coordinates, which on a dense display are not pixels.</summary>
    public Vector2 ToCanvas(float x, float y)
    {
        var (width, height) = PixelSize;
        Matrix3x2.Invert(Canvas.FitInto(width, height), out var fromPixels);
        return Vector2.Transform(new Vector2(x, y) * SDL_GetWindowPixelDensity(handle), fromPixels);
    }

    /// <summary>Back into the window's own coordinates, where the system reports the pointer.</summary>
    public Vector2 FromCanvas(Vector2 point)
    {
        var (width, height) = PixelSize;
        return Vector2.Transform(point, Canvas.FitInto(width, height)) / SDL_GetWindowPixelDensity(handle);
    }

    /// <summary>How the system's events name this window.</summary>
    public SDL_WindowID Id => SDL_GetWindowID(handle);

    /// <summary>The picture for <see cref="SetIcon"/>, which can be made on any thread.</summary>
    public static SKImage IconOf(Sprite sprite)
    {
        var size = sprite.FittedInto(new Vector2(IconSide));
        return sprite.Rasterise((int)size.X, (int)size.Y);
    }

    public void SetIcon(SKImage image)
    {
        var icon = SDL_CreateSurface(image.Width, image.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        image.ReadPixels(new SKImageInfo(image.Width, image.Height, SKColorType.Bgra8888, SKAlphaType.Unpremul), icon->pixels, icon->pitch);
        SDL_SetWindowIcon(handle, icon);
        SDL_DestroySurface(icon);
    }

    public void Flash() => SDL_FlashWindow(handle, SDL_FlashOperation.SDL_FLASH_UNTIL_FOCUSED);

    /// <summary>Once is enough: a second time does nothing.</summary>
    public void Dispose()
    {
        if (isDisposed)
            return;
        isDisposed = true;
        surface.Dispose();
        SDL_DestroyCursor(hand);
        SDL_DestroyWindow(handle);
        SDL_Quit();
    }

    static void StartVideo()
    {
        SDL_SetAppMetadata(Title, CommandLine.Version, "mirrowan");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartException($"there is no display to open a window on: {SDL_GetError()}");
        if (SDL_GetCurrentVideoDriver() is "x11")
            XErrors.Survive();

        // SDL's last resort is a window that nobody can see.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null)
            throw new StartException("there is no display to open a window on");
    }

    static (int, int) SizeForDisplay()
    {
        SDL_Rect usable;
        var room = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable) ? new Vector2(usable.w, usable.h) * ShareOfDisplay : Canvas.Size / 2;

        // Exactly 9 to 16 leaves no sliver beside the canvas.
        var unit = (int)MathF.Min(room.X / 9, room.Y / 16);
        return (9 * unit, 16 * unit);
    }

    static SDL_Window* Create((int Width, int Height) size, SDL_WindowFlags flags)
    {
        var window = SDL_CreateWindow(Title, size.Width, size.Height,
            flags | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        _ = SDL_SetWindowMinimumSize(window, ShortestSide, ShortestSide);
        return window;
    }

    static RasterSurface CreateForProcessor((int Width, int Height) size, out SDL_Window* window)
    {
        // Left to itself, SDL would carry the pixels through the very OpenGL that is being avoided. Only X11 and Windows can do without.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        window = Create(size, 0);
        return window is null ? throw new StartException($"no window can be opened: {SDL_GetError()}") : new RasterSurface(window);
    }
}
