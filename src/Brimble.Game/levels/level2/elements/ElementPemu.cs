using static com.nelo.brimble2.scenes.game.level2.Level2Constants;

namespace com.nelo.brimble2.scenes.game.level2.elements;

/// <summary>
/// Pemu fishing from the pier. A tap on the rod pulls it up for a while; with the worm on the hook fish come to bite,
/// and a pull during a bite lifts one out of the water with the fish key.
/// </summary>
sealed class ElementPemu : SElement
{
    const int HIT_BODY = 0;
    const int HIT_HOOK = 1;
    const int HIT_KEY = 2;
    const int HIT_ROD = 3;

    /// <summary>Where the skeleton's feet stand on the pier.</summary>
    const int FEET_Y = 523;

    /// <summary>The float is above this only while the rod is held up, when the hook can be reached.</summary>
    const int FLOAT_HIGH_Y = 370;

    const int PULL_TIME = 100, RISE_UNTIL = 80, LOWER_FROM = 20;

    public static readonly Vector2 FLOAT_INITIAL_POSITION = new(290, 579);
    static readonly Vector2 ROD_REST_OFFSET = new(20, 0);
    static readonly Vector2 ROD_TOP_LEFT = new(-89, 394);

    readonly Level2 level;
    readonly Level2Resources resources;
    readonly CharacterAnimation characterAnimation;
    readonly AnimatedElement wormAnimation = new(3);
    readonly ItemSpring hand1;
    readonly ItemSpring hand2;
    readonly ItemSpring rodRope;
    readonly ItemInteractive itemFish = new();
    int rodTime;
    int rodDir;
    Vector2 rodOffset = ROD_REST_OFFSET;
    float rodAngle;
    float peckingOffset;
    int peckingTime;
    int noPeckingTime;
    Vector2 floatPosition = FLOAT_INITIAL_POSITION;
    float floatXOffset;
    float animationTime;

    public ElementPemu(Level2 level, int kind, int x) : base(level, kind, x)
    {
        this.level = level;
        resources = level.resources;
        hitAreasList.add(HIT_BODY, [new(0, 470, 59), new(0, 351, 70), new(0, 234, 59)]);
        hitAreasList.add(HIT_HOOK, new Circle(198, 587, 28));
        hitAreasList.add(HIT_KEY, new Circle(198, 618, 40));
        hitAreasList.add(HIT_ROD, [.. ((int[])[-54, -10, 35, 76, 120, 162, 204]).Select(at => new Circle(at, 421, 26))]);
        characterAnimation = resources.pemuAnimationLoader.initArmatureComponent(new CharacterAnimation());
        hand1 = new(resources.pemu_hand, null, 100, 25) { mass = 0.5f, spriteJoint = resources.pemu_hand_joint };
        hand2 = new(resources.pemu_hand, null, 120, 30) { mass = 0.5f, spriteJoint = resources.pemu_hand_joint };
        hand1.setPosition(true, true, shoulder("pemu_hand1_point"));
        hand1.setPosition(false, true, new(-58, 404));
        hand2.setPosition(true, true, shoulder("pemu_hand2_point"));
        hand2.setPosition(false, true, new(97, 404));
        hand1.reset();
        hand2.reset();
        rodRope = new(resources.pemu_rod_line, null, 150, 15) { mass = 0.5f, minLineOffset = 2 };
        rodRope.setPosition(true, true, new(201, 423));
        rodRope.setPosition(false, true, floatPosition);
        rodRope.reset();
        noPeckingTime = 90 + Math.randomInt(60);
    }

    /// <summary>Whether a fish is biting just now.</summary>
    public bool fishPecking { get; private set; }

    /// <summary>Whether the rod is still, so that a tap on it pulls.</summary>
    public bool rodAtRest => rodTime == 0;

    public bool floatHigh => floatPosition.Y < FLOAT_HIGH_Y;

    public override bool redrawAllowed => Math.abs(game.toScreenX(x) - CENTER_X + 50) < CENTER_X + 250;

    bool wormPlaced => game.isSet(STATE_WORM_PLACED);

