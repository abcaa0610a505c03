/*
 * Holds each board's side as 0 or 1 in the model and its angle here, where the drawn angle eases
 * towards a target. A tap flips the side, adds half a turn to the target and saves at once, while
 * a countdown blocks further taps. Update notices that the model is completed, which frees the key
 * and locks the boards, and plays the closing sound when the countdown ends.
 */
using static com.nelo.brimble2.scenes.game.level9.Level9Constants;

namespace com.nelo.brimble2.scenes.game.level9.elements;

/// <summary>
/// The signpost at the crossing, with a board for each of four animals. A tap turns a board round; when every board
/// points the way to its animal, a key falls from the top of the post.
/// </summary>
sealed class ElementSign : SElement
{
    const int HIT_SIGN_1 = 0;
    const int HIT_SIGN_4 = 3;
    const int FLIP_TIME = 15;
    const int BOARD_STEP = 100;
    const float EASE = 0.25f;

    static readonly Vector2 ICON_OFFSET = new(-62, 0);

    readonly Level9Resources resources;
    readonly ModelSign model;
    readonly float[] rotation = new float[ModelSign.BOARDS];
    readonly float[] targetRotation = new float[ModelSign.BOARDS];
    readonly Prize itemKey;
    int rotateTime;
    bool keySearched;

    public ElementSign(Level9 level, int kind, int x) : base(level, kind, x, drawMargin: 200)
    {
        resources = level.resources;
        model = level.modelSign;
        for (int board = 0; board < ModelSign.BOARDS; board++)
        {
            int y = 146 + BOARD_STEP * board;
            // Three circles in a row cover one long board, and the ids run on from the first so
            // that hitTest can find a board by its index.
            hitAreasList.add(HIT_SIGN_1 + board, [new(-60, y, 45), new(1, y, 45), new(62, y, 45)],
                $"HIT_SIGN_{board + 1}");
        }
        initArrows();
        // A puzzle solved earlier starts locked, with the key's condition already met.
        keySearched = model.gameCompleted;
        itemKey = addPrize(DD_KEY_SIGN, INVENTORY_KEY_SIGN, STATE_KEY_SIGN_TAKEN, from: new(4, 140),
            isWon: () => keySearched, speed: new(2, -8));
    }

    public override bool hitTest(Vector2 tap)
    {
        if (itemKey.tryTake(tap))
            return true;
        if (rotateTime > 0 || keySearched)
            return false;

        for (int board = 0; board < ModelSign.BOARDS; board++)
        {
            if (!isHit(HIT_SIGN_1 + board, tap))
                continue;
            rotate(board);
            return true;
        }
        return false;
    }

    protected override void update()
    {
        if (!keySearched && model.gameCompleted)
        {
            keySearched = true;
            if (model.justSkipped)
            {
                model.justSkipped = false;
                // A hint changes the model without turning any board, so the angles are set
                // straight from it.
                initArrows();
            }
        }
        if (rotateTime > 0 && --rotateTime == 0 && model.gameCompleted)
        {
            model.saveState();
            sounds.complete.play();
        }
        for (int board = 0; board < ModelSign.BOARDS; board++)
            rotation[board] += (targetRotation[board] - rotation[board]) * EASE;
    }

    protected override void draw(GameCanvas canvas)
    {
        resources.sign_base.draw(canvas, -54, 78);
        for (int board = 0; board < ModelSign.BOARDS; board++)
        {
            float y = 149 + BOARD_STEP * board;
            resources.sign_arrow.draw(canvas, 0, y, rotationAngle: rotation[board]);
            // Only the icon's place is turned, not its picture, so it changes ends with the board
            // yet stays upright.
            var icon = Common.rotatePoint(ICON_OFFSET.X, ICON_OFFSET.Y, rotation[board] * Common.ANGLE_TO_PI);
            resources.sign_icons.draw(canvas, icon.X, y + icon.Y, board);
        }
    }

    protected override Vector2? findPosition(string id) =>
        id == "HIT_SIGN" ? hitAreasList.getMiddle(HIT_SIGN_4) : base.findPosition(id);

    /// <summary>Turns a board half round, always the same way.</summary>
    void rotate(int board)
    {
        sounds.rotate.play();
        rotateTime = FLIP_TIME;
        model.state[board] = 1 - model.state[board];
        // Adding to the target, rather than deriving it from the side, keeps the turn going
        // forward: from side 1 at 180 the next tap gives side 0 at 360, which looks like 0.
        targetRotation[board] += 180;
        model.saveState();
    }

    void initArrows()
    {
        for (int board = 0; board < ModelSign.BOARDS; board++)
            rotation[board] = targetRotation[board] = 180 * model.state[board];
    }
}
