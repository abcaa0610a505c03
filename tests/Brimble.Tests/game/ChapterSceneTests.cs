/*
 * Plays chapter 1 without a screen and checks scrolling, the item bar, hints, puzzles, music, the
 * clock and the order of drawing. Each test builds its own ChapterPlayer, acts through taps, drags
 * and waits counted in frames, then reads the game's state; a restart between the two shows what
 * was really saved. Where a test needs an earlier save, garage writes it into the host's
 * preferences before the player exists. RoundKeypad and Pond are small subclasses that try what a
 * chapter may override.
 */
using Brimble.Playtest;
using com.nelo.brimble2.scenes.game.level1;
using static com.nelo.brimble2.scenes.game.level1.Level1Constants;
using static com.nelo.brimble2.scenes.game.level1.Level1Elements;

namespace Brimble.Tests;

/// <summary>What every chapter gets from its scene, tried in the garage.</summary>
public sealed class ChapterSceneTests
{
    [Fact]
    public void aFlingIsCappedAndWhereItEndsIsWhereTheChapterReopens()
    {
        var player = new ChapterPlayer(1);
        float start = player.game.levelBaseX;
        Assert.Equal(900 - CENTER_X, start);

        player.drag(new(200, 636), new(900, 636), frames: 2);
        player.wait(70);
        float rest = player.game.levelBaseX;
        player.restart();

        // Taking off the 700 units of the drag itself leaves only the glide after the release,
        // which must end between 345 and 360 units.
        Assert.InRange(start - 700 - rest, 345, 360);
        // The reopened chapter stands at the resting place cut to a whole number and wrapped into
        // the chapter's length, so the raw float would not match.
        Assert.Equal(Common.mod((int)rest, player.game.totalLength), player.game.levelBaseX);
    }

    [Fact]
    public void theBarPagesRoundAndASecondTapDeselects()
    {
        // The bag starts with items 5 to 8, so the steering wheel becomes the fifth item in a bar
        // that shows four.
        var player = garage([("inventoryCount", 4), .. Enumerable.Range(0, 4).Select(i => ($"inventory{i}", 5 + i))]);
        var bar = player.game.inventory;
        int[] shown() => [.. Enumerable.Range(0, bar.slotsCount).Select(bar.getSlotItem)];

        player.take(KIND_SHELF1, "HIT_STEER", INVENTORY_STEER);
        Assert.Equal([6, 7, 8, INVENTORY_STEER], shown());
        // Slot 4 is one past the last slot and pages the bar on by one, with item 5 coming round
        // again; slot -1 pages it back, which puts item 6 in slot 0.
        player.tapSlot(4);
        Assert.Equal([7, 8, INVENTORY_STEER, 5], shown());
        player.tapSlot(-1);
        player.tapSlot(0);
        Assert.Equal(6, bar.activeItem);
        player.tapSlot(0);
        Assert.Equal(Inventory.NONE, bar.activeItem);
    }

    [Fact]
    public void aHintIsPaidForByWaitingOutlastsARestartAndGoesWhenItIsDone()
    {
        var player = new ChapterPlayer(1);
        // The help time counts down: a tap after 870 frames still gives nothing, while 30 frames
        // more are enough. The hint then sets the time to about 1800, and the range leaves room
        // for frames that the tap itself uses.
        player.wait(870);
        player.tap(HelpButton.centre);
        Assert.Null(player.game.help.activeHelp);

        player.wait(30);
        player.tap(HelpButton.centre);
        Assert.InRange(player.game.help.helpTime, 1798, 1800);
        player.restart();
        Assert.Equal("HIT_DOOR2", player.game.help.activeHelp?.target.positionId);

        player.tap(KIND_CUPBOARD1, "HIT_DOOR2");
        // Doing what the hint points at must clear the stored state as well as the object, or the
        // next restart would bring the finished hint back.
        Assert.Null(player.game.help.activeHelp);
        Assert.Equal(0, player.game.getState(LevelStates.STATE_ACTIVE_HELP));
    }

    /// <summary>
    /// The number goes into the save before the chapter loads, so this also shows that loading
    /// survives a hint index on either side of the table.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(44)]
    public void aStoredHintOutsideTheTableIsNone(int stored) =>
        Assert.Null(garage(($"state{LevelStates.STATE_ACTIVE_HELP}", stored)).game.help.activeHelp);

    [Fact]
    public void aPressThatAPuzzleWasGivenCannotSlideOntoTheSkipButton()
    {
        var player = new ChapterPlayer(1);
        // Waiting out the help time first matters: only then could a release on the button count.
        // The press begins 90 units to its left, and the lock must stay shut.
        player.wait(player.game.help.helpTime);
        player.openPuzzle<MiniGameElock>(KIND_CAR, "HIT_LOCK_11");

        player.drag(HelpButton.centre - new Vector2(90, 0), HelpButton.centre);

        Assert.False(player.isSet(STATE_LOCK_11));
        Assert.Equal(0, player.game.help.helpTime);
    }

