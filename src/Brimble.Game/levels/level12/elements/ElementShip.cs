using com.nelo.brimble2.scenes.game.level12.minigames;
using static com.nelo.brimble2.scenes.game.level12.Level12Constants;

namespace com.nelo.brimble2.scenes.game.level12.elements;

/// <summary>
/// The patched pirate ship bobbing off the beach, with Zubo on deck. Its maze wheel is turned until the ball rolls to
/// the hub; its lever lowers the anchor to hook a key off the sea floor; its cannon is aimed by dragging and fired
/// with the palm's ball; its puzzle box on the stern holds a key; and its four sails carry the digits of padlock 9.
/// </summary>
sealed class ElementShip : SElement
{
    const int HIT_ARM = 1;
    const int HIT_BOX = 2;
    const int HIT_CANON = 3;
    const int HIT_ZUBO = 4;
    const int HIT_HAT = 5;
    const int HIT_KEY = 6;
    const int HIT_LIFEBUOY = 7;
    const int HIT_MAZE = 8;
    const int HIT_SAIL_1 = 9;
    const int HIT_SAIL_4 = 12;

    static readonly Vector2 MAZE = new(-98, 344);
    static readonly Vector2 ARM = new(492, 389);
    static readonly Vector2 GUN = new(355, 327);

    /// <summary>Past this the lever lowers the anchor; below it the anchor comes up.</summary>
    const float ARM_DOWN = 20;

    /// <summary>The anchor sinks and rises this much a frame, down to the sea floor.</summary>
    const float ANCHOR_STEP = 4, ANCHOR_FLOOR = 400;

    /// <summary>The fuse burns this long after the ball goes in, and the gun rests this long after a shot.</summary>
    const int FUSE_TIME = 60, RECOIL_TIME = 34, SWING_BACK_TIME = 21;

    const int SMOKE_PUFFS = 20;
    const int TALK_TIME = 25;

    /// <summary>A ball that has reached the hub grows there, like a pearl set in the wheel.</summary>
    const float SOLVED_BALL_SCALE = 1.4f;

    /// <summary>Where the sails' digits stand, and which digit of the code each shows.</summary>
    static readonly (Vector2 at, int digit)[] SAIL_DIGITS =
        [(new(-298, 126), 1), (new(-166, 122), 2), (new(-24, 120), 0), (new(112, 131), 3)];

    static readonly Vector2[] SAIL_AT = [new(-378, 86), new(-247, 82), new(-103, 80), new(27, 76)];

    readonly Level12 level;
    readonly Level12Resources resources;
    readonly ModelMaze maze;
    readonly ModelCannonball cannonball;
    readonly ModelTeleports teleports;
    readonly CharacterAnimation zubo;
    readonly Prize itemKeyMaze, itemKeyTeleport;
    readonly ItemInteractive itemCannon, itemLifebuoy, itemTop;
    readonly ItemInteractive[] itemSails;
    readonly Fountain smoke;
    readonly DialDrag mazeDrag, armDrag;
    readonly Drag cannonDrag;
    readonly Dial cannonDial = new(GUN, DialGrip.FROM_PRESS, min: -60, max: 0, ease: 0.25f, wholeDegrees: false);

    float animationTime, shipOffsetY;
    float mazeBallScale;
    bool rotateSoundPlayed;
    float anchorY;
    int fireTime, fireRotation, cannonResetTime;

