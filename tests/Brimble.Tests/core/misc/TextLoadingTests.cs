/*
 * Feeds text tables and script fonts to the providers through replaced or withheld files, and
 * watches what is loaded, reported and kept. Requests are only noted at first; activity.update()
 * carries them out, so each check of a result comes after an update. The font tests also follow
 * the renderer's live textures, to see that pictures come and go with the language.
 */
using System.Text;
using Brimble.Playtest;

namespace Brimble.Tests;

/// <summary>The text tables and fonts: a bad table changes nothing, and each language finds its own script.</summary>
public sealed class TextLoadingTests
{
    readonly HeadlessHost host = new() { failsOnMissing = false };
    readonly Activity activity;
    readonly TextsProvider texts;

    public TextLoadingTests() => texts = new(activity = new(host));

    [Fact]
    public void aTableIsLaidOverTheLastAndABadOneChangesNothing()
    {
        List<bool> outcomes = [];
        texts.onTextsLoadedAction += () => outcomes.Add(texts.loaded);
        load("""{"texts": {"a": "one", "b": "up\ndown \"x\u0041"}}""");
        load("""{"texts": {"a": "two"}}""");
        // One value that is not a string spoils the whole table, so the good "three" beside it is
        // refused too.
        load("""{"texts": {"a": "three", "b": 4}}""");

        Assert.Equal([true, true, false], outcomes);
        Assert.Equal("two", texts.getText("a"));
        Assert.Equal("up\ndown " + """\"x\u0041""", texts.getText("b"));
    }

    [Fact]
    public void anUnknownKeyShowsAsItselfAndIsReportedOnceThereIsATable()
    {
        Assert.Equal("push_0", texts.getText("push_0"));
        Assert.Empty(host.missing);

        load("""{"texts": {"a": "$a and $a"}}""");
        // The pairs are applied in order, each on the result of the one before: $a becomes $b,
        // then $b becomes x, at both places.
        Assert.Equal("x and x", texts.getText("a", "a", "$b", "b", "x"));
        Assert.Equal("push_0", texts.getText("push_0"));
        Assert.Single(host.missing);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("Fonts/hindi/font.json")]
    [InlineData("Fonts/arabic/font.png")]
    public void theFontsAreReadyOnlyWithAllThreeScripts(string? damaged)
    {
        host.assets.withheld.Add(damaged ?? "");
        var fonts = new GameFonts(activity);
        int announced = 0;
        fonts.onBitmapFontLoaded += _ => announced++;
        fonts.cutFrom(TexturesAtlas.read(activity, GameFonts.ATLAS)!);
        fonts.loadScriptFonts();
        Assert.Equal(0, announced);

        activity.update();
        // A damaged font is announced like a good one, so the count reaches three in each case and
        // only loaded tells whether the set is complete.
        Assert.Equal((3, damaged is null), (announced, fonts.loaded));
    }

    [Fact]
    public void eachLanguageLinksItsOwnScriptOrNoneAndHoldsNoOtherPicture()
    {
        // This collection is taken once and read after each switch, so it has to follow the
        // renderer's changes.
        var textures = host.nullRenderer.liveTextures;
        var fonts = new GameFonts(activity);
        fonts.loadScriptFonts();
        activity.update();
        // Loading the script fonts brings in no picture yet; choosing a language does.
        Assert.Empty(textures);
        (string, string?)[] languages = [("ar", "arabic"), ("hi", "hindi"), ("zh", "chinese"), ("fr", null)];
        foreach (var (code, script) in languages)
        {
            fonts.setupFontLang(code);
            Assert.Equal((script, code == "ar"), (fonts.defaultFont.linkedBitmapFont?.url, fonts.defaultFont.isRTL));
            // SingleOrDefault throws if two pictures are alive, so this also proves that the
            // previous script's picture was let go. French comes last to show that the final one
            // goes as well.
            Assert.Equal(script is null ? null : $"Fonts/{script}/font.png", textures.SingleOrDefault());
        }
    }

    void load(string json)
    {
        host.assets.replaced["Texts/test.json"] = Encoding.UTF8.GetBytes(json);
        texts.load("Texts/test");
        activity.update();
    }
}
