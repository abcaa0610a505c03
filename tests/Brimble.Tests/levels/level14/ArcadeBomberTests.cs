using com.nelo.brimble2.scenes.game.level14.elements;
using static com.nelo.brimble2.scenes.game.level14.Level14Constants;
using static com.nelo.brimble2.scenes.game.level14.Level14Elements;

namespace Brimble.Tests;

/// <summary>The bomber bird's wall: how it settles after a reload, a damaged save, and taps while the bomb is away.</summary>
public sealed class ArcadeBomberTests
{
    const int BRICKS = ElementBomber.FIELD_WIDTH * ElementBomber.FIELD_HEIGHT;

    static int[] wall(params int[] gone)
    {
        var state = new int[BRICKS];
        foreach (int brick in gone)
            state[brick] = 1;
        return state;
    }

    [Fact]
    public void afterAReloadTheBricksAboveAGapStandOnWhatIsLeftBelow()
    {
        // Column 0 has lost its two lower bricks, column 3 its bottom one.
        var player = ArcadePark.enter([], (ARR_STATE_BOMBER, wall(7, 14, 17)));
        var bomber = player.element<ElementBomber>(KIND_BOMBER);
        Assert.Equal(ElementBomber.FLOOR_Y, bomber.brickPosition(0).Y);
        Assert.Equal(ElementBomber.FLOOR_Y - ElementBomber.BRICK_SIZE, bomber.brickPosition(3).Y);
        Assert.Equal(ElementBomber.FLOOR_Y, bomber.brickPosition(10).Y);
        Assert.Equal(ElementBomber.brickY(0), bomber.brickPosition(1).Y);
        Assert.Equal(BRICKS - 3, Enumerable.Range(0, BRICKS).Count(bomber.isStanding));
    }

    [Theory]
    [InlineData(new[] { 2, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0 })]
    [InlineData(new[] { 1, 1, 1 })]
    public void aWallThatNoPlayMakesStandsWhole(int[] state)
    {
        var player = ArcadePark.enter([], (ARR_STATE_BOMBER, state));
        var bomber = player.element<ElementBomber>(KIND_BOMBER);
        Assert.Equal(BRICKS, Enumerable.Range(0, BRICKS).Count(bomber.isStanding));
    }

    [Fact]
    public void aTapWhileTheBombIsAwayOnlyMakesTheBirdCry()
    {
        var player = ArcadePark.enter();
        var bomber = player.element<ElementBomber>(KIND_BOMBER);
        player.tap(KIND_BOMBER, "HIT_BIRD");
        Assert.True(bomber.isBombFalling);
        var dropped = bomber.bombPosition.X;

        Assert.Contains(player.hearTap(KIND_BOMBER, "HIT_BIRD"), sound => sound.StartsWith("snd_bird"));
        Assert.Equal(dropped, bomber.bombPosition.X);
        player.waitUntil(() => !bomber.isBombFalling);
        // It grows back under the bird before it can go again.
        player.tap(KIND_BOMBER, "HIT_BIRD");
        Assert.False(bomber.isBombFalling);
        player.waitUntil(() => bomber.isBombReady);
        player.tap(KIND_BOMBER, "HIT_BIRD");
        Assert.True(bomber.isBombFalling);
    }

    [Fact]
    public void theLastBrickGoneThrowsTheKeyTowardsTheMiddle()
    {
        // Only the bottom brick at the right end is left.
        var player = ArcadePark.enter([], (ARR_STATE_BOMBER, wall([.. Enumerable.Range(0, BRICKS - 1)])));
        var bomber = player.element<ElementBomber>(KIND_BOMBER);
        var key = bomber.allPrizes.Single();
        var last = bomber.brickPosition(BRICKS - 1);
        player.find(KIND_BOMBER, "HIT_BIRD");
        player.waitUntil(() => bomber.isBombReady && Math.abs(bomber.bombPosition.X + 8 * bomber.birdDirection - last.X) < 8);
        player.tap(KIND_BOMBER, "HIT_BIRD");
        player.waitUntil(() => key.isOut);

        Assert.True(player.isSet(STATE_KEY_BOMBER_SEARCHED));
        Assert.Equal(new int[BRICKS].Select(_ => 1), player.game.getArrState(ARR_STATE_BOMBER));
        player.wait(10);
        Assert.True(key.hintPosition.X < last.X);
        player.take(KIND_BOMBER, "itemKey", INVENTORY_KEY_BOMBER);
    }

    /// <summary>
    /// The flame at the fuse's tip burns in the open: at any turn it keeps clear of the bird, with its beak shut or open,
    /// where a child sees it.
    /// </summary>
    [Fact]
    public void theBombsFlameBurnsClearOfTheBird()
    {
        var pictures = new ArcadePictures();
        // Both are centred: the bird at (0, 160), the flame 42 beyond the bomb's hold at (4, 205).
        var (flameWidth, flameHeight) = pictures.size("bomber_bomb_fire");
        double reach = pictures.opaque("bomber_bomb_fire")
            .Max(it => double.Hypot(it.x + 0.5 - flameWidth / 2.0, it.y + 0.5 - flameHeight / 2.0));
        var (birdWidth, birdHeight) = pictures.size("bomber_bird_body", frames: 2);

        Assert.All(new[] { 0, 1 }, frame =>
        {
            double nearest = pictures.opaque("bomber_bird_body", frame: frame, frames: 2)
                .Min(it => double.Hypot(it.x + 0.5 - birdWidth / 2.0 - 46, it.y + 0.5 - birdHeight / 2.0 + 160 - 205));
            Assert.True(nearest - reach >= 6, $"the flame comes within {nearest - reach:0.0} of the bird (frame {frame})");
        });
    }
}