    public ElementShip(Level12 level, int kind, int x) : base(level, kind, x, drawMargin: 750)
    {
        this.level = level;
        resources = level.resources;
        maze = level.modelMaze;
        cannonball = level.modelCannonball;
        teleports = level.modelTeleports;
        hitAreasList.add(HIT_ARM, [new(528, 386, 30), new(578, 386, 30), new(623, 386, 30)]);
        hitAreasList.add(HIT_BOX, new Circle(-545, 233, 71));
        hitAreasList.add(HIT_CANON, [new(401, 310, 52), new(337, 311, 52)]);
        hitAreasList.add(HIT_ZUBO, [new(154, 311, 63), new(152, 416, 76)]);
        hitAreasList.add(HIT_HAT, [new(177, 237, 34), new(124, 237, 34)]);
        hitAreasList.add(HIT_KEY, new Circle(366, 580, 31));
        hitAreasList.add(HIT_LIFEBUOY, new Circle(-421, 513, 62));
        hitAreasList.add(HIT_MAZE, new Circle(MAZE.X, MAZE.Y, 143));
        hitAreasList.add(HIT_SAIL_1, new Circle(-301, 128, 62), "HIT_SAIL_1");
        hitAreasList.add(HIT_SAIL_1 + 1, new Circle(-169, 120, 62), "HIT_SAIL_2");
        hitAreasList.add(HIT_SAIL_1 + 2, new Circle(-21, 120, 62), "HIT_SAIL_3");
        hitAreasList.add(HIT_SAIL_4, new Circle(114, 132, 62));

        zubo = resources.zuboAnimationLoader.initArmatureComponent(new HeroAnimation(Hero.ZUBO.hands));
        itemKeyMaze = addPrize(DD_KEY_MAZE, INVENTORY_KEY_MAZE, STATE_KEY_MAZE_TAKEN, from: new(-97, 361),
            () => maze.gameCompleted, speed: new(2.5f, -8), bottomY: 502, name: "itemKeyMaze");
        itemKeyTeleport = addPrize(DD_KEY_TELEPORT, INVENTORY_KEY_TELEPORT, STATE_KEY_TELEPORT_TAKEN,
            from: new(-544, 231), () => teleports.gameCompleted, speed: new(3.4f, -8), bottomY: 358,
            name: "itemKeyTeleport");
        itemTop = add(new ItemInteractive(resources.ship_box_top));
        // The box's lid hops as its key jumps out.
        itemKeyTeleport.onReleased = () => itemTop.jump();
        itemCannon = add(new ItemInteractive());
        itemLifebuoy = add(new ItemInteractive(resources.ship_lifebuoy));
        itemSails = [.. resources.ship_sails.Select(sail => add(new ItemInteractive(sail)))];
        smoke = new Fountain(resources.ship_gun_particles, 30) { liveTimeRandom = 25 };

        mazeDrag = add(new DialDrag(this, HIT_MAZE, new Dial(MAZE, DialGrip.FROM_PRESS, ease: 0.5f)));
        mazeDrag.onGrabbed = () => rotateSoundPlayed = false;
        mazeDrag.onReleased = maze.saveState;
        armDrag = add(new DialDrag(this, HIT_ARM,
            new Dial(ARM, DialGrip.FROM_PRESS, min: 0, max: 40, ease: 0.25f, wholeDegrees: false)));
        armDrag.onGrabbed = () => sounds.rotate.play();
        cannonDrag = new Drag(this);
        mazeBallScale = maze.gameCompleted ? SOLVED_BALL_SCALE : 1;
    }

    /// <summary>Where the gun and the lever turn, on the bobbing hull; the maze wheel turns about its hub.</summary>
    public Vector2 gunCentre => GUN + new Vector2(0, shipOffsetY);

    public Vector2 armCentre => ARM + new Vector2(0, shipOffsetY);

    public static Vector2 mazeCentre => MAZE;

    /// <summary>Whether the gun can be aimed: it rests while it recoils, and holds still while the fuse burns.</summary>
    public bool isCannonReady => cannonResetTime == 0 && fireTime == 0;

    bool keyAnchorSearched => game.isSet(STATE_KEY_ANCHOR_SEARCHED);

    bool keyAnchorTaken => game.isSet(STATE_KEY_ANCHOR_TAKEN);

    float armAngle => armDrag.dial.rotation;

    /// <summary>Degrees, up from level is negative, as far as -60.</summary>
    public float cannonAngle => cannonDial.rotation;

