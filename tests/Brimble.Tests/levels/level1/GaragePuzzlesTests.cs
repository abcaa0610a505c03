/*
 * Plays the garage's puzzles with wrong moves, odd drags and restarts, and compares the models
 * with what the rules allow. Two searches stand beside the play: one lays the car tiles by their
 * edges to prove that a single order fits, the other lists the ways in which the oil can run
 * through the pipes, and each way is then played as a case of its own. The solvers turn cells and
 * routes into touches, while the checks read the models through the level. A restart within a test
 * shows what a puzzle stores.
 */
using System.Numerics;
using Brimble.Playtest;
using com.nelo.brimble2.scenes.game.level1;
using com.nelo.brimble2.scenes.game.level1.minigames;
using static com.nelo.brimble2.scenes.game.level1.Level1Constants;
using static com.nelo.brimble2.scenes.game.level1.Level1Elements;

namespace Brimble.Tests;

/// <summary>The jack, and the pipes, cars, toolbox, road and driving puzzles, played wrongly or another way.</summary>
public sealed class GaragePuzzlesTests
{
    readonly ChapterPlayer player = new(1);

    /// <summary>
    /// Hands out indices and not the routes themselves. Each case runs the search again and picks
    /// its route by index, which works because the search visits the sides in a fixed order.
    /// </summary>
    public static TheoryData<int> pipeRoutes => [.. Enumerable.Range(0, findPipeRoutes().Count)];

    Level1 garage => player.level<Level1>();

    /// <param name="presses">L and R raise the left and the right post, l and r lower them.</param>
    [Theory]
    [InlineData("LL", 1, 0)]
    [InlineData("LRRR", 1, 2)]
    [InlineData("lRrr", 0, 0)]
    [InlineData("LRLRLRLRLRLR", 5, 5)]
    [InlineData("LRLRLRLRLRll", 4, 5)]
    public void thePostsStayWithinOneStepOfEachOther(string presses, int left, int right)
    {
        // For "LRRR" the posts go (1,0), (1,1), (1,2), and the third R is refused because it would
        // make (1,3). For "lRrr" the first l is refused at the bottom, R gives (0,1), r gives
        // (0,0), and the last r is refused. Five steps are the top, so the sixth L and R change
        // nothing.
        foreach (char press in presses)
        {
            string side = press is 'L' or 'l' ? "LEFT" : "RIGHT";
            player.tap(KIND_JACK, $"HIT_{side}_{(char.IsUpper(press) ? "UP" : "DOWN")}");
        }

        Assert.Equal([left, right], player.game.getArrState(ARR_STATE_JACK_STEPS));
    }

    [Fact]
    public void theSumpOpensOnlyAtTheTopAndAtRest()
    {
        Assert.Equal(["snd_car_engine_fail"], player.hearTap(KIND_JACK, "HIT_CUP"));

        PipesSolver.raiseJack(player);

        // No wait follows the raising, so this tap comes while the jack is still on its way up:
        // neither a sound nor a puzzle may answer.
        Assert.Empty(player.hearTap(KIND_JACK, "HIT_CUP"));
        Assert.Null(player.puzzle);
    }

    [Theory]
    [MemberData(nameof(pipeRoutes))]
    public void everyWayThatJoinsThePipesCountsAndBringsTheCarDown(int route)
    {
        PipesSolver.raiseJack(player);
        PipesSolver.open(player);

        PipesSolver.lay(player, findPipeRoutes()[route]);
        Assert.True(garage.modelPipes.gameCompleted);

        // The height of the cup is read after a restart, so the lowered car must follow from the
        // stored win and not from an animation that has just ended.
        player.restart();
        Assert.Equal(481, player.pointAt(KIND_JACK, "HIT_CUP").Y);
    }

