/*
 * Holds two puzzles as arrays of 0 and 1, balloons (1 is popped) and stars (1 is placed), and
 * opens a mini game for the third. The arms hang from the balloon counts: countBalloons sets the
 * counts, the swing methods turn them into angles, and hit circles, ropes and balloons are all
 * worked out from those angles. A tap with the dart only starts a throw in hitTest; update then
 * flies it, pops the balloon and takes it back out over the next updates. Progress on the keys is
 * passed on through level.modelKeys, filled in the constructor and updated as each puzzle ends.
 */
using static com.nelo.brimble2.scenes.game.level3.Level3Constants;

namespace com.nelo.brimble2.scenes.game.level3.elements;

/// <summary>
/// The clown on his platform: Pemu's dart pops his six balloons for one key, the five stars of the fair fill the slots
/// below him for another, and the box beside him hides the buttons of a third. A star lies under his hat, and a gear
/// at his feet.
/// </summary>
sealed class ElementClown : SElement
{
    /// <summary>
    /// Balloon i has the id HIT_BALLOON1 + i (0 to 5) and slot i has HIT_STAR1 + i (10 to 14), so
    /// other ids must stay out of both runs, and changing BALLOONS or STARS means renumbering.
    /// </summary>
    const int HIT_BALLOON1 = 0;
    const int HIT_BOX = 6;
    const int HIT_GEAR = 7;
    const int HIT_HAT = 8;
    const int HIT_STAR = 9;
    const int HIT_STAR1 = 10;
    const int HIT_HAND_L = 15;
    const int HIT_HAND_R = 16;

    public const int BALLOONS = 6;
    public const int STARS = 5;

    /// <summary>How far one balloon lifts an arm, in degrees.</summary>
    const int BALLOON_ANGLE = 30;

    /// <summary>
    /// The tips' x from their shoulders with the arms level; the left one is negative as that arm
    /// points left.
    /// </summary>
    const int LEFT_TIP = -111;
    const int RIGHT_TIP = 119;
    /// <summary>
    /// popTime counts down from here. The calls for 15 to 7 carry the dart 9 times 7, or 63, of the
    /// 70 it starts back from the balloon; at POP_TIME it turns and the last six calls carry it 42
    /// back.
    /// </summary>
    const int THROW_TIME = 15;
    const int POP_TIME = 6;
    const float SPEAR_SPEED = 7;
    const int SPEAR_BACK = 70;
    /// <summary>
    /// popFrames stops just short of this, while drawBalloon shows only frames below 3, so a burst
    /// balloon ends up drawn as nothing.
    /// </summary>
    const int POP_FRAMES = 4;
    const float POP_SPEED = 0.3f;
    const int LAUGH_TIME = 50;
    const float ARM_FLING = 3;
    /// <summary>
    /// A fling of 3 loses this much per update, so the arm rises for 15 updates, about 24 degrees,
    /// before it falls back.
    /// </summary>
    const float ARM_FALL = 0.2f;
    const float WHEEL_TURN = 1.2f;

    /// <summary>
    /// Places for level arms; balloonAt shifts them as the arms tilt. The sign of x decides which
    /// arm holds the balloon.
    /// </summary>
    static readonly Vector2[] BALLOON_POSITIONS =
        [new(-249, 120), new(-199, 100), new(-145, 99), new(155, 103), new(201, 83), new(249, 102)];

    static readonly Vector2[] STAR_POSITIONS =
        [new(-162, 496), new(-124, 497), new(-85, 496), new(-43, 497), new(-3, 496)];

    /// <summary>
    /// Same order as STAR_POSITIONS: one index serves the tap area, the drawn star and the saved
    /// array.
    /// </summary>
    static readonly Circle[] STAR_SLOTS =
        [new(-145, 513, 18), new(-106, 513, 18), new(-66, 513, 18), new(-26, 513, 18), new(16, 513, 18)];