    public override bool hitTest(Vector2 tap)
    {
        var onHull = tap - new Vector2(0, (int)shipOffsetY);
        if (itemKeyTeleport.tryTake(onHull) || itemKeyMaze.tryTake(onHull))
            return true;
        if (keyAnchorSearched && anchorY == 0
            && tryPickUp(HIT_KEY, tap, INVENTORY_KEY_ANCHOR, STATE_KEY_ANCHOR_TAKEN, sounds.keyPick))
        {
            return true;
        }
        // Loading the gun takes the ball, and the tap still goes on to whatever else is under it.
        if (isHit(HIT_CANON, tap) && game.inventory.activeItem == INVENTORY_BALL)
        {
            sounds.fireMatches.play();
            fireTime = FUSE_TIME;
            game.inventory.removeItem(INVENTORY_BALL);
            game.saveState();
        }
        return tryBox(tap) || tryZubo(tap) || trySails(tap) || tryLifebuoy(tap);
    }

    bool tryBox(Vector2 tap)
    {
        if (!isHit(HIT_BOX, tap))
            return false;

        tapPuzzleBox(teleports.gameCompleted, MINI_GAME_TELEPORTS, itemTop);
        return true;
    }

    bool tryZubo(Vector2 tap)
    {
        if (isHit(HIT_HAT, tap))
        {
            sounds.itemJump.play();
            zubo.jumpHat();
            return true;
        }
        if (!isHit(HIT_ZUBO, tap))
            return false;

        zubo.mouth.laugh(sounds.zhuboHaha, TALK_TIME);
        return true;
    }

    bool trySails(Vector2 tap)
    {
        for (int sail = 0; sail < itemSails.Length; sail++)
        {
            if (!isHit(HIT_SAIL_1 + sail, tap))
                continue;
            sounds.doorShake.play();
            itemSails[sail].shake();
            return true;
        }
        return false;
    }

    bool tryLifebuoy(Vector2 tap)
    {
        if (!isHit(HIT_LIFEBUOY, tap))
            return false;

        sounds.doorShake.play();
        itemLifebuoy.shake();
        return true;
    }

    protected override void update()
    {
        animationTime += 0.015f;
        shipOffsetY = Math.cos(animationTime) * 5 + 20 + level.waterOffset;
        followHull();
        turnMaze();
        rollMazeBall();
        moveAnchor();
        aimCannon();
        burnFuse();
        zubo.update();
        smoke.update();
    }

    /// <summary>Every circle rides on the bobbing hull; the lever, the gun and the anchor key also move on it.</summary>
    void followHull()
    {
        var bob = new Vector2(0, shipOffsetY);
        for (int id = HIT_ARM; id <= HIT_SAIL_4; id++)
            hitAreasList.move(id, bob);
        float arm = (armAngle - 20) * Common.ANGLE_TO_PI;
        for (int k = 0; k < 3; k++)
        {
            float reach = 50 + 40 * k;
            hitAreasList.replace(HIT_ARM, k,
                new Circle(ARM.X + reach * Math.cos(arm), ARM.Y + reach * Math.sin(arm), 30));
        }
        float gun = cannonAngle * Common.ANGLE_TO_PI;
        hitAreasList.replace(HIT_CANON, 0, new Circle(GUN.X - 20 * Math.cos(gun), GUN.Y - 20 * Math.sin(gun), 52));
        hitAreasList.replace(HIT_CANON, 1, new Circle(GUN.X + 50 * Math.cos(gun), GUN.Y + 50 * Math.sin(gun), 52));
        hitAreasList.replace(HIT_KEY, 0, new Circle(366, anchorY + 580, 31));
        armDrag.dial.centre = ARM + bob;
        cannonDial.centre = GUN + bob;
    }

    /// <summary>The wheel follows the finger round its hub, half the remaining way a frame.</summary>
    void turnMaze()
    {
        // The drag measures from the wheel as it stands when the finger takes it, however it was left.
        if (!mazeDrag.isHeld)
        {
            mazeDrag.dial.rotation = maze.rotation;
            return;
        }

        if (!rotateSoundPlayed && (int)mazeDrag.dial.rotation != (int)maze.rotation)
        {
            sounds.rotate.play();
            rotateSoundPlayed = true;
        }
        maze.setRotation(mazeDrag.dial.rotation);
    }

