/*
 * Flies the toy plane round the looping level, easing its height towards what model.getHeight
 * gives for its place and direction. Each update publishes the position in ModelPlane, and a tap
 * raises model.parachuteActive there, which ElementParachute answers by starting a fall. Whether a
 * tap drops anything depends on the model's flags alone, so a parachute that was missed can be
 * followed by another.
 */
using com.nelo.brimble2.scenes.game.level8.minigames;

namespace com.nelo.brimble2.scenes.game.level8.elements;

/// <summary>
/// A toy plane that flies round and round the workshop, over the things at their heights. A tap shakes it, and the
/// first tap drops a parachute with a toy.
/// </summary>
sealed class ElementPlane : SElement
{
    const int HIT_PLANE = 0;
    const int SPEED = 4;
    /// <summary>
    /// A turn needs 500 updates since the last choice and a plane more than 300 units off the
    /// screen, so it does not flip in view.
    /// </summary>
    const int TURN_PAUSE = 500, TURN_OFF_SCREEN = 300;
    const int SOUND_TIME = 20;
    const int START_Y = 200;
    const int REACH = 80;

    static readonly Vector2 PROPELLER = new(46, -2);

    readonly Level8Resources resources;
    readonly ModelPlane model;
    readonly ItemInteractive itemPlane;
    readonly AnimatedElement vintAnimation = new(4);
    readonly Fountain dustFountain;

    float planeY = START_Y, planeAngle;
    int dir, resetDirectionTime = TURN_PAUSE, soundTime;

    public ElementPlane(Level8 level, int kind) : base(level, kind, 0, drawMargin: REACH)
    {
        resources = level.resources;
        model = level.modelPlane;
        itemPlane = add(new ItemInteractive(resources.plane));
        dustFountain = new(resources.plane_dust, 10) { liveTimeRandom = 15, mass = -0.1f, startScale = 0.5f };
        hitAreasList.add(HIT_PLANE, new Circle(-1, START_Y - 7, 50));
        dir = Math.random() > 0.5f ? 1 : -1;
        x = (int)(Math.random() * 5560);
    }

    public override bool hitTest(Vector2 tap)
    {
        if (!isHit(HIT_PLANE, tap))
            return false;

        soundTime = SOUND_TIME;
        itemPlane.shake();
        // The plane has been shaken by now; a parachute in the air or a toy already taken only
        // rules out another drop.
        if (model.parachuteActive || model.toyTaken)
            return true;

        sounds.jump.play();
        model.planePosition = new(x, planeY);
        model.parachuteActive = true;
        return true;
    }

    protected override void update()
    {
        // Counting down from 20, the sound plays at 18, 15, 12, 9, 6, 3 and 0, seven times per
        // tap.
        if (soundTime > 0 && --soundTime % 3 == 0)
            sounds.plane.play();
        float screenX = game.toScreenX(x);
        if (resetDirectionTime > 0)
            resetDirectionTime--;
        else if (screenX < -TURN_OFF_SCREEN || screenX > GAME_WIDTH + TURN_OFF_SCREEN)
            (dir, resetDirectionTime) = (Math.random() > 0.5f ? 1 : -1, TURN_PAUSE);
        // Dust starts 55 units behind the plane and drifts backwards, so both signs depend on dir.
        dustFountain.addItems(1, new(-55 * dir, planeY), new((Math.random() * 4 + 2) * -dir, 0));
        dustFountain.update();

        x = Common.mod(x + SPEED * dir, game.totalLength);
        float height = model.getHeight(x, dir);
        // A height of zero or less leaves the plane's level and tilt as they are.
        if (height > 0)
        {
            // Moves a quarter of the gap but at most 1 unit: a gap of 40 gives 1, a gap of 2 gives
            // 0.5.
            planeY += Math.clamp((height - planeY) * 0.25f, -1, 1);
            // The tilt eases by a tenth towards a quarter of the gap that is left, so it levels
            // out as the plane arrives.
            planeAngle += ((height - planeY) * 0.25f - planeAngle) / 10;
        }
        model.planePosition = new(x, planeY);
        hitAreasList.replace(HIT_PLANE, new Circle(-1, planeY - 7, 50));
        vintAnimation.updateFramesLoop();
    }

    protected override void draw(GameCanvas canvas)
    {
        // The sprite is mirrored by dir, so the angle changes sign with it.
        float angle = planeAngle * dir;
        var scale = new Vector2(dir, 1);
        var at = new Vector2(itemPlane.xOffset, planeY + itemPlane.yOffset);
        resources.plane.draw(canvas, at.X, at.Y, scale: scale, rotationAngle: angle);
        // The propeller's offset must be mirrored and turned like the plane to stay on its nose.
        // rotatePoint gets radians here, the draw calls degrees.
        var propeller = at + Common.rotatePoint(PROPELLER.X * dir, PROPELLER.Y, angle * MathF.PI / 180);
        resources.plane_vint.draw(canvas, propeller.X, propeller.Y, vintAnimation.currentFrame, scale, angle);
        dustFountain.draw(canvas, 0, 0);
    }
}
