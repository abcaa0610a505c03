/*
 * Plays the fruit game with scripted gestures and checks when fruit is tossed, which gestures cut
 * it, and that the pictures of its pieces fit the whole. The tests of tossing watch the fruit list
 * for a fixed stretch through watchTosses, while those of cutting wait for a slow fruit with
 * awaitFruit and aim at where it will be. The picture test needs no game: it loads a fruit's
 * sprites into a resource set and compares them pixel by pixel.
 */
using Brimble.Playtest;
using com.nelo.brimble2.scenes.coin_games;
using com.nelo.brimble2.scenes.coin_games.ninja;

namespace Brimble.Tests;

/// <summary>The fruit game: the tosses' rhythm, and that only a quick swipe slices and pays.</summary>
public sealed class NinjaTests
{
    static readonly Vector2 ACROSS = new(120, 0);

    /// <summary>
    /// Flattens the fruits of the character sets, so a fruit added to a set gets its picture test
    /// with no change here.
    /// </summary>
    public static TheoryData<int> FRUITS => [.. CharacterSettings.SETS.SelectMany(set => set.levelFruits)];

    static (CoinGamePlayer player, CoinGameNinja game) start(int set = 0) =>
        new CoinGamePlayer(CoinGameNinja.GAME_ID, set).afterIntro<CoinGameNinja>();

    static (CoinGamePlayer player, CoinGameNinja game, FruitObj fruit) awaitFruit()
    {
        var (player, game) = start();
        player.waitUntil(() => NinjaScript.slowFruit(game) is not null);
        return (player, game, NinjaScript.slowFruit(game)!);
    }

    /// <summary>Returns the frame on which each toss was made, by its ball's number: a slot's fruit is tossed again.</summary>
    static Dictionary<int, int> watchTosses(Player player, CoinGameNinja game, Action<FruitObj>? onToss = null)
    {
        Dictionary<int, int> tosses = [];
        // The wait stands in the loop's step, so the starting frame is looked at too. The watch
        // lasts 1500 frames, 50 seconds of play.
        for (int end = player.frame + 1500; player.frame < end; player.wait())
        {
            foreach (var fruit in game.fruitList)
            {
                // TryAdd succeeds just once for a ball's number, so the stored frame is that of
                // the first sight and onToss runs once a toss, before the fruit has moved on.
                if (fruit is not null && tosses.TryAdd(fruit.ball.id, player.frame))
                    onToss?.Invoke(fruit);
            }
        }
        return tosses;
    }

    [Fact]
    public void thePausesBetweenTossesShortenToThoseOfTheSet()
    {
        var (player, game) = start(set: 2);
        int[] frames = [.. watchTosses(player, game).Values];
        // Pairs each frame with the one before it: tosses on frames 10, 81 and 142 give pauses of
        // 71 and 61. This needs the values in the order they were added, which holds as nothing is
        // removed from the dictionary.
        int[] pauses = [.. frames.Skip(1).Zip(frames, (next, last) => next - last)];

        Assert.Equal([71, 61, 51, 41, 31], pauses[..5]);
        Assert.All(pauses[5..], pause => Assert.InRange(pause, 21, 30));
        Assert.InRange(game.fruitList.ToArray().Count(fruit => fruit is not null), 1, 6);
    }

    [Fact]
    public void evenAWatermelonLeavesTheHandUpwardsWithoutTouchingItsNinja()
    {
        var (player, game) = start(set: 3);
        List<float> sizes = [];
        watchTosses(player, game, fruit =>
        {
            Assert.False(fruit.ball.groundCollision);
            // The absolute value lets the fruit start on either side, 170 to 210 from the middle.
            Assert.InRange(Math.abs(fruit.ball.x), 170, 210);
            sizes.Add(fruit.ball.radius);
        });

        // Makes sure that a fruit of radius 76 did come up, or the checks above would have passed
        // on small ones alone.
        Assert.Contains(76, sizes);
    }