    void rollMazeBall()
    {
        if (maze.gameCompleted)
        {
            // The ball glides into the hub.
            var ball = maze.ball;
            (ball.xSpeed, ball.ySpeed, ball.angleSpeed) = (0, 0, 0);
            ball.position *= 0.9f;
            (ball.viewX, ball.viewY) = (ball.viewX * 0.9f, ball.viewY * 0.9f);
        }
        else if (maze.checkGameComplete())
        {
            sounds.complete.play();
        }
        mazeBallScale += ((maze.gameCompleted ? SOLVED_BALL_SCALE : 1) - mazeBallScale) * 0.2f;
    }

    /// <summary>Held past 20 degrees the lever lets the anchor down; at the sea floor it hooks the key.</summary>
    void moveAnchor()
    {
        if (!armDrag.isHeld)
            armDrag.dial.rotation *= 0.8f;
        if (armAngle > ARM_DOWN && anchorY < ANCHOR_FLOOR)
        {
            anchorY += ANCHOR_STEP;
            if (anchorY >= ANCHOR_FLOOR && !keyAnchorSearched)
            {
                sounds.water.play();
                game.store(STATE_KEY_ANCHOR_SEARCHED);
            }
        }
        else if (armAngle < ARM_DOWN && anchorY > 0)
        {
            anchorY -= ANCHOR_STEP;
        }
    }

    /// <summary>The gun is aimed from where the press began, and rests while it recoils.</summary>
    void aimCannon()
    {
        if (cannonDrag.tryRelease())
            cannonDial.letGo();
        if (cannonResetTime == 0 && cannonDrag.tryGrab(HIT_CANON))
            cannonDial.grab(pointer, pressedAt: pointer - cannonDrag.moved);
        if (cannonDrag.isHeld)
            cannonDial.turn(pointer);
    }

    void burnFuse()
    {
        if (fireTime > 0)
        {
            if (--fireTime % 3 == 0)
                fireRotation = (int)(Math.random() * 360);
            if (fireTime == 0)
                fire();
            return;
        }
        if (cannonResetTime > 0 && cannonResetTime-- <= SWING_BACK_TIME)
            cannonDial.rotation *= 0.9f;
    }

    void fire()
    {
        sounds.explode1.play();
        float a = cannonAngle * Common.ANGLE_TO_PI;
        var barrel = new Vector2(Math.cos(a) * 80 + 360, shipOffsetY + Math.sin(a) * 80 + 320);
        for (int i = 0; i < SMOKE_PUFFS; i++)
        {
            float speed = 5 + 10 * Math.random();
            float angle = a + 0.2f - 0.4f * Math.random();
            var at = barrel + new Vector2(5 - 10 * Math.random(), 5 - 10 * Math.random());
            smoke.addItems(1, at, new Vector2(Math.cos(angle), Math.sin(angle)) * speed);
        }
        cannonball.fire(barrel.X + x, barrel.Y, a);
        itemCannon.shake();
        cannonResetTime = RECOIL_TIME;
    }

    protected override Vector2? findPosition(string id) => id switch
    {
        "HIT_MAZE" => hitAreasList.getMiddle(HIT_MAZE) - new Vector2(0, 80),
        "HIT_CANON" => hitAreasList.getMiddle(HIT_CANON) - new Vector2(0, 30),
        // Above the water, but well inside the key's circle, which a point 30 higher would only graze.
        "HIT_KEY" => hitAreasList.getMiddle(HIT_KEY) is var key ? new(key.X, Math.min(key.Y - 20, 600)) : null,
        "itemKeyMaze" => itemKeyMaze.hintPosition + new Vector2(0, shipOffsetY),
        "itemKeyTeleport" => itemKeyTeleport.hintPosition + new Vector2(0, shipOffsetY),
        _ => base.findPosition(id),
    };

    /// <summary>The whole ship, with its keys, is in front of the beach's keys and behind the near water.</summary>
    protected override void draw(GameCanvas canvas)
    {
    }

    protected override void drawFront(GameCanvas canvas)
    {
    }