    static readonly Vector2 LEFT_SHOULDER = new(-34, 228);
    static readonly Vector2 RIGHT_SHOULDER = new(51, 225);
    static readonly Vector2 RIGHT_ARM_AREA = new(51, 220);
    static readonly int[] LEFT_ARM_REACH = [106, 64, 25];
    static readonly int[] RIGHT_ARM_REACH = [24, 67, 110];
    static readonly Vector2 ROPE_SCALE = new(1.8f, 1);
    static readonly Vector2 ROPE_PIVOT = new(0, 0.5f);
    static readonly Vector2 SPEAR_PIVOT = new(1, 0.5f);

    readonly Level3 level;
    readonly Level3Resources resources;
    readonly Prop boxTop;
    readonly Prop armLeft;
    readonly Prop armRight;
    readonly ItemInteractive hat;
    readonly Mouth mouth;
    /// <summary>
    /// Handed to hitAreasList once, in the constructor; placeArms then refills the elements in
    /// place.
    /// </summary>
    readonly Circle[] leftArmCircles = new Circle[3];
    readonly Circle[] rightArmCircles = new Circle[3];
    readonly float[] popFrames = new float[BALLOONS];
    int[] balloons;
    int[] stars;
    int leftBalloons, rightBalloons;
    /// <summary>
    /// Angles are in degrees. A bare left arm hangs at -90 and a bare right arm at 90; three
    /// balloons hold either one level at 0.
    /// </summary>
    float leftAngle, leftSpeed, rightAngle, rightSpeed;
    /// <summary>
    /// Updates left in the throw; while it is not 0, no other throw can start.
    /// </summary>
    int popTime;
    int balloonId;
    bool spearActive;
    Vector2 spearPosition;
    float spearSpeed, spearAngle;
    float eyeTime;

    public ElementClown(Level3 level, int kind, int x) : base(level, kind, x)
    {
        this.level = level;
        resources = level.resources;
        // The angles are still 0 here, so these circles fit level arms; update replaces them with
        // ones that follow the tilt.
        for (int i = 0; i < BALLOONS; i++)
            hitAreasList.add(HIT_BALLOON1 + i, balloonCircle(i), $"HIT_BALLOON{i + 1}");
        hitAreasList.add(HIT_BOX, new Circle(-167, 413, 80));
        hitAreasList.add(HIT_GEAR, new Circle(73, 452, 37));
        hitAreasList.add(HIT_HAT, new Circle(-3, 78, 25));
        hitAreasList.add(HIT_STAR, new Circle(-3, 83, 20));
        for (int i = 0; i < STARS; i++)
            hitAreasList.add(HIT_STAR1 + i, STAR_SLOTS[i], $"HIT_STAR{i + 1}");
        hitAreasList.add(HIT_HAND_L, leftArmCircles);
        hitAreasList.add(HIT_HAND_R, rightArmCircles);

        boxTop = addHopping(HIT_BOX, resources.clown_box_top, at: new(-247, 334));
        armLeft = addShaking(HIT_HAND_L, sounds.doorShake);
        armRight = addShaking(HIT_HAND_R, sounds.doorShake);
        hat = add(new ItemInteractive(resources.clown_hat));
        mouth = add(new Mouth());

        balloons = game.getArrState(ARR_STATE_BALLOONS, new int[BALLOONS], 0, 1);
        stars = game.getArrState(ARR_STATE_STARS, new int[STARS], 0, 1);
        // Balloons popped in an earlier visit start past their last drawn frame, so they do not
        // burst again.
        for (int i = 0; i < BALLOONS; i++)
            popFrames[i] = balloons[i] == 1 ? POP_FRAMES : 0;
        // The order matters: the angles need the counts, and placeArms needs the angles.
        countBalloons();
        leftAngle = leftBalloons * BALLOON_ANGLE - 90;
        rightAngle = 90 - rightBalloons * BALLOON_ANGLE;
        placeArms();

        var keys = level.modelKeys;
        // Key positions are this element's own x and y plus a local offset. pop replaces the
        // balloon key's position with that of the last balloon burst.
        keys.keyBalloonPosition = new(x + 251, y + 83);
        keys.keyStarsPosition = new(x - 62, y + 536);
        keys.keyClownPosition = new(x - 170, y + 400);
        keys.keyBalloonSearched = leftBalloons + rightBalloons == 0;
        keys.keyStarsSearched = Array.TrueForAll(stars, star => star == 1);
        // Taking the flag over here keeps update from stirring the box again when the buttons were
        // found before.
        keys.keyClownSearched = buttonsFound;
    }

