/*
 * Runs a car wash in which a held hose sprays foam on a muddy car and a sponge wipes it off, until
 * the level's model reports the game completed. The start button sets a countdown, foamTime, and
 * each update ticks it down before the sponge and then the hose are handled. Both tools pass
 * positions to the model, which keeps the mud and the foam, and draw reads them back. Completion
 * wins the key and shuts off the button and any new grab of the hose.
 */
using com.nelo.brimble2.scenes.game.level1.minigames;
using static com.nelo.brimble2.scenes.game.level1.Level1Constants;

namespace com.nelo.brimble2.scenes.game.level1.elements;

/// <summary>The car wash: hose the muddy car with foam, rub that off with the sponge, and a key drops out.</summary>
sealed class ElementWash : SElement
{
    const int HIT_HOSE = 0;
    const int HIT_START = 1;
    const int HIT_CAR = 2;
    const int SPRAY_TIME = 150;
    const int SPRAY_NEAR = 90;
    const int SPRAY_FAR = 135;
    const int UPRIGHT = -90;

    static readonly Vector2 CONNECTOR_POSITION = new(-180, 520);
    static readonly (int min, int max) REACH_X = (-350, 350);

    readonly Level1Resources resources;
    readonly ModelWash model;
    readonly Prize itemKey;
    readonly Prop itemCar;
    readonly Hose hose;
    readonly Drag sponge;
    readonly AnimatedElement steamAnimation = new(3);
    Vector2 spongePosition;
    /// <summary>
    /// In radians, unlike hoseAngle, which is in degrees.
    /// </summary>
    float spongeAngle;
    float hoseAngle = UPRIGHT;
    /// <summary>
    /// Updates of spraying that are left, not seconds; the hose sprays while it is above zero.
    /// </summary>
    int foamTime;

    public ElementWash(Level1 level, int kind, int x) : base(level, kind, x, drawMargin: 550)
    {
        resources = level.resources;
        model = level.modelWash;
        hitAreasList.add(HIT_CAR, [new(-32, 463, 79), new(324, 479, 79), new(158, 410, 152)]);
        hitAreasList.add(HIT_HOSE, new Circle(0, -25, 28));
        hitAreasList.add(HIT_START, new Circle(-264, 482, 25));
        hose = new(this, HIT_HOSE, resources.wash_rope, length: 250, new(-210, 549), CONNECTOR_POSITION, REACH_X);
        sponge = new(this);
        itemCar = addShaking(HIT_CAR, resources.wash_car_top, at: new(-113, 259), sounds.carEngineFail);
        itemKey = addPrize(DD_KEY_WASH, INVENTORY_KEY_WASH, STATE_KEY_WASH_TAKEN, from: new(149, 529),
            isWon: () => model.gameCompleted);
    }

    public bool isSpraying => foamTime > 0;

    /// <summary>
    /// The car does not shake under a tap while either tool is held, since the tools are used over
    /// it.
    /// </summary>
    public override bool hitTest(Vector2 tap) =>
        itemKey.tryTake(tap) || (!hose.isHeld && !sponge.isHeld && itemCar.tryTap(tap)) || tryStart(tap);

    protected override void update()
    {
        if (isSpraying)
        {
            foamTime--;
            steamAnimation.updateFramesRound();
        }
        updateSponge();
        updateHose();
    }

    protected override Vector2? findPosition(string id) =>
        id == nameof(HIT_CAR) ? hitAreasList.getMiddle(HIT_CAR) + new Vector2(0, -130) : base.findPosition(id);

    protected override void draw(GameCanvas canvas)
    {
        resources.wash_base.draw(canvas, -372, 411);
        resources.wash_button.draw(canvas, -284, 462, isSpraying ? 1 : 0);
        resources.wash_car_bottom.draw(canvas, -81, 451);
        itemCar.draw(canvas);
        drawMudAndFoam(canvas);

        hose.draw(canvas);
        resources.wash_hose.draw(canvas, hose.connector.X, hose.connector.Y, rotationAngle: hoseAngle);
        if (isSpraying)
        {
            var mouth = hose.connector + alongSpray(SPRAY_NEAR);
            resources.wash_steam.draw(canvas, mouth.X, mouth.Y, steamAnimation.currentFrame, rotationAngle: hoseAngle);
        }
        if (sponge.isHeld && !model.gameCompleted)
        {
            // Converted to degrees and turned a further 90, so the grab's starting angle of -120
            // shows as -30.
            resources.tire_sponge.draw(canvas, spongePosition.X, spongePosition.Y,
                rotationAngle: spongeAngle * Common.ANGLE_TO_180 + 90, pivotPoint: Pivot.CENTER);
        }
    }

