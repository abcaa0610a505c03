using com.nelo.brimble2.scenes.game.level14;
using static com.nelo.brimble2.scenes.game.level14.Level14Constants;
using static com.nelo.brimble2.scenes.game.level14.Level14Elements;

namespace Brimble.Tests;

/// <summary>The television's knob, which finds the game only with both parts in the console, and a skipped game's key.</summary>
public sealed class ArcadeTableTests
{
    /// <summary>How long the screen stays dark while the knob turns.</summary>
    const int TURN = 15;

    [Theory]
    [InlineData(0, 0, 1, 0)]
    [InlineData(1, 0, 1, 0)]
    [InlineData(0, 1, 3, 0)]
    [InlineData(1, 1, 1, 1)]
    [InlineData(1, 1, 2, 0)]
    [InlineData(1, 1, 3, 1)]
    public void theKnobFindsTheGameOnlyWithTheCartridgeAndTheGamepadIn(int cartridge, int gamepad, int turns, int game)
    {
        var player = ArcadePark.enter((STATE_CARTRIDGE_PLACED, cartridge), (STATE_GAMEPAD_PLACED, gamepad));
        var noise = new List<string>();
        for (int turn = 0; turn < turns; turn++)
        {
            noise.AddRange(player.hearTap(KIND_TABLE, "HIT_TOGGLER"));
            // A turn while the knob still turns does nothing.
            Assert.DoesNotContain("snd_rotate", player.hearTap(KIND_TABLE, "HIT_TOGGLER"));
            player.wait(TURN);
        }
        Assert.Equal(game, player.game.getState(STATE_TV_GAME_ENABLED));
        Assert.Equal(turns - (cartridge & gamepad) * (turns + 1) / 2, noise.Count(sound => sound == "snd_tv_noise"));

        // A tap on the set opens the game only on the game channel.
        player.tap(KIND_TABLE, "HIT_TV");
        Assert.Equal(game == 1, player.puzzle is not null);
    }

    [Fact]
    public void aSkippedGameDropsTheKeyEvenWithTheSetOnSnow()
    {
        var player = ArcadePark.enter();
        var key = player.element<SElement>(KIND_TABLE).allPrizes.Single();
        Assert.False(key.isOut);

        player.level<Level14>().modelShooter.setGameComplete();
        player.wait();
        Assert.True(key.isOut);
        player.take(KIND_TABLE, "itemKey", INVENTORY_KEY_CONSOLE);
        // Won, the knob no longer turns.
        Assert.DoesNotContain("snd_rotate", player.hearTap(KIND_TABLE, "HIT_TOGGLER"));
    }
}
