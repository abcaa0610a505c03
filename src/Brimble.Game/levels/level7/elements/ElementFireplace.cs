/*
 * Runs a chain of puzzles around the hearth, driven by saved states and by short timed scenes. A
 * tap in hitTest uses the candle or the bucket and starts its scene; updateCandle and updateBucket
 * then move that scene on by one step for each update, and draw shows the result. The states are
 * saved at the tap, before the scene has played, so candlePlaced and bucketPlaced combine them
 * with the scene's own fields to tell what has happened on screen. Those fields are not stored, so
 * a newly built fireplace goes straight to the end of a scene whose state is set.
 */
using com.nelo.brimble2.scenes.game.level7.common;
using com.nelo.brimble2.scenes.game.level7.minigames;
using static com.nelo.brimble2.scenes.game.level7.Level7Constants;

namespace com.nelo.brimble2.scenes.game.level7.elements;

/// <summary>
/// The fireplace, which watches the room with an eye over its hearth. A carrot hangs at its side, chess figures stand
/// on its mantelpiece, and its cold wood catches fire from a thrown candle; a bucket of water puts the fire out again,
/// and a key drops out of the ashes.
/// </summary>
sealed class ElementFireplace : SElement
{
    const int HIT_CARROT = 0;
    const int HIT_CHESS = 1;
    const int HIT_FIREPLACE = 2;

    /// <summary>The candle flies this far, in 30 frames, before it lands in the wood.</summary>
    const int CANDLE_FLIGHT = 150;

    /// <summary>How long the wood burns before it glows as embers.</summary>
    const int CARBON_TIME = 300;

    /// <summary>
    /// Moments of the pour, counted in updates by bucketTime: the bucket swings in up to 20, drops
    /// fall from 21 to 39, the fire dies at 40, and at 45 the scene ends. They must stay in this
    /// order, as updateBucket tests them in turn.
    /// </summary>
    const int POUR_WATER = 20;
    const int POUR_OUT = 40;
    const int POUR_END = 45;

    /// <summary>
    /// Moves the candle 5 to the right per update, so it covers CANDLE_FLIGHT in 30. The rise of 8
    /// shrinks by 0.5 each time: the candle peaks 68 above its start and lands 22.5 above it.
    /// </summary>
    static readonly Vector2 CANDLE_SPEED = new(5, -8);

    readonly Level7Resources resources;
    readonly ModelChess model;
    readonly Prop itemCarrotPod;
    readonly Prop itemWood;
    readonly Prize keyChess;
    readonly Prize keyFireplace;
    readonly AnimatedElement fireAnimation = new(3);
    readonly AnimatedElement candleAnimation = new(2);
    readonly WatchingEye eye;
    readonly Fountain particlesFountain;
    Vector2 candle;
    Vector2 candleSpeed;
    bool candleFlying;
    Vector2 bucket;
    float bucketAngle;
    int bucketTime;
    bool bucketPouring;
    /// <summary>
    /// Updates left before the lit wood is drawn as embers. It starts at 0, so a fire that was lit
    /// earlier shows embers at once.
    /// </summary>
    int carbonTime;

    public ElementFireplace(Level7 level, int kind, int x) : base(level, kind, x, drawMargin: 300)
    {
        resources = level.resources;
        model = level.modelChess;
        hitAreasList.add(HIT_CARROT, [new(122, 287, 35), new(122, 236, 35)]);
        hitAreasList.add(HIT_CHESS, [new(-81, 281, 49), new(-8, 281, 49)]);
        hitAreasList.add(HIT_FIREPLACE, new Circle(8, 506, 65));
        itemCarrotPod = addHopping(HIT_CARROT, resources.fireplace_carrot, at: new(91, 201));
        itemWood = addShaking(HIT_FIREPLACE, sounds.doorShake);
        keyChess = addPrize(DD_KEY_CHESS, INVENTORY_KEY_CHESS, STATE_KEY_CHESS_TAKEN, from: new(-47, 310),
            isWon: () => model.gameCompleted, speed: new(-2, -8), name: "itemKeyChess");
        // The key waits for the whole pour: bucketPlaced is already true at POUR_OUT, but
        // bucketPouring holds the key back until POUR_END.
        keyFireplace = addPrize(DD_KEY_FIREPLACE, INVENTORY_KEY_FIREPLACE, STATE_KEY_FIREPLACE_TAKEN,
            from: new(2, 543), isWon: () => bucketPlaced && !bucketPouring, speed: new(-2, -8), name: "itemKeyFireplace");
        eye = new(resources.fireplace_eye, resources.fireplace_eye_point, resources.fireplace_eye_close, reach: 8);
        particlesFountain = new(resources.fireplace_drop, 20) { fixedAngle = true };
    }

    /// <summary>
    /// False while the candle is in the air, although its state is already set, so the fire starts
    /// only when it lands.
    /// </summary>
    bool candlePlaced => game.isSet(STATE_CANDLE_PLACED) && !candleFlying;

    /// <summary>The fire is out once the bucket has been poured; the state is saved at the tap.</summary>
    bool bucketPlaced => game.isSet(STATE_BUCKET_PLACED) && (!bucketPouring || bucketTime >= POUR_OUT);

    bool burning => candlePlaced && !bucketPlaced;

