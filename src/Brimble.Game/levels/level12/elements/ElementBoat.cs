using com.nelo.brimble2.scenes.game.level12.minigames;
using static com.nelo.brimble2.scenes.game.level12.Level12Constants;

namespace com.nelo.brimble2.scenes.game.level12.elements;

/// <summary>
/// A little rowing boat rocking on the sea, with the girl in it and her box, whose lid is the shell square. Once the
/// square is solved the lid hops and a key drops into the boat.
/// </summary>
sealed class ElementBoat : SElement
{
    const int HIT_BOX = 0;
    const int HIT_GIRL = 1;
    const int HIT_HAT = 2;

    const int TALK_TIME = 25;

    /// <summary>The shark keeps to the water from this far before the boat to this far after it.</summary>
    const int SHARK_BEFORE = -270, SHARK_AFTER = 500;

    /// <summary>The circles as they lie with the boat at rest; they rise and sink with it.</summary>
    static readonly Circle[] BOX = [new(-80, 458, 50)];
    static readonly Circle[] GIRL = [new(64, 472, 59), new(67, 397, 48)];
    static readonly Circle[] HAT = [new(42, 342, 33), new(89, 342, 33)];

    /// <summary>The lid's miniature of the square: one little shell a cell, this far apart.</summary>
    static readonly Vector2 MINIATURE = new(-92, 444);
    const int MINIATURE_STEP = 10;

    readonly Level12 level;
    readonly Level12Resources resources;
    readonly ModelSudoku sudoku;
    readonly CharacterAnimation girl;
    readonly AnimatedElement flagAnimation = new(3);
    readonly ItemInteractive itemTop;
    readonly Prize itemKey;
    float animationTime, boatOffsetY;

    public ElementBoat(Level12 level, int kind, int x) : base(level, kind, x, drawMargin: 250)
    {
        this.level = level;
        resources = level.resources;
        sudoku = level.modelSudoku;
        hitAreasList.add(HIT_BOX, [.. BOX]);
        hitAreasList.add(HIT_GIRL, [.. GIRL]);
        hitAreasList.add(HIT_HAT, [.. HAT]);
        girl = resources.girlAnimationLoader.initArmatureComponent(new CharacterAnimation());
        itemTop = add(new ItemInteractive(resources.boat_box_top));
        itemKey = addPrize(DD_KEY_SUDOKU, INVENTORY_KEY_SUDOKU, STATE_KEY_SUDOKU_TAKEN, from: new(-81, 467),
            () => sudoku.gameCompleted, speed: new(2, -8), bottomY: 500);
        itemKey.onReleased = () => itemTop.jump();
        var shark = level.modelShark;
        (shark.boatPosition, shark.distanceMin, shark.distanceMax) = (x, SHARK_BEFORE, SHARK_AFTER);
        boatOffsetY = rockingAt(0);
    }

    public override bool hitTest(Vector2 tap)
    {
        if (itemKey.tryTake(tap - new Vector2(0, (int)boatOffsetY)))
            return true;
        if (isHit(HIT_BOX, tap))
        {
            tapPuzzleBox(sudoku.gameCompleted, MINI_GAME_SUDOKU, itemTop);
            return true;
        }
        if (isHit(HIT_HAT, tap))
        {
            sounds.itemJump.play();
            girl.jumpHat();
            return true;
        }
        if (!isHit(HIT_GIRL, tap))
            return false;

        girl.mouth.laugh(sounds.girlHaha, TALK_TIME);
        return true;
    }

    public override void destroy() => girl.destroy();

    protected override void update()
    {
        animationTime += 0.05f;
        boatOffsetY = rockingAt(animationTime);
        follow(HIT_BOX, BOX);
        follow(HIT_GIRL, GIRL);
        follow(HIT_HAT, HAT);
        girl.update();
        flagAnimation.updateFramesRound();
    }

    float rockingAt(float time) => Math.cos(time) * 5 + 25 + level.waterOffset;

    void follow(int hitId, Circle[] circles)
    {
        for (int i = 0; i < circles.Length; i++)
            hitAreasList.replace(hitId, i, circles[i] with { y = circles[i].y + boatOffsetY });
    }

    protected override Vector2? findPosition(string id) =>
        id == "itemKey" ? itemKey.hintPosition + new Vector2(0, boatOffsetY) : base.findPosition(id);

    protected override void draw(GameCanvas canvas)
    {
        float rock = boatOffsetY;
        girl.draw(canvas, 62, 514 + rock);
        resources.boat_box.draw(canvas, -136, 436 + rock);
        itemTop.draw(canvas, -142, 408 + rock);
        for (int column = 0; column < ModelSudoku.FIELD_SIZE; column++)
        {
            for (int row = 0; row < ModelSudoku.FIELD_SIZE; row++)
            {
                int symbol = sudoku.cell(column, row);
                if (symbol == 0)
                    continue;
                resources.boat_box_cells.draw(canvas, MINIATURE.X + MINIATURE_STEP * column,
                    MINIATURE.Y + MINIATURE_STEP * row + itemTop.yOffset + rock, symbol - 1);
            }
        }
        resources.boat.draw(canvas, -174, 481 + rock);
        resources.boat_stick.draw(canvas, -156, 388 + rock);
        resources.boat_flag.draw(canvas, -229, 384 + rock, flagAnimation.currentFrame);
    }

    /// <summary>The key lies in the boat and rocks with it.</summary>
    protected override void drawFront(GameCanvas canvas)
    {
        using var _ = canvas.shift(0, boatOffsetY);
        base.drawFront(canvas);
    }
}
