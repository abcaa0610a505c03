using com.nelo.brimble2.scenes.game.level4.minigames;
using static com.nelo.brimble2.scenes.game.level4.Level4Constants;

namespace com.nelo.brimble2.scenes.game.level4.elements;

/// <summary>
/// The princess's cage: a dozen padlocks hold its chocolate door, a torch hangs on its tower, and the handle opens the
/// door once the last padlock is off.
/// </summary>
sealed class ElementCage : ElementGoal
{
    const int HIT_DOOR = 0;
    const int HIT_GAME = 1;
    const int HIT_TORCH = 2;
    const int HIT_PRINCESS = 3;
    const int HIT_HAT = 4;
    const int HIT_DOOR_HAND = 5;

    const int TALK_TIME = 25;
    const int DOOR_SHAKE_TIME = 20;

    /// <summary>Four lights on padlock 11, one step apart, but the last a unit further.</summary>
    const int LIGHTS_X = -43;
    const int LIGHTS_STEP = 18;

    /// <summary>Where the princess stands behind the bars, and where she stops once out, in the open doorway.</summary>
    const int CAGED_X = 124;
    const int FREED_X = -10;

    /// <summary>How far she walks a frame across her room once the door is open, and how high each step lifts.</summary>
    const float WALK_STEP = 4;
    const float STEP_LIFT = 6;
    const float STEP_LENGTH = 34;

    static readonly Padlock[] PADLOCKS =
    [
        Padlock.withKey(INVENTORY_KEY_FROG, at: new(-149, 222), new Circle(-125, 255, 21)),
        Padlock.withKey(INVENTORY_KEY_ROCKET, at: new(-106, 234), new Circle(-80, 272, 21)),
        Padlock.withKey(INVENTORY_KEY_CANDY, at: new(-77, 220), new Circle(-41, 247, 21)),
        Padlock.withKey(INVENTORY_KEY_FOUNTAIN, at: new(-161, 365), new Circle(-134, 398, 21)),
        Padlock.withKey(INVENTORY_KEY_ICECREAM, at: new(-108, 376), new Circle(-88, 411, 21)),
        Padlock.withPuzzle(MINI_GAME_CODE_LOCK_6, at: new(-76, 366), new Circle(-40, 402, 24)),
        Padlock.withKey(INVENTORY_KEY_TREE, at: new(-60, 154), new Circle(-38, 188, 21)),
        Padlock.withPuzzle(MINI_GAME_CODE_LOCK_8, at: new(-22, 147), new Circle(11, 190, 21)),
        Padlock.withKey(INVENTORY_KEY_CASTLE, at: new(-70, 434), new Circle(-44, 474, 23)),
        Padlock.withKey(INVENTORY_KEY_BOX, at: new(-21, 431), new Circle(20, 463, 23)),
        Padlock.withPuzzle(MINI_GAME_BALLS_LOCK_11, at: new(-64, 333), new(-6, 355, 20), new(-35, 355, 20), new(22, 355, 20)),
        Padlock.withPuzzle(MINI_GAME_ELOCK_12, at: new(-24, 224), new Circle(21, 268, 35)),
    ];

    readonly Level4Resources resources;
    readonly ModelRotateLock modelRotateLock;
    readonly ModelBallsLock modelBallsLock;
    readonly CharacterAnimation princess;
    readonly AnimatedElement fireAnimation = new(4);
    readonly ItemDoor itemDoor;
    readonly CageHandle handle;
    float princessX = CAGED_X;

    public ElementCage(Level4 level, int kind, int x) : base(level, kind, x, PADLOCKS, level.resources.locks)
    {
        resources = level.resources;
        modelRotateLock = level.modelRotateLock;
        modelBallsLock = level.modelBallsLock;
        princess = resources.princessAnimationLoader.initArmatureComponent(new CharacterAnimation());
        itemDoor = add(new ItemDoor(resources.cage_door, leftAlign: false, opened: false, pivotOffset: 0.03f));
        handle = new CageHandle(resources.cage_hand, itemDoor, at: new(-83, 322), swing: 350);
        hitAreasList.add(HIT_DOOR, [new(-15, 403, 89), new(-15, 313, 89), new(-15, 243, 89)]);
        hitAreasList.add(HIT_DOOR_HAND, new Circle(-62, 322, 30));
        hitAreasList.add(HIT_GAME, new Circle(179, 488, 30));
        hitAreasList.add(HIT_TORCH, new Circle(-245, 130, 59));
        hitAreasList.add(HIT_PRINCESS, [new(128, 397, 52), new(128, 313, 68), new(128, 203, 52)]);
        hitAreasList.add(HIT_HAT, new Circle(128, 144, 24));
    }

