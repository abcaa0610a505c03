using com.nelo.brimble2.scenes.game.level3;
using com.nelo.brimble2.scenes.game.level3.minigames;
using static com.nelo.brimble2.scenes.game.level3.Level3Constants;
using static com.nelo.brimble2.scenes.game.level3.minigames.ModelHiddenButtons;

namespace Brimble.Playtest;

/// <summary>Turns the clown's two wheels until the peep hole lies over each hidden button, and presses it.</summary>
static class HiddenButtonsSolver
{
    /// <summary>The turns of the big wheel and of the small one on it that bring the hole over each button.</summary>
    public static readonly (int big, int small)[] TURNS = [(243, 332), (174, 183), (12, 128)];

    /// <summary>
    /// Far enough out on the big wheel to miss the small one, which takes the finger where they overlap.
    /// </summary>
    const int BIG_GRIP = 150;

    /// <summary>On the small wheel, well inside the hole's ring.</summary>
    const int SMALL_GRIP = 50;

    public static void solve(ChapterPlayer player) =>
        play(player, player.openPuzzle<MiniGameHiddenButtons>(Level3Elements.KIND_CLOWN, "HIT_BOX"));

    public static void play(ChapterPlayer player, MiniGameHiddenButtons puzzle)
    {
        var model = player.level<Level3>().modelHiddenButtons;
        for (int button = 0; button < TURNS.Length && !puzzle.isFinished; button++)
        {
            if (model.isPressed(button))
                continue;

            turnTo(player, model, BIG_DISC, TURNS[button].big);
            turnTo(player, model, SMALL_DISC, TURNS[button].small);
            player.tap(player.inPuzzle(HIDDEN_BUTTON_POSITIONS[button]));
            if (!model.isPressed(button))
                throw new PlaytestFailure($"The hole did not come over button {button}.");
        }
    }

    /// <summary>
    /// Goes round the wheel the short way, holding it on the side away from the small wheel or its hole.
    /// </summary>
    public static void turnTo(ChapterPlayer player, ModelHiddenButtons model, int disc, int wanted)
    {
        int big = model.rotation[BIG_DISC];
        int along = disc == BIG_DISC ? big : big + model.rotation[SMALL_DISC];
        var centre = disc == BIG_DISC ? HIDDEN_BUTTONS_CENTRE : model.smallDiscCentre;
        int turn = Common.mod(wanted - model.rotation[disc] + 180, 360) - 180;
        if (turn == 0)
            return;

        player.turn(player.inPuzzle(centre), disc == BIG_DISC ? BIG_GRIP : SMALL_GRIP, Math.abs(turn),
            turn > 0 ? TurnDirection.CLOCKWISE : TurnDirection.ANTICLOCKWISE, from: along + 180);
        player.wait();
    }
}
