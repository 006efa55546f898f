using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Harrowmark.Desktop;

/// <summary>The desktop cannot give the game a window to draw in. The message is meant for the player.</summary>
public sealed class NoWindowException(string message) : Exception(message);

/// <summary>The program's window with its OpenGL context. Only the thread that opened it may use it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const int SmallestWidth = 640;
    private const int SmallestHeight = 360;
    private const int VideoAttempts = 5;
    private static readonly TimeSpan VideoRetryPause = TimeSpan.FromMilliseconds(100);

    private readonly SDL_GLContextState* context;
    private readonly Renderer renderer;

    /// <param name="size">In the desktop's own units; a high-density screen gives more pixels than that.</param>
    /// <param name="hidden">For a tool that only captures pictures.</param>
    /// <exception cref="NoWindowException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(string title, (int Width, int Height) size, bool hidden = false)
    {
        // The mouse and real touches are told apart by the runtime, so neither may pose as the other.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0"u8);
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, hidden ? "1"u8 : "0"u8);
        if (!StartVideo() || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            throw new NoWindowException($"{title} needs a display and found none ({SDL_GetError()}).");
        }

        NativeHeap.KeepFreedMemory();
        Handle = Open(title, size, hidden);
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null)
        {
            throw new NoWindowException($"{title} needs OpenGL 3.3, which this display does not offer ({SDL_GetError()}).");
        }

        SDL_SetWindowMinimumSize(Handle, SmallestWidth, SmallestHeight);
        renderer = new Renderer(GL.GetApi(name => SDL_GL_GetProcAddress(name)));
    }

    /// <summary>What the last picture cost.</summary>
    public DrawCounts Counts => renderer.Counts;

    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return (Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    internal SDL_Window* Handle { get; }

    internal bool IsMinimized => HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    /// <summary>Draws the engine's current frame in the window.</summary>
    public void Show(Engine engine)
    {
        renderer.DrawToWindow(engine);
        SDL_GL_SwapWindow(Handle);
    }

    /// <summary>Draws the engine's current frame, at the engine's screen size, into a picture.</summary>
    public Picture Capture(Engine engine) => renderer.Draw(engine).Read();

    /// <summary>The buffers, textures, targets and programs that the graphics card holds. It is slow.</summary>
    public int CountGpuObjects() => renderer.CountGpuObjects();

    /// <summary>Whether each picture waits for the display's next refresh.</summary>
    public void KeepInStepWithDisplay(bool waits) => SDL_GL_SetSwapInterval(waits ? 1 : 0);

    /// <summary>
    /// A display that was just let go of may refuse the next connection for a moment, as when a tool opens one
    /// hidden window after another, so the video is asked for a few times before it counts as missing.
    /// </summary>
    private static bool StartVideo()
    {
        for (var attempt = 1; ; attempt++)
        {
            if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            {
                return true;
            }

            if (attempt == VideoAttempts)
            {
                return false;
            }

            Thread.Sleep(VideoRetryPause);
        }
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    internal void SwitchFullScreen() => SDL_SetWindowFullscreen(Handle, !HasFlag(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));

    private static SDL_Window* Open(string title, (int Width, int Height) size, bool hidden)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | (hidden ? SDL_WindowFlags.SDL_WINDOW_HIDDEN : 0);
        var scale = ScaleToOpenAt(size);
        return SDL_CreateWindow(title, (int)(size.Width * scale), (int)(size.Height * scale), flags);
    }

    /// <summary>Where a desktop measures windows in pixels however dense, the window is enlarged as far as it fits.</summary>
    private static float ScaleToOpenAt((int Width, int Height) size)
    {
        SDL_Rect room;
        var display = SDL_GetPrimaryDisplay();
        var most = SDL_GetDisplayUsableBounds(display, &room)
            ? MathF.Min((float)room.w / size.Width, (float)room.h / size.Height)
            : 1;
        return MathF.Max(MathF.Min(SDL_GetDisplayContentScale(display), most), 1);
    }

    private bool HasFlag(SDL_WindowFlags flag) => (SDL_GetWindowFlags(Handle) & flag) != 0;
}
