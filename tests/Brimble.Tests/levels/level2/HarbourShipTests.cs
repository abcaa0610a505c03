/*
 * Checks the ship's winch, its lamp and its deck box against their models, the stored states and
 * the sounds heard. Each test builds a save with enterWith, reaches the ship by tapping its named
 * hit areas and then turns, skips or takes something. The winch tests share openWinch and wind,
 * where wind starts from the model's present angle so that successive turns join up. Clockwise
 * turning raises the winch's rotation, and anticlockwise turning brings it back to 0.
 */
using Brimble.Playtest;
using com.nelo.brimble2.scenes.game.level2;
using com.nelo.brimble2.scenes.game.level2.minigames;
using static com.nelo.brimble2.scenes.game.level2.Level2Constants;
using static com.nelo.brimble2.scenes.game.level2.Level2Elements;

namespace Brimble.Tests;

/// <summary>The ship's winch, lamp and deck box, in the cases that a walkthrough never runs into.</summary>
public sealed class HarbourShipTests
{
    /// <summary>
    /// The handle's distance from the winch's centre; a touch has to start on it to turn the crank.
    /// </summary>
    const int HANDLE_RADIUS = 110;

    [Fact]
    public void theWinchCatchesOnceOnTheBottomAndOnlyAHaulWithItsCatchEnds()
    {
        var player = enterWith();
        var model = player.level<Level2>().modelAnchor;
        openWinch(player);

        // At 0 the line is already up, so turning further back must neither go negative nor make a
        // sound.
        Assert.Empty(player.hear(() => wind(player, 200, TurnDirection.ANTICLOCKWISE)));
        Assert.Equal(0, model.rotation);

        // 2100 degrees is more than the way down. The rotation stops at the bottom, the catch
        // sounds once, and the further 60 degrees change nothing.
        var heard = player.hear(() => wind(player, 2100, TurnDirection.CLOCKWISE));
        Assert.Equal(["snd_fishing"], heard);
        Assert.Equal(ModelAnchor.BOTTOM_ROTATION, model.rotation);
        Assert.Empty(player.hear(() => wind(player, 60, TurnDirection.CLOCKWISE)));

        // Stops short of the top: the catch is near enough to be taken, but the rotation is not
        // yet 0, so the haul does not count as complete.
        wind(player, 1700, TurnDirection.ANTICLOCKWISE);
        Assert.True(model.itemTaken);
        Assert.False(model.gameCompleted);
        Assert.True(model.takeItemAllowed);

        // 400 degrees is more than what is left, so the winch comes to rest at 0, and that
        // completes the haul.
        Assert.Equal(["snd_complete"], player.hear(() => wind(player, 400, TurnDirection.ANTICLOCKWISE)));
        Assert.True(model.gameCompleted);
        Assert.Equal((0, 1, 1), (player.game.getState(STATE_ANCHOR_ROTATION), player.game.getState(STATE_ITEM_TAKEN),
            player.game.getState(STATE_ANCHOR_CATCHED)));
    }

    [Fact]
    public void aWinchLeftWithTheHandleStillHeldKeepsItsAngle()
    {
        var player = enterWith();
        openWinch(player);
        var centre = player.inPuzzle(MiniGameAnchor.CENTRE);
        player.press(centre + new Vector2(HANDLE_RADIUS, 0));
        // Six steps of 15 degrees make a quarter turn, in moves small enough to be followed. The
        // handle is not released before the back key.
        for (int step = 1; step <= 6; step++)
            player.moveTo(centre + Common.rotatePoint(HANDLE_RADIUS, 0, 15 * step * Common.ANGLE_TO_PI));
        player.back();
        player.waitUntil(() => player.puzzle is null);

        int wound = player.level<Level2>().modelAnchor.rotation;
        // A few degrees may be lost along the way, so a range is accepted. What matters is that
        // the saved angle equals the model's.
        Assert.InRange(wound, 80, 90);
        Assert.Equal(wound, player.game.getState(STATE_ANCHOR_ROTATION));
    }

    /// <summary>A catch wound back below 380 can be taken, as a whole haul can; then the winch starts afresh.</summary>
    [Theory]
    [InlineData(379, 0, true)]
    [InlineData(380, 0, false)]
    [InlineData(0, 1, true)]
    public void aCatchIsTakenOnlyOnceItIsUpAtTheShip(int rotation, int catched, bool taken)
    {
        var player = enterWith((STATE_ANCHOR_ROTATION, rotation), (STATE_ITEM_TAKEN, 1), (STATE_ANCHOR_CATCHED, catched));
        player.waitUntilReady();
        player.wait(60);

        var heard = player.hearTap(KIND_SHIP, "HIT_ANCHOR");

        // Taking the catch raises the count, makes the jump sound and clears the winch's item. At
        // 380 the tap does none of this and the catch stays on the line.
        Assert.Equal(taken ? 1 : 0, player.game.getState(STATE_ANCHOR_ITEMS_TAKEN));
        Assert.Equal(taken, heard.Any(name => name.StartsWith("snd_jump")));
        Assert.Equal(!taken, player.level<Level2>().modelAnchor.itemTaken);
    }