    [Fact]
    public void theCarsAreWholeOnlyWhenTheTilesAreInOrder()
    {
        var (tiles, frame) = (ModelCarsPuzzle.CAR_TEMPLATES, ModelCarsPuzzle.FRAME_CARS);
        bool fits(int[] laid, int tile)
        {
            // The tiles are laid row by row, so the count of laid tiles is the next cell. With
            // five laid it is row 1, column 2: the top must match the tile three back, the left
            // the tile just laid, and the right the frame, as this is the last column.
            var (y, x) = int.DivRem(laid.Length, 3);
            return !laid.Contains(tile)
                && tiles[tile].top == (y == 0 ? frame[x].top : tiles[laid[^3]].bottom)
                && tiles[tile].left == (x == 0 ? frame[y].left : tiles[laid[^1]].right)
                && (y < 2 || tiles[tile].bottom == frame[x].bottom)
                && (x < 2 || tiles[tile].right == frame[y].right);
        }

        // Tries each tile that fits and goes on from there; a dead end yields nothing, and a full
        // board yields itself.
        IEnumerable<int[]> layOn(int[] laid) => laid.Length == tiles.Length
            ? [laid]
            : Enumerable.Range(0, tiles.Length).Where(tile => fits(laid, tile))
                .SelectMany(tile => layOn([.. laid, tile]));

        // Single makes the test fail for no solution as well as for two, so a changed edge that
        // lets a second order fit is noticed.
        Assert.Equal(garage.modelCarsPuzzle.target, Assert.Single(layOn([])));
    }

    /// <summary>
    /// Cells count row by row on a board of three by three. A drag of 10 is too short and 11 is
    /// enough; 200 still moves the tile by one cell only. A slanted drag goes to one neighbour (4
    /// to 1, not to 0), and at the rim the tile stays, so 5 does not run on into 6.
    /// </summary>
    [Theory]
    [InlineData(4, 10, -10, 4)]
    [InlineData(4, 11, 0, 5)]
    [InlineData(4, -30, -30, 1)]
    [InlineData(3, 200, 0, 4)]
    [InlineData(3, -60, 0, 3)]
    [InlineData(5, 60, 0, 5)]
    public void aDragSwapsATileWithOneNeighbourAtMost(int cell, int dragX, int dragY, int endCell)
    {
        var puzzle = player.openPuzzle<MiniGameCarsPuzzle>(KIND_STICKERS, "HIT_GAME");
        int tile = puzzle.model.state[cell];

        var grip = SwapSolver.getMiddle(player, puzzle, cell);
        player.drag(grip, grip + new Vector2(dragX, dragY));

        Assert.Equal(endCell, Array.IndexOf(puzzle.model.state, tile));
    }

    [Fact]
    public void aStoredBoardWithATileTwiceIsDealtAfresh()
    {
        // Tile 0 is there twice and tile 8 is missing, so no swaps could ever bring this board in
        // order. It must be replaced by the fixed deal below.
        player.game.store(ARR_STATE_CARS_PUZZLE, [0, 0, 1, 2, 3, 4, 5, 6, 7]);
        player.restart();

        Assert.Equal([5, 8, 6, 4, 3, 0, 2, 7, 1], garage.modelCarsPuzzle.state);
    }

    [Fact]
    public void theStickersAddUpToThePadlocksCode()
    {
        int[] numbers = STICKERS_NUMBERS;

        Assert.Equal([numbers[0] + numbers[3], numbers[1] + numbers[4], numbers[2]], STICKERS_CODE);
    }

    [Fact]
    public void aPinThatIsOnlyPushedCannotBeCaughtAndTheMissFreesTheOthers()
    {
        var puzzle = player.openPuzzle<MiniGameBoxLock>(KIND_BOX_LOCK, "HIT_GAME");
        BoxLockSolver.catchPin(player, puzzle, 0);
        BoxLockSolver.lift(player, puzzle, 1, frames: 10);
        // Ten frames of lifting push the second pin up only a little, which is not where a tap
        // could catch it.
        Assert.InRange(puzzle.pins[1].height, -20, -1);

        player.restart();
        puzzle = player.openPuzzle<MiniGameBoxLock>(KIND_BOX_LOCK, "HIT_GAME");
        // The caught pin and the place of the pick outlast the restart, so the miss below has a
        // caught pin to lose.
        Assert.Equal((-64f, 114), (puzzle.pins[0].height, garage.modelBoxLock.stickX));

        var heard = player.hear(() => BoxLockSolver.knock(player));
        Assert.Equal("snd_door_shake", heard[0]);
        Assert.Contains("oops", heard[1]);
        Assert.Equal(0, garage.modelBoxLock.caughtCount);
    }

