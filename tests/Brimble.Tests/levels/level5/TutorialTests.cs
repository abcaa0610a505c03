/*
 * Opens level 5 through ChapterPlayer directly, mostly on a host without stored progress, so that
 * the tutorial is running. Settings and progress go into the host before the player is built,
 * because the tutorial's state is read straight afterwards. The other tests then look for signs of
 * a leak: a strip that moved, a sound that was played, or a tutorial still active after a restart.
 */
using Brimble.Playtest;
using static com.nelo.brimble2.scenes.game.level5.Level5Constants;
using static com.nelo.brimble2.scenes.game.level5.Level5Elements;

namespace Brimble.Tests;

/// <summary>
/// The disco's guided tutorial: whom it greets, and that it holds the strip on its own steps until padlock 10 opens.
/// </summary>
public sealed class TutorialTests
{
    [Theory]
    [InlineData(null, "{}", true)]
    [InlineData(null, """{ "level5TutorialEnabled": false }""", false)]
    [InlineData("level_5_state0", "{}", false)]
    public void itGreetsOnlyANewPlayer(string? enteredKey, string remoteSettings, bool expected)
    {
        var host = new HeadlessHost { dataFiles = { [RemoteConfigFile.FILE_NAME] = remoteSettings } };
        // A null key leaves the preferences empty, which is what makes the player a new one.
        if (enteredKey is not null)
            host.preferences[enteredKey] = 2;

        Assert.Equal(expected, new ChapterPlayer(5, host).game.tutorial.active);
    }

    [Fact]
    public void turningTheSpotlightsDoesNotFreeTheStrip()
    {
        var player = new ChapterPlayer(5);
        var lamp = player.find(KIND_LAMP_2, "HIT_LAMP");
        float heldAt = player.game.levelBaseX;

        player.drag(lamp + new Vector2(0, 40), lamp + new Vector2(140, 0));
        player.drag(new(700, 636), new(200, 636));

        // Shows that the first drag really turned the lamp; without it the strip's unchanged
        // position would prove little.
        Assert.NotEqual(0, player.game.getState(STATE_LAMP_2_ROTATION));
        Assert.Equal(heldAt, player.game.levelBaseX);
    }

    [Fact]
    public void itResumesAndAnswersNothingButItsPadlockUntilThatIsOpen()
    {
        var player = new ChapterPlayer(5);
        player.tap(KIND_BIN, "HIT_BIN", times: 4);
        player.take(KIND_BIN, "itemKey", INVENTORY_KEY_BIN);
        player.restart();

        // Cleared after the restart, so the silence checked below covers only the five taps on the
        // truck and the one on the inventory slot.
        player.host.audio.played.Clear();
        foreach (string part in (string[])["HIT_LOCK_9", "HIT_LOCK_11", "HIT_GEAR", "HIT_DOOR", "HIT_DOOR_2"])
            player.tap(KIND_TRUCK, part);
        player.tapSlot(0);
        Assert.Empty(player.host.audio.played);

        // A plain tap is enough here: the bin's key was taken before the restart and is still held
        // after it.
        player.tap(KIND_TRUCK, "HIT_LOCK_10");
        Assert.True(player.isSet(STATE_LOCK_10));
        Assert.True(player.game.swipeAllowed);
        player.take(KIND_TRUCK, "HIT_GEAR", INVENTORY_GEAR);

        player.restart();
        Assert.False(player.game.tutorial.active);
    }
}
