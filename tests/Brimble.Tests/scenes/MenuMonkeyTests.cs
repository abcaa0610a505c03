/*
 * Feeds random input to the menus and checks on each frame that no unpaid character plays and no
 * chapter is wiped unasked. Visits with rising seeds follow one another until their frames add up
 * to the total. In each, createHost builds a profile, watch hooks the checks into the player's
 * frames, and fumble makes one gesture after another. The seed feeds the profile, the host and the
 * gestures alike, so the one in a failure message replays that visit.
 */
using Brimble.Playtest;
using com.nelo.brimble2.scenes.menuChapters;
using static com.nelo.brimble2.SettingsManager;

namespace Brimble.Tests;

/// <summary>Random taps on the menus never start what was not bought nor wipe what was not asked to go.</summary>
public sealed class MenuMonkeyTests
{
    const int TOTAL_FRAMES = 25_000;
    /// <summary>
    /// At full length this makes about 28 visits for a starting scene; visits that quit or enter a
    /// coin game end sooner and leave room for more.
    /// </summary>
    const int VISIT_FRAMES = 900;
    const int START_COINS = 700;

    /// <summary>A state that only wiping a chapter clears.</summary>
    const int STATE_MARK = 99;

    /// <summary>
    /// The position here is the game's index in the settings, so the order must match theirs.
    /// </summary>
    static readonly ScenesCodes[] COIN_GAMES =
        [SCENE_GAME_BIKES, SCENE_GAME_CATCHER, SCENE_GAME_VOLLEYBALL, SCENE_GAME_NINJA];

    [Theory]
    [InlineData(SCENE_INTRO_MAIN)]
    [InlineData(SCENE_MENU_SETTINGS)]
    [InlineData(SCENE_MENU_CHAPTERS)]
    [InlineData(SCENE_MENU_CHARACTER)]
    [InlineData(SCENE_INTRO_END)]
    internal void randomInputStartsNothingUnboughtAndWipesNothingUnasked(ScenesCodes firstScene)
    {
        for (int seed = 0, frames = 0; frames < TOTAL_FRAMES; seed++)
        {
            var player = new Player(createHost(seed), firstScene);
            watch(player, seed);
            var random = new Random(seed);
            while (player.frame < VISIT_FRAMES && !player.host.hasQuit && !COIN_GAMES.Contains(player.sceneCode))
                fumble(player, random);
            frames += player.frame;
        }
    }

    static HeadlessHost createHost(int seed)
    {
        var host = new HeadlessHost { randomSeed = seed, preferences = { ["coins"] = START_COINS } };
        host.preferences["activeLevel"] = LEVELS_ORDER_MAPPING[seed % LEVELS_ORDER_MAPPING.Length];
        host.preferences["activeMiniGame"] = seed % COIN_GAMES.Length;
        foreach (int level in LEVELS_ORDER_MAPPING)
        {
            // With all chapters begun, a tap on one brings up the restart popup, the way to an
            // asked-for wipe.
            host.preferences[$"level_{level}_state{STATE_LEVEL_STARTED}"] = 2;
            host.preferences[$"level_{level}_state{STATE_MARK}"] = 1;
        }
        return host;
    }

    static void watch(Player player, int seed)
    {
        var settings = player.settings;
        // A visit that starts at a chapter's ending may rightly clear that one chapter, on the
        // bonus screen.
        int? endedLevel = player.sceneCode == SCENE_INTRO_END ? settings.activeLevel : null;
        HashSet<int> marked = [.. LEVELS_ORDER_MAPPING];
        // Otherwise a wipe is allowed only under an open restart popup and for a chapter on the
        // page in front. A page may hold two chapters, and both pass.
        bool mayWipe(int level) => player.popup is RestartMenu && player.scenes.scene is SPagesMenu menu
            ? menu.itemsOn((int)Math.round(menu.carousel.activePage)).Contains(level)
            : player.sceneCode == SCENE_INTRO_LEVEL_BONUS && level == endedLevel;

        player.onFrame += () =>
        {
            foreach (int level in LEVELS_ORDER_MAPPING)
            {
                // Remove succeeds once for a level, so a wipe is judged on the frame it is first
                // seen and an allowed one is not reported after the popup has gone.
                if (settings.getState(level, STATE_MARK) == 0 && marked.Remove(level) && !mayWipe(level))
                    Assert.Fail($"Seed {seed}, frame {player.frame}: chapter {level} was wiped.");
            }

            // Outside the coin games this is -1, and the ownership check is skipped.
            int game = Array.IndexOf(COIN_GAMES, player.sceneCode);
            bool isStolen = game >= 0 && !settings.isCharacterUnlocked(game, settings.activeCharacter[game]);
            if (isStolen || settings.coins < 0)
                Assert.Fail($"Seed {seed}, frame {player.frame}: something was not paid for.");
        };
    }

    /// <summary>Mostly near the middle, where the buttons are, and with no regard for fades and slides.</summary>
    static void fumble(Player player, Random random)
    {
        int reach = random.Next(3) == 0 ? CENTER_X : 200;
        var point = new Vector2(CENTER_X + random.Next(-reach, reach), random.Next(GAME_HEIGHT));
        // In a chapter back is the only input, so the visit soon returns to the menus. Elsewhere,
        // of 24 equal chances, 8 tap and 8 drag.
        switch (player.sceneCode == SCENE_GAME ? 0 : random.Next(24))
        {
            case 0:
                player.back();
                break;
            case < 9:
                player.tap(point);
                break;
            case < 17:
                var pull = new Vector2(random.Next(-400, 400), random.Next(-110, 110));
                player.drag(point, point + pull, frames: random.Next(1, 4));
                break;
            // If a finger is already down, this chance falls through to the wait below, as do
            // three in four of the resizes.
            case 17 when !player.isPressing:
                player.press(point);
                break;
            case 18:
                player.release();
                break;
            case 19:
                player.moveTo(point);
                break;
            case 20 when random.Next(4) == 0:
                player.resize(random.Next(600, 2600), random.Next(400, 1200));
                break;
            default:
                player.wait(random.Next(20));
                break;
        }
    }
}
