using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Brassvale.Desktop;

/// <summary>The native window and its OpenGL context.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "Brassvale";
    private const string ScreenHint = "On a machine without a screen, start it through xvfb-run.";

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    private readonly SDL_Cursor* _hand;
    private bool _showingHand;
    private (int Width, int Height) _least;
    private readonly nint _x11Display;
    private readonly nuint _x11Window;
    private SharedImage? _shared;
    private bool _sharedAsked;

    /// <summary>The game's window: where the player left it, or else as large as the screen allows, up to 1280x800.</summary>
    public GameWindow(WindowPlacement? last) : this(WindowFit.Preferred.Width, WindowFit.Preferred.Height,
        SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY) => PlaceOnScreen(last);

    /// <summary>A window of this inner size; a hidden one draws for pictures only.</summary>
    public GameWindow(int width, int height, bool hidden)
        : this(width, height, hidden ? SDL_WindowFlags.SDL_WINDOW_HIDDEN : SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY)
    {
    }

    private GameWindow(int width, int height, SDL_WindowFlags flags)
    {
        SoftwareDriver.Prepare();
        SDL_SetAppMetadata(Title, "1.0.0", "game.brassvale");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        RepeatedButtonFilter.Install();

        // SDL falls back on drivers that show nothing, which would leave the game running unseen.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartException($"there is no display to open a window on ({SDL_GetError()}). {ScreenHint}");
        var driver = SDL_GetCurrentVideoDriver();
        if (driver is "offscreen" or "dummy" or "evdev")
        {
            SDL_Quit();
            throw new StartException($"there is no display to open a window on (only the \"{driver}\" video driver started). {ScreenHint}");
        }

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);

        // Frames are drawn in pictures of their own and only copied into the window: depths here would be memory unused.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 0);

        _window = SDL_CreateWindow(Title, width, height,
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | flags);
        if (_window != null) _context = SDL_GL_CreateContext(_window);
        if (_context == null) throw new StartException($"OpenGL 3.3 is not available ({SDL_GetError()}). {ScreenHint}");

        if (driver == "x11")
        {
            var properties = SDL_GetWindowProperties(_window);
            _x11Window = (nuint)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
            _x11Display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
            X11Errors.Install(_x11Window);
        }
        SDL_GL_SetSwapInterval(0);
        SDL_SetWindowMinimumSize(_window, Math.Min(width, 360), Math.Min(height, 480));
        _hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
        ReadSize();
    }

    /// <summary>True once the window was destroyed from outside.</summary>
    public static bool Lost => X11Errors.WindowLost;

    /// <summary>Where the window last was and how large when neither maximised nor minimised, for the next start.</summary>
    public WindowPlacement Placement { get; private set; } = new(0, 0, 0, 0);

    /// <summary>Notes the window's place as it changes, so that it is known even after the window is gone.</summary>
    public void NotePlacement()
    {
        var flags = SDL_GetWindowFlags(_window);
        var maximised = (flags & SDL_WindowFlags.SDL_WINDOW_MAXIMIZED) != 0;
        if ((flags & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_FULLSCREEN)) != 0) return;
        if (maximised)
        {
            Placement = Placement with { Maximised = true };
            return;
        }

        int x, y, width, height;
        SDL_GetWindowPosition(_window, &x, &y);
        SDL_GetWindowSize(_window, &width, &height);
        Placement = new WindowPlacement(x, y, width, height);
    }

    private void PlaceOnScreen(WindowPlacement? last)
    {
        var display = SDL_GetPrimaryDisplay();
        if (last != null)
        {
            var centre = new SDL_Point { x = last.X + last.Width / 2, y = last.Y + last.Height / 2 };
            if (SDL_GetDisplayForPoint(&centre) is var under and not 0) display = under;
        }

        // Window coordinates are pixels on some desktops and points on others.
        var scale = MathF.Max(SDL_GetDisplayContentScale(display), 1) / MathF.Max(SDL_GetWindowPixelDensity(_window), 1);
        var usable = Bounds(display, usable: true);
        var screens = Displays().Select(each => Bounds(each, usable: false)).ToList();
        var first = WindowFit.Place(last, screens, usable, default, scale);
        SDL_SetWindowSize(_window, first.Width, first.Height);
        if (last != null) SDL_SetWindowPosition(_window, first.X, first.Y);
        SDL_ShowWindow(_window);
        SDL_SyncWindow(_window);

        // Only a shown window knows its borders; a first window is fitted again with them.
        int top, left, bottom, right;
        var borders = SDL_GetWindowBordersSize(_window, &top, &left, &bottom, &right)
            ? new WindowBorders(top, left, bottom, right) : default;
        _least = WindowFit.Minimum(scale, usable, borders);
        SDL_SetWindowMinimumSize(_window, _least.Width, _least.Height);
        if (last == null) Apply(WindowFit.Place(null, screens, usable, borders, scale));
        SDL_SyncWindow(_window);
        NotePlacement();
        if (last is { Maximised: true }) SDL_MaximizeWindow(_window);
        ReadSize();
    }

    private void Apply(DesktopRect rect)
    {
        SDL_SetWindowSize(_window, rect.Width, rect.Height);
        SDL_SetWindowPosition(_window, rect.X, rect.Y);

        // Window managers differ on whether a position is the frame's or the inside's; one look settles it.
        int x, y;
        SDL_SyncWindow(_window);
        SDL_GetWindowPosition(_window, &x, &y);
        if ((x, y) != (rect.X, rect.Y)) SDL_SetWindowPosition(_window, 2 * rect.X - x, 2 * rect.Y - y);
    }

    private static DesktopRect Bounds(SDL_DisplayID display, bool usable)
    {
        SDL_Rect rect;
        var known = usable ? SDL_GetDisplayUsableBounds(display, &rect) : SDL_GetDisplayBounds(display, &rect);
        return known
            ? new DesktopRect(rect.x, rect.y, rect.w, rect.h)
            : new DesktopRect(0, 0, WindowFit.Preferred.Width, WindowFit.Preferred.Height);
    }

    private static List<SDL_DisplayID> Displays()
    {
        int count;
        var displays = SDL_GetDisplays(&count);
        var list = new List<SDL_DisplayID>(count);
        for (var i = 0; i < count; i++) list.Add(displays[i]);
        SDL_free(displays);
        return list;
    }

    public static nint GetGlFunction(string name) => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    public static bool OpenAddress(string address) => SDL_OpenURL(address);

    public static void ShowMessage(string text) => SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_WARNING, Title, text, null);

    public static string PreferredLanguage()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        var language = locales != null && count > 0 ? PtrToStringUTF8(locales[0]->language) : null;
        SDL_free(locales);
        return language ?? "en";
    }

    /// <summary>
    /// Without a window manager nothing holds the window to its least size, so a smaller one is grown back here.
    /// </summary>
    public void KeepReadable()
    {
        int width, height;
        SDL_GetWindowSize(_window, &width, &height);
        if (width < _least.Width || height < _least.Height)
            SDL_SetWindowSize(_window, Math.Max(width, _least.Width), Math.Max(height, _least.Height));
    }

    /// <summary>Sets the inside's size, as a player dragging the frame would.</summary>
    public void Resize(int width, int height)
    {
        SDL_SetWindowSize(_window, width, height);
        SDL_SyncWindow(_window);
        ReadSize();
    }

    public void ReadSize()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(_window, &width, &height);
        Screen.Resize(width, height);
    }

    /// <summary>From window coordinates, which run downwards and may be coarser than pixels.</summary>
    public Vector2 ToScreen(float x, float y)
    {
        var density = SDL_GetWindowPixelDensity(_window);
        return new Vector2(x * density, Screen.Height - y * density);
    }

    /// <summary>
    /// The window's picture in memory shared with the X server, for a renderer that fills it itself; made when first
    /// asked for, null on any other display or where the display cannot share it.
    /// </summary>
    internal SharedImage? Shared
    {
        get
        {
            if (_sharedAsked) return _shared is { Failed: false } ? _shared : null;
            _sharedAsked = true;
            if (_x11Window != 0) _shared = SharedImage.Open(_x11Display, _x11Window);
            return _shared;
        }
    }

    /// <summary>Shows the frame drawn: the shared picture if the renderer filled it, else the driver's.</summary>
    public void Present()
    {
        if (_shared is { Filled: true }) _shared.Put();
        else SDL_GL_SwapWindow(_window);
    }

    public void ShowHand(bool hand)
    {
        if (hand != _showingHand) SDL_SetCursor(hand ? _hand : SDL_GetDefaultCursor());
        _showingHand = hand;
    }

    public void SetIcon(SKImage image)
    {
        using var pixels = new SKBitmap(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        image.ReadPixels(pixels.Info, pixels.GetPixels());
        var surface = SDL_CreateSurfaceFrom(
            pixels.Width, pixels.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, pixels.GetPixels(), pixels.RowBytes);
        SDL_SetWindowIcon(_window, surface);
        SDL_DestroySurface(surface);
    }

    public void Dispose()
    {
        _shared?.Dispose();
        SDL_DestroyCursor(_hand);
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }
}
