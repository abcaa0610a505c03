using com.nelo.brimble2.scenes.game.level11.minigames;
using static com.nelo.brimble2.scenes.game.level11.minigames.ModelGears;

namespace Brimble.Playtest;

/// <summary>
/// Drags the hamster board's gears one at a time onto the layout that carries the turn to the heart gear, first
/// moving aside any gear that stands on or too near the peg that another one needs.
/// </summary>
static class GearsSolver
{
    /// <summary>Pegs that the finished train leaves free, where a gear can wait.</summary>
    static readonly int[] SPARE_PEGS = [9, 10];

    /// <summary>Expects the gears open with both loose gears on the board; returns once it has closed.</summary>
    public static void solve(ChapterPlayer player)
    {
        var board = player.puzzle as MiniGameGears ?? throw new PlaytestFailure("The gears are not open.");
        var model = player.level<com.nelo.brimble2.scenes.game.level11.Level11>().modelGears;
        // The turn reaches the heart gear a frame after the last gear has settled.
        for (int moves = 0; moves < 40 && !board.isFinished && !model.state.SequenceEqual(SOLVED_STATE); moves++)
        {
            if (!nextMove(model, out int gear, out int peg))
                throw new PlaytestFailure($"No gear can move towards the train: {string.Join(",", model.state)}");
            move(player, board, model, gear, peg);
        }
        player.waitUntil(() => player.puzzle != board, what: "the gears to close");
    }

    static bool nextMove(ModelGears model, out int gear, out int peg)
    {
        for (gear = 2; gear < GEARS; gear++)
        {
            peg = SOLVED_STATE[gear];
            if (model.state[gear] != peg && !model.isPegTaken(peg) && hasRoom(model, gear, peg))
                return true;
        }
        // Something is in the way of a gear that is not home: send the first one in the way to a spare peg.
        for (int blocked = 2; blocked < GEARS; blocked++)
        {
            int target = SOLVED_STATE[blocked];
            if (model.state[blocked] == target)
                continue;
            for (gear = 2; gear < GEARS; gear++)
            {
                if (gear == blocked || !model.isOnBoard(gear) || model.state[gear] == SOLVED_STATE[gear])
                    continue;
                if (model.state[gear] != target && standsClear(gear, model.state[gear], blocked, target))
                    continue;
                foreach (int spare in SPARE_PEGS)
                {
                    peg = spare;
                    if (!model.isPegTaken(spare) && hasRoom(model, gear, spare))
                        return true;
                }
            }
        }
        (gear, peg) = (-1, -1);
        return false;
    }

    static bool standsClear(int gear, int peg, int other, int otherPeg) =>
        Vector2.Distance(POSITIONS[peg], POSITIONS[otherPeg]) >= (SCALE[gear] + SCALE[other]) * 70;

    static bool hasRoom(ModelGears model, int gear, int peg)
    {
        for (int other = 0; other < GEARS; other++)
        {
            if (other != gear && model.isOnBoard(other) && !standsClear(gear, peg, other, model.state[other]))
                return false;
        }
        return true;
    }

    static void move(ChapterPlayer player, MiniGameGears board, ModelGears model, int gear, int peg)
    {
        player.press(player.inPuzzle(POSITIONS[model.state[gear]]));
        if (board.selectedGear != gear)
            throw new PlaytestFailure($"Gear {gear} was not taken.");
        player.moveTo(player.inPuzzle(POSITIONS[peg]), frames: 8);
        player.release();
        if (!board.isFinished && model.state[gear] != peg)
            throw new PlaytestFailure($"Gear {gear} did not go onto peg {peg}.");
        player.waitUntil(() => model.holdGear < 0, what: "the gear to settle");
    }
}
