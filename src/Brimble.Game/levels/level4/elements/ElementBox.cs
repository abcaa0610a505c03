/*
 * Mirrors the state of the ball puzzle on the box's lid and hands out the key when that puzzle is
 * solved. The model is shared with the puzzle, so drawing reads balls, rotation and holds straight
 * from it and keeps no copy. A tap opens the puzzle until the model reports completion, which also
 * makes the key's prize count as won.
 */
using com.nelo.brimble2.scenes.game.level4.minigames;
using static com.nelo.brimble2.scenes.game.level4.Level4Constants;

namespace com.nelo.brimble2.scenes.game.level4.elements;

/// <summary>A box whose lid shows the ring of sweets in small; once the ring is right, the lid hops and out jumps a key.</summary>
sealed class ElementBox : SElement
{
    const int HIT_BOX = 0;

    /// <summary>How far from the disc's middle the sweets of the ring sit.</summary>
    const int RING_RADIUS = 15;

    readonly Level4Resources resources;
    readonly ModelColorBalls model;
    readonly ItemInteractive itemBoxTop;
    readonly Prize itemKey;

    public ElementBox(Level4 level, int kind, int x) : base(level, kind, x)
    {
        resources = level.resources;
        model = level.modelColorBalls;
        itemBoxTop = add(new ItemInteractive(resources.box_top));
        hitAreasList.add(HIT_BOX, new Circle(1, 466, 74));
        itemKey = addPrize(DD_KEY_BOX, INVENTORY_KEY_BOX, STATE_KEY_BOX_TAKEN, from: new(2, 459),
            isWon: () => model.gameCompleted, speed: new(3, -5), bottomY: 560);
        itemKey.dropSound = null;
        itemKey.onReleased = () => itemBoxTop.jump();
    }

    public override bool hitTest(Vector2 tap)
    {
        // The key starts at (2, 459), inside the box's own circle, so it is tried first; otherwise
        // the lid would take the tap.
        if (itemKey.tryTake(tap))
            return true;
        if (!isHit(HIT_BOX, tap))
            return false;

        if (model.gameCompleted)
        {
            sounds.itemJump.play();
            itemBoxTop.jump();
        }
        else
        {
            openGame(MINI_GAME_COLOR_BALLS);
        }
        return true;
    }

    protected override void draw(GameCanvas canvas)
    {
        float hop = itemBoxTop.yOffset;
        resources.box.draw(canvas, -87, 423);
        itemBoxTop.draw(canvas, -80, 388);
        resources.box_color.draw(canvas, -1, 445 + hop, rotationAngle: model.rotation - 10);
        var balls = model.balls;
        for (int i = 0; i < balls.Length; i++)
        {
            if (balls[i] == 0)
                continue;
            // The angle goes from degrees to radians. Ball 0 at rotation 0 sits at (14, 445), and
            // at rotation 90 at (-1, 460), straight below the middle.
            float turn = (i * ModelColorBalls.STEP + model.rotation) / Common.ANGLE_TO_180;
            resources.box_balls.draw(canvas, -1 + RING_RADIUS * Math.cos(turn), 445 + hop + RING_RADIUS * Math.sin(turn),
                balls[i] - 1);
        }
        // A hold of 0 is empty and draws nothing; hop is added so that the ball moves with the
        // lid.
        if (model.getHold(ModelColorBalls.LEFT) is var left and > 0)
            resources.box_balls.draw(canvas, -12, 466 + hop, left - 1);
        if (model.getHold(ModelColorBalls.RIGHT) is var right and > 0)
            resources.box_balls.draw(canvas, 23, 445 + hop, right - 1);
    }
}
