/*
 * Runs the fridge from the game's stored states: the constructor sets up tap areas, doors, shaking
 * props and the egg prize, hitTest answers taps, update moves the flying eggs and shells, and draw
 * and drawFront paint them. The stored count of thrown eggs ties these together, since it tells
 * which eggs are still in the box, which one flies next and when the whole egg is won. The eggs
 * and shells arrays hold only what is in the air or lying broken, and the constructor lays the
 * broken eggs out again from the count.
 */
using static com.nelo.brimble2.scenes.game.level10.Level10Constants;

namespace com.nelo.brimble2.scenes.game.level10.elements;

/// <summary>
/// The fridge: its lower door opens on the cheese, a box of three eggs, a pot and a vegetable drawer, the upper one on
/// the freezer with a frozen fish. Each tap on the egg box throws an egg out: the first two break, the third lands
/// whole.
/// </summary>
sealed class ElementFridge : SElement
{
    const int HIT_BOX = 0;
    const int HIT_CHEESE = 1;
    const int HIT_DOOR_1 = 2;
    const int HIT_DOOR_1_CLOSE = 3;
    const int HIT_DOOR_2 = 4;
    const int HIT_DOOR_2_CLOSE = 5;
    const int HIT_EGGS = 6;
    const int HIT_FISH = 7;
    const int HIT_PAN = 8;

    const int EGGS = 3;
    const int EGGS_Y = 267;
    /// <summary>
    /// A shell half that falls below this height is switched off and its object is free for reuse.
    /// </summary>
    const int SHELL_GONE_Y = 700;

    /// <summary>Where each egg sits in its box; the third is the one that lands whole.</summary>
    static readonly int[] EGG_X = [-71, -23, -45];

    /// <summary>Where the two broken eggs lie on a return to the kitchen.</summary>
    static readonly int[] BROKEN_X = [-110, 0];

    readonly Level10Resources resources;
    readonly Door door1, door2;
    readonly Prop itemCanTop, itemBox, itemEggBox;
    readonly Prize itemEgg;
    readonly PhysicsObject[] eggs = [new(), new()];
    /// <summary>
    /// Two halves for each breaking egg: egg 0 owns shells 0 and 1, egg 1 owns 2 and 3.
    /// </summary>
    readonly PhysicsObject[] shells = [new(), new(), new(), new()];

    public ElementFridge(Level10 level, int kind, int x) : base(level, kind, x, drawMargin: 300)
    {
        resources = level.resources;
        hitAreasList.add(HIT_BOX, [new(-1, 493, 45), new(54, 493, 45), new(-55, 493, 45)]);
        hitAreasList.add(HIT_CHEESE, new Circle(47, 282, 39));
        hitAreasList.add(HIT_DOOR_1, [new(0, 333, 121), new(0, 453, 121)]);
        hitAreasList.add(HIT_DOOR_1_CLOSE, [new(241, 453, 121), new(241, 333, 121)]);
        hitAreasList.add(HIT_DOOR_2, [new(54, 148, 61), new(-56, 148, 61), new(2, 148, 61)]);
        hitAreasList.add(HIT_DOOR_2_CLOSE, [new(233, 148, 61), new(285, 148, 61), new(175, 148, 61)]);
        hitAreasList.add(HIT_EGGS, new Circle(-48, 275, 45));
        hitAreasList.add(HIT_FISH, [new(-33, 161, 45), new(20, 161, 45)]);
        hitAreasList.add(HIT_PAN, new Circle(4, 387, 51));

        door1 = addDoor(HIT_DOOR_1, HIT_DOOR_1_CLOSE, resources.fridge_door1, STATE_FRIDGE_DOOR_1_OPENED, 0.04f);
        door2 = addDoor(HIT_DOOR_2, HIT_DOOR_2_CLOSE, resources.fridge_door2, STATE_FRIDGE_DOOR_2_OPENED, 0.04f);
        itemCanTop = addShaking(HIT_PAN, resources.fridge_can_top, new(-41, 335));
        itemBox = addShaking(HIT_BOX, resources.fridge_box, new(-103, 449));
        itemEggBox = addShaking(HIT_EGGS, resources.fridge_egg_box, new(-103, 262));
        // Starts at the x of the third egg in the box and is won when the count reaches three, so
        // it seems to leave the box at that tap. The hints find it by the name "itemEgg".
        itemEgg = addPrize(DD_EGG, INVENTORY_EGG, STATE_EGG_TAKEN, from: new(-45, 272),
            isWon: () => eggsDropped == EGGS, speed: new(-0.2f, -8), name: "itemEgg");
        (itemEgg.dropSound, itemEgg.pickSound) = (null, sounds.itemPick);

        // The cap at two leaves out the third egg, which never breaks. Frame 1 marks an egg as
        // landed, so update neither drops it again nor throws shells.
        for (int egg = 0; egg < Math.min(eggsDropped, eggs.Length); egg++)
        {
            var broken = eggs[egg];
            (broken.active, broken.frame) = (true, 1);
            (broken.x, broken.y) = (BROKEN_X[egg], landingY());
        }
    }

    int eggsDropped => game.getState(STATE_EGGS_DROPPED, max: EGGS);

