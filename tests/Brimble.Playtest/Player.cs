using System.Runtime.CompilerServices;

namespace Brimble.Playtest;

/// <summary>
/// Somebody at a whole game who has only a pointer, the back key and time. A script may read the game to decide where
/// to point, and never writes to it. Points are in canvas units, and every gesture takes at least one tick.
/// </summary>
class Player
{
    const int PATIENCE = 60 * IGame.TICKS_PER_SECOND;

    /// <summary>The most that a finger going round goes in a tick: well under the quarter turn that a dial drops.</summary>
    const float TURN_STEP = 15;

    static readonly TimeSpan TICK = TimeSpan.FromSeconds(1.0 / IGame.TICKS_PER_SECOND);

    readonly ScenesCodes firstScene;

    /// <summary>Starts the game with what the host has stored, and waits until its first scene takes input.</summary>
    /// <param name="firstScene">Any scene but the preload is opened directly, now and at every restart.</param>
    public Player(HeadlessHost? host = null, ScenesCodes firstScene = SCENE_INTRO_PRELOAD)
    {
        this.host = host ?? new();
        this.firstScene = firstScene;
        gameManager = new(this.host, firstScene);
        waitForScene(firstScene);
    }

    /// <summary>Raised before every tick's update.</summary>
    public event Action? onFrameBegun;

    /// <summary>Raised after every tick's redraw.</summary>
    public event Action? onFrame;

    public HeadlessHost host { get; }
    public GameManager gameManager { get; private set; }

    /// <summary>The ticks so far, over all restarts.</summary>
    public int frame { get; private set; }

    public Vector2 pointer { get; private set; }
    public bool isPressing { get; private set; }

    public ScenesManager scenes => gameManager.scenesManager;
    public SettingsManager settings => scenes.settingsManager;
    public ScenesCodes sceneCode => scenes.sceneCode;
    public SPopup? popup => scenes.popupsManager.activePopup;

    /// <summary>Whether a touch would arrive now: nothing loads, fades, slides or shows an advert.</summary>
    public bool isReady => !scenes.videoAdManager.isVideoOpened() && !scenes.videoAdManager.isJustClosed() && (
        popup is null
            ? scenes.scene is SScene scene && scene.isInitialized() && !scene.isAnimated()
            : scenes.popupsManager.isSettled);

    public T scene<T>() where T : class, IScene =>
        scenes.scene as T ?? throw new PlaytestFailure($"Expected {typeof(T).Name}, but the scene is {sceneCode}.");

    public void press(Vector2 point)
    {
        (pointer, isPressing) = (point, true);
        tick(pressed: true);
    }

    /// <summary>Moves the pointer there in even steps, whether it is held down or not.</summary>
    public void moveTo(Vector2 point, int frames = 1)
    {
        var from = pointer;
        for (int step = 1; step <= frames; step++)
        {
            pointer = step == frames ? point : Vector2.Lerp(from, point, (float)step / frames);
            tick();
        }
    }

    public void release()
    {
        isPressing = false;
        tick(released: true);
    }

    public void tap(Vector2 point)
    {
        press(point);
        release();
    }

    public void tap(float x, float y) => tap(new Vector2(x, y));

    /// <summary>The pointer stays at either end for one update, and leaves with the speed of its last step.</summary>
    public void drag(Vector2 from, Vector2 to, int frames = 6)
    {
        press(from);
        moveTo(to, frames);
        release();
    }

    /// <summary>
    /// Presses on a circle round that centre and goes round it, a tick for every few degrees, then lets go.
    /// </summary>
    /// <param name="from">Where on the circle it presses, in degrees clockwise from the right.</param>
    /// <param name="holdFrames">How long it stays at the end before it lets go, for a dial that lags behind.</param>
    public void turn(
        Vector2 centre, float radius, float degrees, TurnDirection direction, float from = 0, int holdFrames = 0)
    {
        int sign = direction == TurnDirection.CLOCKWISE ? 1 : -1;
        Vector2 rim(float angle) => centre + Common.rotatePoint(radius, 0, angle * Common.ANGLE_TO_PI);

        press(rim(from));
        int steps = (int)MathF.Ceiling(Math.abs(degrees) / TURN_STEP);
        for (int step = 1; step <= steps; step++)
            moveTo(rim(from + sign * degrees * step / steps));
        wait(holdFrames);
        release();
    }

    public void back() => tick(back: true);

    /// <summary>Gives the window another size, in pixels.</summary>
    public void resize(int width, int height)
    {
        (host.nullRenderer.screenWidth, host.nullRenderer.screenHeight) = (width, height);
        tick();
    }

    public void wait(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            tick();
    }

    /// <summary>Lets time pass until the condition holds, and fails if that takes too long.</summary>
    public void waitUntil(
        Func<bool> condition, int maxFrames = PATIENCE, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (int waited = 0; !condition(); waited++)
        {
            if (waited == maxFrames)
                throw new PlaytestFailure($"Waited {maxFrames} frames in {sceneCode} for: {what}");
            tick();
        }
    }

    /// <summary>The names of the sounds that begin while that is done.</summary>
    public List<string> hear(Action act)
    {
        int before = host.audio.played.Count;
        act();
        return host.audio.played[before..];
    }

    public void waitUntilReady() => waitUntil(() => isReady);

    /// <summary>Waits until that scene, or a popup over it, takes input.</summary>
    public void waitForScene(ScenesCodes code) => waitUntil(() => sceneCode == code && isReady, what: $"{code}");

    /// <summary>Closes the game, as closing its window does, and starts it again.</summary>
    public void restart() => restart(beforeStart: null);

    /// <summary>Closes the game and starts it again, changing what it has stored in between.</summary>
    protected void restart(Action? beforeStart)
    {
        gameManager.destroy();
        host.audio.stopAll();
        host.hasQuit = isPressing = false;
        beforeStart?.Invoke();
        gameManager = new(host, firstScene);
        waitForScene(firstScene);
    }

    void tick(bool pressed = false, bool released = false, bool back = false)
    {
        host.input = new(gameManager.gameCanvas.pointerAt(pointer), pressed, released, isPressing, back);
        onFrameBegun?.Invoke();
        gameManager.update();
        gameManager.redraw();
        host.now += TICK;
        frame++;
        onFrame?.Invoke();
    }
}
