/*
 * Tries single things of level 5 outside the walkthrough's path, each test in a chapter freshly
 * opened by enter or enterWith. Input goes in as taps, drags and waits counted in frames, and the
 * outcome is read from the sounds that hear returns, from stored states or from the inventory.
 * Several expectations sit right on a limit, so a change of timing or distance in the game shows
 * up here first.
 */
using Brimble.Playtest;
using com.nelo.brimble2.scenes.game.level5;
using com.nelo.brimble2.scenes.game.level5.minigames;
using static Brimble.Tests.Disco;
using static com.nelo.brimble2.scenes.game.level5.Level5Constants;
using static com.nelo.brimble2.scenes.game.level5.Level5Elements;

namespace Brimble.Tests;

/// <summary>The rules of the truck and of the things around it that a walkthrough never runs into.</summary>
public sealed class DiscoThingsTests
{
    /// <summary>
    /// The elements are compared by reference, so a rebuilt but equal set would fail. The wait
    /// matters: before the library has loaded, nothing that reacts to it could have run.
    /// </summary>
    [Fact]
    public void aLaterSoundLibraryDoesNotBuildTheChapterAgain()
    {
        var player = enter();
        var elements = player.elements;
        var sounds = player.scenes.resourcesManager.soundsProvider;

        sounds.loadSoundsLib("later", "Sounds/level1");
        player.waitUntil(() => sounds.isLibLoaded("later"));

        Assert.Same(elements, player.elements);
    }

    /// <summary>
    /// The active item is checked last, after both the refused lock and the rattling shutter, so
    /// neither may take the gear out of the player's hand.
    /// </summary>
    [Fact]
    public void aWrongKeyIsKeptAndALockedShutterOnlyRattles()
    {
        var player = enter();
        player.take(KIND_TRUCK, "HIT_GEAR", INVENTORY_GEAR);

        Assert.Equal(["snd_click"], player.hear(() => player.use(INVENTORY_GEAR, KIND_TRUCK, "HIT_LOCK_4")));
        Assert.Equal(["snd_door_shake"], player.hear(() => player.tap(KIND_TRUCK, "HIT_DOOR")));
        Assert.Equal(INVENTORY_GEAR, player.game.inventory.activeItem);
    }

    [Theory]
    [InlineData(KIND_BIN, "HIT_BIN")]
    [InlineData(KIND_BALL, "HIT_BALL")]
    public void aStashGivesThreePiecesAndOneKey(int kind, string position)
    {
        var player = enter();

        var heard = player.hear(() =>
        {
            player.tap(kind, position, times: 4);
            player.wait(120);
            player.tap(kind, position, times: 2);
        });

        // Six taps give six snd_item_jump, yet only three pieces and one key come out, so the
        // later taps find the stash empty. The prefix snd_jump does not match snd_item_jump, which
        // keeps the two counts apart.
        Assert.Equal(6, heard.Count(name => name == "snd_item_jump"));
        Assert.Equal(3, heard.Count(name => name.StartsWith("snd_jump")));
        Assert.Single(heard, "snd_key_drop_down");
    }

    [Fact]
    public void theTapePlaysOnlyBehindAShutFlapAndItsKeyFallsOnceAtTheEnd()
    {
        var player = enter(STATE_CASSETTE_PLACED, STATE_PLAYER_DOOR_OPENED);
        List<string> tap(string position) => player.hear(() => player.tap(KIND_PLAYER, position));

        // The flap starts open, so the button only rattles. Once shut, the flap is locked too, and
        // from then on the button starts the tape.
        Assert.Equal(["snd_door_shake"], tap("HIT_BUTTON"));
        Assert.Equal(["snd_door_open"], tap("HIT_DOOR_CLOSE"));
        Assert.Equal(["snd_door_shake"], tap("HIT_DOOR"));
        Assert.Equal(["snd_melody"], tap("HIT_BUTTON"));
        // Pins the length of the tape: 98 quiet frames, and the key falls in the very next wait.
        Assert.Empty(player.hear(() => player.wait(98)));
        Assert.Equal(["snd_key_drop_down"], player.hear(() => player.wait()));

        // On the second run a further press is ignored while the tape plays, and 120 frames,
        // longer than the whole first run, bring no second key.
        Assert.Equal(["snd_melody"], tap("HIT_BUTTON"));
        Assert.Empty(tap("HIT_BUTTON"));
        Assert.Empty(player.hear(() => player.wait(120)));
    }

    /// <summary>
    /// The pointer goes from 40 beside the centre to 120 along y, which is a quarter turn. From 350
    /// a turn of 90 passes 360 and ends near 80, stored as 79; from 0 a turn of -90 is stored as
    /// 270, not as a negative angle.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 89)]
    [InlineData(0, -1, 270)]
    [InlineData(350, 1, 79)]
    public void theSpotlightsFollowAQuarterTurnByTheShortWay(int from, int dir, int expected)
    {
        var player = enterWith((STATE_LAMP_1_ROTATION, from));
        var centre = player.find(KIND_LAMP_1, "HIT_LAMP");

        player.press(centre + new Vector2(40, 0));
        player.moveTo(centre + new Vector2(0, 120 * dir));
        player.wait(12);
        player.release();

        Assert.Equal(expected, player.game.getState(STATE_LAMP_1_ROTATION));
    }

    /// <summary>
    /// The last two rows mark the limit: after a lift of 500 the soap can still be taken at 36
    /// frames, and at 37 it no longer can.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(300, 0, true)]
    [InlineData(500, 36, true)]
    [InlineData(500, 37, false)]
    public void theSoapIsInReachOnlyWhileThePosterIsUp(int lift, int framesWaited, bool expected)
    {
        var player = enter();
        var soap = player.find(KIND_POSTER_2, "HIT_SOAP");

        player.drag(soap, soap - new Vector2(0, lift));
        player.wait(framesWaited);
        // Taps the place found before the drag, since the soap stays put while the poster moves
        // away from it.
        player.tap(soap);

        Assert.Equal(expected, player.has(INVENTORY_SOAP));
    }

    [Fact]
    public void theEqualisersCursorWrapsItsBarsStopAtTheTopAndAFlickTurnsNothing()
    {
        var player = enter();
        var puzzle = player.openPuzzle<MiniGameBars>(KIND_TRUCK, "HIT_LOCK_11");
        var knob = player.inPuzzle(MiniGameBars.KNOBS[MiniGameBars.HIT_HAND_RIGHT]);

        // One frame carries the pointer across the knob, about 166 degrees at once. Had that
        // counted as a turn, a bar other than the last would no longer be at 1 in the final check.
        player.drag(knob + new Vector2(40, 0), knob + new Vector2(-40, 10), frames: 1);
        BarsSolver.step(player, MiniGameBars.HIT_HAND_LEFT, TurnDirection.ANTICLOCKWISE);
        Assert.Equal(5, puzzle.numberId);
        // A single step back has wrapped the cursor to the last bar, number 5. Turning on by 330
        // degrees then raises that bar to 5 and no further, and the restart makes the check read
        // the stored bars.
        BarsSolver.step(player, MiniGameBars.HIT_HAND_RIGHT, TurnDirection.CLOCKWISE, degrees: 330);
        player.restart();

        Assert.Equal([1, 1, 1, 1, 1, 5], player.level<Level5>().modelBars.state);
    }
}