    /// <summary>A miss lets the lock rest: taps and the pick are not taken until it has.</summary>
    [Theory]
    [InlineData(false, 17, false)]
    [InlineData(false, 18, true)]
    [InlineData(true, 17, false)]
    [InlineData(true, 18, true)]
    public void aMissIgnoresTheLockForTwentyFrames(bool withCaughtPin, int waited, bool answered)
    {
        var puzzle = player.openPuzzle<MiniGameBoxLock>(KIND_BOX_LOCK, "HIT_GAME");
        if (withCaughtPin)
            BoxLockSolver.catchPin(player, puzzle, 0);

        BoxLockSolver.knock(player);
        // The wait begins only when the knock has returned, so the border lies between 17 and 18
        // here and not at twenty.
        player.wait(waited);

        Assert.Equal(answered, player.hear(() => BoxLockSolver.knock(player)).Contains("snd_door_shake"));
    }

    [Fact]
    public void oneTapCatchesEveryPinThatIsInItsWindow()
    {
        var puzzle = player.openPuzzle<MiniGameBoxLock>(KIND_BOX_LOCK, "HIT_GAME");

        // The first pin is lifted without a tap of its own, so the single catch on the second one
        // has to take both.
        BoxLockSolver.lift(player, puzzle, 0, frames: 1);
        BoxLockSolver.catchPin(player, puzzle, 1);

        Assert.Equal(2, garage.modelBoxLock.caughtCount);
    }

    /// <summary>Each route is the right one but for its last square, which the row gives.</summary>
    [Theory]
    [InlineData("on an empty square", 1, 1, 2, 4)]
    [InlineData("on a tile that does not join", 1, 1, 2, 6)]
    [InlineData("on a stone", 1, 1, 2, 5)]
    [InlineData("off the board", 2, 0, 2, 1)]
    [InlineData("on the key's bare square", 11, 5, 2, 3)]
    [InlineData("on the key's square across a tile", 12, 5, 3, 1)]
    public void aCrashWinsNothingAndPutsTheBoardBack(string crash, int length, int x, int y, int tile)
    {
        // A copy, because the field changes during play and has to be compared with how it began.
        int[] start = [.. garage.modelRoad.field];
        var puzzle = RoadSolver.open(player);

        // Takes the right route up to one square before the end and then lays the row's own
        // square. A length of 1 lays only (1, 2, 4), while 12 lays eleven right squares and then
        // (5, 3, 1).
        RoadSolver.lay(player, puzzle, [.. RoadSolver.ROUTE[..(length - 1)], (x, y, tile)]);
        player.waitUntil(() => puzzle.isCrashed, maxFrames: 200, what: $"a crash {crash}");
        player.wait(19);
        // The crashed board is still to be seen after 19 frames, and the frame after that puts it
        // back.
        Assert.NotEqual(start, garage.modelRoad.field);
        player.wait();

        Assert.Equal(start, garage.modelRoad.field);
        Assert.Single(player.host.audio.played, "snd_car_crash");
        Assert.Contains("oops", player.host.audio.played[^1]);
        Assert.False(garage.modelRoad.gameCompleted);
    }

    /// <summary>
    /// The first two rows pull tiles that are fixed towards an empty square; the other two pull the
    /// free tile 1 onto squares that are taken.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(3, 2)]
    [InlineData(1, 3)]
    [InlineData(1, 7)]
    public void onlyAFreeTileMovesAndOnlyToAnEmptySquare(int from, int to)
    {
        int[] start = [.. garage.modelRoad.field];
        RoadSolver.open(player);

        player.drag(RoadSolver.getMiddle(player, from), RoadSolver.getMiddle(player, to));

        Assert.Equal(start, garage.modelRoad.field);
    }

