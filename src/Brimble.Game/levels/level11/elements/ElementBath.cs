/*
 * Runs the bath as two jobs that meet in the model's foamState and spotState. Dragging the sponge
 * sets foam at fixed points and clears the spots near them; tapping the tap starts a countdown,
 * waterTime, during which updateShower takes foam away again. hitTest only starts things, update
 * moves them on once per tick, and draw only reads. The model is checked and saved when the sponge
 * is let go and when the shower ends, and the end of a shower is where completion is tested, which
 * leads to the key.
 */
using com.nelo.brimble2.scenes.game.level11.minigames;
using static com.nelo.brimble2.scenes.game.level11.Level11Constants;

namespace com.nelo.brimble2.scenes.game.level11.elements;

/// <summary>
/// A muddy dog in a pink tub. The sponge rubbed over it leaves foam that cleans the mud beneath; the tap runs the shower,
/// which rinses the foam off a few blobs at a time, and a clean, rinsed dog shakes itself and drops a key.
/// </summary>
sealed class ElementBath : SElement
{
    const int HIT_CRAN = 0;
    const int HIT_DOG = 1;
    const int HIT_TOP = 2;

    /// <summary>
    /// Counted in updates, and the limits in updateShower are set against it: the tap opens over
    /// the first 30 updates and closes over the last 30, with drops and rinsing in between. Change
    /// those limits along with this value.
    /// </summary>
    const int SHOWER_TIME = 150;
    /// <summary>
    /// Enough for the slowest drop: starting at speed 2 it passes WATER_Y on its 28th update, and
    /// with a new drop every 3 updates at most 10 are in use at once.
    /// </summary>
    const int DROPS = 10;
    const float FOAM_REACH = 30;
    /// <summary>
    /// Measured from a foam point to a spot and not from the sponge, so each spot needs a foam
    /// point closer than this or it can never be cleaned.
    /// </summary>
    const float CLEAN_REACH = 22;
    const float BLOB_GONE_Y = 420;

    /// <summary>How far below the shower head the bath water lies.</summary>
    const float WATER_Y = 160;

    readonly ModelBath model;
    readonly Level11Resources resources;
    readonly Prize itemKey;
    readonly Prop itemTop;
    readonly ItemInteractive itemDog = new(null);
    readonly Drag spongeDrag;

    /// <summary>The blob of each foam point, active while it falls off in the shower.</summary>
    readonly PhysicsObject[] itemsFoam;

    /// <summary>The shower's drops, from under its head; a drop is alive while its time lasts.</summary>
    readonly PhysicsObject[] drops = [.. Enumerable.Range(0, DROPS).Select(_ => new PhysicsObject())];

    int waterTime;
    float dogY;
    /// <summary>
    /// In degrees, while spongeAngle is in radians and is converted when drawn.
    /// </summary>
    float cranRotation;
    float spongeAngle;
    Vector2 spongePosition;
    float animationTime;
    int blinkTime = 120;

    public ElementBath(Level11 level, int kind, int x) : base(level, kind, x, drawMargin: 220)
    {
        model = level.modelBath;
        resources = level.resources;
        hitAreasList.add(HIT_CRAN, new Circle(-99, 349, 34));
        hitAreasList.add(HIT_DOG, new Circle(23, 314, 67));
        hitAreasList.add(HIT_TOP, new Circle(20, 199, 40));
        itemTop = addShaking(HIT_TOP, resources.bath_top, new(-35, 153));
        spongeDrag = new(this);
        itemsFoam = [.. ModelBath.FOAM_POSITIONS.Select(at => new PhysicsObject(at.X, at.Y))];
        itemKey = addPrize(DD_KEY_BATH, INVENTORY_KEY_BATH, STATE_KEY_BATH_TAKEN, new(21, 386),
            () => model.keySearched, speed: new(2, -8), bottomY: 630);
        itemKey.onReleased = () =>
        {
            sounds.dog[1].play();
            itemDog.shake(20);
        };
    }

    /// <summary>
    /// True from the tap until the countdown reaches 0, 150 updates later.
    /// </summary>
    public bool isShowering => waterTime > 0;

