/*
 * Lets the player drag a plug on a cable from the column to the girl's headphones. While
 * keySearched is false, update leads or retracts the cable and the plug follows its end; after
 * that the plug and the last cable points follow her moving head, and keyTime counts down to
 * release the key. Both a plug pushed in by hand and a saved game end in connect, which needs the
 * cable to be laid first because it saves its last points.
 */
using com.nelo.brimble2.scenes.game.level5.common;
using static com.nelo.brimble2.scenes.game.level5.Level5Constants;

namespace com.nelo.brimble2.scenes.game.level5.elements;

/// <summary>The girl on the speaker column: plug its cable into her headphones, and she dances a key loose.</summary>
sealed class ElementGirlColumn : ElementHero
{
    const int HIT_STICK = 2;

    const int SOCKET_REACH = 30;
    const int KEY_DELAY = 15;

    /// <summary>A cable of no more points than this slips back without a sound.</summary>
    const int SHORT_CABLE = 3;

    /// <summary>Where the plug rests; here and below, Z is the way that it points, in degrees.</summary>
    static readonly Vector3 STICK_INIT_POSITION = new(95, 414, -90);

    static readonly Hero GIRL_ON_COLUMN = Hero.GIRL with
    {
        feet = new(-20, 336),
        body = [new(-16, 217, 53), new(-8, 301, 59)],
    };

    public readonly Cable cable;

    readonly Level5Resources resources;
    readonly AnimationGirl girl;
    readonly Prize itemKey;
    readonly Drag drag;
    Vector3 stickPosition = STICK_INIT_POSITION;
    /// <summary>
    /// Where the plug belongs now; stickPosition glides after it, and draw fills the gap between
    /// the two with a piece of cable.
    /// </summary>
    Vector3 stickTargetPosition = STICK_INIT_POSITION;
    int keyTime = KEY_DELAY;
    int animationTime;

    /// <summary>Whether the plug is in, which frees the key.</summary>
    bool keySearched;

    public ElementGirlColumn(Level5 level, int kind, int x)
        : base(level, kind, x, GIRL_ON_COLUMN,
            level.resources.girlAnimationLoader.initArmatureComponent(new AnimationGirl()))
    {
        resources = level.resources;
        girl = (AnimationGirl)characterAnimation;
        cable = new(resources.girl_rope);
        drag = new(this);
        itemKey = addPrize(DD_KEY_COLUMN, INVENTORY_KEY_COLUMN, STATE_KEY_COLUMN_TAKEN,
            from: new(-2, 460), isWon: () => keyTime == 0, speed: new(2, -8));
        hitAreasList.add(HIT_STICK, new Circle(109, 396, 27));

        // A saved game skips the sound and the wait: with keyTime at 0 the key is won at once and
        // the plug jumps to the socket in the first update.
        if (game.isSet(STATE_KEY_COLUMN_SEARCHED))
        {
            cable.layFixedRoute();
            connect();
            keyTime = 0;
        }
    }

    /// <summary>
    /// Holds for a screenPosition.X from -300 to 2 * CENTER_X + 100. The left margin is wider
    /// because the cable can be led as far as 250 to the right.
    /// </summary>
    public override bool redrawAllowed => Math.abs(screenPosition.X + 100 - CENTER_X) < CENTER_X + 200;

    Vector3 socketPosition => girl.getPosition("girl_top_point") + new Vector3(-20, 328, 90);

    public override bool hitTest(Vector2 tap) => itemKey.tryTake(tap) || base.hitTest(tap);

    protected override void update()
    {
        animationTime++;
        if (!keySearched)
            updateLooseCable();
        // Not an else: updateLooseCable may just have plugged it in, and the target has to become
        // the socket in that same update.
        if (keySearched)
        {
            stickTargetPosition = socketPosition;
            cable.follow(stickTargetPosition.AsVector2());
        }

        // A plug that was let go covers a quarter of the way per update. In the hand, or once
        // keyTime is 0, it sits exactly on its target, so it does not lag behind her head.
        bool glides = !drag.isHeld && keyTime > 0;
        stickPosition = Vector3.Lerp(stickPosition, stickTargetPosition, glides ? 0.25f : 1);
        hitAreasList.replace(HIT_STICK, new(stickPosition.X + 20, stickPosition.Y - 18, 27));
        if (keySearched && keyTime > 0)
            keyTime--;
        base.update();
    }

    protected override void draw(GameCanvas canvas)
    {
        cable.draw(canvas);
        cable.drawSegment(canvas, stickTargetPosition.AsVector2(), stickPosition.AsVector2());
        resources.girl_column.draw(canvas, -118, 326);
        resources.girl_dynamic.draw(canvas, 1, 440, scale: new(1 + getThump(0.5f) + getThump(0.25f)));
        resources.girl_stick.draw(canvas, stickPosition.X, stickPosition.Y, rotationAngle: stickPosition.Z);
        base.draw(canvas);
    }

    protected override Vector2? findPosition(string id) =>
        id == "socket" ? socketPosition.AsVector2() : base.findPosition(id);

    /// <summary>
    /// The falling half of the wave is cut to 0, so the speaker never shrinks; with both tempos at
    /// their peak the scale is 1.16.
    /// </summary>
    float getThump(float tempo) => keySearched ? Math.max(0, 0.08f * Math.cos(tempo * animationTime)) : 0;

    void updateLooseCable()
    {
        // The state can be set while the cable is still loose. The route must be laid before
        // plugIn, as connect reads its points.
        if (game.isSet(STATE_KEY_COLUMN_SEARCHED))
        {
            cable.layFixedRoute();
            plugIn();
            return;
        }

        // A release with 3 fixed points is silent, with 4 it sounds. A new grab has to wait until
        // the cable has wound back completely.
        if (drag.tryRelease() && cable.stroke.fixedCount > SHORT_CABLE)
            sounds.wofSpin.play();
        else if (cable.isEmpty && drag.tryGrab(HIT_STICK))
            cable.start(pointer);

        if (drag.isHeld)
            leadCable();
        else if (animationTime % 2 == 0)
            cable.stroke.retract();
        stickTargetPosition = cable.end ?? STICK_INIT_POSITION;
    }

    void leadCable()
    {
        // The distance is taken from where the column let the cable get to, not from the pointer,
        // so pointing straight at the socket is not enough. The socket is checked before isFull,
        // so a cable that just reaches still counts.
        if (Vector2.Distance(cable.leadTo(pointer), socketPosition.AsVector2()) < SOCKET_REACH)
        {
            plugIn();
        }
        else if (cable.stroke.isFull)
        {
            sounds.wofSpin.play();
            drag.letGo();
        }
    }

    void plugIn()
    {
        sounds.melody2.play();
        drag.letGo();
        connect();
        game.store(STATE_KEY_COLUMN_SEARCHED);
    }

    void connect()
    {
        keySearched = true;
        cable.saveStickPoints();
        girl.dance();
    }
}
