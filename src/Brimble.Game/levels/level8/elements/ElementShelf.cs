/*
 * Shows the paint puzzle in small and rewards its solution with a rocket firing and a toy. A tap
 * on the jars opens the game; update later notices model.gameCompleted, runs rocketTime down and
 * then sets toySearched, which removes the rocket and fulfils the condition of the toy prize. The
 * jars are drawn between two passes of drawSpots, one for the paint behind them and one for the
 * paint in front.
 */
using com.nelo.brimble2.scenes.game.level8.minigames;
using static com.nelo.brimble2.scenes.game.level8.Level8Constants;
using static com.nelo.brimble2.scenes.game.level8.minigames.ModelPaint;

namespace com.nelo.brimble2.scenes.game.level8.elements;

/// <summary>
/// The paint shelf: six jars that show the paint puzzle as it stands and open it, and a toy rocket that fires and
/// drops a toy once the jars are turned right.
/// </summary>
sealed class ElementShelf : SElement
{
    const int HIT_GAME = 0;
    const int HIT_ROCKET = 1;

    /// <summary>The jar's radius, round which its paint slides.</summary>
    const int JAR_RADIUS = 17;

    const int FIRING_TIME = 30, ROCKET_FRAMES = 5;
    const int TOY_FLOOR_Y = 630;
    const int REACH = 150;

    /// <summary>The top middle of each jar.</summary>
    static readonly Vector2[] JAR_POSITONS =
        [new(42, 137), new(22, 179), new(62, 179), new(2, 221), new(42, 221), new(82, 221)];

    readonly Level8Resources resources;
    readonly Level8 level;
    readonly ModelPaint model;
    readonly Prize itemToy;
    readonly ItemInteractive itemRocket;
    readonly AnimatedElement animationRocket = new(ROCKET_FRAMES);
    bool toySearched;
    int rocketTime;

    public ElementShelf(Level8 level, int kind, int x) : base(level, kind, x, drawMargin: REACH)
    {
        this.level = level;
        resources = level.resources;
        model = level.modelPaint;
        // A puzzle that is already solved when the shelf is built skips the firing and shows no
        // rocket.
        toySearched = model.gameCompleted;
        hitAreasList.add(HIT_GAME, new Circle(42, 208, 66));
        hitAreasList.add(HIT_ROCKET, new Circle(-64, 224, 50));
        itemRocket = add(new ItemInteractive(resources.shelf_rocket));
        itemToy = addPrize(DD_TOY_6, INVENTORY_TOY_6, STATE_TOY_6_TAKEN, from: new(-64, 224), () => toySearched,
            speed: new(1, -8), bottomY: TOY_FLOOR_Y, name: "itemToy");
        (itemToy.dropSound, itemToy.pickSound) = (sounds.itemDropDown, sounds.itemPick);
    }

    public bool isFiring => rocketTime > 0;

    public override bool hitTest(Vector2 tap)
    {
        if (itemToy.tryTake(tap))
            return true;
        // The rocket hops only while it stands idle on the shelf, as a firing or departed one is
        // past tapping.
        if (!toySearched && rocketTime == 0 && isHit(HIT_ROCKET, tap))
        {
            sounds.itemJump.play();
            itemRocket.jump();
            return true;
        }
        // Once solved, the jars let the tap through and the game cannot be reopened from here.
        if (model.gameCompleted || !isHit(HIT_GAME, tap))
            return false;

        sounds.itemJump.play();
        level.openGame(MINI_GAME_PAINT);
        return true;
    }

    protected override void update()
    {
        // Holds just once: rocketTime blocks it during the firing and toySearched afterwards.
        if (model.gameCompleted && !toySearched && rocketTime == 0)
        {
            itemRocket.shake();
            rocketTime = FIRING_TIME;
        }
        // The update that starts the firing runs on past this point, so it already uses the first
        // of the 30 steps.
        if (rocketTime == 0)
            return;

        animationRocket.updateFramesInc(checkLimit: true);
        // The toy is released only when the firing ends, not when the puzzle is solved.
        if (--rocketTime == 0)
            toySearched = true;
    }

    protected override void draw(GameCanvas canvas)
    {
        resources.shelf.draw(canvas, -123, 256);
        if (!toySearched)
            itemRocket.draw(canvas, -67, 227, animationRocket.currentFrame);
        drawSpots(canvas, front: false);
        foreach (var top in JAR_POSITONS)
            resources.shelf_jar.draw(canvas, top.X, top.Y);
        drawSpots(canvas, front: true);
    }

    /// <summary>Paint on the far side of a jar lies behind it, one unit lower; on the near side, over it.</summary>
    void drawSpots(GameCanvas canvas, bool front)
    {
        // The jar index must mean the same jar in PAINT_POSITIONS, the model's angles and
        // JAR_POSITONS.
        for (int jar = 0; jar < JARS; jar++)
        {
            foreach (var spot in PAINT_POSITIONS[jar])
            {
                // spot[3] is the paint's own angle in degrees, to which the jar's turn is added.
                // The cosine slides it sideways and the sine's sign tells near from far: a sum of
                // 90 is the middle of the front, 270 the middle of the back, and 0 the right edge,
                // counted as front.
                var (sin, cos) = MathF.SinCos((spot[3] + model.getAngle(jar)) * MathF.PI / 180);
                // Compares the result of sin >= 0 with front, so each spot is drawn in exactly one
                // of the two passes.
                if (sin >= 0 != front)
                    continue;

                float x = JAR_POSITONS[jar].X + JAR_RADIUS * cos, y = JAR_POSITONS[jar].Y + (front ? 0 : 1);
                drawSpot(canvas, resources.shelf_jar_color2, spot[1], x, y);
                drawSpot(canvas, resources.shelf_jar_color3, spot[2], x, y);
                // Drawn last, so spot[0] covers the other two where they overlap.
                drawSpot(canvas, resources.shelf_jar_color1, spot[0], x, y);
            }
        }
    }

    static void drawSpot(GameCanvas canvas, SimpleSprite sprite, float value, float x, float y)
    {
        // Zero stands for no paint, and frames count from zero, so a value of 3 draws frame 2.
        if (value > 0)
            sprite.draw(canvas, x, y, (int)value - 1);
    }
}