    /// <summary>A finished haul waits to be taken before the winch turns again, and after three it turns no more.</summary>
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(0, 1, false)]
    [InlineData(2, 0, true)]
    [InlineData(3, 0, false)]
    public void theWheelOpensTheWinchWhileAHaulIsToBeWound(int hauls, int catched, bool opens)
    {
        // A finished haul is stored with its item as well, the same pair of states that completing
        // a haul leaves behind.
        var player = enterWith((STATE_ANCHOR_ITEMS_TAKEN, hauls), (STATE_ANCHOR_CATCHED, catched),
            (STATE_ITEM_TAKEN, catched));

        player.tap(KIND_SHIP, "HIT_WHEEL");

        Assert.Equal(opens, player.puzzle is MiniGameAnchor);
    }

    [Fact]
    public void theCapTurnsOnlyAnticlockwiseAndASkipTakesTheLampOutWhereTheCapStands()
    {
        // Starts the cap partly unscrewed, so there is something to turn back before it meets its
        // stop at 0.
        var player = enterWith((STATE_SHIP_LAMP_ROTATION, -300));
        var model = player.level<Level2>().modelShipLamp;
        var lamp = player.openPuzzle<MiniGameShipLamp>(KIND_SHIP, "HIT_LAMP");
        var centre = player.inPuzzle(MiniGameShipLamp.CENTRE);

        // -300 + 330 would be 30; the cap stops at 0 instead.
        player.turn(centre, 100, 330, TurnDirection.CLOCKWISE);
        Assert.Equal(0, model.rotation);
        player.turn(centre, 100, 90, TurnDirection.ANTICLOCKWISE);
        Assert.InRange(model.rotation, -90, -85);
        // Kept to show that the skip finishes the puzzle without moving the cap.
        int turned = model.rotation;

        var heard = player.hear(() => player.pressHelpButton());
        Assert.Contains("snd_complete", heard);
        Assert.DoesNotContain("snd_unlock", heard);
        Assert.True(lamp.isFinished);
        Assert.Equal(turned, model.rotation);

        // The lamp drops once the puzzle has closed, so the listening has to span the closing and
        // the frames just after it.
        Assert.Contains("snd_item_drop_down", player.hear(() =>
        {
            player.waitUntil(() => player.puzzle is null);
            player.wait(2);
        }));
        player.tap(KIND_SHIP, "HIT_LAMP");
        Assert.Null(player.puzzle);
    }

    [Fact]
    public void aBoxSolvedByAHintBehindTheScenesDropsItsKeyAtOnceAndThenOnlyHops()
    {
        var player = enterWith();
        player.waitUntilReady();

        // Completes the model while its puzzle is not open, so the ship itself has to notice and
        // drop the key.
        player.level<Level2>().modelBallsSorter.setGameComplete();
        Assert.Equal(["snd_key_drop_down"], player.hear(() => player.wait()));

        player.take(KIND_SHIP, "itemKey", INVENTORY_KEY_SHIP);
        // With the key gone, the solved box answers a tap with a hop and does not open its puzzle.
        Assert.Equal(["snd_item_jump"], player.hearTap(KIND_SHIP, "HIT_BOX"));
        Assert.Null(player.puzzle);
    }

    /// <summary>
    /// Stores the given states on top of state 0, which is set to 2 first. The player is returned
    /// without waiting until it is ready, so a test that depends on that waits for itself.
    /// </summary>
    static ChapterPlayer enterWith(params (int id, int value)[] states)
    {
        var host = new HeadlessHost { preferences = { ["level_2_state0"] = 2 } };
        foreach (var (id, value) in states)
            host.preferences[$"level_2_state{id}"] = value;
        return new(2, host);
    }

    static void openWinch(ChapterPlayer player)
    {
        player.tap(KIND_SHIP, "HIT_WHEEL");
        Assert.IsType<MiniGameAnchor>(player.puzzle);
    }

    /// <summary>Takes the crank's handle where it is and goes round with it.</summary>
    static void wind(ChapterPlayer player, float degrees, TurnDirection direction) =>
        player.turn(player.inPuzzle(MiniGameAnchor.CENTRE), HANDLE_RADIUS, degrees, direction,
            from: player.level<Level2>().modelAnchor.rotation);
}