    protected override void drawLayer(GameCanvas canvas, int layerId)
    {
        using (canvas.shift(0, shipOffsetY))
            drawShip(canvas);
        smoke.draw(canvas, 0, 0);
        using (canvas.shift(0, shipOffsetY))
        {
            itemKeyTeleport.draw(canvas);
            itemKeyMaze.draw(canvas);
        }
    }

    void drawShip(GameCanvas canvas)
    {
        zubo.draw(canvas, 152, 537);
        resources.ship_box.draw(canvas, -619, 204);
        itemTop.draw(canvas, -620, 165);
        drawBoxBoard(canvas);
        resources.ship_mast1.draw(canvas, -136, 1);
        for (int sail = 0; sail < itemSails.Length; sail++)
            itemSails[sail].draw(canvas, SAIL_AT[sail].X, SAIL_AT[sail].Y);
        for (int sail = 0; sail < itemSails.Length; sail++)
        {
            var (at, digit) = SAIL_DIGITS[sail];
            var shake = itemSails[sail].offset;
            game.resourcesManager.greenFont.textOut(canvas, at.X + shake.X, at.Y + shake.Y, SHIP_CODE[digit],
                0, 0, DrawFont.ALIGN_CENTER, 0.7f);
        }
        resources.ship_mast2.draw(canvas, -391, 48);
        resources.ship_gun.draw(canvas, GUN.X + itemCannon.xOffset, GUN.Y + itemCannon.yOffset, 0, Vector2.One,
            cannonAngle);
        resources.ship_gun_wheel.draw(canvas, 321, 325);
        if (fireTime > 0)
        {
            float b = (cannonAngle - 120) * Common.ANGLE_TO_PI;
            resources.ship_gun_fire.draw(canvas, GUN.X + 100 * Math.cos(b), GUN.Y + 100 * Math.sin(b), 0,
                Vector2.One, fireRotation);
        }
        resources.ship_base.draw(canvas, -652, 279);
        resources.ship_arm.draw(canvas, ARM.X, ARM.Y, 0, Vector2.One, armAngle - 20);
        resources.ship_anchor.draw(canvas, 329, 449 + anchorY);
        drawChain(canvas);
        if (keyAnchorSearched && !keyAnchorTaken)
            resources.ship_anchor_key.draw(canvas, 345, 547 + anchorY);
        resources.ship_anchor_overlay.draw(canvas, 371, 407);
        itemLifebuoy.draw(canvas, -494, 419);
        resources.ship_maze.draw(canvas, MAZE.X, MAZE.Y, 0, Vector2.One, maze.rotation);
        if (!itemKeyMaze.released)
        {
            var ball = maze.ballOnScreen;
            resources.ship_maze_ball.draw(canvas, MAZE.X + ball.X, MAZE.Y + ball.Y, 0, new(mazeBallScale),
                maze.rotation + maze.ball.angle);
        }
    }

    /// <summary>The little board behind the box's window: the beetle and the key in their cells.</summary>
    void drawBoxBoard(GameCanvas canvas)
    {
        float hop = itemTop.yOffset;
        var bug = teleports.bugPosition;
        var key = ModelTeleports.KEY_POSITION;
        if (!teleports.gameCompleted)
            resources.ship_box_key.draw(canvas, -557 + 6 * key.x, 206 + 6 * key.y + hop);
        resources.ship_box_bug.draw(canvas, -557 + 6 * bug.x, 206 + 6 * bug.y + hop);
    }

    /// <summary>The chain runs from the hawse hole down to the anchor, link on link.</summary>
    void drawChain(GameCanvas canvas)
    {
        var chain = resources.ship_anchor_chain;
        int h = chain.height - 2;
        canvas.setRectMask(378, 420, chain.width, anchorY + h);
        int copies = (int)(anchorY / h) + 1;
        for (int k = 0; k < copies; k++)
            chain.draw(canvas, 378, 398 + k * h + anchorY % h);
        canvas.clearMask();
    }

    public override void destroy() => zubo.destroy();
}