    bool keyTaken => game.isSet(STATE_KEY_FISH_TAKEN);

    public override bool hitTest(Vector2 tap)
    {
        if (floatHigh && !wormPlaced && isHit(HIT_HOOK, tap)
            && game.inventory.tryUse(INVENTORY_WORM, STATE_WORM_PLACED, sounds.click))
        {
            noPeckingTime = 90 + Math.randomInt(60);
            return true;
        }
        // A fish that bit before the key was given by a hint may still hang there; it has no second key.
        if (fishPecking && !keyTaken && floatHigh && isHit(HIT_KEY, tap))
        {
            peckingTime = 0;
            game.inventory.pickUp(INVENTORY_KEY_FISH, STATE_KEY_FISH_TAKEN, sounds.keyPick);
            return true;
        }
        if (rodAtRest && isHit(HIT_ROD, tap))
        {
            sounds.fishing.play();
            (rodTime, rodDir) = (PULL_TIME, -1);
            return true;
        }
        if (isHit(HIT_BODY, tap))
        {
            characterAnimation.mouth.laugh(sounds.pemuHaha);
            return true;
        }
        return false;
    }

    public override void destroy() => characterAnimation.destroy();

    protected override void update()
    {
        animationTime += 0.05f;
        // The hint gives the key straight into the bar: the fish that was biting swims off with nothing.
        if (keyTaken && (fishPecking || peckingTime > 0))
            (fishPecking, peckingTime) = (false, 0);
        updateRod();
        updateBites();
        characterAnimation.update();

        hand1.setPosition(true, true, shoulder("pemu_hand1_point"));
        hand1.setPosition(false, true, rodPoint(new(33, 0)) + new Vector2(-56, 408) + rodOffset);
        hand1.update();
        hand2.setPosition(true, true, shoulder("pemu_hand2_point"));
        hand2.setPosition(false, true, rodPoint(new(192, 0)) + new Vector2(103, 410) + rodOffset);
        hand2.update();

        var tip = rodPoint(new(290, 28)) + new Vector2(201, 428) + rodOffset;
        updateFloat(tip);
        peckingOffset = fishPecking && rodOffset.Y > -5
            ? 5 * Math.sin(Math.cos(peckingTime * 0.25f) + peckingTime * 0.5f)
            : 0;
        float water = level.waterOffset + 565;
        hitAreasList.replace(HIT_HOOK,
            new(floatPosition.X, Math.min(water, floatPosition.Y + 90 + peckingOffset), 28));
        hitAreasList.replace(HIT_KEY,
            new(floatPosition.X, Math.min(water, floatPosition.Y + 120 + peckingOffset), 40));
        rodRope.setPosition(true, true, tip);
        rodRope.setPosition(false, true, floatPosition + new Vector2(0, peckingOffset));
        rodRope.update();

        if (fishPecking && !itemFish.isShaken)
            itemFish.shake();
        if (wormPlaced && !keyTaken)
            wormAnimation.updateFramesRound();
        if (fishPecking && !keyTaken)
            itemFish.update();
    }

    protected override void draw(GameCanvas canvas)
    {
        resources.pemu_pier.draw(canvas, -110, 517);
        drawArm(canvas, hand2);
        characterAnimation.draw(canvas, 0, FEET_Y);
        drawSleeve(canvas, resources.pemu_sleeve_r, hand2);
        drawArm(canvas, hand1);
        drawSleeve(canvas, resources.pemu_sleeve_l, hand1);
        rodRope.draw(canvas);
        var rod = ROD_TOP_LEFT + rodOffset;
        resources.pemu_rod.draw(canvas, rod.X, rod.Y, rotationAngle: rodAngle);
        drawPaw(canvas, hand2);
        drawPaw(canvas, hand1);

        var at = floatPosition + new Vector2(0, peckingOffset);
        resources.pemu_rod_line.draw(canvas, at.X, at.Y + 10, scale: new(2.5f, 1), rotationAngle: 90,
            pivotPoint: Pivot.LEFT);
        resources.pemu_rod_float.draw(canvas, at.X, at.Y, rotationAngle: -0.5f * rodOffset.Y);
        resources.pemu_rod_hook.draw(canvas, at.X, at.Y + 50);
        if (wormPlaced && !keyTaken && !fishPecking)
            resources.pemu_rod_worm.draw(canvas, at.X - 5, at.Y + 85, wormAnimation.currentFrame);
        if (fishPecking && !keyTaken)
            resources.pemu_road_fish.draw(canvas, at.X + itemFish.xOffset, at.Y + 68 + itemFish.yOffset);
    }