    public override bool hitTest(Vector2 tap)
    {
        if (itemKey.tryTake(tap))
            return true;
        // While the sponge is held, a touch on the dog is rubbing and must not make it bark.
        if (!spongeDrag.isHeld && isHit(HIT_DOG, tap))
        {
            sounds.dog[1].play();
            itemDog.shake(20);
            return true;
        }
        if (itemTop.tryTap(tap))
            return true;
        // A running shower ignores the tap, so the countdown cannot be restarted halfway and leave
        // the tap turned too far.
        if (waterTime > 0 || !isHit(HIT_CRAN, tap))
            return false;

        sounds.waterLong.play();
        sounds.rotate.play();
        waterTime = SHOWER_TIME;
        return true;
    }

    protected override void update()
    {
        animationTime += 0.02f;
        dogY = 5 * Math.cos(animationTime);
        if (--blinkTime < 0)
            blinkTime = 150 + Math.randomInt(150);
        if (waterTime > 0)
            updateShower();
        updateSponge();
        foreach (var blob in itemsFoam)
        {
            if (!blob.active)
                continue;
            blob.angle += blob.speedAngle;
            blob.y += blob.speedY;
            blob.speedY += 0.1f;
            if (blob.y > BLOB_GONE_Y)
            {
                blob.y = BLOB_GONE_Y;
                blob.active = false;
            }
        }
        foreach (var drop in drops)
        {
            if (drop.liveTime <= 0)
                continue;
            drop.liveTime--;
            drop.x += drop.speedX;
            drop.y += drop.speedY;
            drop.speedY += 0.3f;
            // A drop ends where it meets the bath water.
            if (drop.y > WATER_Y)
                drop.liveTime = 0;
        }
        itemDog.update();
    }

    void updateShower()
    {
        // w is the count before this update and n the count after it. Opening runs for w from 150
        // to 121 and closing for n from 29 to 0, 30 steps of 12 degrees each, so the tap turns one
        // full circle and comes back to where it began.
        int w = waterTime, n = --waterTime;
        if (w >= SHOWER_TIME - 29)
            cranRotation += 12;
        if (w >= 22 && w <= 130 && n % 3 == 0)
            startDrop();
        // n passes ten multiples of 8 here, from 32 to 104, so one shower rinses at most ten blobs
        // and a well-foamed dog may need another.
        if (n >= 31 && n <= 109 && n % 8 == 0 && model.hasFoam)
        {
            int i = model.getRandomFoam();
            if (i >= 0)
            {
                // The point counts as rinsed at once; active keeps the blob on screen while it
                // falls.
                model.foamState[i] = false;
                var blob = itemsFoam[i];
                blob.speedAngle = 4 - 8 * Math.random();
                blob.speedY = 0;
                blob.active = true;
            }
        }
        if (n == 30)
            sounds.rotate.play();
        if (n <= 29)
            cranRotation -= 12;
        if (n > 0)
            return;

        // Reached once per shower, at n = 0. The foam check comes before the save and the
        // completion test, and the latter is skipped once the key is out.
        model.checkFoamRemoved();
        model.saveState();
        if (!model.keySearched)
            model.checkGameCompleted();
    }

    void startDrop()
    {
        // Reuses the first spent drop; if none is free, no drop starts this time.
        foreach (var drop in drops)
        {
            if (drop.liveTime > 0)
                continue;
            float p = 20 - 40 * Math.random();
            drop.x = p;
            drop.y = 0;
            // Drops left of the middle drift left and the others right, so the spray widens as it
            // falls.
            drop.speedX = 2 * Math.random() * (p < 0 ? -1 : 1);
            drop.speedY = 3 * Math.random() + 2;
            drop.liveTime = 40;
            return;
        }
    }

