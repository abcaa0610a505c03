/*
 * Plays the dog's game on its grid, where cell 0 is the head and the dog moves by itself. The
 * tests watch the head's cell, the score and the game-over flag, waiting for changes rather than
 * counting frames. Only a win is stored, so each opening after a crash starts from the same
 * position.
 */
using Brimble.Playtest;
using com.nelo.brimble2.scenes.game.level11.minigames;
using static com.nelo.brimble2.scenes.game.level11.Level11Constants;
using static com.nelo.brimble2.scenes.game.level11.minigames.MiniGameSnake;

namespace Brimble.Tests;

/// <summary>The sausage dog's game: a crash ends it unsaved, no tap closes it, and steering to ten prizes wins the key.</summary>
public sealed class SalonSnakeTests
{
    [Fact]
    public void leftAloneTheDogRunsIntoTheBorderAndTheNextGameStartsAfresh()
    {
        var player = SalonPuzzle.enter();
        var snake = player.openSalonPuzzle<MiniGameSnake>(MINI_GAME_SNAKE);
        // A tap out here must leave the same puzzle open.
        player.tap(player.inPuzzle(400, 650));
        Assert.Same(snake, player.puzzle);

        var heard = player.hear(() => player.waitUntil(() => snake.gameOver));
        Assert.Contains("snd_dog3", heard);
        player.waitUntil(() => player.puzzle is null);
        Assert.False(player.isSet(STATE_SNAKE_COMPLETED));

        snake = player.openSalonPuzzle<MiniGameSnake>(MINI_GAME_SNAKE);
        // A new game has three points, no score and its head at (5, 4).
        Assert.Equal((3, 0, new Vector2(5, 4)), (snake.points, snake.score, snake.getCell(0)));
    }

    [Fact]
    public void aSwipeStraightBackIsIgnored()
    {
        var player = SalonPuzzle.enter();
        var snake = player.openSalonPuzzle<MiniGameSnake>(MINI_GAME_SNAKE);
        var grip = player.inPuzzle(0, 330);
        player.press(grip);
        // The dog starts out heading right, so this swipe to the left points straight back.
        // Obeying it would take the head to (4, 4) instead of (6, 4).
        player.moveTo(grip - new Vector2(80, 0));
        player.waitUntil(() => snake.getCell(0) != new Vector2(5, 4));
        player.release();

        Assert.Equal(new Vector2(6, 4), snake.getCell(0));
    }

    [Fact]
    public void steeringToTenPrizesWinsTheKey()
    {
        var player = SalonPuzzle.enter();
        player.openSalonPuzzle<MiniGameSnake>(MINI_GAME_SNAKE);

        var heard = player.hear(() => SnakeSolver.solve(player));

        Assert.True(player.isSet(STATE_SNAKE_COMPLETED));
        // Each prize plays the eating sound once, so the count equals the winning score.
        Assert.Equal(MAX_SCORE, heard.Count(sound => sound == "snd_eating_short"));
    }
}
