/*
 * Builds the shared services once, then passes input, frame steps and drawing to whatever is on
 * top. setScene makes a scene from a table of factories and hands it this manager, through which
 * the scene reaches the services and asks for its successor. Input and steps go to the popups
 * while one is active and otherwise to the scene, whereas drawing covers both unless a video is
 * open. A scene counts as absent until it reports itself initialized.
 */
using static com.nelo.brimble2.scenes.introGameOver.IntroGameOver.Kind;

namespace com.nelo.brimble2;

/// <summary>Holds the screen that the player is on, the popups over it, and all that the screens share.</summary>
sealed class ScenesManager
{
    const string PACKAGE_ID = "com.nelo.brimble2";
    const string PUBLISHER = "Nelofolk";

    /// <summary>
    /// Entries are factories and not instances, so a scene starts afresh on every visit. A new code
    /// needs an entry here, or setScene leaves the game with no scene.
    /// </summary>
    static readonly Dictionary<ScenesCodes, Func<ScenesManager, IScene>> SCENES = new()
    {
        [SCENE_INTRO_PRELOAD] = manager => new scenes.introPreload.IntroPreload(manager),
        [SCENE_INTRO_LOGO] = manager => new scenes.introLogo.IntroLogo(manager),
        [SCENE_INTRO_MAIN] = manager => new scenes.introMain.IntroMain(manager),
        [SCENE_INTRO_WELCOME] = manager => new scenes.introFrames.IntroFrames(manager, isEnding: false),
        [SCENE_INTRO_END] = manager => new scenes.introFrames.IntroFrames(manager, isEnding: true),
        [SCENE_INTRO_ABOUT] = manager => new scenes.introAbout.IntroAbout(manager),
        [SCENE_INTRO_GAME_OVER] = manager => new scenes.introGameOver.IntroGameOver(manager, KIND_COIN_GAMES),
        [SCENE_INTRO_LEVEL_BONUS] = manager => new scenes.introGameOver.IntroGameOver(manager, KIND_LEVEL),
        [SCENE_INTRO_RATE] = manager => new scenes.introRate.IntroRate(manager),
        [SCENE_MENU_SETTINGS] = manager => new scenes.menuSettings.MenuSettings(manager),
        [SCENE_MENU_LANGUAGE] = manager => new scenes.menuLanguage.MenuLanguage(manager),
        [SCENE_MENU_GAME_MODE] = manager => new scenes.menuGameMode.MenuGameMode(manager),
        [SCENE_MENU_CHAPTERS] = manager => new scenes.menuChapters.MenuChapters(manager),
        [SCENE_MENU_MINI_GAMES] = manager => new scenes.menuChapters.MenuMiniGames(manager),
        [SCENE_MENU_CHARACTER] = manager => new scenes.menuCharacter.MenuCharacter(manager),
        [SCENE_GAME] = manager => new scenes.game.Game(manager),
        [SCENE_GAME_BIKES] = manager => new scenes.coin_games.bikes.CoinGameBikes(manager),
        [SCENE_GAME_CATCHER] = manager => new scenes.coin_games.catcher.CoinGameCatcher(manager),
        [SCENE_GAME_VOLLEYBALL] = manager => new scenes.coin_games.volleyball.CoinGameVolleyball(manager),
        [SCENE_GAME_NINJA] = manager => new scenes.coin_games.ninja.CoinGameNinja(manager),
    };

    readonly IHost host;

    public ScenesManager(Activity activity, GameAction gameAction)
    {
        // The order matters from here on: resources need the settings, sounds and popups need the
        // resources, and adverts need the remote settings too. A line moved above what it reads
        // would meet a null.
        host = activity.host;
        this.gameAction = gameAction;
        remoteSettingsManager = new(new RemoteConfigFile(host.dataFiles));
        settingsManager = new(host);
        resourcesManager = new(activity, settingsManager);
        gameSounds = new(resourcesManager.soundsProvider);
        popupsManager = new(resourcesManager.musicManager, gameSounds);
        videoAdManager =
            new(new LocalAdsService(resourcesManager), resourcesManager.musicManager, remoteSettingsManager);
        notificationsManager =
            new(new RemindersFile(host.dataFiles), settingsManager, resourcesManager.textsProvider);

        // Turns the sound switch of the settings into a global volume of 1 or 0 before the first
        // scene exists.
        resourcesManager.applySoundSwitch();
        videoAdManager.onAdRewarded += onRewarded;
    }

    public GameAction gameAction { get; }
    public RemoteSettingsManager remoteSettingsManager { get; }
    public SettingsManager settingsManager { get; }
    public ResourcesManager resourcesManager { get; }
    public GameSounds gameSounds { get; }
    public PopupsManager popupsManager { get; }
    public VideoAdManager videoAdManager { get; }
    public NotificationsManager notificationsManager { get; }

    public IScene? scene { get; private set; }

    /// <summary>
    /// Keeps the last code asked for, even one that has no entry, and even after the scene is
    /// destroyed.
    /// </summary>
    public ScenesCodes sceneCode { get; private set; }

    /// <summary>
    /// Null while a scene still loads. SScene starts its fade-in at the first redraw, so it opens
    /// out of black only once its resources are in.
    /// </summary>
    IScene? runningScene => scene?.isInitialized() == true ? scene : null;

    /// <summary>Destroys the current scene, usually from inside its own code, and builds the next.</summary>
    public void setScene(ScenesCodes code)
    {
        // SScene.update comes here when its fade-out ends, so control later returns into a scene
        // that is already destroyed.
        destroyScene();
        // Set before the factory runs, so that a constructor can read its own code here; scene
        // itself is still null at that point.
        sceneCode = code;
        if (SCENES.TryGetValue(code, out var build))
            scene = build(this);
        else
            Log.write($"Incorrect scene: {code}");
    }

    public void makeAction(GameAction action)
    {
        if (popupsManager.isActive())
            popupsManager.makeAction(action);
        else
            runningScene?.makeAction(action);
    }

    public void update()
    {
        // SScene steps its fade in update, so a fade also stands still for as long as a popup is
        // active.
        if (popupsManager.isActive())
            popupsManager.update();
        else
            runningScene?.update();
    }

    public void redraw(GameCanvas canvas)
    {
        // An open video replaces the whole picture: neither the scene nor the popups are drawn in
        // that frame.
        if (videoAdManager.isVideoOpened())
        {
            videoAdManager.redraw(canvas);
            return;
        }

        // The scene is drawn even while a popup stops its steps, and goes first so that the popup
        // covers it.
        runningScene?.redraw(canvas);
        popupsManager.redraw(canvas);
    }

    /// <summary>Opens the store page of a package; by default that of this game.</summary>
    public void openMarketPage(string packageName = PACKAGE_ID) => host.openUrl($"market://details?id={packageName}");

    public void openMoreGames() => host.openUrl($"market://search?q=pub:{PUBLISHER}");

    public void openPrivacyPage() => host.openPage("Pages/privacy.html");

    public void quit() => host.quit();

    public void destroy() => destroyScene();

    /// <summary>
    /// The reward goes to the scene that runs when the advert reports it; if none is running, it is
    /// dropped.
    /// </summary>
    void onRewarded(bool skipped) => runningScene?.onRewarded(skipped);

    void destroyScene()
    {
        // Clearing the field makes a second call harmless and keeps later frames and input away
        // from the destroyed scene.
        scene?.destroy();
        scene = null;
    }
}
