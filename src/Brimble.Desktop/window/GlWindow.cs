using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Brimble.Desktop;

/// <summary>A window of the system with OpenGL 3.3 in it, current on the thread that opened it.</summary>
sealed unsafe class GlWindow : IDisposable
{
    static readonly (SDL_GLAttr name, int value)[] ATTRIBUTES =
    [
        (SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3),
        (SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3),
        (SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE),
        (SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG),
        (SDL_GLAttr.SDL_GL_RED_SIZE, 8),
        (SDL_GLAttr.SDL_GL_GREEN_SIZE, 8),
        (SDL_GLAttr.SDL_GL_BLUE_SIZE, 8),
        (SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0),
        (SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0),
    ];

    public readonly SDL_Window* handle;
    public readonly GL gl;

    readonly SDL_GLContextState* context;

    /// <param name="videoDriver">One of SDL's, or null for the display that the user has.</param>
    /// <exception cref="HostException">There is no display or no OpenGL 3.3.</exception>
    public GlWindow(string title, int width, int height, SDL_WindowFlags flags, string? videoDriver = null)
    {
        startVideo(videoDriver);
        foreach (var (name, value) in ATTRIBUTES)
            SDL_GL_SetAttribute(name, value);

        handle = SDL_CreateWindow(title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        context = handle is null ? null : SDL_GL_CreateContext(handle);
        if (context is null)
        {
            string reason = $"Brimble 2 needs OpenGL 3.3, which this graphics driver lacks ({SDL_GetError()}).";
            Dispose();
            throw new HostException(reason);
        }
        gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    static void startVideo(string? videoDriver)
    {
        // SDL would turn Ctrl+C into an event, which only the game's loop ever reads.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");

        // Wayland cannot work without that folder, and its library would print an error of its own on being tried.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        if (videoDriver is not null)
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, videoDriver, SDL_HintPriority.SDL_HINT_OVERRIDE);

        bool started = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        SDL_ResetHint(SDL_HINT_VIDEO_DRIVER);
        if (!started)
            throw new HostException($"Brimble 2 finds no display to open its window on ({SDL_GetError()}).");
    }
}
