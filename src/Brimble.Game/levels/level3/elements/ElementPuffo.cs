/*
 * Keeps Puffo's machinery moving and answers taps on its parts. animationTime, advanced by update,
 * drives the piston, the gears and, while the belt is on, the left arm; the piston's stroke also
 * times the change of the displayed digit. Once the belt is taken, the second gear stops and the
 * arm falls under its own speed. The box opens the slider game until the level's slider model
 * reports it completed; update then stirs the lid once and marks the key as found in the level's
 * shared keys model.
 */
using com.nelo.brimble2.scenes.game.level3.minigames;
using static com.nelo.brimble2.scenes.game.level3.Level3Constants;

namespace com.nelo.brimble2.scenes.game.level3.elements;

/// <summary>
/// Puffo the steam engine, with Zubo beside him. Behind the little door of his boiler a display shows the flower
/// house's code a digit at a time; the belt on his gears is the one that the rocket lacks; the box before him holds
/// the slider, and a key for it.
/// </summary>
sealed class ElementPuffo : SElement
{
    const int HIT_BOX = 0;
    const int HIT_ZUBO = 1;
    const int HIT_DOOR = 2;
    const int HIT_DOOR_CLOSE = 3;
    const int HIT_RUBBER = 4;
    const int HIT_HEAD = 5;
    const int HIT_HAND_L = 6;
    const int HIT_HAND_R = 7;

    /// <summary>
    /// The drawing reaches far to the sides, with the tube placed at -389, hence the wide margin.
    /// </summary>
    const int REACH = 400;
    const float ARM_FALL = 0.2f;

    /// <summary>How far down the piston's stroke must be before it no longer covers the display.</summary>
    const float DIGIT_CLEAR = 0.9f;
    /// <summary>
    /// The arm's lowest angle, where it rests once the belt is gone.
    /// </summary>
    const int ARM_HANGS = -70;
    const float DIGIT_SCALE = 0.45f;
    const float WHEEL_TURN = 1.3f;

    static readonly Vector2 SMOKE_SPEED = new(-0.5f, -1);

    readonly Level3 level;
    readonly Level3Resources resources;
    readonly ModelSlider model;
    readonly CharacterAnimation zubo;
    readonly DustFountain smoke;
    readonly ItemInteractive engine;
    readonly Door door;
    readonly Prop boxTop;
    readonly Prop head;
    readonly Prop handRight;
    readonly AnimatedElement belt = new(2);
    float animationTime;
    int numberId;
    /// <summary>
    /// Armed when the piston is down and spent when it is up, so that the digit moves on once a
    /// stroke.
    /// </summary>
    bool changeNumberId;
    float handAngle, handSpeed;
    float gearRotation;

    public ElementPuffo(Level3 level, int kind, int x) : base(level, kind, x, drawMargin: REACH)
    {
        this.level = level;
        resources = level.resources;
        model = level.modelSlider;
        hitAreasList.add(HIT_BOX, new Circle(1, 356, 88));
        hitAreasList.add(HIT_ZUBO, [new(284, 402, 49), new(284, 311, 62), new(285, 201, 47)]);
        hitAreasList.add(HIT_DOOR, new Circle(-242, 419, 42));
        hitAreasList.add(HIT_DOOR_CLOSE, new Circle(-165, 419, 42));
        hitAreasList.add(HIT_RUBBER, new Circle(-156, 308, 46));
        hitAreasList.add(HIT_HAND_L, [new(-112, 366, 40), new(-93, 306, 40), new(-73, 246, 40)]);
        hitAreasList.add(HIT_HAND_R, [new(87, 366, 40), new(117, 316, 40), new(112, 252, 40)]);
        hitAreasList.add(HIT_HEAD, new Circle(14, 132, 88));

        zubo = resources.zuboAnimationLoader.initArmatureComponent(new CharacterAnimation());
        smoke = add(new DustFountain(resources.puffo_smoke_particle, SMOKE_SPEED, maxItems: 10)
        {
            startScale = 0.3f,
        });
        engine = add(new ItemInteractive());
        door = addDoor(HIT_DOOR, HIT_DOOR_CLOSE, resources.puffo_engine_door, STATE_PUFFO_DOOR_OPENED,
            pivotOffset: 0.08f);
        boxTop = addHopping(HIT_BOX, resources.puffo_box_top, at: new(-88, 260));
        head = addShaking(HIT_HEAD, resources.puffo_head, at: new(-90, 33));
        handRight = addShaking(HIT_HAND_R, resources.puffo_hand2, at: new(107, 235));
        level.modelKeys.keyPuffoPosition = new(x - 1, y + 345);
        // A box already solved on arrival counts as searched, or update would stir its lid again
        // on each visit.
        level.modelKeys.keyPuffoSearched = model.gameCompleted;
    }

    bool rubberTaken => game.isSet(STATE_RUBBER_TAKEN);

    /// <summary>The door is wide open and the piston is down, so the display's digit can be read.</summary>
    public bool digitShows => door.item.openK >= door.item.maxOpenK && Math.cos(animationTime) >= DIGIT_CLEAR;

    /// <summary>Which place of the door code the display is at, from 0.</summary>
    public int shownDigit => numberId;

