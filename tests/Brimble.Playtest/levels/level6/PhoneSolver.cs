using com.nelo.brimble2.scenes.game.level6;
using com.nelo.brimble2.scenes.game.level6.minigames;

namespace Brimble.Playtest;

/// <summary>Dials the girl's number: a finger in each digit's hole, round to the stop, and let go.</summary>
static class PhoneSolver
{
    /// <summary>How long the dial takes at most to run back from the stop.</summary>
    const int RUN_BACK_FRAMES = 35;

    const int LOOK_FIRST = 10;

    public static void solve(ChapterPlayer player)
    {
        player.openPuzzle<MiniGamePhoneNumber>(Level6Elements.KIND_TABLE_1, "HIT_PHONE");
        // A look at the dial at rest first, as a child would, before a finger goes in.
        player.wait(LOOK_FIRST);
        foreach (char digit in Level6Constants.PHONE_CODE)
            dial(player, digit - '0');
    }

    public static void dial(ChapterPlayer player, int digit)
    {
        int hole = digit == 0 ? 0 : MiniGamePhoneNumber.HOLES - digit;
        float from = (MiniGamePhoneNumber.FIRST_HOLE + MiniGamePhoneNumber.HOLE_STEP * hole) * Common.ANGLE_TO_180;
        player.turn(player.inPuzzle(MiniGamePhoneNumber.CENTRE), MiniGamePhoneNumber.HOLE_RADIUS,
            MiniGamePhoneNumber.getMaxRotation(hole), TurnDirection.CLOCKWISE, from);
        player.wait(RUN_BACK_FRAMES);
    }
}