    public override bool hitTest(Vector2 tap)
    {
        // The contents answer only while their door is open. The cheese lies about 69 from the
        // centre of a door circle of radius 121, so without that check a tap on the closed door
        // could take it.
        if (itemEgg.tryTake(tap))
            return true;
        if (door2.opened && tryPickUp(HIT_FISH, tap, INVENTORY_FISH_FROZEN, STATE_FISH_FROZEN_TAKEN))
            return true;
        if (door1.opened && (tryPickUp(HIT_CHEESE, tap, INVENTORY_CHEESE, STATE_CHEESE_TAKEN)
            || itemCanTop.tryTap(tap) || itemBox.tryTap(tap)))
            return true;
        if (door1.trySwing(tap) || door2.trySwing(tap))
            return true;
        // Tried after the doors, so the tap that opens the lower door does not also throw an egg.
        if (!door1.opened || !itemEggBox.tryTap(tap))
            return false;

        // Once all three are out, the box still shakes but throws nothing.
        if (eggsDropped < EGGS)
            throwEgg(eggsDropped);
        return true;
    }

    protected override void update()
    {
        foreach (var egg in eggs)
        {
            if (egg.active && egg.frame == 0)
                fall(egg);
        }
        foreach (var shell in shells)
        {
            if (!shell.active)
                continue;

            // The sideways speed also sets the spin, so the halves turn opposite ways. It shrinks
            // by a tenth each frame, 5, 4.5, 4.05, which keeps the drift under 50.
            shell.angle += shell.speedX;
            shell.x += shell.speedX;
            shell.y += shell.speedY;
            shell.speedX *= 0.9f;
            shell.speedY += 1;
            shell.active = shell.y <= SHELL_GONE_Y;
        }
    }

    protected override void draw(GameCanvas canvas)
    {
        resources.fridge.draw(canvas, -148, 66);
        itemBox.draw(canvas);
        resources.fridge_can.draw(canvas, -79, 350);
        itemCanTop.draw(canvas);
        if (!game.isSet(STATE_FISH_FROZEN_TAKEN))
            resources.fridge_ice_fish.draw(canvas, -84, 103);
        if (!game.isSet(STATE_CHEESE_TAKEN))
            resources.fridge_cheese.draw(canvas, 1, 249);
        var boxOffset = itemEggBox.offset;
        // Starts at the count, so thrown eggs are gone at once: after one throw, eggs 1 and 2
        // remain. They move with the box's shake and are drawn before it.
        for (int egg = eggsDropped; egg < EGGS; egg++)
            resources.fridge_egg.draw(canvas, EGG_X[egg] + boxOffset.X, EGGS_Y + boxOffset.Y);
        itemEggBox.draw(canvas);
        // The doors come last, so that they cover the contents.
        door1.item.draw(canvas, 114, 210, 0, 1);
        door2.item.draw(canvas, 112, 79, 0, 1);
    }

    protected override void drawFront(GameCanvas canvas)
    {
        for (int egg = 0; egg < eggs.Length; egg++)
        {
            var item = eggs[egg];
            if (!item.active)
                continue;
            // The egg's index picks the broken picture; item.frame only tells flying from landed.
            if (item.frame == 1)
                resources.fridge_egg_dropped.draw(canvas, item.x, item.y, egg);
            else
                resources.fridge_egg.draw(canvas, item.x, item.y);
        }
        foreach (var shell in shells)
        {
            if (shell.active)
                resources.fridge_egg_shell.draw(canvas, shell.x, shell.y, shell.frame, rotationAngle: shell.angle);
        }
        // Called last, so whatever the base draws lies over the eggs and shells.
        base.drawFront(canvas);
    }

    static float landingY() => 626 - 20 * Math.random();

    /// <summary>The first two eggs fly out to break; the third is the whole one that waits on the floor.</summary>
    void throwEgg(int egg)
    {
        sounds.jump.play();
        // The third egg, index 2, has no object here; storing the count of three below is what
        // releases the prize.
        if (egg < eggs.Length)
        {
            var item = eggs[egg];
            (item.active, item.frame, item.x, item.y) = (true, 0, EGG_X[egg], EGGS_Y);
            (item.speedX, item.speedY, item.targetY) = (egg == 0 ? -1 : 1, -10, landingY());
        }
        // Stored at the throw and not at the landing, so an egg left in mid-air is found broken on
        // a return.
        game.store(STATE_EGGS_DROPPED, egg + 1);
    }

    void fall(PhysicsObject egg)
    {
        // From a speed of -10 the egg climbs 10 + 9 + ... + 1 = 55, from 267 to 212, before it
        // falls.
        egg.x += egg.speedX;
        egg.y += egg.speedY;
        egg.speedY += 1;
        if (egg.y < egg.targetY)
            return;

        (egg.y, egg.frame) = (egg.targetY, 1);
        // The egg's place in the array gives its first shell: 0 for egg 0, 2 for egg 1.
        int first = Array.IndexOf(eggs, egg) * 2;
        for (int half = 0; half < 2; half++)
        {
            var shell = shells[first + half];
            int side = half == 0 ? -1 : 1;
            (shell.active, shell.frame, shell.angle) = (true, half, 0);
            (shell.x, shell.y, shell.speedX, shell.speedY) = (egg.x + 10 * side, egg.y, 5 * side, -5);
        }
    }
}