    [Fact]
    public void aSkippedLockShowsItsCodeAndClosesFiftyOneFramesLater()
    {
        var player = new ChapterPlayer(1);
        var discs = player.openPuzzle<MiniGameCodeLock>(KIND_CAR, "HIT_LOCK_9");

        player.pressHelpButton();
        // The two waits pin the closing to a single frame: after 49 the same discs are still open,
        // and after one more they are gone.
        player.wait(49);

        Assert.Equal(STICKERS_CODE, discs.code);
        Assert.Equal(HelpButton.Form.HIDDEN, player.game.help.button.form);
        Assert.Same(discs, player.puzzle);
        player.wait();
        Assert.Null(player.puzzle);
    }

    /// <summary>
    /// The cases fit 80 units of drag to a digit, rounded to the nearest: 39 falls back to 0, 41
    /// reaches 1, 121 is just over one and a half and gives 2, and -41 goes one below 0, round to
    /// 9.
    /// </summary>
    [Theory]
    [InlineData(39, 0)]
    [InlineData(41, 1)]
    [InlineData(121, 2)]
    [InlineData(-41, 9)]
    public void aDiscRollsToTheNearestDigitAndKeepsIt(int dragY, int digit)
    {
        // Digits that were stored for a lock of another length count for nothing.
        var player = garage(($"arrLength{ARR_STATE_LOCK_9}", 1), ($"arrState{ARR_STATE_LOCK_9}_0", 4));
        var grip = player.inPuzzle(player.openPuzzle<MiniGameCodeLock>(KIND_CAR, "HIT_LOCK_9").getDiscCentre(1));

        player.drag(grip, grip + new Vector2(0, dragY));
        // Reopening the lock after a restart reads the digit from the save; the discs on either
        // side must still be at 0.
        player.restart();

        Assert.Equal([0, digit, 0], player.openPuzzle<MiniGameCodeLock>(KIND_CAR, "HIT_LOCK_9").code);
    }

    [Fact]
    public void aKeypadHearsOnlyTheLastFourKeysAndOnlyItsOwnCode()
    {
        var player = new ChapterPlayer(1);
        player.openPuzzle<MiniGameElock>(KIND_CAR, "HIT_LOCK_11");
        // Key centres are numbered from 0, so '1' is key 0. Codes typed here can hold only the
        // digits 1 to 9.
        void type(string digits) =>
            digits.ToList().ForEach(digit => player.tap(player.inPuzzle(MiniGameElock.getKeyCentre(digit - '1'))));

        type(DOOR_CODE);
        Assert.False(player.isSet(STATE_LOCK_11));
        // The wrong code is not cleared first: its digits are pushed out as the right ones come
        // in.
        type(BARREL_CODE);
        Assert.True(player.isSet(STATE_LOCK_11));
    }

    /// <summary>A keypad whose clue shows the code a digit at a time, from wherever the player began to read.</summary>
    sealed class RoundKeypad(Game game, KeypadSprites sprites, string code)
        : MiniGameElock(game, sprites, code, STATE_LOCK_11, HELP_ELOCK_11)
    {
        /// <summary>
        /// Doubling the code puts each of its rotations in one string: "12341234" contains "3412"
        /// but not "3142". The length check is needed because a part such as "341" is in there too.
        /// </summary>
        protected override bool opensWith(string entered) =>
            entered.Length == targetCode.Length && (targetCode + targetCode).Contains(entered);
    }

    [Theory]
    [InlineData("3412", true)]
    [InlineData("91234", true)]
    [InlineData("1343412", true)]
    [InlineData("4321", false)]
    [InlineData("341", false)]
    [InlineData("3142", false)]
    public void aKeypadOfTheChaptersOwnOpensOnWhatItsReadingAccepts(string typed, bool opens)
    {
        var player = new ChapterPlayer(1);
        // The keypad is opened directly, not through the level's own puzzles, yet it sets the same
        // STATE_LOCK_11 that the assertions read.
        var keypad = new RoundKeypad(player.game, player.level<Level1>().resources.keypad, "1234");
        player.game.openMiniGame(keypad);
        player.wait();

        foreach (char digit in typed)
            player.tap(player.inPuzzle(MiniGameElock.getKeyCentre(digit - '1')));

        Assert.Equal(opens, player.isSet(STATE_LOCK_11));
        Assert.Equal(opens, keypad.isFinished);
    }

