/*
 * Packs the ring, both hands and the rotation into one int, searches breadth first over such ints
 * for a shortest list of moves, then taps that list out on the open puzzle. The search works on
 * plain numbers, so the plan is complete before the first tap, and apply has to follow the same
 * rules as the ring itself. The taps must keep their order, each waiting for the ring to settle.
 */
using com.nelo.brimble2.scenes.game.level4;
using com.nelo.brimble2.scenes.game.level4.minigames;
using static com.nelo.brimble2.scenes.game.level4.minigames.ModelColorBalls;

namespace Brimble.Playtest;

/// <summary>
/// Sorts the box's ring of sweets by taps on the button and the hands, from however it was left: a search through
/// every way the ring and the hands can lie finds the fewest taps.
/// </summary>
static class RingSolver
{
    /// <summary>
    /// Two bits hold 0 to 3, with 0 for an empty place or hand. From the low end, a state holds the
    /// places, the two hands and then the turns.
    /// </summary>
    const int BITS = 2;
    const int HOLD_SHIFT = BALLS * BITS;
    const int TURN_SHIFT = HOLD_SHIFT + 2 * BITS;

    public static void solve(ChapterPlayer player)
    {
        play(player, player.openPuzzle<MiniGameColorBalls>(Level4Elements.KIND_BOX, "HIT_BOX"));
        player.leavePuzzle();
    }

    /// <summary>Sorts the open ring.</summary>
    public static void play(ChapterPlayer player, MiniGameColorBalls puzzle)
    {
        var model = player.level<Level4>().modelColorBalls;
        int[] balls = model.balls.ToArray();
        int[] hold = [model.getHold(LEFT), model.getHold(RIGHT)];
        foreach (var move in findMoves(balls, hold, Common.mod(model.rotation, 360) / STEP))
            tap(player, puzzle, move);
    }

    /// <summary>Makes one move, and waits until the ring takes the next.</summary>
    public static void tap(ChapterPlayer player, MiniGameColorBalls puzzle, RingMove move)
    {
        player.tap(player.inPuzzle(getTapPoint(move)));
        player.waitUntil(() => puzzle.isSettled);
    }

    /// <summary>The middle of the circle that makes that move, which lies clear of every other circle.</summary>
    public static Vector2 getTapPoint(RingMove move) => move switch
    {
        RingMove.TURN => new(0, 330),
        RingMove.LIFT_LEFT => new(-65, 440),
        RingMove.DROP_LEFT => new(-120, 520),
        RingMove.LIFT_RIGHT => new(128, 325),
        _ => new(220, 325),
    };

    /// <summary>
    /// The first solved state to leave the queue has the fewest moves. A ring already sorted gives
    /// an empty list.
    /// </summary>
    public static List<RingMove> findMoves(int[] balls, int[] hold, int turns)
    {
        int start = encode(balls, hold, turns);
        // The start needs an entry so that no move leads back into it; its TURN is a filler that
        // tracePath never reads.
        var cameFrom = new Dictionary<int, (int state, RingMove move)> { [start] = (start, RingMove.TURN) };
        var open = new Queue<int>([start]);
        while (open.TryDequeue(out int state))
        {
            if (isSolved(state))
                return tracePath(cameFrom, start, state);

            foreach (var move in Enum.GetValues<RingMove>())
            {
                // TryAdd refuses a state seen before, which keeps its shortest route and lets the
                // search end.
                if (apply(state, move) is { } next && cameFrom.TryAdd(next, (state, move)))
                    open.Enqueue(next);
            }
        }
        throw new PlaytestFailure("The ring of sweets cannot be sorted.");
    }

    static List<RingMove> tracePath(Dictionary<int, (int state, RingMove move)> cameFrom, int start, int end)
    {
        var moves = new List<RingMove>();
        for (int state = end; state != start; state = cameFrom[state].state)
            moves.Add(cameFrom[state].move);
        moves.Reverse();
        return moves;
    }

    /// <summary>
    /// Gives the state after a move, or null if the move is impossible. A turn changes only the
    /// count, wrapping from BALLS - 1 to 0; the sweets keep their place numbers, and getIndex tells
    /// which place a hand reaches.
    /// </summary>
    static int? apply(int state, RingMove move)
    {
        int turns = state >> TURN_SHIFT;
        if (move == RingMove.TURN)
            return (state & ((1 << TURN_SHIFT) - 1)) | ((turns + 1) % BALLS << TURN_SHIFT);

        int side = move is RingMove.LIFT_LEFT or RingMove.DROP_LEFT ? LEFT : RIGHT;
        int place = getIndex(side, turns * STEP);
        int ball = get(state, place * BITS);
        int held = get(state, HOLD_SHIFT + side * BITS);
        bool lifts = move is RingMove.LIFT_LEFT or RingMove.LIFT_RIGHT;
        if (lifts ? ball == 0 || held != 0 : held == 0 || ball != 0)
            return null;
        // One of the two values is 0 here, so a swap serves both ways: lifting sweet 2 leaves 0 in
        // the place and 2 in the hand.
        return set(set(state, place * BITS, held), HOLD_SHIFT + side * BITS, ball);
    }

    /// <summary>
    /// Compares the places only, so the ring may end at any rotation.
    /// </summary>
    static bool isSolved(int state)
    {
        for (int place = 0; place < BALLS; place++)
        {
            if (get(state, place * BITS) != TARGET_STATE[place])
                return false;
        }
        return true;
    }

    static int encode(int[] balls, int[] hold, int turns)
    {
        int state = turns << TURN_SHIFT;
        for (int place = 0; place < BALLS; place++)
            state = set(state, place * BITS, balls[place]);
        for (int side = LEFT; side <= RIGHT; side++)
            state = set(state, HOLD_SHIFT + side * BITS, hold[side]);
        return state;
    }

    static int get(int state, int shift) => (state >> shift) & 3;

    /// <summary>
    /// Clears the field before filling it. The value is not masked, so it must be 0 to 3 or it
    /// would spill into the next field: putting 3 at shift 2 of binary 0110 gives 1110.
    /// </summary>
    static int set(int state, int shift, int value) => (state & ~(3 << shift)) | (value << shift);
}
