/*
 * Turns SDL's events into input for the game and puts the finished picture on the screen. Each
 * readInput() drains the events through handle() into the input queue, fits the renderer to the
 * window and returns one frame of input; present() then shows what was drawn. Mouse and finger
 * positions are both converted to pixels, the unit the renderer is sized in. A request to quit
 * only sets isClosed: the window stays until Dispose().
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Brimble.Desktop;

/// <summary>The window that the child plays in: its picture, and what mouse, fingers and keys do in it.</summary>
sealed unsafe class GameWindow : IDisposable
{
    const string TITLE = "Brimble 2";
    const string ICON_ATLAS = "Images/icon/images";

    public readonly GlRenderer renderer;

    readonly GlWindow window;
    readonly InputQueue inputQueue = new();

    /// <inheritdoc cref="GlWindow(string, int, int, SDL_WindowFlags, string?)"/>
    public GameWindow(int width, int height, bool fullscreen, string? videoDriver = null)
    {
        SDL_SetAppMetadata(TITLE, (string?)null, "com.nelo.brimble2");

        // A touch or a pen would arrive twice, and the click that brings the window forward not at all.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_PEN_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | (fullscreen ? SDL_WindowFlags.SDL_WINDOW_FULLSCREEN : 0);
        // This starts SDL's video, so it comes before the steps below: the renderer needs its
        // OpenGL context, and the click filter asks which video driver is running.
        window = new(TITLE, width, height, flags, videoDriver);
        renderer = new(window.gl, AssetFolder.BESIDE_PROGRAM);
        SDL_GL_SetSwapInterval(0);
        X11ClickFilter.install();
        setIcon(AssetFolder.BESIDE_PROGRAM);
    }

    public bool isClosed { get; private set; }

    /// <summary>The window's number on an X11 display, or 0 on any other.</summary>
    public long x11Number =>
        SDL_GetNumberProperty(SDL_GetWindowProperties(window.handle), SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);

    /// <summary>Takes in all that has happened to the window, and gives the next tick's share of the input.</summary>
    public InputFrame readInput()
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
            handle(happened);

        // A minimised window counts as 0 by 0, the size at which present() skips its swap.
        var size = has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED) ? Vector2.Zero : sizeInPixels();
        renderer.resize((int)size.X, (int)size.Y);
        // What is left over waits for later calls. A tap polled whole, down and up at one spot,
        // takes two: pressed, then released. If it ended elsewhere, the move comes between them as
        // a frame of its own.
        return inputQueue.nextFrame();
    }

    public void present()
    {
        if (renderer is { screenWidth: > 0, screenHeight: > 0 })
            SDL_GL_SwapWindow(window.handle);
    }

    public void Dispose() => window.Dispose();

    void handle(in SDL_Event happened)
    {
        // SDL_Event is a union: both are read before the type is known, and each has meaning only
        // in its own cases.
        var (button, finger) = (happened.button, happened.tfinger);
        switch (happened.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                inputQueue.move(InputQueue.MOUSE, mouseAt(happened.motion.x, happened.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when button.Button == SDLButton.SDL_BUTTON_LEFT:
                inputQueue.press(InputQueue.MOUSE, mouseAt(button.x, button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when button.Button == SDLButton.SDL_BUTTON_LEFT:
                inputQueue.release(InputQueue.MOUSE, mouseAt(button.x, button.y));
                break;
            case SDL_EVENT_FINGER_MOTION:
                inputQueue.move((ulong)finger.fingerID, fingerAt(finger));
                break;
            case SDL_EVENT_FINGER_DOWN:
                inputQueue.press((ulong)finger.fingerID, fingerAt(finger));
                break;
            case SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                inputQueue.release((ulong)finger.fingerID, fingerAt(finger));
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_MINIMIZED:
                // The queue lets go of one contact a frame, oldest first: two fingers down give
                // two released frames, the first of them still held.
                inputQueue.releaseAll();
                break;
            // Without this test, holding F11 would keep flipping the window in and out of full
            // screen.
            case SDL_EVENT_KEY_DOWN when !happened.key.repeat:
                handleKey(happened.key.key, withAlt: (happened.key.mod & SDL_Keymod.SDL_KMOD_ALT) != 0);
                break;
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                isClosed = true;
                break;
        }
    }

    void handleKey(SDL_Keycode key, bool withAlt)
    {
        if (key == SDL_Keycode.SDLK_ESCAPE)
            inputQueue.back();
        // The "or" joins the two Enter keys within the pattern, so both of them need Alt.
        if (key == SDL_Keycode.SDLK_F11 || (withAlt && key is SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER))
            SDL_SetWindowFullscreen(window.handle, !has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));
    }

    bool has(SDL_WindowFlags flag) => (SDL_GetWindowFlags(window.handle) & flag) != 0;

    /// <summary>
    /// SDL gives the mouse in window coordinates: at a pixel density of 2, (100, 50) becomes (200,
    /// 100).
    /// </summary>
    Vector2 mouseAt(float x, float y) => new Vector2(x, y) * SDL_GetWindowPixelDensity(window.handle);

    /// <summary>
    /// Fingers come as shares of the window, from 0 to 1: (0.5, 0.25) in 1600 by 1200 pixels is
    /// (800, 300).
    /// </summary>
    Vector2 fingerAt(in SDL_TouchFingerEvent finger) => new Vector2(finger.x, finger.y) * sizeInPixels();

    Vector2 sizeInPixels()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window.handle, &width, &height);
        return new(width, height);
    }

    // The icon is the only region of its atlas, which leaves nothing around it but a clear margin.
    void setIcon(IAssets assets)
    {
        using var icon = Picture.decode(assets.read($"{ICON_ATLAS}@2x.png"));
        if (icon is not null)
            SDL_SetWindowIcon(window.handle, icon.surface);
    }
}
