using System.Text.RegularExpressions;
using Brimble.Playtest;
using com.nelo.brimble2.scenes.game.level7;
using com.nelo.brimble2.scenes.game.level7.elements;
using com.nelo.brimble2.scenes.game.level7.minigames;
using static com.nelo.brimble2.scenes.game.level7.Level7Constants;
using static com.nelo.brimble2.scenes.game.level7.Level7Elements;

namespace Brimble.Tests;

/// <summary>The haunted house's things, in the cases that a walkthrough never runs into.</summary>
public sealed partial class HauntedHouseThingsTests
{
    /// <summary>
    /// Wound without its record, the crank only turns; a record laid on meanwhile does not make that a tune, so no key
    /// drops. The next winding plays the tune, and its key drops when the tune ends.
    /// </summary>
    [Fact]
    public void onlyATunePlayedWithTheRecordOnDropsTheGramophoneKey()
    {
        var player = HauntedHouse.enter((STATE_GRAMOPHONE_HAND_PLACED, 1));
        var model = player.level<Level7>().modelGramophone;
        var table = player.element<ElementTable>(KIND_TABLE);
        var key = table.allPrizes.Single(prize => prize.name == "itemKeyGramophone");
        player.take(KIND_PIANO, "HIT_VINYL", INVENTORY_VINYL);
        player.find(KIND_TABLE, "HIT_GRAMOPHONE");

        model.setGameComplete();
        player.wait();
        Assert.True(table.isPlaying);
        player.use(INVENTORY_VINYL, KIND_TABLE, "HIT_GRAMOPHONE");
        Assert.True(player.isSet(STATE_VINYL_PLACED) && table.isPlaying);
        player.waitUntil(() => !table.isPlaying);
        player.wait(10);
        Assert.False(player.isSet(STATE_KEY_GRAMOPHONE_SEARCHED));
        Assert.False(key.isOut);

        var heard = player.hear(() =>
        {
            model.setGameComplete();
            player.waitUntil(() => key.isOut, maxFrames: 300);
        });
        Assert.Contains("snd_melody", heard);
        Assert.True(player.isSet(STATE_KEY_GRAMOPHONE_SEARCHED));
    }

    /// <summary>
    /// Skipped from its overlay, the gramophone is only wound, without the cheer that a solved puzzle gets: the tune
    /// that it sets off is what counts. Another puzzle's skip still cheers.
    /// </summary>
    [Theory]
    [InlineData(MINI_GAME_GRAMOPHONE, false)]
    [InlineData(MINI_GAME_LOCK_11, true)]
    public void onlyTheGramophoneIsSkippedInSilence(int gameId, bool cheers)
    {
        var player = HauntedHouse.enter((STATE_GRAMOPHONE_HAND_PLACED, 1));
        player.level<Level7>().openGame(gameId);
        player.wait();
        var heard = player.hear(player.pressHelpButton);
        Assert.True(player.puzzle!.isFinished);
        Assert.Equal(cheers, heard.Contains("snd_complete"));
    }

    [Fact]
    public void theBearShakesAsTheHandBeginsToTickleIt()
    {
        var player = HauntedHouse.enter((STATE_HAND_TAKEN, 1));
        player.game.inventory.addItem(INVENTORY_HAND);
        player.use(INVENTORY_HAND, KIND_BEAR, "HIT_BEAR");
        Assert.True(player.element<ElementBear>(KIND_BEAR).isShaking);
    }

    /// <summary>The fire burns on for the 40 frames of the pour, and the wood rattles only once it is out.</summary>
    [Fact]
    public void theHearthsWoodRattlesOnlyOnceTheFireIsOut()
    {
        var player = HauntedHouse.enter((STATE_CANDLE_PLACED, 1));
        player.game.inventory.addItem(INVENTORY_BUCKET);
        player.use(INVENTORY_BUCKET, KIND_FIREPLACE, "HIT_FIREPLACE");
        player.wait(10);
        Assert.DoesNotContain("snd_door_shake", player.hearTap(KIND_FIREPLACE, "HIT_FIREPLACE"));
        player.wait(40);
        Assert.Contains("snd_door_shake", player.hearTap(KIND_FIREPLACE, "HIT_FIREPLACE"));
    }

