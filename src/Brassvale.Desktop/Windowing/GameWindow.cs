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

    public GameWindow(int width, int height, bool hidden = false)
    {
        SDL_SetAppMetadata(Title, "1.0.0", "game.brassvale");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // SDL falls back on drivers that show nothing, which would leave the game running unseen.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new StartException($"there is no display to open a window on. {ScreenHint}");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        var scale = hidden ? 1 : MathF.Max(SDL_GetDisplayContentScale(SDL_GetPrimaryDisplay()), 1);
        _window = SDL_CreateWindow(Title, (int)(width * scale), (int)(height * scale),
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | (hidden ? SDL_WindowFlags.SDL_WINDOW_HIDDEN : SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY));
        if (_window != null) _context = SDL_GL_CreateContext(_window);
        if (_context == null) throw new StartException($"OpenGL 3.3 is not available ({SDL_GetError()}). {ScreenHint}");

        SDL_GL_SetSwapInterval(0);
        SDL_SetWindowMinimumSize(_window, 360, 480);
        _hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
        ReadSize();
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

    public void Present() => SDL_GL_SwapWindow(_window);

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
        SDL_DestroyCursor(_hand);
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }
}
