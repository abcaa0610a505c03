/*
 * Solves the ball box with a breadth-first search over packed copies of its state, then taps the
 * answer out. Box.of takes one snapshot of the model, findTurns explores from it through Box.turn,
 * and pathTo reads the presses back out of the search's records. The model is not read again while
 * the taps are made, so Box.turn has to follow the game's own turning rule exactly. Box is a
 * record struct, so equal boxes compare equal and can serve as dictionary keys.
 */
using com.nelo.brimble2.scenes.game.level6;
using com.nelo.brimble2.scenes.game.level6.minigames;
using static com.nelo.brimble2.scenes.game.level6.minigames.ModelBallsSorter;

namespace Brimble.Playtest;

/// <summary>
/// Sorts the ball box by pressing its hubs: it looks for the fewest presses from the box as it is, trying the three
/// turns on a copy of it, and then makes them one by one.
/// </summary>
static class SorterSolver
{
    const int DISCS = 3;
    /// <summary>
    /// Bounds the memory of the search. Passing it ends in the same failure as running out of boxes
    /// to try.
    /// </summary>
    const int MAX_SEARCHED = 5_000_000;

    /// <summary>
    /// A disc's number indexes this list and is also compared with LEFT and MIDDLE in Box.turn, so
    /// the two orders must agree.
    /// </summary>
    static readonly Vector2[] HUBS =
        [MiniGameBallsSorter.LEFT_CENTRE, MiniGameBallsSorter.MIDDLE_CENTRE, MiniGameBallsSorter.RIGHT_CENTRE];

    public static void solve(ChapterPlayer player)
    {
        var puzzle = player.openPuzzle<MiniGameBallsSorter>(Level6Elements.KIND_TABLE_2, "HIT_BOX");
        var model = player.level<Level6>().modelBallsSorter;
        foreach (int disc in findTurns(Box.of(model)))
        {
            // Each press waits for the previous turn to end, and the wait after the loop lets the
            // last one finish before returning.
            player.waitUntil(() => !puzzle.isTurning);
            player.tap(player.inPuzzle(HUBS[disc]));
        }
        player.waitUntil(() => !puzzle.isTurning);
    }

    /// <summary>The discs to turn in turn, the fewest that sort the box.</summary>
    public static List<int> findTurns(Box start)
    {
        var cameFrom = new Dictionary<Box, (Box from, int disc)>();
        var queue = new Queue<Box>([start]);
        // The start is recorded with disc -1, which tells pathTo where to stop. A box that is
        // already sorted thus gives an empty list.
        cameFrom[start] = (start, -1);
        while (queue.TryDequeue(out var box))
        {
            // Boxes leave the queue in order of presses, so the first sorted one has the fewest.
            if (box.isSorted)
                return pathTo(box, cameFrom);
            if (cameFrom.Count > MAX_SEARCHED)
                break;

            for (int disc = 0; disc < DISCS; disc++)
            {
                var next = box.turn(disc);
                // A box reached before keeps its earlier record, which took no more presses.
                if (cameFrom.TryAdd(next, (box, disc)))
                    queue.Enqueue(next);
            }
        }
        throw new PlaytestFailure("The ball box cannot be sorted from here.");
    }

    static List<int> pathTo(Box box, Dictionary<Box, (Box from, int disc)> cameFrom)
    {
        var turns = new List<int>();
        // Walks from the sorted box back to the start, collecting presses last to first, hence the
        // reversal afterwards.
        for (var (from, disc) = cameFrom[box]; disc >= 0; (from, disc) = cameFrom[from])
            turns.Add(disc);
        turns.Reverse();
        return turns;
    }

    /// <summary>The box as the model keeps it: the three turns and the sixteen colours, packed into one number.</summary>
    public readonly record struct Box(long bits)
    {
        const int BALLS = 16, MIDDLE_FIRST = SIDE_SLOTS, RIGHT_FIRST = SIDE_SLOTS + MIDDLE_SLOTS;

        public static Box of(ModelBallsSorter model)
        {
            int[] balls = [.. model.ballsLeft, .. model.ballsMiddle, .. model.ballsRight];
            return pack(model.rotation[LEFT], model.rotation[MIDDLE], model.rotation[RIGHT], balls);
        }

        public bool isSorted
        {
            get
            {
                var (_, _, _, balls) = unpack();
                // Only the two side discs are checked; the middle slots may hold anything.
                return balls[..SIDE_SLOTS].All(ball => ball == RED) && balls[RIGHT_FIRST..].All(ball => ball == BLUE);
            }
        }

        /// <summary>The box after a press on a disc's hub, as the model turns it.</summary>
        public Box turn(int disc)
        {
            var (l, m, r, balls) = unpack();
            if (disc == LEFT)
            {
                // The left turn counts down from 0, so -l is the left slot at the crossing. From l
                // = 0 the press gives -1, and the ball in slot 1 arrives there.
                l = l == -(SIDE_SLOTS - 1) ? 0 : l - 1;
                // A ball at a crossing is stored under both discs, so the turned disc's ball is
                // copied over its neighbour's entry. The middle disc has two crossings and updates
                // both sides.
                balls[MIDDLE_FIRST + middleLeft(m)] = balls[-l];
            }
            else if (disc == MIDDLE)
            {
                m = m == MIDDLE_SLOTS - 1 ? 0 : m + 1;
                balls[-l] = balls[MIDDLE_FIRST + middleLeft(m)];
                balls[RIGHT_FIRST + right(r)] = balls[MIDDLE_FIRST + middleRight(m)];
            }
            else
            {
                r = r == SIDE_SLOTS - 1 ? 0 : r + 1;
                balls[MIDDLE_FIRST + middleRight(m)] = balls[RIGHT_FIRST + right(r)];
            }
            return pack(l, m, r, balls);
        }

        static int middleLeft(int m) => Common.mod(2 - m, MIDDLE_SLOTS);

        static int middleRight(int m) => Common.mod(4 - m, MIDDLE_SLOTS);

        /// <summary>
        /// The slot at a crossing moves back by one as the turn goes up: r = 1 gives slot 2, and
        /// when 3 - r reaches -1 it wraps to the last slot.
        /// </summary>
        static int right(int r) => Common.mod(3 - r, SIDE_SLOTS);

        static Box pack(int l, int m, int r, int[] balls)
        {
            // Bits 0 to 2 hold -l, 3 and 4 hold m, 5 to 7 hold r, and each ball takes two bits
            // from bit 8 on. Turns of -1, 2 and 3 give 1 + 16 + 96 = 113. A value too big for its
            // field would spill into the next, so colours must stay within 0 to 3.
            long bits = (long)(-l) | ((long)m << 3) | ((long)r << 5);
            for (int ball = 0; ball < BALLS; ball++)
                bits |= (long)balls[ball] << (8 + 2 * ball);
            return new(bits);
        }

        (int l, int m, int r, int[] balls) unpack()
        {
            // Each call builds a new array, so turn can write into it without changing the box it
            // came from.
            int[] balls = new int[BALLS];
            for (int ball = 0; ball < BALLS; ball++)
                balls[ball] = (int)(bits >> (8 + 2 * ball) & 3);
            return (-(int)(bits & 7), (int)(bits >> 3 & 3), (int)(bits >> 5 & 7), balls);
        }
    }
}
