namespace com.nelo.brimble2;

/// <summary>The game's lettering: one font for all twelve languages, and digits in gold, blue and green.</summary>
sealed class GameFonts
{
    public const string ATLAS = "fonts/images";

    public readonly DrawFont defaultFont = createFont(
        SpriteFontTable.DEFAULT, SpriteFontTable.LOOK_ALIKES, SpriteFontTable.LOOK_ALIKE_SOURCES);
    public readonly DrawFont goldFont = createFont(SpriteFontTable.GOLD);
    public readonly DrawFont blueFont = createFont(SpriteFontTable.BLUE);
    public readonly DrawFont greenFont = createFont(SpriteFontTable.GREEN);

    readonly (ScriptFontTable table, BitmapFontLoader font)[] scripts;
    bool hasSheets;

    public GameFonts(Activity activity)
    {
        scripts = [.. ScriptFontTable.ALL.Select(table =>
            (table, new BitmapFontLoader(activity) { charsScale = table.charsScale, yOffset = table.yOffset }))];
        foreach (var (_, font) in scripts)
        {
            font.setInUse(false);
            font.onBitmapFontLoaded += loader => onBitmapFontLoaded?.Invoke(loader);
        }
    }

    /// <summary>Raised for each of the three script fonts.</summary>
    public event Action<BitmapFontLoader>? onBitmapFontLoaded;

    /// <summary>The sheets are cut and every script font is in.</summary>
    public bool loaded => hasSheets && scripts.All(script => script.font.loaded);

    public void loadScriptFonts()
    {
        foreach (var (table, font) in scripts)
            font.load(table.name);
    }

    /// <summary>Gives the four fonts their sheets from the atlas <see cref="ATLAS"/>.</summary>
    public void cutFrom(TexturesAtlas atlas)
    {
        var letters = SpriteFontTable.DEFAULT;
        defaultFont.setSprite(new(atlas, letters.region, letters.cols, letters.rows, 1, 1, 3, 2), letters.charsWidth);
        cutDigits(goldFont, SpriteFontTable.GOLD, atlas);
        cutDigits(blueFont, SpriteFontTable.BLUE, atlas);
        cutDigits(greenFont, SpriteFontTable.GREEN, atlas);
        hasSheets = true;
    }

    /// <summary>Links the language's script to the default font; it need not have loaded yet.</summary>
    public void setupFontLang(string langCode)
    {
        var (table, font) = scripts.FirstOrDefault(script => script.table.langCode == langCode);
        defaultFont.linkedBitmapFont = font;
        defaultFont.isRTL = table is { isRTL: true };
        foreach (var script in scripts)
            script.font.setInUse(script.font == font);
    }

    static DrawFont createFont(SpriteFontTable table, string extraMapping = "", string extraMappingSource = "") => new(
        table.charsMapping, SpriteFontTable.CHARS_DISTANCE, SpriteFontTable.SPACE_WIDTH, extraMapping,
        extraMappingSource);

    static void cutDigits(DrawFont font, SpriteFontTable table, TexturesAtlas atlas) =>
        font.setSprite(new(atlas, table.region, table.cols, table.rows, wOffset: 1), table.charsWidth);
}
