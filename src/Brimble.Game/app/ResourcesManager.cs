namespace com.nelo.brimble2;

/// <summary>The pictures, lettering, sounds and language that every screen shares.</summary>
sealed class ResourcesManager
{
    const string DEFAULT_LANGUAGE = "en";

    readonly SettingsManager settingsManager;
    readonly GameFonts fonts;

    public ResourcesManager(Activity activity, SettingsManager settingsManager)
    {
        this.activity = activity;
        this.settingsManager = settingsManager;
        musicManager = new(activity);
        texturesProvider = new(activity);
        soundsProvider = new(activity);
        textsProvider = new(activity);
        textsProvider.onTextsLoadedAction += onTextsLoaded;
        fonts = new(activity);
        fonts.onBitmapFontLoaded += _ => checkResourcesLoaded();
        langCode = getLanguage(activity.host.languageCode);
    }

    public Activity activity { get; }
    public MusicManager musicManager { get; }
    public TexturesProvider texturesProvider { get; }
    public SoundsProvider soundsProvider { get; }
    public TextsProvider textsProvider { get; }
    public SimpleSprite controlsMain { get; } = new SimpleSprite("controls_main", 10).setPivotPoint(Pivot.CENTER);
    public DrawFont defaultFont => fonts.defaultFont;
    public DrawFont goldFont => fonts.goldFont;
    public DrawFont blueFont => fonts.blueFont;
    public DrawFont greenFont => fonts.greenFont;

    /// <summary>Null only during the preload scene.</summary>
    public TexturesAtlas? commonAtlas { get; private set; }

    /// <summary>The common atlas and all fonts are in; the preload scene stays until they are.</summary>
    public bool loaded { get; private set; }

    public string langCode { get; private set; }

    public void load()
    {
        texturesProvider.loadTexturesAtlas(ResourceSet.COMMON, onCommonAtlasLoaded);
        texturesProvider.loadTexturesAtlas(GameFonts.ATLAS, onFontsAtlasLoaded);
        soundsProvider.loadSoundsLib("common", "Sounds/common");
        soundsProvider.loadSoundsLib("commonVoices", "Voices/common");
        fonts.loadScriptFonts();
    }

    /// <summary>An empty set, for a scene to declare its own resources in.</summary>
    public ResourceSet newSet() => new(activity, texturesProvider, soundsProvider, commonAtlas);

    /// <summary>Switches texts, voices and lettering to the language that the player has chosen, if any.</summary>
    public void reloadTexts()
    {
        if (settingsManager.langCode != "")
            langCode = settingsManager.langCode;
        textsProvider.load($"Texts/{langCode}");
        soundsProvider.loadSoundsLib("voices", $"Voices/{langCode}");
    }

    /// <summary>Makes music and sounds follow the sound switch of the settings.</summary>
    public void applySoundSwitch()
    {
        float volume = settingsManager.soundsEnabled ? 1 : 0;
        musicManager.setGlobalVolume(volume);
        soundsProvider.setGlobalVolume(volume);
    }

    /// <inheritdoc cref="TextsProvider.getText"/>
    public string getText(string key, params ReadOnlySpan<string> paramPairs) => textsProvider.getText(key, paramPairs);

    /// <summary>The old texts are drawn until the new ones are in, and need the old lettering until then.</summary>
    void onTextsLoaded()
    {
        if (textsProvider.loaded)
            fonts.setupFontLang(langCode);
    }

    static string getLanguage(string deviceLanguage) =>
        SettingsManager.LANG_ORDER.Contains(deviceLanguage) ? deviceLanguage : DEFAULT_LANGUAGE;

    void onCommonAtlasLoaded(TexturesAtlas? atlas)
    {
        commonAtlas = atlas;
        controlsMain.cutFrom(atlas);
        checkResourcesLoaded();
    }

    void onFontsAtlasLoaded(TexturesAtlas? atlas)
    {
        if (atlas is not null)
            fonts.cutFrom(atlas);
        checkResourcesLoaded();
    }

    void checkResourcesLoaded()
    {
        if (loaded || commonAtlas is null || !fonts.loaded)
            return;

        loaded = true;
        reloadTexts();
    }
}
