/*
 * Runs the same checks on each game named in CoinGameScript.ALL, so a newly listed script is
 * tested without further code. A script gives the game's id and plays it, while a CoinGamePlayer
 * steps the frames and holds the settings. The checks cover winnings, memory, the saved balance,
 * characters and heroes, the pause, and random input.
 */
using Brimble.Playtest;

namespace Brimble.Tests;

/// <summary>What must hold for every coin game that has a script.</summary>
public sealed class CoinGameTests(Xunit.Abstractions.ITestOutputHelper output)
{
    public static TheoryData<string> GAMES => [.. CoinGameScript.ALL.Keys];

    [Theory, MemberData(nameof(GAMES))]
    public void playingWinsClearlyMoreThanWatching(string name)
    {
        var script = CoinGameScript.of(name);
        int played = new CoinGamePlayer(script.gameId).playToTheEnd(script);
        int watched = new CoinGamePlayer(script.gameId).playToTheEnd(null);

        output.WriteLine($"{played} coins against {watched}");
        // If watching brings 40 coins, playing must bring at least 90. The added 30 keeps the
        // demand real when watching brings nothing.
        Assert.True(played >= watched * 1.5 + 30, $"{played} coins against {watched}");
    }

    /// <summary>
    /// Coins, fruits and balls come and go all the while, and each has a slot that is used again. The first of each
    /// thing may still find a list to grow or a figure's move to look up.
    /// </summary>
    [Theory, MemberData(nameof(GAMES))]
    public void aGameWatchedToTheEndOfItsClockMakesNoGarbage(string name)
    {
        var player = new CoinGamePlayer(CoinGameScript.of(name).gameId);
        player.waitUntil(() => player.game.active);
        // Twenty seconds of play come first, so that lists have grown and lookups are done before
        // the count begins.
        player.wait(20 * IGame.TICKS_PER_SECOND);
        // The host records the sounds played; room is made beforehand so that this record does not
        // grow during the measurement.
        player.host.audio.played.EnsureCapacity(player.host.audio.played.Count + 2000);
        // Creating the delegate allocates, so it is made before the first reading and not inside
        // the call.
        Func<bool> isRunningOut = () => player.game.time < 30;

        long before = GC.GetAllocatedBytesForCurrentThread();
        player.waitUntil(isRunningOut, maxFrames: 5000);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Theory, MemberData(nameof(GAMES))]
    public void theCoinsReachTheBalanceAndSurviveARestart(string name)
    {
        var script = CoinGameScript.of(name);
        // Starting from 7 shows that winnings are added and do not replace the balance: 50 won
        // must give 57, with 50 as the best score. The values are read after a restart, so they
        // must have been saved.
        var player = new CoinGamePlayer(script.gameId, host: new() { preferences = { ["coins"] = 7 } });
        int won = player.playToTheEnd(script);
        player.waitForScene(SCENE_INTRO_GAME_OVER);
        player.restart();

        Assert.Equal((7 + won, won), (player.settings.coins, player.settings.getBestScore(script.gameId)));
    }

    [Theory, MemberData(nameof(GAMES))]
    public void everyCharacterPlaysWithEveryHero(string name)
    {
        int gameId = CoinGameScript.of(name).gameId;
        for (int character = 0; character < SettingsManager.CHARACTERS_COUNT[gameId]; character++)
        {
            for (int hero = 0; hero < SettingsManager.HEROES_COUNT; hero++)
            {
                // The seed makes a failure repeatable and differs for each pair while there are at
                // most ten heroes: character 2 with hero 3 gets 23.
                var player = new CoinGamePlayer(gameId, character, hero, new() { randomSeed = 10 * character + hero });
                player.play(CoinGameScript.of(name), frames: 600);
                Assert.True(player.game.coins > 0, $"Character {character} won nothing with hero {hero}.");
            }
        }
    }

    [Theory, MemberData(nameof(GAMES))]
    public void thePauseHoldsTheGameUntilItGoesOnOrIsLeftWithItsCoins(string name)
    {
        var script = CoinGameScript.of(name);
        var player = new CoinGamePlayer(script.gameId);
        player.play(script, frames: 600);
        // The script may have left the pointer pressed, which would disturb the taps on the
        // pause's buttons.
        player.release();

        var pause = player.pause();
        int time = player.game.time;
        player.wait(60);
        Assert.Equal(time, player.game.time);
        player.tap(pause.resume.position);
        // The clock counts down, so a smaller time proves that the game goes on.
        player.waitUntil(() => player.game.time < time, maxFrames: 120);

        pause = player.pause();
        int coins = player.game.coins;
        player.tap(pause.home.position);
        player.waitUntil(() => player.sceneCode == SCENE_INTRO_GAME_OVER);
        Assert.Equal(coins, player.settings.ingameCoinsCollected);
    }

    [Theory, MemberData(nameof(GAMES))]
    public void randomInputRaisesNoExceptionWhileTheWindowChangesShape(string name)
    {
        var player = new CoinGamePlayer(CoinGameScript.of(name).gameId);
        // One player is kept for all four widths, so each change of shape meets a game that is
        // already under way.
        foreach (int width in (int[])[1137, 900, 1517, 2400])
        {
            player.host.nullRenderer.screenWidth = width;
            player.fiddle(new(width), frames: 5000);
        }
    }
}