    public override bool hitTest(Vector2 tap)
    {
        if (keyChess.tryTake(tap) || keyFireplace.tryTake(tap))
            return true;
        if (itemCarrotPod.tryTap(tap))
        {
            // The result is ignored because the hop has already used up the tap, whether or not
            // there was a carrot to take.
            tryPickUp(HIT_CARROT, tap, INVENTORY_CARROT, STATE_CARROT_TAKEN);
            return true;
        }
        return tryHearth(tap) || (!model.gameCompleted && tryOpenGame(HIT_CHESS, tap, MINI_GAME_CHESS));
    }

    protected override void update()
    {
        base.update();
        // Counts down before updateCandle, so that a candle landing in this update leaves the full
        // CARBON_TIME for the drawing that follows.
        if (carbonTime > 0)
            carbonTime--;
        updateCandle();
        updateBucket();
        if (burning)
            fireAnimation.updateFramesLoop();
        eye.update();
        particlesFountain.update();
    }

    protected override void draw(GameCanvas canvas)
    {
        resources.fireplace.draw(canvas, -256, 294);
        resources.fireplace_carrot.draw(canvas, 91 + itemCarrotPod.offset.X, 201 + itemCarrotPod.offset.Y,
            game.isSet(STATE_CARROT_TAKEN) ? 1 : 0);
        // Neighbouring figures overlap by 5, since each slot starts 5 short of a full frame width.
        int step = resources.fireplace_chess.width - 5;
        for (int slot = 0; slot < model.state.Length; slot++)
            resources.fireplace_chess.draw(canvas, -124 + slot * step, 240, model.state[slot]);
        eye.draw(canvas, -4, 343);
        var shake = itemWood.offset;
        resources.fireplace_wood.draw(canvas, -67 + shake.X, 484 + shake.Y, candlePlaced && carbonTime == 0 ? 1 : 0);
        if (burning)
            resources.fireplace_fire.draw(canvas, -48, 442, fireAnimation.currentFrame);
        if (candleFlying)
            resources.fireplace_candle.draw(canvas, -175 + candle.X, 450 + candle.Y, candleAnimation.currentFrame);
        // The bucket disappears at POUR_OUT, when bucketPlaced turns true, though the scene itself
        // runs on to POUR_END. Its second frame shows from update 21.
        if (bucketPouring && !bucketPlaced)
        {
            resources.fireplace_bucket.draw(canvas, 150 + bucket.X, 430 + bucket.Y, bucketTime > POUR_WATER ? 1 : 0,
                rotationAngle: bucketAngle);
        }
        particlesFountain.draw(canvas, 42, 450);
        // Drawn last, so that the border stands in front of the wood, the fire and the falling
        // water.
        resources.fireplace_border.draw(canvas, -73, 515);
    }

    bool tryHearth(Vector2 tap)
    {
        if (!isHit(HIT_FIREPLACE, tap))
            return false;

        if (!game.isSet(STATE_CANDLE_PLACED)
            && game.inventory.tryUse(INVENTORY_CANDLE, STATE_CANDLE_PLACED, sounds.throwSound))
        {
            (candle, candleSpeed, candleFlying) = (Vector2.Zero, CANDLE_SPEED, true);
            return true;
        }
        // Reached with no candle used, or with one still in flight; either way the tap can only
        // shake the wood, and the bucket cannot be used yet.
        if (!candlePlaced)
            return itemWood.tryTap(tap);
        if (!game.isSet(STATE_BUCKET_PLACED)
            && game.inventory.tryUse(INVENTORY_BUCKET, STATE_BUCKET_PLACED, sounds.itemPick))
        {
            (bucket, bucketAngle, bucketTime, bucketPouring) = (Vector2.Zero, 0, 0, true);
            return true;
        }
        // A burning fire with nothing to put it out takes no tap here, so that one on the chess goes on to it; the fire
        // burns on while the bucket pours.
        return bucketPlaced && itemWood.tryTap(tap);
    }

    void updateCandle()
    {
        if (!candleFlying)
            return;

        candle += candleSpeed;
        candleSpeed.Y += 0.5f;
        candleAnimation.updateFramesLoop();
        if (candle.X < CANDLE_FLIGHT)
            return;

        sounds.fireMatches.play();
        candleFlying = false;
        carbonTime = CARBON_TIME;
    }

    void updateBucket()
    {
        if (!bucketPouring)
            return;

        // Counting up first makes the first step 1, so the swing below runs 19 times and brings
        // the bucket 76 to the left, 9.5 down and to an angle of -57.
        int time = ++bucketTime;
        if (time < POUR_WATER)
        {
            bucket += new Vector2(-4, 0.5f);
            bucketAngle -= 3;
        }
        else if (time == POUR_WATER)
        {
            sounds.water.play();
        }
        else if (time < POUR_OUT)
        {
            particlesFountain.addItems(1, Vector2.Zero, new(-1 - 2 * Math.random(), 2 + 2 * Math.random()));
        }
        else if (time == POUR_OUT)
        {
            sounds.fireMatches.play();
            // Without this, wood put out within CARBON_TIME of being lit would go on being drawn
            // as unburnt after the fire has died.
            carbonTime = 0;
        }
        else if (time == POUR_END)
        {
            bucketPouring = false;
        }
    }
}