    [Fact]
    public void zubosWrappedCrownHopsAndDoesNotLaugh()
    {
        var player = HauntedHouse.enter();
        var heard = player.hear(() => player.tap(player.find(KIND_ZUBO, new Vector2(2, 262))));
        Assert.Equal(["snd_item_jump"], heard);
    }

    [Fact]
    public void aSkippedChessRowJumpsIntoPlace()
    {
        var player = HauntedHouse.enter();
        player.level<Level7>().openGame(MINI_GAME_CHESS);
        var chess = (MiniGameChess)player.puzzle!;
        player.pressHelpButton();
        player.wait();

        // Slot by slot, the figure that stands there is drawn right over it.
        Assert.Equal(Enumerable.Range(0, ModelChess.FIGURES).Select(slot => (float)MiniGameChess.ITEM_WIDTH * slot),
            player.level<Level7>().modelChess.state.Select(figure => chess.figuresX[figure]));
    }

    /// <summary>
    /// The wheels are saved as angles in degrees, and a wheel pressed four times is back at 0 while it is drawn on to a
    /// full turn, never swinging back. The lock opens only once the last wheel has swung into place.
    /// </summary>
    [Fact]
    public void theSignWheelsAreSavedInDegreesAndOpenWhenTheLastTurnEnds()
    {
        var player = HauntedHouse.enter();
        player.level<Level7>().openGame(MINI_GAME_LOCK_11);
        player.wait();
        var wheels = (MiniGameLock11)player.puzzle!;
        void turn(int wheel, int times)
        {
            for (int i = 0; i < times; i++)
            {
                player.tap(player.inPuzzle(MiniGameLock11.getCentre(wheel)));
                player.wait(MiniGameLock11.TURN_TIME + 1);
            }
        }

        turn(wheel: 0, times: 5);
        turn(wheel: 2, times: 3);
        Assert.Equal([90, 0, 270], player.game.getArrState(ARR_STATE_LOCK_11));
        player.wait(30);
        Assert.Equal(450, wheels.getDrawnAngle(0), 0.5);

        player.tap(player.inPuzzle(MiniGameLock11.getCentre(1)));
        player.wait(MiniGameLock11.TURN_TIME / 2);
        player.tap(player.inPuzzle(MiniGameLock11.getCentre(1)));
        var heard = player.hear(() => player.wait(MiniGameLock11.TURN_TIME));
        Assert.Equal([90, 90, 270], player.game.getArrState(ARR_STATE_LOCK_11));
        Assert.False(wheels.isFinished);
        Assert.DoesNotContain("snd_complete", heard);

        player.tap(player.inPuzzle(MiniGameLock11.getCentre(1)));
        Assert.Equal(180, wheels.model.rotation[1]);
        Assert.False(wheels.isFinished || player.isSet(STATE_LOCK_11));
        heard = player.hear(() => player.wait(MiniGameLock11.TURN_TIME));
        Assert.True(wheels.isFinished && player.isSet(STATE_LOCK_11));
        Assert.Contains("snd_complete", heard);
    }

    /// <summary>Angles saved in degrees come back; anything that is not a quarter turn sets the wheels to 0.</summary>
    [Theory]
    [InlineData(new[] { 90, 180, 0 }, new[] { 90, 180, 0 })]
    [InlineData(new[] { 1, 2, 3 }, new[] { 0, 0, 0 })]
    [InlineData(new[] { 90, 360, 0 }, new[] { 0, 0, 0 })]
    public void theSignWheelsComeBackFromTheSave(int[] saved, int[] restored)
    {
        var player = HauntedHouse.enter([(ARR_STATE_LOCK_11, saved)]);
        Assert.Equal(restored, player.level<Level7>().modelLock11.rotation);
    }

