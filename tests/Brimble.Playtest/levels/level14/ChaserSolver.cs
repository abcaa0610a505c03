using com.nelo.brimble2.scenes.game.level14;
using com.nelo.brimble2.scenes.game.level14.elements;
using com.nelo.brimble2.scenes.game.level14.minigames;
using static com.nelo.brimble2.scenes.game.level14.Level14Elements;
using static com.nelo.brimble2.scenes.game.level14.minigames.ModelChaser;

namespace Brimble.Playtest;

/// <summary>
/// Plays the robot's maze as a careful child would: it taps along straight runs of corridor towards the nearest
/// coin, keeping away from the beetles, and once the key is out it chases the key. A try that is lost all the same
/// ends by itself, and the robot is sent down his tube again for another.
/// </summary>
static class ChaserSolver
{
    const int MAX_TRIES = 12;

    /// <summary>A try that has not ended in this long is given up.</summary>
    const int TRY_FRAMES = 9000;

    /// <summary>Cells this few steps from a beetle are kept clear of.</summary>
    const int DANGER_STEPS = 2;

    const int CELLS = FIELD_WIDTH * FIELD_HEIGHT;

    static readonly (int dx, int dy)[] WAYS = [(-1, 0), (1, 0), (0, -1), (0, 1)];

    /// <summary>Expects the maze open, and returns once it has been won and has closed itself.</summary>
    public static void solve(ChapterPlayer player)
    {
        var model = player.level<Level14>().modelChaser;
        for (int tries = 0; !model.gameCompleted; tries++)
        {
            if (tries == MAX_TRIES)
                throw new PlaytestFailure($"The beetles won {MAX_TRIES} tries of the robot's maze.");
            if (player.puzzle is not MiniGameChaser maze)
                maze = open(player);
            play(player, maze, model);
            player.waitUntil(() => player.puzzle != maze, what: "the robot's maze to close");
        }
    }

    /// <summary>Sends the robot down his tube and waits for his maze; a player who skips puzzles ends here.</summary>
    public static MiniGameChaser open(ChapterPlayer player)
    {
        // The maze opens only once the robot has sunk, so the hint button has to be ready before he is tapped.
        if (player.skipsPuzzles)
            player.wait(player.game.help.helpTime);
        tapRobot(player);
        player.waitUntil(() => player.puzzle is MiniGameChaser, what: "the robot to sink into his maze");
        if (player.skipsPuzzles && player.game.help.button.form == HelpButton.Form.SKIP)
            player.skipPuzzle();
        return (MiniGameChaser)player.puzzle!;
    }

    /// <summary>Taps the robot, or the key in his place; the hint's point lies a little above them.</summary>
    public static void tapRobot(ChapterPlayer player) =>
        player.tap(player.find(KIND_CHASER, ElementChaser.ROBOT.centre));

    static void play(ChapterPlayer player, MiniGameChaser maze, ModelChaser model)
    {
        player.waitUntil(() => maze.canWalk || maze.isFinished, what: "the hero to roll out of the tube");
        int[] danger = new int[CELLS], steps = new int[CELLS], from = new int[CELLS];
        int tapped = -1;
        for (int frame = 0; !maze.isFinished; frame++)
        {
            if (frame == TRY_FRAMES)
                throw new PlaytestFailure("A try of the robot's maze went on and on.");
            int target = chooseTarget(maze, danger, steps, from);
            if (target >= 0 && target != tapped)
            {
                var centre = MiniGameChaser.FIELD_POSITION
                    + new Vector2(target % FIELD_WIDTH, target / FIELD_WIDTH) * MiniGameChaser.BLOCK_SIZE;
                player.tap(player.inPuzzle(centre));
                tapped = target;
            }
            else
            {
                player.wait();
            }
        }
    }

