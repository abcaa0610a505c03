using com.nelo.brimble2.scenes.game.level11.minigames;
using static com.nelo.brimble2.scenes.game.level11.minigames.MiniGameSnake;

namespace Brimble.Playtest;

/// <summary>
/// Steers the sausage dog with one held swipe: at the start of each step it picks the shortest way to the prize that
/// still leaves the dog room to move, and leans the finger that way.
/// </summary>
static class SnakeSolver
{
    static readonly Vector2[] STEPS = [new(1, 0), new(-1, 0), new(0, 1), new(0, -1)];
    const float LEAN = 80;

    /// <summary>Expects the board open; returns once it has closed.</summary>
    public static void solve(ChapterPlayer player)
    {
        var snake = player.puzzle as MiniGameSnake ?? throw new PlaytestFailure("The snake game is not open.");
        var grip = player.inPuzzle(0, 330);
        player.press(grip);
        Vector2? decidedAt = null;
        for (int frames = 0; !snake.isFinished; frames++)
        {
            if (frames > 20000)
                throw new PlaytestFailure("The sausage dog never reached the key.");
            var head = snake.getCell(0);
            if (snake.stepProgress < 0.3f && decidedAt != head)
            {
                decidedAt = head;
                player.moveTo(grip + STEPS[choose(snake)] * LEAN);
            }
            else
            {
                player.wait();
            }
        }
        player.release();
        if (snake.gameOver && snake.score < MAX_SCORE)
            throw new PlaytestFailure("The sausage dog ran into something.");
        player.waitUntil(() => player.puzzle != snake, what: "the snake game to close");
    }

    static int choose(MiniGameSnake snake)
    {
        var blocked = new bool[FIELD_WIDTH, FIELD_HEIGHT];
        foreach (var block in BLOCK_POSITIONS)
            blocked[(int)block.X, (int)block.Y] = true;
        // The tail moves on as the head does, so its cell is free by the time the head could come to it.
        for (int point = 0; point < snake.points - 1; point++)
        {
            var cell = snake.getCell(point);
            blocked[(int)cell.X, (int)cell.Y] = true;
        }

        var head = snake.getCell(0);
        int best = -1, bestScore = int.MinValue;
        for (int way = 0; way < STEPS.Length; way++)
        {
            var next = head + STEPS[way];
            if (!isFree(blocked, next) || isBackwards(snake, way))
                continue;
            int room = reach(blocked, next, out int distance, snake.bonusPosition);
            // Room for the whole dog comes first; then the way that is shortest to the prize.
            int score = (room >= snake.points + 2 ? 100000 : room * 100) - (distance < 0 ? 1000 : distance);
            if (score > bestScore)
                (best, bestScore) = (way, score);
        }
        return best < 0 ? snake.runningDirection : best;
    }

    static bool isBackwards(MiniGameSnake snake, int way) => (way, snake.runningDirection) is
        (RIGHT, LEFT) or (LEFT, RIGHT) or (UP, DOWN) or (DOWN, UP);

    static bool isFree(bool[,] blocked, Vector2 cell) =>
        cell.X is >= 0 and < FIELD_WIDTH && cell.Y is >= 0 and < FIELD_HEIGHT && !blocked[(int)cell.X, (int)cell.Y];

    /// <summary>The free cells reachable from a start, and how far the target lies from it (-1 if out of reach).</summary>
    static int reach(bool[,] blocked, Vector2 start, out int distance, Vector2 target)
    {
        var seen = (bool[,])blocked.Clone();
        var queue = new Queue<(Vector2 cell, int steps)>();
        queue.Enqueue((start, 0));
        seen[(int)start.X, (int)start.Y] = true;
        (distance, int count) = (-1, 0);
        while (queue.TryDequeue(out var item))
        {
            count++;
            if (item.cell == target && distance < 0)
                distance = item.steps;
            foreach (var step in STEPS)
            {
                var next = item.cell + step;
                if (!isFree(seen, next))
                    continue;
                seen[(int)next.X, (int)next.Y] = true;
                queue.Enqueue((next, item.steps + 1));
            }
        }
        return count;
    }
}