    void updateSponge()
    {
        if (!spongeDrag.isHeld)
        {
            // Acts only on the update in which the sponge is let go. The sponge leaves the
            // inventory once no spots remain, even if foam is still on the dog.
            if (spongeDrag.tryRelease())
            {
                model.checkFoamRemoved();
                model.checkSpotsRemoved();
                if (!model.hasSpots)
                    game.inventory.removeItem(INVENTORY_SPONGE);
                model.saveState();
                return;
            }
            if (game.inventory.activeItem != INVENTORY_SPONGE || !spongeDrag.tryGrab(HIT_DOG))
                return;

            sounds.click.play();
            spongeAngle = -2.0943952f;
            spongePosition = pointer;
        }
        var at = pointer;
        // Small movements are ignored, as their direction would make the sponge jitter. Otherwise
        // it turns three tenths of the way towards its direction of travel.
        if (Vector2.Distance(at, spongePosition) > 3)
        {
            float a = Common.getAngle(spongePosition, at);
            spongeAngle += Common.getAnglesStep(a, spongeAngle) * Common.getAnglesDir(a, spongeAngle) * 0.3f;
            spongePosition = at;
        }
        for (int i = 0; i < ModelBath.FOAM_POSITIONS.Length; i++)
        {
            var point = ModelBath.FOAM_POSITIONS[i];
            if (model.foamState[i] || Vector2.Distance(point, spongePosition) >= FOAM_REACH)
                continue;

            // The sponge works during a shower too, so a blob may still be falling from this
            // point; it is put back in place and stopped.
            model.foamState[i] = true;
            var blob = itemsFoam[i];
            (blob.x, blob.y, blob.angle, blob.active) = (point.X, point.Y, 0, false);
            for (int j = 0; j < ModelBath.SPOT_POSITIONS.Length; j++)
            {
                if (!model.spotState[j] && Vector2.Distance(point, ModelBath.SPOT_POSITIONS[j]) < CLEAN_REACH)
                    model.spotState[j] = true;
            }
        }
    }

    protected override void draw(GameCanvas canvas)
    {
        var shake = itemDog.offset;
        float d = dogY;
        resources.bath_back.draw(canvas, -145, 357);
        resources.bath_dog.draw(canvas, -48 + shake.X, 250 + d + shake.Y);
        // The last six counts make the blink: 5 to 3 give frame 1, 2 to 0 give frame 2, and then
        // the eye opens again.
        resources.bath_dog_eye.draw(canvas, -13 + shake.X, 267 + d + shake.Y, blinkTime < 6 ? 2 - blinkTime / 3 : 0);
        resources.bath_dog_eye_point.draw(canvas, shake.X, 281 + d + shake.Y);
        resources.bath_dog_eye_point.draw(canvas, 45 + shake.X, 281 + d + shake.Y);
        for (int j = 0; j < ModelBath.SPOT_POSITIONS.Length; j++)
        {
            var spot = ModelBath.SPOT_POSITIONS[j];
            if (!model.spotState[j])
                resources.bath_dog_spots[j].draw(canvas, spot.X + shake.X, spot.Y + d + shake.Y);
        }
        for (int i = 0; i < itemsFoam.Length; i++)
        {
            var blob = itemsFoam[i];
            // Foam is drawn before bath_front, so falling blobs slip behind the tub's edge.
            if (model.foamState[i] || blob.active)
                resources.bath_foam.draw(canvas, blob.x + shake.X, blob.y + d + shake.Y, rotationAngle: blob.angle);
        }
        drawBubble(canvas, -50, 2, 2);
        drawBubble(canvas, -21, 2.3f, 1.7f);
        drawBubble(canvas, 8, 2.1f, 2.1f);
        drawBubble(canvas, 37, 2.2f, 1.5f);
        drawBubble(canvas, 66, 2.4f, 2);
        drawBubble(canvas, 95, 2, 1.8f);
        resources.bath_front.draw(canvas, -178, 363);
        resources.bath_tube.draw(canvas, -140, 115);
        itemTop.draw(canvas);
        resources.bath_vint.draw(canvas, -100, 351, rotationAngle: cranRotation);
        foreach (var drop in drops)
        {
            if (drop.liveTime > 0)
                resources.bath_drop.draw(canvas, 20 + drop.x, 220 + drop.y);
        }
        if (spongeDrag.isHeld)
        {
            resources.shelf_sponge.draw(canvas, spongePosition.X, spongePosition.Y,
                rotationAngle: spongeAngle * 180 / Math.PI + 90, pivotPoint: new(0.5f, 0.5f));
        }
    }

    /// <summary>
    /// Each bubble has its own speed k and height, so the row does not bob in step.
    /// </summary>
    void drawBubble(GameCanvas canvas, float bubbleX, float k, float amplitude) =>
        resources.bath_foam.draw(canvas, bubbleX, 380 + amplitude * Math.cos(k * animationTime));
}
