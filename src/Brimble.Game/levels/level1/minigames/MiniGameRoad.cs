/*
 * Runs the road board, where the player moves tiles while the car keeps driving. On each tick
 * update counts down the pause after a crash, moves the selected tile and then drives the car. A
 * tile is held while dragged is true, glides while dropTime counts down, and is at rest once
 * selected is null. The model holds the board and the car; a release commits a move to it at once,
 * though the car can't use the tile until the glide ends.
 */
using static com.nelo.brimble2.scenes.game.level1.Level1Constants;

namespace com.nelo.brimble2.scenes.game.level1.minigames;

/// <summary>The road puzzle: the car never waits, and six tiles have to be laid ahead of it to reach a key.</summary>
sealed class MiniGameRoad(Level1 level) : SMiniGame(level.game, level.modelRoad, HELP_ROAD)
{
    const float CAR_MAX_SPEED = 0.95f;
    const int DROP_TIME = 10;
    const int CRASH_TIME = 50;

    /// <summary>How much of the pause after a crash is left when the board is put back.</summary>
    const int PUT_BACK_AT = 30;

    /// <summary>The car drives this long into the key's square.</summary>
    const int FINISH_DRIVE_TIME = 20;

    /// <summary>The middle of the first square.</summary>
    public static readonly Vector2 FIELD_POSITION = new(-166, 174);

    readonly RoadSprites sprites = level.resources.roadPuzzle;
    readonly ModelRoad model = level.modelRoad;

    readonly RoadView view =
        new(level.modelRoad, level.resources.roadPuzzle.road, level.resources.roadPuzzle.stone, ModelRoad.CELL_SIZE);

    readonly ItemInteractive itemCar = new();

    /// <summary>The square of the tile in the hand or still gliding down, which the car cannot drive on.</summary>
    int? selected;

    /// <summary>
    /// The middle of the selected tile, measured from the middle of the first square and not from
    /// the screen's origin.
    /// </summary>
    Vector2 roadPosition;
    bool dragged;
    float carSpeed;
    int dropTime;
    int resetTime;

    public bool isCrashed => resetTime > 0;

    /// <summary>A square's middle, from that of the first.</summary>
    public static Vector2 getMiddle(int cell) => ModelRoad.getPlace(cell) * ModelRoad.CELL_SIZE;

    public override void redraw(GameCanvas canvas)
    {
        sprites.background.draw(canvas, -222, 129);
        using (canvas.shift(FIELD_POSITION))
        {
            // The selected tile is left out here and drawn afterwards, so that it lies over the
            // other squares.
            view.drawSquares(canvas, except: selected);
            if (selected is { } held)
                view.drawSquare(canvas, held, roadPosition);

            var key = getMiddle(ModelRoad.KEY_CELL);
            if (!isFinished || (gameFinishTime <= 9 && Blink.isOn(gameFinishTime)))
                sprites.key.draw(canvas, key.X, key.Y);

            var car = model.carPosition + itemCar.offset;
            sprites.car.draw(canvas, car.X, car.Y, rotationAngle: model.carDegrees);
        }
        sprites.frame.draw(canvas, -258, 77);
    }

    protected override bool isOnPanel(Vector2 point) =>
        isInBox(point, -258, 77, sprites.frame.width, sprites.frame.height);

    protected override void onPress(Vector2 point)
    {
        if (isCrashed || dropTime > 0 || ModelRoad.findCell(point - FIELD_POSITION) is not { } cell)
            return;
        // Empty squares and stones have no tile to lift, and the square that the car last entered
        // is locked.
        if (cell != model.carCell && model.getTile(cell) is not null)
            (selected, roadPosition, dragged) = (cell, getMiddle(cell), true);
    }

    protected override void onRelease(Vector2 point, bool tap)
    {
        // A crash during a drag clears both fields, so the release that follows does nothing.
        if (!dragged || selected is not { } held)
            return;

        sounds.swap1.play();
        (dragged, dropTime) = (false, DROP_TIME);
        // On an occupied square, a stone or a point off the board, the tile keeps its old home and
        // glides back there. On an empty one, selected changes so that the glide ends in the new
        // square.
        if (ModelRoad.findCell(roadPosition) is { } cell && model.field[cell] == ModelRoad.EMPTY)
        {
            model.moveRoad(held, cell);
            selected = cell;
        }
    }

    protected override void update()
    {
        // The pause starts at 50, so the crashed board stays in view for 20 ticks, and the car
        // then waits 30 more on the restored one.
        if (isCrashed && --resetTime == PUT_BACK_AT)
        {
            sounds.errorVoice.play();
            model.reset();
        }

        // This runs before the car drives, so a tile that lands on this tick can already carry it.
        if (selected is { } held)
            moveTile(getMiddle(held));
        if (!isCrashed && gameFinishTime < FINISH_DRIVE_TIME)
            drive();
        itemCar.update();
    }

    void moveTile(Vector2 home)
    {
        if (dragged)
        {
            // The tile's middle stays between those of the first and last squares, (0, 0) and
            // (340, 272).
            roadPosition = Vector2.Clamp(home + moved, Vector2.Zero, getMiddle(model.field.Length - 1));
            return;
        }

        // A quarter of the gap closes per tick. After ten ticks a tile that was 68 away has about
        // 4 left, which vanishes when it is drawn in its square again.
        roadPosition += (home - roadPosition) * 0.25f;
        if (--dropTime == 0)
            selected = null;
    }

    void drive()
    {
        // The car crashes off the board, on the square of the selected tile, or where the road
        // doesn't lead on. tryFollowRoad comes last because it records the new square in the
        // model.
        if (ModelRoad.findCell(model.carPosition) is not { } cell || cell == selected || !model.tryFollowRoad(cell))
        {
            gameReset();
            return;
        }

        if (carSpeed < CAR_MAX_SPEED)
            carSpeed += 0.05f;
        model.drive(carSpeed);
        // The car goes on driving for a while after the win, so isFinished keeps the sounds and
        // the completion from repeating.
        if (cell != ModelRoad.KEY_CELL || isFinished)
            return;

        sounds.complete.play();
        sounds.keyPick.play();
        model.setGameComplete();
    }

    /// <summary>
    /// Only the pause starts here; update puts the board back later. Dropping the selection stops a
    /// held tile from outliving that reset.
    /// </summary>
    void gameReset()
    {
        sounds.carCrash.play();
        (selected, dragged, dropTime) = (null, false, 0);
        (carSpeed, resetTime) = (0, CRASH_TIME);
        itemCar.shake();
    }
}