    public override bool redrawAllowed => Math.abs(game.toScreenX(x) - CENTER_X) < CENTER_X + 250;

    public override bool hitTest(Vector2 tap) =>
        tryPadlocks(tap)
        || tryPickUp(HIT_TORCH, tap, INVENTORY_TORCH, STATE_TORCH_TAKEN)
        || tryCageDoor(tap, HIT_DOOR_HAND, handle, HIT_DOOR, itemDoor, DOOR_SHAKE_TIME)
        || tryOpenGame(HIT_GAME, tap, MINI_GAME_ROTATE_LOCK_1)
        || tryPrincess(tap);

    public override void destroy() => princess.destroy();

    protected override void update()
    {
        base.update();
        if (updateHandle(handle, itemDoor))
        {
            // She steps out cheering: her hat hops and she beams, without a word over the door's creak.
            princess.jumpHat();
            princess.mouthTime = TALK_TIME;
        }
        fireAnimation.updateFramesLoop();
        if (itemDoor.openK >= 0.5f)
            princessX = Math.max(princessX - WALK_STEP, FREED_X);
        princess.update();
    }

    protected override void draw(GameCanvas canvas)
    {
        // Once the door is open she walks across her room, behind the bars and the door's frame, and on reaching the
        // doorway steps out in front of it.
        bool freed = princessX <= FREED_X;
        resources.cage_room.draw(canvas, -112, 102);
        if (!freed)
        {
            float step = (CAGED_X - princessX) / STEP_LENGTH;
            princess.draw(canvas, princessX, 445 - STEP_LIFT * Math.abs(Math.sin(step * MathF.PI)));
        }
        resources.cage.draw(canvas, -250, 7);
        if (!game.isSet(STATE_TORCH_TAKEN))
        {
            resources.cage_torch_fire.draw(canvas, -272, 63, fireAnimation.currentFrame);
            resources.cage_torch.draw(canvas, -276, 109);
        }
        itemDoor.draw(canvas, 80, 154, 0, 1);
        handle.draw(canvas);
        resources.cage_rotate.draw(canvas, 179, 488, rotationAngle: modelRotateLock.getAngle(0));
        drawBars(canvas);
        drawPadlocks(canvas, 1, 10);
        if (freed)
            princess.draw(canvas, FREED_X, 445);
        if (itemDoor.opened)
            return;

        using (canvas.shift(itemDoor.offset))
        {
            if (isShown(11))
            {
                drawPadlocks(canvas, 11, 11);
                for (int light = 0; light < modelBallsLock.state.Length; light++)
                {
                    int lightX = LIGHTS_X + LIGHTS_STEP * light + (light == 3 ? 1 : 0);
                    resources.lock11_lights.draw(canvas, lightX, 345, modelBallsLock.state[light]);
                }
            }
            drawPadlocks(canvas, 12, 12);
        }
    }

    bool tryPrincess(Vector2 tap)
    {
        if (isHit(HIT_HAT, tap))
        {
            sounds.itemJump.play();
            princess.jumpHat();
        }
        else if (isHit(HIT_PRINCESS, tap))
        {
            sounds.voice5.play();
            princess.mouthTime = TALK_TIME;
        }
        else
        {
            return false;
        }
        return true;
    }

    /// <summary>A bar goes with the last of its padlocks.</summary>
    void drawBars(GameCanvas canvas)
    {
        if (isShown(1, 2, 3))
            resources.cage_stick1.draw(canvas, -110, 223);
        if (isShown(4, 5, 6))
            resources.cage_stick1.draw(canvas, -110, 367);
        if (isShown(7, 8))
            resources.cage_stick2.draw(canvas, -24, 144);
        if (isShown(9, 10))
            resources.cage_stick2.draw(canvas, -24, 421);
    }
}
