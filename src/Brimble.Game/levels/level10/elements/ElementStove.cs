/*
 * Bakes dough into a pizza base and thaws a fish, each by a stored state plus an unstored
 * animation. The dough goes in through the open door, shut starts bakeTime, update counts it down,
 * and isBaked then lets tryTakeBase hand the base over. The door stays shut while bakeTime runs.
 * The fish follows the same pattern: its state is stored when it is laid on the fire, and the
 * prize is won once fishAnimation reaches its last frame.
 */
using static com.nelo.brimble2.scenes.game.level10.Level10Constants;

namespace com.nelo.brimble2.scenes.game.level10.elements;

/// <summary>
/// The stove: the rolled dough goes into the oven, the door shuts, and three seconds later the baked base comes out,
/// its timer dial winding down meanwhile. The hob always burns: a frozen fish put on it thaws and jumps off.
/// </summary>
sealed class ElementStove : SElement
{
    const int HIT_DOOR = 0;
    const int HIT_DOOR_CLOSE = 1;
    const int HIT_FIRE = 2;

    const int BAKE_FRAMES = 90;
    const int DIAL_FRAMES = 60;

    /// <summary>Past this much open, the door lies down and shows its inside.</summary>
    const float DOOR_DOWN = 0.4f;

    readonly Level10Resources resources;
    readonly AnimatedElement fireAnimation = new(3);
    readonly AnimatedElement fishAnimation = new(4) { frameSpeed = 0.1f };
    readonly ItemDoor itemDoor;
    readonly Prize itemFish;
    /// <summary>
    /// Frames of baking left, 0 when idle.
    /// </summary>
    int bakeTime;

    public ElementStove(Level10 level, int kind, int x) : base(level, kind, x, drawMargin: 200)
    {
        resources = level.resources;
        hitAreasList.add(HIT_DOOR, new Circle(4, 492, 76));
        hitAreasList.add(HIT_DOOR_CLOSE, [new(-40, 572, 38), new(49, 572, 38), new(4, 572, 38)]);
        hitAreasList.add(HIT_FIRE, [new(23, 339, 56), new(-35, 339, 56)]);
        itemDoor = add(new ItemDoor(resources.stove_door, false, game.isSet(STATE_STOVE_DOOR_OPENED), 0.04f, false));
        // A fish laid on the fire before the kitchen was reopened skips the thawing and counts as
        // thawed at once.
        if (game.isSet(STATE_FISH_SEARCHED))
            fishAnimation.setFrame(fishAnimation.totalFrames - 1);
        itemFish = addPrize(DD_FISH, INVENTORY_FISH, STATE_FISH_TAKEN, from: new(-5, 324),
            isWon: () => game.isSet(STATE_FISH_SEARCHED) && isThawed, speed: new(-2, -8), name: "itemFish");
        (itemFish.dropSound, itemFish.pickSound) = (sounds.jump, sounds.itemPick);
    }

    public bool isBaking => bakeTime > 0;

    bool isThawed => fishAnimation.currentFrame >= fishAnimation.totalFrames - 1;

    bool isOpen => itemDoor.opened;

    public override bool hitTest(Vector2 tap)
    {
        if (itemFish.tryTake(tap))
            return true;
        if (isHit(HIT_FIRE, tap) && game.inventory.tryUse(INVENTORY_FISH_FROZEN, STATE_FISH_SEARCHED, sounds.itemPick))
            return true;
        // The open oven's circle overlaps the closing circles, so dough and base are tried first.
        // If neither applies, the tap goes on to the checks below and may still shut the door.
        if (isOpen && isHit(HIT_DOOR, tap)
            && (game.inventory.tryUse(INVENTORY_DOUGH, STATE_PANCAKE_PLACED, sounds.itemPick) || tryTakeBase()))
            return true;
        if (!isOpen && isHit(HIT_DOOR, tap))
            tapShutDoor();
        else if (isOpen && isHit(HIT_DOOR_CLOSE, tap))
            shut();
        else
            return false;
        return true;
    }

