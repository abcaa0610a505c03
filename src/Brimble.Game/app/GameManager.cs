namespace com.nelo.brimble2;

/// <summary>The whole game, as a host sees it: it turns each tick into input, an update and a picture.</summary>
public sealed class GameManager : IGame
{
    internal const int GAME_HEIGHT = 640;

    const int UNMEASURED_WIDTH = 800;
    const int LOAD_DELAY = IGame.TICKS_PER_SECOND;

    [ThreadStatic] static int gameWidth;

    readonly Activity activity;
    readonly GameAction gameAction = new();

    public GameManager(IHost host) : this(host, SCENE_INTRO_PRELOAD) { }

    /// <summary>For tools and tests: any first scene but the preload opens once the shared resources are in.</summary>
    internal GameManager(IHost host, ScenesCodes firstScene)
    {
        activity = new(host);
        gameCanvas = new(host.renderer, UNMEASURED_WIDTH, GAME_HEIGHT);
        enter();
        scenesManager = new(activity, gameAction);
        if (firstScene == SCENE_INTRO_PRELOAD)
        {
            // The splash gets its first second to itself.
            scenesManager.setScene(firstScene);
            activity.afterFrames(LOAD_DELAY, scenesManager.resourcesManager.load);
        }
        else
        {
            scenesManager.resourcesManager.load();
            scenesManager.resourcesManager.textsProvider.onTextsLoadedAction += openFirstScene;
        }

        void openFirstScene()
        {
            scenesManager.resourcesManager.textsProvider.onTextsLoadedAction -= openFirstScene;
            scenesManager.setScene(firstScene);
        }
    }

    /// <summary>The width of the canvas. It follows the window, so layouts read it anew each time.</summary>
    internal static int GAME_WIDTH => gameWidth;

    internal static int CENTER_X => gameWidth / 2;

    internal GameCanvas gameCanvas { get; }

    internal ScenesManager scenesManager { get; }

    VideoAdManager videoAdManager => scenesManager.videoAdManager;

    public void update()
    {
        enter();
        activity.update();
        if (!videoAdManager.isVideoOpened())
        {
            if (!videoAdManager.isJustClosed())
                readInput(activity.host.input);
            scenesManager.update();
        }
        scenesManager.settingsManager.update();
        videoAdManager.update();
    }

    public void redraw()
    {
        if (!gameCanvas.beginDraw())
            return;

        enter();
        scenesManager.redraw(gameCanvas);
        gameCanvas.endDraw();
    }

    public void destroy()
    {
        enter();
        scenesManager.settingsManager.destroy();
        scenesManager.destroy();
    }

    /// <summary>Points this thread's statics at this game, since several may take turns on one thread.</summary>
    void enter()
    {
        activity.enter();
        gameWidth = gameCanvas.canvasWidth;
    }

    void readInput(InputFrame input)
    {
        var point = gameCanvas.fromScreen(input.position);
        if (point != gameAction.currentPosition)
        {
            gameAction.lastPosition = gameAction.currentPosition;
            gameAction.currentPosition = point;
            emit(GameAction.TOUCH_MOVE);
        }

        // Input is not read during an advert, so a pointer that went down or up meanwhile is caught up with here.
        if (input.pressed || (input.held && !gameAction.touchDown))
        {
            gameAction.startPosition = gameAction.lastPosition = point;
            gameAction.touchDown = true;
            emit(GameAction.TOUCH_DOWN);
        }
        if (gameAction.touchDown && (input.released || !input.held))
        {
            gameAction.touchDown = input.held;
            emit(GameAction.TOUCH_UP);
        }
        if (input.back)
            emit(GameAction.BACK_BUTTON_PRESSED);
    }

    void emit(int action)
    {
        gameAction.action = action;
        scenesManager.makeAction(gameAction);
    }
}
