/*
 * Counts the bytes allocated while a menu or popup runs and demands none at all. Each test lets
 * the scene run for a while first, so that loading and first-time work fall outside the measured
 * part, which assertNoGarbage then brackets.
 */
using Brimble.Playtest;

namespace Brimble.Tests;

/// <summary>A menu left alone or under the finger makes no garbage for the collector.</summary>
public sealed class MenuGarbageTests
{
    [Theory]
    [InlineData(SCENE_INTRO_MAIN)]
    [InlineData(SCENE_INTRO_ABOUT)]
    [InlineData(SCENE_INTRO_RATE)]
    [InlineData(SCENE_INTRO_END)]
    [InlineData(SCENE_INTRO_GAME_OVER)]
    [InlineData(SCENE_MENU_SETTINGS)]
    [InlineData(SCENE_MENU_LANGUAGE)]
    [InlineData(SCENE_MENU_GAME_MODE)]
    [InlineData(SCENE_MENU_CHAPTERS)]
    [InlineData(SCENE_MENU_MINI_GAMES)]
    [InlineData(SCENE_MENU_CHARACTER)]
    internal void aMenuMakesNoGarbageAtRestOrUnderTheFinger(ScenesCodes scene)
    {
        // A bonus day this far ahead keeps the daily bonus from coming due.
        var player = new Player(new() { preferences = { ["nextDailyBonusDay"] = 800_000 } }, scene);
        player.wait(200);
        assertNoGarbage(() =>
        {
            player.wait(600);
            player.press(new(900, 300));
            // The finger is never lifted, so this measures a drag in progress.
            player.moveTo(new(100, 300), frames: 60);
        });
    }

    [Theory]
    [InlineData(SCENE_INTRO_MAIN, 800_000)]
    [InlineData(SCENE_INTRO_MAIN, 0)]
    [InlineData(SCENE_MENU_CHAPTERS, 0)]
    [InlineData(SCENE_MENU_CHARACTER, 0)]
    internal void norDoesAPopup(ScenesCodes scene, int nextDailyBonusDay)
    {
        var host = new HeadlessHost { preferences = { ["level_5_state0"] = 2, ["activeCharacter1"] = 1 } };
        host.preferences["nextDailyBonusDay"] = nextDailyBonusDay;
        var player = new Player(host, scene);
        if (player.popup is null)
            player.tap(CENTER_X, 460);
        player.wait(100);
        Assert.NotNull(player.popup);
        assertNoGarbage(() => player.wait(100));
    }

    static void assertNoGarbage(Action play)
    {
        // This counter only grows and collections do not lower it, but it sees the calling thread
        // alone. The caller's delegate exists before the first reading and is not counted.
        long before = GC.GetAllocatedBytesForCurrentThread();
        play();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