    bool buttonsFound => game.isSet(STATE_HIDDEN_BUTTONS_COMPLETED);

    public override bool hitTest(Vector2 tap)
    {
        if (tryPickUp(HIT_GEAR, tap, INVENTORY_GEAR, STATE_GEAR_TAKEN))
            return true;

        // Neither try reports back, so the tap goes on to the box, hat, star and arms, and the
        // result comes from those alone.
        int? first = hitAreasList.findHit(tap);
        if (first is >= HIT_BALLOON1 and < HIT_BALLOON1 + BALLOONS)
            tryThrow(first.Value - HIT_BALLOON1);
        else if (first is >= HIT_STAR1 and < HIT_STAR1 + STARS)
            tryPlaceStar(first.Value - HIT_STAR1);

        if (isHit(HIT_BOX, tap))
        {
            if (buttonsFound)
                boxTop.tryTap(tap);
            else
                openGame(MINI_GAME_HIDDEN_BUTTONS);
            return true;
        }
        // At rest the hat's circle covers the star's, so the first tap makes the hat jump. The
        // circle rises with the hat, and the star can be taken while it is out of the way.
        if (isHit(HIT_HAT, tap))
        {
            sounds.itemJump.play();
            hat.forceJump();
            return true;
        }
        return tryPickUp(HIT_STAR, tap, INVENTORY_STAR_CLOWN, STATE_STAR_CLOWN_TAKEN)
            || tryArm(tap, HIT_HAND_L, leftBalloons, ref leftAngle, ref leftSpeed, ARM_FLING, armLeft)
            || tryArm(tap, HIT_HAND_R, rightBalloons, ref rightAngle, ref rightSpeed, -ARM_FLING, armRight);
    }

    protected override void update()
    {
        eyeTime += 0.1f;
        swingLeftArm();
        swingRightArm();
        // Nothing in this class sets the buttons flag, so it is polled; keyClownSearched makes
        // this happen once.
        if (buttonsFound && !level.modelKeys.keyClownSearched)
        {
            boxTop.stir();
            level.modelKeys.keyClownSearched = true;
        }
        // fly gets the old value but sees popTime already lowered, so on the call with 1 it finds
        // 0 and hides the dart.
        if (popTime > 0)
            fly(popTime--);

        // Runs after the arms have swung, so the circles match the angles that draw will use.
        for (int i = 0; i < BALLOONS; i++)
        {
            hitAreasList.replace(HIT_BALLOON1 + i, balloonCircle(i));
            if (balloons[i] == 1 && popFrames[i] + POP_SPEED < POP_FRAMES)
                popFrames[i] += POP_SPEED;
        }
        placeArms();
        // Follows the hat's jump, which uncovers the star below.
        hitAreasList.replace(HIT_HAT, new Circle(-3, 83 + hat.yOffset, 29));
    }