    bool tryStart(Vector2 tap)
    {
        if (model.gameCompleted || !isHit(HIT_START, tap))
            return false;

        sounds.click.play();
        if (!isSpraying)
            sounds.gas.play();
        // A second press while spraying refills the count to 150 rather than adding to it.
        foamTime = SPRAY_TIME;
        return true;
    }

    void updateSponge()
    {
        sponge.tryRelease();
        if (sponge.isHeld)
        {
            rub();
        }
        else if (game.inventory.activeItem == INVENTORY_SPONGE && model.hasFoam && sponge.tryGrab(HIT_CAR))
        {
            sounds.click.play();
            (spongePosition, spongeAngle) = (pointer, Common.gradToRad(-120));
        }
    }

    void rub()
    {
        // Very short moves give a jumpy direction, so they are skipped; as spongePosition stays
        // put, slow ones add up until they pass 3. Turning from 3.0 to -3.0, the plain difference
        // is -6.0 but the remainder gives 0.28, and three tenths of that turn the sponge by 0.085.
        if (Vector2.Distance(spongePosition, pointer) > 3)
        {
            // Taken the short way, or a few circles of rubbing would send it spinning.
            float turn = MathF.IEEERemainder(Common.getAngle(spongePosition, pointer) - spongeAngle, 2 * Math.PI);
            (spongePosition, spongeAngle) = (pointer, spongeAngle + turn * 0.3f);
        }
        if (model.wipe(spongePosition))
            sounds.complete.play();
    }

    void updateHose()
    {
        // The model is asked to check the foam only when the hose is let go, not while it sprays.
        if (hose.tryRelease())
            model.checkFoamAdded();
        if (!model.gameCompleted)
            hose.tryGrab();
        hose.update(CONNECTOR_POSITION);

        if (hose.isHeld && isSpraying)
        {
            spray(alongSpray(SPRAY_NEAR));
            spray(alongSpray(SPRAY_FAR));
        }
        // A held hose leans to -60 when right of its resting place and to -110 otherwise. The next
        // line closes a quarter of the gap per update: from -90 towards -60 it goes to -82.5, then
        // about -76.9.
        int aim = !hose.isHeld ? UPRIGHT : hose.connector.X > CONNECTOR_POSITION.X ? -60 : -110;
        hoseAngle += (aim - hoseAngle) * 0.25f;
    }

    /// <summary>
    /// The offset along the way the hose points: upright, a distance of 90 gives (0, -90), straight
    /// up.
    /// </summary>
    Vector2 alongSpray(int distance) => Common.rotatePoint(distance, 0, hoseAngle * Common.ANGLE_TO_PI);

    void spray(Vector2 reach)
    {
        // The model is asked only when the reach from the pointer lands on the car, and the sound
        // follows only if it returns true.
        if (isHit(HIT_CAR, pointer + reach) && model.spray(hose.connector + reach))
            sounds.paint.play();
    }

    void drawMudAndFoam(GameCanvas canvas)
    {
        // Shifted by the car's shake, so the mud and foam move with it; the shift ends with the
        // method.
        using var _ = canvas.shift(itemCar.offset);
        for (int spot = 0; spot < ModelWash.DUST_POSITIONS.Length; spot++)
        {
            // Kinds are numbered from 1, so kind 1 draws wash_dusts[0].
            var mud = ModelWash.DUST_POSITIONS[spot];
            if (model.isDirty(spot))
                resources.wash_dusts[mud.kind - 1].draw(canvas, mud.x, mud.y);
        }
        for (int cell = 0; cell < ModelWash.FOAM_POSITIONS.Length; cell++)
        {
            if (model.isFoamed(cell))
                resources.wash_foam.draw(canvas, ModelWash.FOAM_POSITIONS[cell].X, ModelWash.FOAM_POSITIONS[cell].Y);
        }
    }
}
