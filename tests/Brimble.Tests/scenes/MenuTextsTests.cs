/*
 * Measures menu texts in the game's languages against the room they have on screen. The main test
 * runs once for a language and draws its texts through the local check, which collects the keys
 * that do not fit, so one failure names them together. Labels come from the table, story captions
 * from captionKeys and card texts from each coin game's card set. The scales and widths are
 * written out here, so a changed layout needs the same change in these numbers.
 */
using Brimble.Playtest;
using com.nelo.brimble2.scenes;
using com.nelo.brimble2.scenes.introFrames;
using com.nelo.brimble2.scenes.menuCharacter;

namespace Brimble.Tests;

/// <summary>Every menu text has its letters in every language and fits its place.</summary>
public sealed class MenuTextsTests
{
    /// <summary>Texts that nothing wraps, with their scale and their room on the narrowest screen.</summary>
    static readonly (float scale, int room, string keys)[] LABELS =
    [
        (1, 860, "select_game_mode_title select_level_title level_bonus coins_collected settings_title language"),
        (1, 660, "select_mini_game_title select_character_0 select_character_1 select_character_2 select_character_3"),
        (0.8f, 340, "game_mode_0 game_mode_1"),
        (0.7f, 560, "low_balance"),
        (0.7f, 205, "rate_button"),
        (0.6f, 310, "level_start level_time level_best_time"),
        (0.55f, 440, "restart_title"),
        (0.5f, 270, "low_balance_0"),
        (0.5f, 190, "settings_sound settings_language settings_about"),
        (0.45f, 190, "level_restart level_continue"),
        (0.4f, 190, "swap_character"),
        (0.3f, 114, "daily_bonus_collect daily_bonus_short"),
        (0.3f, 104, "help_hint help_skip"),
    ];

    public static TheoryData<string> LANGUAGES => [.. SettingsManager.LANG_ORDER];

    // Drawing a text makes the host fail on any letter that is missing, and asking for it on any key.
    [Theory, MemberData(nameof(LANGUAGES))]
    public void everyTextHasItsLettersAndFitsItsPlace(string language)
    {
        var player = new Player(new() { languageCode = language }, SCENE_MENU_SETTINGS);
        var resources = player.scenes.resourcesManager;
        var font = resources.defaultFont;
        List<string> misfits = [];
        void check(string key, float scale, int room, int maxLines, bool wraps = false)
        {
            // Sample values fill the placeholders, so a text is measured with a time or amount in
            // it.
            string text = resources.getText(key, "time", "59:59", "amount", "9999");
            // Drawing returns the height used; a wrap width of 0 leaves the text on its own line
            // breaks.
            float height = font.textOut(player.gameManager.gameCanvas, 0, 0, text, 0, wraps ? room : 0, 0, scale).Y;
            bool isTooWide = text.Split('\n').Any(line => font.getTotalWidth(line, scale) > room);
            // The spare 1 absorbs rounding: two lines at scale 0.5 may be one full charHeight plus
            // 1 high.
            if (isTooWide || height > maxLines * scale * font.charHeight + 1)
                misfits.Add(key);
        }

        foreach (var (scale, room, keys) in LABELS)
            Array.ForEach(keys.Split(' '), key => check(key, scale, room, maxLines: 2));
        check("level_best_score", 0.6f, 600, maxLines: 2);
        check("about_text1", 0.65f, 670, maxLines: 3);
        check("about_text2", 0.55f, 670, maxLines: 2);
        check("daily_bonus_next", 0.45f, 280, maxLines: 2, wraps: true);
        foreach (string news in "level game app".Split(' '))
            check($"new_{news}_available", 0.62f, 300, maxLines: 3, wraps: true);
        check("rate_text", 0.7f, 790, maxLines: 5, wraps: true);
        check("coins_multiply", 0.6f, 760, maxLines: 2, wraps: true);
        foreach (string key in SettingsManager.LEVELS_ORDER_MAPPING.SelectMany(captionKeys))
            check(key, 0.6f, 790, maxLines: 2, wraps: true);
        // The position in CHARACTERS_COUNT is the game's index, which also picks its card set.
        foreach (var (game, count) in SettingsManager.CHARACTERS_COUNT.Index())
        {
            var cards = Cards.OF_GAME[game](resources.newSet());
            for (int card = 0; card < count; card++)
            {
                check(cards.nameKey(card), 0.6f, 500, maxLines: 1);
                check(cards.infoKey(card), 0.55f, 550, maxLines: 3, wraps: true);
            }
        }
        // An empty list is expected, and on failure the assertion shows the keys collected.
        Assert.Empty(misfits);
    }

    [Fact]
    public void leavingAScriptNeverDrawsItsWordsInAnother()
    {
        // Arabic runs from right to left, so a font still marked so in the settings scene would
        // mean that the old script outlived the switch.
        var player = new Player(new() { languageCode = "ar" }, SCENE_MENU_LANGUAGE);
        player.tap(player.scene<SMenuScene>().buttons[0]);
        player.waitForScene(SCENE_MENU_SETTINGS);
        Assert.False(player.scenes.resourcesManager.defaultFont.isRTL);
    }

    /// <summary>
    /// Frames count from 0: a three-frame intro of level 1 gives level1_intro_0 to level1_intro_2.
    /// </summary>
    static IEnumerable<string> captionKeys(int level) =>
    [
        .. Enumerable.Range(0, Story.of(level, isEnding: false).framesCount).Select(i => $"level{level}_intro_{i}"),
        .. Enumerable.Range(0, Story.of(level, isEnding: true).framesCount).Select(i => $"level{level}_end_{i}"),
    ];
}