    protected override void draw(GameCanvas canvas)
    {
        resources.platform_shadow.draw(canvas, -322, 546);
        resources.clown_box.draw(canvas, -244, 375);
        boxTop.draw(canvas);
        drawDiscs(canvas);
        resources.clown_bottom.draw(canvas, -249, 479);
        resources.clown_leggs.draw(canvas, -79, 297);
        resources.clown_body.draw(canvas, -61, 175);

        for (int i = 0; i < BALLOONS; i++)
        {
            if (balloons[i] == 0)
                drawRope(canvas, i);
        }
        var left = armLeft.offset;
        resources.clown_hand1.draw(canvas, LEFT_SHOULDER.X + left.X, LEFT_SHOULDER.Y + left.Y,
            rotationAngle: leftAngle);
        var right = armRight.offset;
        resources.clown_hand2.draw(canvas, RIGHT_SHOULDER.X + right.X, RIGHT_SHOULDER.Y + right.Y,
            rotationAngle: rightAngle);

        resources.clown_head.draw(canvas, -125, 87);
        if (!game.isSet(STATE_STAR_CLOWN_TAKEN))
            resources.clown_head_star.draw(canvas, -23, 69);
        hat.draw(canvas, -33, 67);
        // The right eye adds the offset and the left one subtracts it, so the pupils circle half a
        // turn apart.
        float eyeX = 8 * Math.cos(eyeTime), eyeY = 8 * Math.sin(eyeTime);
        resources.clown_eye_point.draw(canvas, 46 + eyeX, 138 + eyeY);
        resources.clown_eye_point.draw(canvas, -46 - eyeX, 141 - eyeY);
        resources.clown_mouth.draw(canvas, -40, 155, mouth.animation.currentFrame);

        for (int i = 0; i < BALLOONS; i++)
            drawBalloon(canvas, i);

        if (!game.isSet(STATE_GEAR_TAKEN))
            resources.clown_gear.draw(canvas, 42, 422);
        for (int i = 0; i < STARS; i++)
        {
            if (stars[i] == 1)
                resources.clown_star[i].draw(canvas, STAR_POSITIONS[i].X, STAR_POSITIONS[i].Y);
        }
        float wheelAngle = level.bgOffset * WHEEL_TURN;
        resources.clown_wheel.draw(canvas, -214, 545, rotationAngle: wheelAngle);
        resources.clown_wheel.draw(canvas, 95, 545, rotationAngle: wheelAngle);
        if (spearActive)
        {
            resources.clown_arrow.draw(canvas, spearPosition.X, spearPosition.Y, rotationAngle: spearAngle,
                pivotPoint: SPEAR_PIVOT);
        }
    }

    /// <summary>
    /// Both ids point to the first slot or balloon still to be done, and give zero, not null, once
    /// none is left.
    /// </summary>
    protected override Vector2? findPosition(string id)
    {
        if (id == "HIT_STARS")
        {
            int slot = Array.IndexOf(stars, 0);
            return slot < 0 ? Vector2.Zero : STAR_SLOTS[slot].centre;
        }
        if (id == "HIT_BALLOON")
        {
            int balloon = Array.IndexOf(balloons, 0);
            return balloon < 0 ? Vector2.Zero : hitAreasList.getMiddle(HIT_BALLOON1 + balloon);
        }
        return base.findPosition(id);
    }

    void tryThrow(int balloon)
    {
        // One throw at a time, since balloonId and the spear fields hold a single dart. A popped
        // balloon keeps its circle and has to be refused here.
        if (popTime != 0 || game.inventory.activeItem != INVENTORY_SPEAR || balloons[balloon] == 1)
            return;

        balloonId = balloon;
        sounds.throwSound.play();
        popTime = THROW_TIME;
        spearActive = true;
        spearSpeed = SPEAR_SPEED;
        // With y growing downwards, -15 flies right and slightly up at a left balloon, and -165
        // flies left and slightly up at a right one. The dart starts 70 back along that line.
        spearAngle = isLeft(balloon) ? -15 : -165;
        spearPosition = hitAreasList.getMiddle(HIT_BALLOON1 + balloon) - direction(spearAngle) * SPEAR_BACK;
    }

    void tryPlaceStar(int slot)
    {
        int item = game.inventory.activeItem;
        // Takes any item id from INVENTORY_STAR_CLOWN to INVENTORY_STAR_CAT, so those ids must
        // stay one unbroken run of stars. Any star fits any free slot.
        if (item is < INVENTORY_STAR_CLOWN or > INVENTORY_STAR_CAT || stars[slot] == 1)
            return;

        sounds.itemPick.play();
        stars[slot] = 1;
        level.modelKeys.keyStarsSearched = Array.TrueForAll(stars, star => star == 1);
        game.inventory.removeItem(item);
        game.store(ARR_STATE_STARS, stars);
    }