    /// <summary>
    /// Circles overlap here, so the order decides: the belt and the boiler door go before the left
    /// arm, and both arms before the box.
    /// </summary>
    public override bool hitTest(Vector2 tap)
    {
        if (tryPickUp(HIT_RUBBER, tap, INVENTORY_RUBBER, STATE_RUBBER_TAKEN) || door.trySwing(tap))
            return true;
        // An arm in flight cannot be flung again; update sets the speed back to 0 when it lands.
        if (handSpeed == 0 && isHit(HIT_HAND_L, tap))
        {
            sounds.rotate.play();
            handSpeed = 3;
            // At rest the angle is exactly ARM_HANGS, and update moves the arm only above that.
            // This one unit, to -69, lets the throw begin; the arm then climbs to about -45 before
            // falling back.
            handAngle++;
            return true;
        }
        if (handRight.tryTap(tap))
            return true;
        if (isHit(HIT_BOX, tap))
        {
            if (model.gameCompleted)
                boxTop.tryTap(tap);
            else
                openGame(MINI_GAME_SLIDER);
            return true;
        }
        if (isHit(HIT_ZUBO, tap))
        {
            zubo.mouth.laugh(Hero.ZUBO.laugh(sounds));
            return true;
        }
        return head.tryTap(tap);
    }

    protected override void update()
    {
        model.update();
        animationTime += 0.1f;
        // Holds for a single tick after the game is won, since the flag set below shuts it.
        if (model.gameCompleted && !level.modelKeys.keyPuffoSearched)
        {
            boxTop.stir();
            level.modelKeys.keyPuffoSearched = true;
        }
        // Shaken anew whenever the last shake has ended, so the engine trembles without a break.
        if (!engine.isShaken)
            engine.shake();

        float stroke = Math.cos(animationTime);
        // The digit changes near the top of the stroke, when the piston hides it. Several ticks in
        // a row satisfy this bound, and without the flag each would skip a digit; after the last
        // place it wraps to 0.
        if (stroke <= -0.9f && changeNumberId)
        {
            changeNumberId = false;
            numberId = (numberId + 1) % DOOR_CODE.Length;
        }
        else if (stroke >= 0.9f)
        {
            changeNumberId = true;
        }

        if (!rubberTaken)
        {
            gearRotation = animationTime * 50;
            // The arm swings between 15 and 45 with the piston, and falls from wherever it is when
            // the belt goes.
            handAngle = 30 - 15 * stroke;
        }
        else if (handAngle > ARM_HANGS)
        {
            handAngle += handSpeed;
            handSpeed -= ARM_FALL;
            // Looks one step ahead and snaps to the rest angle, so the arm never passes below it.
            if (handAngle + handSpeed <= ARM_HANGS)
                (handAngle, handSpeed) = (ARM_HANGS, 0);
        }
        belt.updateFramesRound();
        zubo.update();
    }

    protected override void draw(GameCanvas canvas)
    {
        smoke.draw(canvas, -357, 316);
        resources.platform_shadow.draw(canvas, -371, 547);
        resources.platform_shadow.draw(canvas, -51, 547);
        var shake = engine.offset;
        resources.puffo_tube.draw(canvas, -389 + shake.X, 314 + shake.Y);
        resources.puffo_engine_box.draw(canvas, -298, 309);
        var font = game.resourcesManager.goldFont;
        // A one-character slice of the code, drawn before the piston and the door so that both can
        // cover it.
        var digit = DOOR_CODE.AsSpan(numberId, 1);
        float height = font.getTextHeight(digit, 0, 0, DIGIT_SCALE);
        font.textOut(canvas, -243, 400 - height / 2, digit, 0, 0, DrawFont.ALIGN_CENTER, DIGIT_SCALE);
        // Stroke 1 puts the piston at 434, below the digit centred on 400; stroke -1 puts it at
        // 382.
        resources.puffo_engine_piston.draw(canvas, -277, 408 + 26 * Math.cos(animationTime));
        if (!rubberTaken)
            resources.puffo_rubber.draw(canvas, -211, 289, belt.currentFrame);
        resources.puffo_gear.draw(canvas, -217, 321, rotationAngle: animationTime * 50);
        // Without the belt gearRotation is no longer updated, so this gear stands still while the
        // other turns on.
        resources.puffo_gear.draw(canvas, -95, 302, rotationAngle: gearRotation);

        resources.puffo_body.draw(canvas, -208, 179);
        resources.puffo_hand1.draw(canvas, -60, 232, rotationAngle: handAngle);
        head.draw(canvas);
        resources.puffo_box.draw(canvas, -89, 317);
        boxTop.draw(canvas);
        float hop = boxTop.offset.Y;
        // The button has a frame for each hit so far; once the box is open it is gone.
        if (!model.gameCompleted)
            resources.puffo_box_button.draw(canvas, -4, 311 + hop, model.clicksCount);
        // The ball shows its place in the slider game, scaled down to the box, and hops with the
        // lid.
        resources.puffo_box_ball.draw(canvas, 7 + model.ballX * 0.14f, 347 + hop);
        handRight.draw(canvas);
        resources.puffo_bottom.draw(canvas, -306, 446);
        door.item.draw(canvas, -212, 374, 0, 1);
        zubo.draw(canvas, 283, 448);
        float wheelAngle = level.bgOffset * WHEEL_TURN;
        resources.puffo_wheel.draw(canvas, -245, 548, rotationAngle: wheelAngle);
        resources.puffo_wheel.draw(canvas, 300, 548, rotationAngle: wheelAngle);
    }

    /// <summary>
    /// zubo is not handed to add as the smoke and engine are, so this class updates, draws and
    /// destroys it itself.
    /// </summary>
    public override void destroy() => zubo.destroy();
}