    [Fact]
    public void aPuzzleTakesTheMusicAndOnlyATapBesideItOrTheBackKeyClosesIt()
    {
        var player = new ChapterPlayer(1);
        // Single throws unless exactly one loop has any volume, so each use also checks that the
        // room's music and the puzzle's never sound together.
        string audible() => player.host.audio.looping.Single(layer => layer.volume > 0).name;

        player.openPuzzle<SMiniGame>(KIND_STICKERS, "HIT_GAME");
        // This drag starts beside the puzzle but is no tap, so the puzzle and its music stay.
        player.drag(new(20, 600), new(200, 600));
        Assert.Equal("music_puzzle", audible());
        player.tap(20, 600);
        Assert.Null(player.puzzle);
        Assert.Equal("music_room", audible());

        player.openPuzzle<SMiniGame>(KIND_STICKERS, "HIT_GAME");
        player.back();
        Assert.Null(player.puzzle);
        Assert.False(player.game.isClosing);
        player.back();
        Assert.True(player.game.isClosing);
    }

    [Fact]
    public void theClockStopsWithTheLastPadlockAndGivesTheBestTime()
    {
        // All twelve padlocks are open in the save, so the clock has to stand still from the
        // start. A best time of exactly 700 shows that neither the 100 frames nor the ending were
        // added.
        var openLocks = Enumerable.Range(1, 12).Select(number => ($"state{LevelStates.lockState(number)}", 1));
        var player = garage([($"state{SettingsManager.STATE_GAME_TIME}", 700), .. openLocks]);

        player.wait(100);
        player.tap(KIND_CAR, "HIT_COVER");
        player.waitUntil(() => player.hasCompletedChapter, maxFrames: 75);

        Assert.Equal(700, player.settings.getBestTime(1));
    }

    sealed class Layered(SLevel level, string name, List<string> drawn) : SElement(level, kind: 0, x: 0)
    {
        /// <summary>
        /// The number tells which method was called: draw writes 0, drawFront writes 1, and
        /// drawLayer writes the layer it was given.
        /// </summary>
        protected override void draw(GameCanvas canvas) => drawn.Add($"{name}0");
        protected override void drawFront(GameCanvas canvas) => drawn.Add($"{name}1");
        protected override void drawLayer(GameCanvas canvas, int layerId) => drawn.Add($"{name}{layerId}");
    }

    /// <summary>A chapter of two things, with water over its own layers.</summary>
    sealed class Pond(Game game, int layers) : SLevel(game, startOffset: 0, totalLength: 2000, music: "music_room")
    {
        /// <summary>
        /// Both things and the pond write into this one list, which is what makes their order
        /// comparable. As a field initializer it runs before the base constructor.
        /// </summary>
        public readonly List<string> drawn = [];

        public override SimpleSprite itemsSprite { get; } = new("unused");
        public override SimpleSprite droppedItemsSprite => itemsSprite;
        protected override int layersCount => layers;

        protected override SElement[] createElements() => [new Layered(this, "a", drawn), new Layered(this, "b", drawn)];
        protected override SLevelHelp createHelp() => new Hints(game);
        protected override SMiniGame createMiniGame(int gameId) => throw new NotSupportedException();
        protected override void drawBackdrop(GameCanvas canvas) => drawn.Add("sky");
        protected override void drawBeforeLayer(GameCanvas canvas, int layerId) => drawn.Add($"water{layerId}");
    }

    sealed class Hints(Game game) : SLevelHelp(game);

    /// <summary>
    /// Layers 0 and 1 get no call of drawBeforeLayer, so water first appears at layer 2, and a pond
    /// of two layers records none.
    /// </summary>
    [Theory]
    [InlineData(2, "sky a0 b0 a1 b1")]
    [InlineData(4, "sky a0 b0 a1 b1 water2 a2 b2 water3 a3 b3")]
    public void everyLayerThatAChapterDeclaresIsDrawnInTurnOverWhatItDrawsBeforeIt(int layers, string expected)
    {
        var player = new ChapterPlayer(1);
        var pond = new Pond(player.game, layers);
        pond.load();
        player.waitUntil(() => pond.elementsList.all.Count > 0, maxFrames: 30);

        pond.redraw(new GameCanvas(new QuadRecorder(), 1000, 640));

        Assert.Equal(expected, string.Join(' ', pond.drawn));
    }

    /// <summary>
    /// Starts chapter 1 from a save holding these values. Keys come without the "level_1_" prefix,
    /// which is added here, and they must be written before the player is built.
    /// </summary>
    static ChapterPlayer garage(params (string key, int value)[] stored)
    {
        var host = new HeadlessHost();
        foreach (var (key, value) in stored)
            host.preferences[$"level_1_{key}"] = value;
        return new(1, host);
    }
}
