/*
 * Plays each puzzle by watching the game's live objects and answering with taps, swipes or a held
 * drag. A method first opens its puzzle or brings its element up, then acts on what the state asks
 * for at that moment. Where the game sets the pace, it waits on a condition before the next
 * gesture, so the order of waits and gestures matters.
 */
using com.nelo.brimble2.scenes.game.level5;
using com.nelo.brimble2.scenes.game.level5.elements;
using com.nelo.brimble2.scenes.game.level5.minigames;
using static com.nelo.brimble2.scenes.game.level5.Level5Constants;
using static com.nelo.brimble2.scenes.game.level5.Level5Elements;

namespace Brimble.Playtest;

/// <summary>The disco's puzzles that take more than a tap or two, played by their gestures.</summary>
static class DiscoPuzzles
{
    public static void repeatTunes(ChapterPlayer player)
    {
        var console = player.openPuzzle<MiniGameDJ>(KIND_PEMU_TABLE, "HIT_LIGHTS");
        while (!console.isFinished)
        {
            // The console may finish instead of asking for another press, so the wait ends on
            // either, and the press is made only if one is still awaited.
            player.waitUntil(() => console.awaitsPress || console.isFinished);
            if (console.awaitsPress)
                pressControl(player, console, console.expectedId);
        }
    }

    public static void pressControl(ChapterPlayer player, MiniGameDJ console, int id) =>
        player.tap(player.inPuzzle(console.hitAreasList.getMiddle(id)));

    public static void matchLamps(ChapterPlayer player)
    {
        int[] lamps = player.level<Level5>().modelPlatform.state;
        player.find(KIND_PLATFORM, "HIT_LAMPS");
        for (int lamp = 0; lamp < lamps.Length; lamp++)
        {
            // Only a lamp that differs from the target is tapped, and just once. The same index
            // has to mean the same lamp in the state, in the target and on the right panel.
            if (lamps[lamp] != ModelPlatform.TARGET_STATE[lamp])
                player.tap(player.pointAt(KIND_PLATFORM, LampPanels.getLamp(LampPanels.RIGHT_X, lamp).centre));
        }
    }

    public static void dance(ChapterPlayer player)
    {
        var dance = player.openPuzzle<MiniGameDance>(KIND_PLATFORM, "HIT_BODY");
        while (!dance.isFinished)
        {
            player.waitUntil(() => dance.dueDirection is not null, what: "an arrow");
            swipe(player, dance.dueDirection!.Value);
        }
    }

    public static void swipe(ChapterPlayer player, int quarterTurns)
    {
        var from = player.inPuzzle(0, 380);
        // The 150-long stroke is turned by 90 degrees for each quarter turn: 0 leaves it at (150,
        // 0), and 2 turns it round to (-150, 0).
        player.drag(from, from + Common.rotatePoint(150, 0, quarterTurns * Math.PI / 2));
    }

    /// <summary>Up the column's right side, over to above the girl's head, and down into the socket's open top.</summary>
    /// <param name="frames">How long each leg of the way takes.</param>
    public static void leadCable(ChapterPlayer player, int frames = 15)
    {
        var column = player.element<ElementGirlColumn>(KIND_GIRL_COLUMN);
        player.waitUntil(() => column.cable.isEmpty, what: "the cable to roll up");
        // The finger stays down from here to the release, through all three legs and the last
        // wait, so the cable is let go only after the column's state is set.
        player.press(player.find(KIND_GIRL_COLUMN, "HIT_STICK"));
        player.moveTo(player.pointAt(KIND_GIRL_COLUMN, new Vector2(130, 110)), frames);
        player.moveTo(player.pointAt(KIND_GIRL_COLUMN, new Vector2(-10, 80)), frames);
        player.moveTo(player.pointAt(KIND_GIRL_COLUMN, "socket"), frames);
        player.waitUntil(() => player.isSet(STATE_KEY_COLUMN_SEARCHED), what: "the plug to reach the girl");
        player.release();
    }

    public static void popFoam(ChapterPlayer player)
    {
        var foam = player.element<ElementFoamMachine>(KIND_FOAMMACHINE).foam;
        // The key's point is taken before the foam is popped and kept for the last tap.
        var key = player.find(KIND_FOAMMACHINE, "HIT_KEY");
        player.waitUntil(() => foam.keySearched, what: "foam on the whole floor");
        // The settled foam is read afresh for each tap, since popping changes what lies on the
        // floor.
        while (!foam.isFloorClear)
            player.tap(player.pointAt(KIND_FOAMMACHINE, foam.settled.First()));
        player.tap(key);
    }
}