    bool tryArm(Vector2 tap, int hitId, int balloonsHeld, ref float angle, ref float speed, float fling, Prop arm)
    {
        // A moving arm ignores taps until its swing method has set the speed back to 0.
        if (speed != 0 || !isHit(hitId, tap))
            return false;
        // Balloons hold the arm up, so it just shakes.
        if (balloonsHeld > 0)
            return arm.tryTap(tap);

        sounds.rotate.play();
        speed = fling;
        // Nudges the arm off its rest. At exactly -90 or 90 the swing methods leave it alone, so
        // it would stay put with a speed that blocks further taps.
        angle += Common.numberDir(fling);
        return true;
    }

    /// <summary>The dart flies at its balloon, and back out once the balloon has burst.</summary>
    void fly(int time)
    {
        // Popping comes before the move because it reverses spearSpeed, so the dart turns back in
        // this same update.
        if (time == POP_TIME)
            pop();
        spearPosition += direction(spearAngle) * spearSpeed;
        spearActive = popTime > 0;
    }

    void pop()
    {
        sounds.balloonPop.play();
        balloons[balloonId] = 1;
        spearSpeed = -spearSpeed;
        // Must follow the change to the array: the test below and the arms' new targets both read
        // the counts.
        countBalloons();
        game.setArrState(ARR_STATE_BALLOONS, balloons);
        if (leftBalloons + rightBalloons == 0)
        {
            // The last balloon to burst is where its key appears, so its middle is turned from
            // local to level coordinates.
            var popped = hitAreasList.getMiddle(HIT_BALLOON1 + balloonId);
            level.modelKeys.keyBalloonPosition = new(x + popped.X, y + popped.Y);
            level.modelKeys.keyBalloonSearched = true;
            mouth.time = LAUGH_TIME;
            sounds.clown01.play();
            // The dart by its own id: a key chosen in the bar meanwhile must not be lost instead.
            game.inventory.removeItem(INVENTORY_SPEAR);
        }
        // Saved last, so that the popped balloon and the spent dart go in together.
        game.saveState();
    }

    void countBalloons()
    {
        leftBalloons = rightBalloons = 0;
        for (int i = 0; i < BALLOONS; i++)
        {
            if (balloons[i] == 1)
                continue;
            if (isLeft(i))
                leftBalloons++;
            else
                rightBalloons++;
        }
    }

    void swingLeftArm()
    {
        if (leftBalloons > 0)
        {
            // Closes a twelfth of the gap each update. Popping one of three balloons moves the
            // target from 0 to -30, so the arm first sinks by 2.5 degrees.
            leftAngle += (leftBalloons * BALLOON_ANGLE - 90 - leftAngle) / 12;
        }
        else if (leftAngle > -90)
        {
            leftAngle += leftSpeed;
            leftSpeed -= ARM_FALL;
            // Looks one step ahead and snaps to the rest before the arm can pass it; the zero
            // speed lets it be tapped again.
            if (leftAngle + leftSpeed <= -90)
                (leftAngle, leftSpeed) = (-90, 0);
        }
    }

    /// <summary>
    /// The left arm's rules mirrored: the rest is 90, and falling makes the angle grow.
    /// </summary>
    void swingRightArm()
    {
        if (rightBalloons > 0)
        {
            rightAngle += (90 - rightBalloons * BALLOON_ANGLE - rightAngle) / 12;
        }
        else if (rightAngle < 90)
        {
            rightAngle += rightSpeed;
            rightSpeed += ARM_FALL;
            if (rightAngle + rightSpeed >= 90)
                (rightAngle, rightSpeed) = (90, 0);
        }
    }

