using com.nelo.brimble2.scenes.game.level8;
using com.nelo.brimble2.scenes.game.level8.minigames;
using static com.nelo.brimble2.scenes.game.level8.minigames.ModelSorter;

namespace Brimble.Playtest;

/// <summary>
/// Opens the sled's lock by pressing its discs until they show what the lock's plate shows (bells top left, stars top
/// right, hearts bottom right, leaves bottom left), as a child following the plate would: the shortest presses are
/// found by searching from the discs as they are and from the plate's arrangement, until the two searches meet.
/// </summary>
static class SledDiscsSolver
{
    /// <summary>Pressing the middle disc; 0 to 3 are the small discs.</summary>
    const int MIDDLE = GROUPS;

    public static void solve(ChapterPlayer player)
    {
        var sorter = WorkshopPassers.all.openPuzzle<MiniGameSorter>(player, Level8Elements.KIND_SLED, "HIT_DOOR");
        var model = player.level<Level8>().modelSorter;
        uint start = 0;
        for (int i = 0; i < GROUPS * POSITIONS; i++)
            start |= (uint)model.getIcon(i / POSITIONS, i % POSITIONS) << (2 * i);
        foreach (int move in findPresses(start))
        {
            int disc = move == MIDDLE ? 0 : move + 1;
            player.tap(player.inPuzzle(MiniGameSorter.getDiscCentre(disc)));
            player.waitUntil(() => !sorter.isTurning, what: "the disc to stop");
        }
        player.waitUntil(() => player.puzzle != sorter, what: "the lock to close");
    }

    static List<int> findPresses(uint start)
    {
        var forward = new Dictionary<uint, (uint from, int move)> { [start] = (start, -1) };
        var backward = new Dictionary<uint, (uint to, int move)>();
        // The plate's corners: disc g, clockwise from the top left, carries icon g all round.
        uint goal = 0;
        for (int i = 0; i < GROUPS * POSITIONS; i++)
            goal |= (uint)(i / POSITIONS) << (2 * i);
        backward[goal] = (goal, -1);
        List<uint> forwardEdge = [start], backwardEdge = [.. backward.Keys];
        while (true)
        {
            if (findMeeting(forward, backward) is { } meeting)
                return path(forward, backward, meeting);
            if (forwardEdge.Count <= backwardEdge.Count)
                forwardEdge = expand(forwardEdge, forward, presses: 1);
            else
                backwardEdge = expand(backwardEdge, backward, presses: 3);
        }
    }

    /// <summary>One layer further out; three presses of a disc undo one.</summary>
    static List<uint> expand(List<uint> edge, Dictionary<uint, (uint, int)> seen, int presses)
    {
        List<uint> next = [];
        foreach (uint state in edge)
        {
            for (int move = 0; move <= MIDDLE; move++)
            {
                uint reached = state;
                for (int i = 0; i < presses; i++)
                    reached = press(reached, move);
                if (seen.TryAdd(reached, (state, move)))
                    next.Add(reached);
            }
        }
        return next;
    }

    static uint? findMeeting(Dictionary<uint, (uint, int)> forward, Dictionary<uint, (uint, int)> backward)
    {
        foreach (uint state in forward.Keys)
        {
            if (backward.ContainsKey(state))
                return state;
        }
        return null;
    }

    static List<int> path(
        Dictionary<uint, (uint from, int move)> forward, Dictionary<uint, (uint to, int move)> backward, uint meeting)
    {
        List<int> moves = [];
        for (uint state = meeting; forward[state].move >= 0; state = forward[state].from)
            moves.Insert(0, forward[state].move);
        for (uint state = meeting; backward[state].move >= 0; state = backward[state].to)
            moves.Add(backward[state].move);
        return moves;
    }

    static int icon(uint state, int group, int position) => (int)(state >> (2 * (group * POSITIONS + position))) & 3;

    static uint withIcon(uint state, int group, int position, int value)
    {
        int shift = 2 * (group * POSITIONS + position);
        return (state & ~(3u << shift)) | ((uint)value << shift);
    }

    /// <summary>What the model does on a press, as the lock shows it.</summary>
    static uint press(uint state, int move)
    {
        uint result = state;
        if (move == MIDDLE)
        {
            for (int group = 0; group < GROUPS; group++)
                result = withIcon(result, (group + 1) % GROUPS, INNER, icon(state, group, INNER));
            return result;
        }
        for (int position = 0; position < POSITIONS; position++)
            result = withIcon(result, move, (position + 1) % POSITIONS, icon(state, move, position));
        return result;
    }
}