    protected override void update()
    {
        if (bakeTime > 0 && --bakeTime == 0)
            sounds.microwaveReady.play();
        // The frames stop advancing at the last one, where isThawed turns true and the prize takes
        // over from the picture drawn here.
        if (game.isSet(STATE_FISH_SEARCHED) && !isThawed)
            fishAnimation.updateFramesInc(checkLimit: true);
        fireAnimation.updateFramesRound();
    }

    protected override void draw(GameCanvas canvas)
    {
        resources.stove.draw(canvas, -130, 339);
        foreach (int knobX in (ReadOnlySpan<int>)[-25, -55, 35, 5])
            resources.stove_toggler.draw(canvas, knobX, 385);
        // Two rows of four flames, 13 pixels apart, share one animation frame.
        for (int flame = 0; flame < 4; flame++)
        {
            resources.stove_fire.draw(canvas, -62 + 13 * flame, 351, fireAnimation.currentFrame);
            resources.stove_fire.draw(canvas, -1 + 13 * flame, 351, fireAnimation.currentFrame);
        }
        if (game.isSet(STATE_FISH_SEARCHED) && !isThawed)
            resources.stove_ice_fish.draw(canvas, -83, 239, fishAnimation.currentFrame);
        if (game.isSet(STATE_PANCAKE_PLACED) && !game.isSet(STATE_PANCAKE_TAKEN))
            resources.stove_cake.draw(canvas, -59, 473, isBaked ? 1 : 0);
        drawDoor(canvas);
    }

    /// <summary>Baked once the timer has run out; a kitchen closed while baking finds it done.</summary>
    bool isBaked => game.isSet(STATE_PANCAKE_BAKED) && bakeTime == 0;

    bool tryTakeBase()
    {
        // The baked state stays set after the base is taken, so the taken state has to be checked
        // too, or the oven would give a second base.
        if (!isBaked || game.isSet(STATE_PANCAKE_TAKEN))
            return false;

        game.inventory.pickUp(INVENTORY_PIZZA_BASE, STATE_PANCAKE_TAKEN, sounds.itemPick);
        return true;
    }

    void tapShutDoor()
    {
        // Opening is refused while baking, so the dough can't be seen or taken half done.
        if (isBaking)
        {
            sounds.doorShake.play();
            itemDoor.shake();
            return;
        }
        sounds.doorOpen.play();
        itemDoor.open();
        game.store(STATE_STOVE_DOOR_OPENED);
    }

    /// <summary>Shutting the door on the dough starts the baking.</summary>
    void shut()
    {
        sounds.doorOpen.play();
        itemDoor.close();
        // The baked state is set as baking starts, which also keeps a later shutting from starting
        // it again. Without dough the door just closes.
        if (game.isSet(STATE_PANCAKE_PLACED) && !game.isSet(STATE_PANCAKE_BAKED))
        {
            bakeTime = BAKE_FRAMES;
            sounds.microwave.play();
            game.setState(STATE_PANCAKE_BAKED, 1);
        }
        game.store(STATE_STOVE_DOOR_OPENED, 0);
    }

    void drawDoor(GameCanvas canvas)
    {
        // The lying door is a separate picture without the dial, so nothing more is drawn.
        if (itemDoor.openK > DOOR_DOWN)
        {
            resources.stove_door_opened.draw(canvas, -79, 550);
            return;
        }

        var scale = new Vector2(1, itemDoor.squeeze);
        var shake = itemDoor.offset;
        resources.stove_door.draw(canvas, -94 + shake.X, 582 + shake.Y, scale: scale);
        // The dial rests at -180 for the first 30 frames of baking, then turns over the last 60:
        // with 30 frames left it is at 30 * 180 / 60 - 180 = -90, and it ends at 0, where it
        // stays.
        float dial = game.isSet(STATE_PANCAKE_BAKED) ? Math.max(0, DIAL_FRAMES - bakeTime) * 180f / DIAL_FRAMES - 180 : -180;
        // The arrow slides down up to 90 pixels times the opening, to keep with the door as it
        // tips.
        resources.stove_arrow.draw(canvas, 5 + shake.X, 538 + itemDoor.openK * 90 + shake.Y, scale: scale,
            rotationAngle: dial);
    }
}