    void placeArms()
    {
        // Three circles along each arm, so both reach arrays must have the same length.
        for (int i = 0; i < LEFT_ARM_REACH.Length; i++)
        {
            var at = LEFT_SHOULDER + rotate(new(-LEFT_ARM_REACH[i], 0), leftAngle);
            leftArmCircles[i] = new(at.X, at.Y, 33);
            at = RIGHT_ARM_AREA + rotate(new(RIGHT_ARM_REACH[i], 0), rightAngle);
            rightArmCircles[i] = new(at.X, at.Y, 33);
        }
    }

    /// <summary>Where a balloon is drawn: it swings with the tip of its arm.</summary>
    Vector2 balloonAt(int balloon)
    {
        float tip = isLeft(balloon) ? LEFT_TIP : RIGHT_TIP;
        var swing = rotate(new(tip, 0), isLeft(balloon) ? leftAngle : rightAngle);
        // Adds how far the arm's tip has moved from its level place. At angle 0 that is nothing; a
        // left arm hanging at -90 shifts its balloons by 111 right and 111 down.
        return BALLOON_POSITIONS[balloon] + swing - new Vector2(tip, 0);
    }

    Circle balloonCircle(int balloon)
    {
        var at = balloonAt(balloon);
        return new(at.X, at.Y - 15, 43);
    }

    /// <summary>The puzzle's two discs in small, turned as the puzzle left them.</summary>
    void drawDiscs(GameCanvas canvas)
    {
        int[] turns = game.getArrState(ARR_STATE_HIDDEN_BUTTONS_ROTATION);
        // Without a stored pair of turns both discs are drawn unturned.
        float big = turns.Length == 2 ? turns[0] : 0, small = turns.Length == 2 ? turns[1] : 0;
        var centre = new Vector2(-167, 387 + boxTop.offset.Y);
        resources.clown_box_disc.draw(canvas, centre.X, centre.Y, 0, rotationAngle: big);
        // The puzzle's own wheels at a fifth of their size, the small one riding on the big one.
        var axle = centre + rotate(new(HIDDEN_BUTTONS_WHEEL2_OFFSET / 5f, 0), big);
        // Riding on the big disc, the small one adds the big one's turn to its own.
        resources.clown_box_disc.draw(canvas, axle.X, axle.Y, 1, rotationAngle: big + small);
    }

    void drawRope(GameCanvas canvas, int balloon)
    {
        bool left = isLeft(balloon);
        var tip = (left ? LEFT_SHOULDER : RIGHT_SHOULDER)
            + rotate(new(left ? LEFT_TIP : RIGHT_TIP, 0), left ? leftAngle : rightAngle)
            + (left ? armLeft : armRight).offset;
        // getAngle gives radians and draw takes degrees, hence the division. The rope runs from
        // the shaken tip to where the balloon hangs.
        float angle = Common.getAngle(tip, balloonAt(balloon)) / Common.ANGLE_TO_PI;
        resources.clown_balloon_rope.draw(canvas, tip.X, tip.Y, scale: ROPE_SCALE, rotationAngle: angle,
            pivotPoint: ROPE_PIVOT);
    }

    void drawBalloon(GameCanvas canvas, int balloon)
    {
        var at = balloonAt(balloon);
        if (balloons[balloon] == 0)
        {
            // A whole balloon shakes with its arm; a burst one has let go and does not.
            var shake = (isLeft(balloon) ? armLeft : armRight).offset;
            resources.clown_balloon[balloon].draw(canvas, at.X + shake.X, at.Y + shake.Y);
        }
        else if (popFrames[balloon] < 3)
        {
            resources.clown_balloon_pop[balloon].draw(canvas, at.X, at.Y, (int)popFrames[balloon]);
        }
    }

    static bool isLeft(int balloon) => BALLOON_POSITIONS[balloon].X < 0;

    static Vector2 rotate(Vector2 point, float degrees) =>
        Common.rotatePoint(point.X, point.Y, degrees * Common.ANGLE_TO_PI);

    static Vector2 direction(float degrees) => rotate(Vector2.UnitX, degrees);
}