    /// <summary>The end of the straight run that starts the safe way to the next coin, or to the key.</summary>
    static int chooseTarget(MiniGameChaser maze, int[] danger, int[] steps, int[] from)
    {
        markDanger(maze, danger, steps);
        var (column, row) = maze.heroCell;
        int start = column + FIELD_WIDTH * row;
        search(start, danger, steps, from);

        int goal = -1;
        if (maze.isKeyOut)
            goal = nearest(maze.keyPosition);
        else
        {
            for (int cell = 0; cell < CELLS; cell++)
            {
                if (steps[cell] > 0 && maze.isCoinLeft(cell % FIELD_WIDTH, cell / FIELD_WIDTH)
                    && (goal < 0 || steps[cell] < steps[goal]))
                    goal = cell;
            }
        }
        if (goal < 0 || steps[goal] <= 0)
            goal = safest(maze, steps);
        if (goal < 0 || goal == start)
            return -1;
        return straightRun(start, goal, from);
    }

    /// <summary>Every cell within a few steps of a beetle, along the corridors.</summary>
    static void markDanger(MiniGameChaser maze, int[] danger, int[] steps)
    {
        Array.Clear(danger);
        for (int id = 0; id < maze.enemiesCount; id++)
        {
            Array.Clear(steps);
            int cell = nearest(maze.enemyPosition(id));
            var queue = new Queue<int>([cell]);
            steps[cell] = 1;
            danger[cell] = 1;
            while (queue.TryDequeue(out int at))
            {
                if (steps[at] > DANGER_STEPS)
                    continue;
                foreach (int next in neighbours(at))
                {
                    if (steps[next] != 0)
                        continue;
                    (steps[next], danger[next]) = (steps[at] + 1, 1);
                    queue.Enqueue(next);
                }
            }
        }
    }

    /// <summary>Walking distances from the hero, 1 for his own cell, through cells that are not in danger.</summary>
    static void search(int start, int[] danger, int[] steps, int[] from)
    {
        Array.Clear(steps);
        steps[start] = 1;
        from[start] = -1;
        var queue = new Queue<int>([start]);
        while (queue.TryDequeue(out int at))
        {
            foreach (int next in neighbours(at))
            {
                if (steps[next] != 0 || danger[next] != 0)
                    continue;
                (steps[next], from[next]) = (steps[at] + 1, at);
                queue.Enqueue(next);
            }
        }
    }

    /// <summary>With no safe way to a coin, the reachable cell farthest from every beetle.</summary>
    static int safest(MiniGameChaser maze, int[] steps)
    {
        int best = -1;
        float bestDistance = -1;
        for (int cell = 0; cell < CELLS; cell++)
        {
            if (steps[cell] <= 0)
                continue;
            var at = new Vector2(cell % FIELD_WIDTH, cell / FIELD_WIDTH) * MiniGameChaser.BLOCK_SIZE;
            float distance = float.MaxValue;
            for (int id = 0; id < maze.enemiesCount; id++)
                distance = Math.min(distance, Vector2.Distance(at, maze.enemyPosition(id)));
            if (distance > bestDistance)
                (best, bestDistance) = (cell, distance);
        }
        return best;
    }

    /// <summary>Along the way back from the goal, the last cell still in a line with the hero's.</summary>
    static int straightRun(int start, int goal, int[] from)
    {
        var path = new List<int>();
        for (int at = goal; at != start && at >= 0; at = from[at])
            path.Add(at);
        path.Reverse();
        int x = start % FIELD_WIDTH, y = start / FIELD_WIDTH;
        int run = -1;
        foreach (int cell in path)
        {
            if (cell % FIELD_WIDTH != x && cell / FIELD_WIDTH != y)
                break;
            run = cell;
        }
        return run;
    }

    static IEnumerable<int> neighbours(int cell)
    {
        int x = cell % FIELD_WIDTH, y = cell / FIELD_WIDTH;
        foreach (var (dx, dy) in WAYS)
        {
            if (!isWall(x + dx, y + dy))
                yield return x + dx + FIELD_WIDTH * (y + dy);
        }
    }

    static int nearest(Vector2 position)
    {
        int column = (int)((position.X + MiniGameChaser.BLOCK_SIZE / 2) / MiniGameChaser.BLOCK_SIZE);
        int row = (int)((position.Y + MiniGameChaser.BLOCK_SIZE / 2) / MiniGameChaser.BLOCK_SIZE);
        return column + FIELD_WIDTH * row;
    }
}