    [Fact]
    public void theCarCannotDriveOnTheTileInTheHand()
    {
        var puzzle = RoadSolver.open(player);

        // The finger is not lifted, so the tile hangs in the hand and its square counts as empty
        // when the car gets there.
        player.press(RoadSolver.getMiddle(player, 1));
        player.wait(50);

        Assert.True(puzzle.isCrashed);
    }

    [Fact]
    public void theCarDrivesOnFromItsCurveAfterARestart()
    {
        RoadSolver.open(player);
        player.waitUntil(() => garage.modelRoad.carCell == 1);
        // Twenty frames into the square the car is in the middle of its curve, so the restart has
        // to bring back its progress and not just its cell.
        player.wait(20);

        player.restart();
        player.openPuzzle<MiniGameRoad>(KIND_ROAD, "HIT_GAME");
        player.waitUntil(() => garage.modelRoad.carCell == RoadSolver.toCell(1, 1), maxFrames: 80);

        Assert.Equal(90, garage.modelRoad.carDegrees, tolerance: 3);
    }

    /// <summary>Hard against the pond, straight at the islands, and hard against the rim.</summary>
    [Theory]
    [InlineData(300)]
    [InlineData(-172)]
    [InlineData(-180)]
    [InlineData(-600)]
    public void theWallsKeepTheCarOnTheTrackAndNeverHoldItBack(int wantedX)
    {
        player.take(KIND_SHELF1, "HIT_STEER", INVENTORY_STEER);
        // The puzzle opens only when the steering wheel from the shelf has been put in place.
        player.use(INVENTORY_STEER, KIND_STEER, "HIT_GAME");
        var puzzle = player.openPuzzle<MiniGameSteer>(KIND_STEER, "HIT_GAME");

        for (int frame = 0; frame < 800; frame++)
        {
            SteerSolver.steerTowards(player, puzzle, wantedX);
            var car = puzzle.track.carFront - SteerTrack.CENTRE;
            // Checked in each of the 800 frames and not only at the end, so that even a short slip
            // through a wall counts.
            Assert.InRange(car.X, -280, -80);
            Assert.InRange(car.Y, -30, 30);
        }
    }

    /// <summary>Follows the oil from above the middle column through every turn of the pieces.</summary>
    static List<int[]> findPipeRoutes()
    {
        // Sides count clockwise from the top, and a bend that has turned n times joins sides n and n + 1.
        (int x, int y)[] sides = [(0, -1), (1, 0), (0, 1), (-1, 0)];
        List<int[]> routes = [];
        void follow(int x, int y, int entry, int[] turns)
        {
            // The oil has left the bottom row in the middle column. This has to come before the
            // next check, which would turn the square away as off the board.
            if ((x, y) == (2, 5))
                routes.Add(turns);
            // A piece that has a turn already is on this route, so the oil cannot pass it twice
            // and the search comes to an end.
            if (x is < 0 or > 4 || y is < 0 or > 4 || turns[x + 5 * y] != TilesModel.ANY)
                return;

            (int turn, int exit)[] ways = ModelPipes.PIPES_MAP[x + 5 * y] == ModelPipes.STRAIGHT
                ? [(entry % 2, (entry + 2) % 4)]
                : [(entry, (entry + 1) % 4), ((entry + 3) % 4, (entry + 3) % 4)];
            // Oil from the top (0) runs straight on with turn 0 to side 2. In a bend it can go two
            // ways: turn 0 leads it out at side 1, and turn 3, which joins sides 3 and 0, leads it
            // out at side 3.
            foreach (var (turn, exit) in ways)
            {
                // Each way gets its own copy, or the two ways of a bend would write into the same
                // route. Pieces off the route keep ANY.
                int[] next = [.. turns];
                next[x + 5 * y] = turn;
                // The side of entry is the opposite of the exit: out at the right (1) means in at
                // the left (3).
                follow(x + sides[exit].x, y + sides[exit].y, (exit + 2) % 4, next);
            }
        }

        follow(2, 0, entry: 0, [.. Enumerable.Repeat(TilesModel.ANY, 25)]);
        return routes;
    }
}