    [Fact]
    public void aQuickSwipeSlicesTheFruitAndItsCoinsBurstWhereItWas()
    {
        var (player, game, fruit) = awaitFruit();
        // The fruit flies on while the finger moves, so the swipe is centred on a place 3 frames
        // ahead and runs 120 to either side of it.
        var target = NinjaScript.ahead(fruit, 3);
        Assert.Equal(TutorKind.KIND_CUT, game.gameTutor.kind);
        player.drag(target - ACROSS, target + ACROSS, frames: 2);
        var coins = game.bonuses.ToArray().OfType<Bonus>().ToArray();

        Assert.True(fruit.catched);
        Assert.InRange(coins.Length, 3, 4);
        // Bonuses lie in game coordinates and the target in screen ones, so the coins are
        // converted before the distance is taken.
        Assert.All(coins, coin => Assert.InRange(Vector2.Distance(player.toScreen(coin.x, coin.y), target), 0, 30));
        Assert.Equal(TutorKind.KIND_NONE, game.gameTutor.kind);
        player.waitUntil(() => !game.fruitList.ToArray().Contains(fruit), maxFrames: 70);
    }

    [Theory]
    [InlineData("tap")]
    [InlineData("late swipe")]
    [InlineData("hover after a click")]
    public void nothingButAQuickSwipeCuts(string gesture)
    {
        var (player, _, fruit) = awaitFruit();
        // The late swipe rests for 5 frames before it moves and so has to aim farther ahead, or it
        // would miss the fruit and prove nothing.
        var target = NinjaScript.ahead(fruit, gesture == "late swipe" ? 8 : 4);
        player.press(gesture == "tap" ? target : target - ACROSS);
        if (gesture == "late swipe")
            player.wait(5);
        else
            player.release();
        if (gesture != "tap")
            player.moveTo(target + ACROSS, frames: 2);
        // Only the late swipe is still pressed here, as the other two gestures let go before this.
        if (player.isPressing)
            player.release();
        player.wait(5);

        Assert.False(fruit.catched);
    }

    /// <summary>Catches a piece whose box is not centred on its place in the table.</summary>
    [Theory, MemberData(nameof(FRUITS))]
    public void thePiecesOfAFruitCoverWhatTheWholeDoes(int fruitId)
    {
        var player = new Player();
        player.waitUntilReady();
        var set = player.scenes.resourcesManager.newSet();
        var kind = new FruitKind(set, fruitId);
        set.load(() => { });
        // The load's callback is left empty, so a width above zero serves as the sign that the
        // pictures are there.
        player.waitUntil(() => kind.whole.width > 0);

        int inside = 0, different = 0;
        for (int y = -120; y < 120; y++)
        {
            for (int x = -120; x < 120; x++)
            {
                bool inWhole = covers(kind.whole, new(x, y));
                // Brings the point into the piece's own frame: first the part's position is taken
                // off, then its turn is undone by rotating the other way.
                bool inPiece = kind.parts.Any(part => covers(kind.pieces[part.picture],
                    Common.rotatePoint(x - part.x, y - part.y, -part.angle * Common.ANGLE_TO_PI)));
                inside += inWhole ? 1 : 0;
                // Counts gaps and overhangs alike, so a piece that sticks out is caught as well as
                // one that leaves a hole.
                different += inWhole != inPiece ? 1 : 0;
            }
        }

        // Turned edges, and wedges that share one picture, are a pixel or two out.
        Assert.InRange(100f * different / inside, 0, 3);
    }

    static bool covers(SimpleSprite sprite, Vector2 fromCentre)
    {
        // Shifts a point measured from the centre to one from the top left corner: in a sprite 100
        // wide, x = -50 becomes 0.
        var (atlas, at) = (sprite.texturesAtlas!, fromCentre + new Vector2(sprite.width, sprite.height) / 2);
        var region = atlas.getTextureSettings(sprite.textureName)!;
        // The box is tested first, so a point outside it never reads a neighbour's pixel in the
        // shared atlas. A pixel counts when it is more than half opaque.
        return Common.checkPointCollision(at.X, at.Y, 0, 0, sprite.width, sprite.height)
            && atlas.texture.getPixel(region.x + (int)at.X, region.y + (int)at.Y).a > 0.5f;
    }
}
