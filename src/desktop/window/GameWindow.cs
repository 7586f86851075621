using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Grovara.Desktop;

/// <summary>The native window with its OpenGL context. Use it only on the thread that opened it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    internal const int SmallestSide = 200;

    private const string Title = "Grovara";
    private const float LargestShareOfDisplay = 0.9f;
    private static readonly Vector2 UsualSize = new(540, 960);

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private bool? isSynced;

    /// <param name="size">By default upright, 9:16, and no taller than the display. Also the size it has out of fullscreen.</param>
    /// <param name="fullscreen">Covers the display from the start; F11 and Alt+Enter switch between the two.</param>
    /// <exception cref="DisplayException">There is no display, or its OpenGL is too old.</exception>
    public GameWindow(Vector2Int? size = null, bool hidden = false, bool fullscreen = false)
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new DisplayException($"Grovara needs a display to open its window on ({SDL_GetError()}).");

        window = Open(size ?? FitDisplay(), hidden);
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
        {
            var reason = SDL_GetError();
            Dispose();
            throw new DisplayException($"Grovara needs a graphics driver with OpenGL 3.3 or newer ({reason}).");
        }

        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        SDL_SetWindowMinimumSize(window, SmallestSide, SmallestSide);
        if (fullscreen)
            IsFullscreen = true;
    }

    /// <summary>Covering the whole display, without a frame, at the display's own resolution.</summary>
    public bool IsFullscreen
    {
        get => (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;
        set
        {
            SDL_SetWindowFullscreen(window, value);
            SDL_SyncWindow(window);
        }
    }

    public GL Gl { get; }

    public bool IsMinimized { get; private set; }

    /// <summary>The player has asked to close it.</summary>
    public bool IsClosing { get; private set; }

    /// <summary>In pixels, of which a high-density screen has several to a point.</summary>
    public Vector2Int PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new Vector2Int(width, height);
        }
    }

    /// <summary>Hands what has happened since the last call to the run's input and screen.</summary>
    public void Pump(Runtime runtime)
    {
        FollowWishes();
        SDL_Event happening;
        while (SDL_PollEvent(&happening))
            Handle(happening, runtime.Input);

        var size = PixelSize;
        Screen.Resize(size.X, size.Y);
        Screen.Dpi = Screen.StandardDpi * MathF.Max(SDL_GetWindowDisplayScale(window), 1);
    }

    /// <summary>Sleeps until there is something to <see cref="Pump"/>, or the time is up.</summary>
    public void WaitForEvent(TimeSpan longest) => SDL_WaitEventTimeout(null, (int)longest.TotalMilliseconds);

    /// <summary>Shows what has been drawn.</summary>
    public void Present()
    {
        if (isSynced != App.VerticalSync)
            SDL_GL_SetSwapInterval(App.VerticalSync ? 1 : 0);
        isSynced = App.VerticalSync;
        SDL_GL_SwapWindow(window);
    }

    /// <summary>Fills the window with one colour and shows it at once, before there is a run to draw.</summary>
    public void ShowPlainly(Color color)
    {
        Gl.ClearColor(color.R, color.G, color.B, 1);
        Gl.Clear(ClearBufferMask.ColorBufferBit);
        SDL_GL_SwapWindow(window);
    }

    public void SetIcon(Texture icon)
    {
        fixed (byte* pixels = icon.Pixels)
        {
            var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PIXELFORMAT_RGBA32, (nint)pixels, icon.Width * 4);
            SDL_SetWindowIcon(window, surface);
            SDL_DestroySurface(surface);
        }
    }

    public void Dispose()
    {
        if (context is not null)
            SDL_GL_DestroyContext(context);
        if (window is not null)
            SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    // The desktop's usual keys for it. With Alt held, Enter is not the game's.
    private static bool IsFullscreenSwitch(in SDL_KeyboardEvent key) => key.scancode == SDL_Scancode.SDL_SCANCODE_F11
        || (key.scancode is SDL_Scancode.SDL_SCANCODE_RETURN or SDL_Scancode.SDL_SCANCODE_KP_ENTER
            && (key.mod & SDL_Keymod.SDL_KMOD_ALT) != 0);

    private static SDL_Window* Open(Vector2Int size, bool hidden)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE;
        flags |= hidden ? SDL_WindowFlags.SDL_WINDOW_HIDDEN : SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        return SDL_CreateWindow(Title, size.X, size.Y, flags);
    }

    private static Vector2Int FitDisplay()
    {
        var display = SDL_GetPrimaryDisplay();
        var scale = MathF.Max(SDL_GetDisplayContentScale(display), 1);
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
            scale = MathF.Min(scale, LargestShareOfDisplay * MathF.Min(room.w / UsualSize.X, room.h / UsualSize.Y));

        var size = Vector2.Round(UsualSize * scale);
        return new Vector2Int((int)size.X, (int)size.Y);
    }

    private void FollowWishes()
    {
        if (SDL_ScreenSaverEnabled() == App.KeepScreenAwake)
            _ = App.KeepScreenAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();

        // Left on, text input would bring up accent menus and on-screen keyboards while the hero is steered.
        if (SDL_TextInputActive(window) != TextField.IsAnyFocused)
            _ = TextField.IsAnyFocused ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
    }

    private void Handle(in SDL_Event happening, InputState input)
    {
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                IsClosing = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                IsMinimized = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                IsMinimized = false;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                input.ReleaseAll();
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when IsFullscreenSwitch(happening.key):
                if (!happening.key.repeat)
                    IsFullscreen = !IsFullscreen;
                break;
            default:
                if (InputTranslator.Translate(happening, SDL_GetWindowPixelDensity(window)) is { } inputEvent)
                    input.Send(inputEvent);
                break;
        }
    }
}