    /// <summary>The outline of the whole arm first, then its fur, so that its pieces join without a seam.</summary>
    static void drawArm(GameCanvas canvas, ItemSpring hand)
    {
        hand.draw(canvas, frame: 0);
        hand.draw(canvas, frame: 1);
    }

    /// <summary>
    /// Over the shoulder end of the arm, turned along the arm's first piece, so that the arm comes out of the sleeve
    /// whichever way it hangs.
    /// </summary>
    static void drawSleeve(GameCanvas canvas, SimpleSprite sleeve, ItemSpring hand)
    {
        var shoulder = hand.getPosition(startPoint: true);
        sleeve.draw(canvas, shoulder.X, shoulder.Y, rotationAngle: hand.sideAngle * Common.ANGLE_TO_180 - 90);
    }

    /// <summary>Over the rod, so that it holds it.</summary>
    void drawPaw(GameCanvas canvas, ItemSpring hand)
    {
        var paw = hand.getPosition(startPoint: false);
        resources.pemu_paw.draw(canvas, paw.X, paw.Y);
    }

    protected override Vector2? findPosition(string id) => id switch
    {
        "HIT_HOOK" or "HIT_KEY" => base.findPosition(id) - new Vector2(0, 15),
        _ => base.findPosition(id),
    };

    Vector2 shoulder(string marker) =>
        characterAnimation.getPosition(marker) is var point ? new(point.X, point.Y + FEET_Y) : default;

    /// <summary>A point of the rod turned with it about its top left corner, less where it was before turning.</summary>
    Vector2 rodPoint(Vector2 point) => Common.rotatePoint(point.X, point.Y, rodAngle * Common.ANGLE_TO_PI) - point;

    void updateRod()
    {
        if (rodTime == 0)
            return;

        int old = rodTime--;
        rodDir = old > RISE_UNTIL ? -1 : old > LOWER_FROM ? 0 : 1;
        if (old == 1 && peckingTime == 0)
        {
            fishPecking = false;
            if (wormPlaced && !keyTaken)
                noPeckingTime = 120 + Math.randomInt(60);
        }
        rodOffset += new Vector2(-2.2f * rodDir, 2 * rodDir);
        rodAngle += 2.5f * rodDir;
        if (rodTime == 0)
            (rodOffset, rodAngle, rodDir) = (ROD_REST_OFFSET, 0, 0);
    }

    void updateBites()
    {
        if (peckingTime > 0 && --peckingTime == 0 && rodAtRest)
        {
            fishPecking = false;
            noPeckingTime = 120 + Math.randomInt(60);
        }
        if (noPeckingTime > 0 && --noPeckingTime == 0 && rodAtRest && wormPlaced && !keyTaken)
        {
            fishPecking = true;
            peckingTime = 150 + Math.randomInt(80);
        }
    }

    void updateFloat(Vector2 tip)
    {
        float floatYOffset = 3 * Math.cos(animationTime);
        float lift = tip.Y - 428;
        lift = lift > -38 ? 0 : lift + 38;
        float bob = rodDir != 0 ? 0 : floatYOffset + level.waterOffset;
        floatPosition = new(FLOAT_INITIAL_POSITION.X + floatXOffset, FLOAT_INITIAL_POSITION.Y + lift + bob);
        if ((floatPosition.Y < 560 || rodDir == -1) && floatPosition.X > tip.X)
            floatXOffset -= 3;
        if ((floatPosition.Y > 560 || rodDir == 1) && (floatPosition.X < tip.X || floatPosition.X < 290))
            floatXOffset += 2;
    }
}