    /// <summary>Five hundred cells rubbed away are not yet enough; one more, and the rest of the soot falls off.</summary>
    [Fact]
    public void theSootFallsOffOnceMoreThanFiveHundredCellsAreRubbedAway()
    {
        var model = HauntedHouse.enter().level<Level7>().modelScratcher;
        for (int cell = 0; cell < 500; cell++)
            Assert.False(model.clearCell(cell % 25, cell / 25));
        Assert.False(model.checkGameComplete());

        Assert.True(model.clearCell(0, 24));
        Assert.True(model.checkGameComplete());
        Assert.True(model.getCell(24, 24) && model.gameCompleted);
    }

    /// <summary>
    /// A finger takes off the cells whose corners lie within 30 of it, on a grid of 14 from (-169, 155), whatever size
    /// the frames of soot are drawn at.
    /// </summary>
    [Theory]
    [InlineData(-169, 155)]
    [InlineData(10, 300)]
    [InlineData(181, 505)]
    public void theFingerRubsAwayTheCellsWhoseCornersAreInReach(int x, int y)
    {
        var player = HauntedHouse.enter();
        var model = player.level<Level7>().modelScratcher;
        player.level<Level7>().openGame(MINI_GAME_SCRATCHER);
        player.wait();
        player.press(player.inPuzzle(x, y));
        player.wait(2);
        player.release();

        for (int row = 0; row < ModelScratcher.OVERLAY_HEIGHT; row++)
        {
            for (int column = 0; column < ModelScratcher.OVERLAY_WIDTH; column++)
            {
                float distance = Vector2.Distance(new(-169 + 14 * column, 155 + 14 * row), new(x, y));
                Assert.True(distance < 30 == model.getCell(column, row), $"cell {column}, {row}");
            }
        }
    }

    /// <summary>
    /// The numbers fit several grids, and each of them opens the box: the one that a hint lays is not the only answer.
    /// A grid whose rows all fit but whose columns do not stays shut.
    /// </summary>
    [Theory]
    [InlineData("0010/1110/1010/0001", true)]
    [InlineData("1000/1011/0110/0010", true)]
    [InlineData("0001/1110/1010/0010", true)]
    [InlineData("0100/1110/1010/0001", false)]
    public void everyGridThatFitsTheNumbersOpensTheBox(string rows, bool opens)
    {
        var player = HauntedHouse.enter();
        player.level<Level7>().openGame(MINI_GAME_CHINESE);
        player.wait();
        var grid = rows.Split('/');
        for (int row = 0; row < 4; row++)
        {
            for (int column = 0; column < 4; column++)
            {
                if (grid[row][column] == '1')
                    player.tap(player.inPuzzle(-160 + 78 * column + 39, 180 + 78 * row + 39));
            }
        }
        Assert.Equal(opens, player.level<Level7>().modelChinese.gameCompleted);
        Assert.Equal(opens, player.isSet(STATE_GAME_CHINESE_COMPLETED));
    }

    /// <summary>The codes are in the pictures, not drawn by the code: each has to agree with its lock.</summary>
    [Theory]
    [InlineData("level7_0/pic2.svg")]
    [InlineData("level7_0/pic3.svg")]
    [InlineData("level7_miniGames/scratcher.svg")]
    [InlineData("level7_0/clock.svg")]
    public void everyPictureShowsTheCodeOfItsLock(string file)
    {
        var digits = string.Concat(DIGIT_TEXT().Matches(HauntedHouse.readArt(file)).Select(match => match.Groups[1].Value));
        string expected = file switch
        {
            "level7_0/pic2.svg" => string.Concat(PIC2_CODE),
            "level7_0/clock.svg" => $"8{string.Concat(CLOCKS_CODE)}5",
            _ => PIC3_CODE,
        };
        Assert.Equal(expected, digits);
    }

    [GeneratedRegex(@"<text[^>]*>(\d+)</text>")]
    private static partial Regex DIGIT_TEXT();
}
