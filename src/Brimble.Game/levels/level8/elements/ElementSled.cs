/*
 * Handles two separate finds on the sled. Taps on the box go to the inherited tryKnock, with
 * throwPiece and drawPiece supplying the flight and look of the junk, and the gear waits for
 * isEmptied. Taps on the compartment open the sorter game until update has seen
 * sorter.gameCompleted and unlocked the door; the next tap there picks up the toy, and
 * STATE_TOY_5_TAKEN then ends its part.
 */
using static com.nelo.brimble2.scenes.game.level8.Level8Constants;

namespace com.nelo.brimble2.scenes.game.level8.elements;

/// <summary>
/// Santa's sled, with a box of junk whose lid flips up at a tap and whose fourth tap throws out a gear, and a locked
/// compartment that the sorter puzzle opens.
/// </summary>
sealed class ElementSled : ElementStash
{
    /// <summary>
    /// One tap for each of the three pieces of junk and one more for the gear, 3 + 1 = 4.
    /// </summary>
    public const int TAPS_NEEDED = JUNK + 1;

    const int JUNK = 3;
    const int HIT_BOX = 0;
    const int HIT_DOOR = 1;
    /// <summary>
    /// Degrees of lid turn per unit of hop: an offset of -5 turns the lid by 20.
    /// </summary>
    const int LID_TURN = -4;
    const int REACH = 300;

    const int JUNK_X = -215, JUNK_Y = 320;

    static readonly Vector2 JUNK_FROM = new(JUNK_X, JUNK_Y);


    readonly Level8Resources resources;
    readonly PuzzleModel sorter;
    readonly Prop lid;
    readonly ItemLock door;

    public ElementSled(Level8 level, int kind, int x)
        : base(level, kind, x, flyingOrder: [0, 1, 2], STATE_SLED_CLICKS, bounceY: JUNK_Y + 290)
    {
        resources = level.resources;
        sorter = level.modelSorter;
        hitAreasList.add(HIT_BOX, new Circle(-207, 342, 42));
        hitAreasList.add(HIT_DOOR, new Circle(-91, 411, 42));
        lid = add(new Prop(this, HIT_BOX, sprite: null, at: default, sounds.itemJump, item => item.jump()));
        door = add(new ItemLock(resources.sled_cover, framesCount: 1, sorter.gameCompleted));
        // hitTest reaches the gear as allPrizes[0], so a prize added ahead of it would shift that
        // index.
        var gear = addPrize(DD_GEAR, INVENTORY_GEAR, STATE_GEAR_TAKEN, from: new(-215, 331), isEmptied,
            speed: new(-2, -8), name: "itemGear");
        (gear.dropSound, gear.pickSound) = (sounds.itemDropDown, sounds.itemPick);
    }

    /// <summary>
    /// True while the sled's x lies less than REACH beyond either edge of the screen, so that its
    /// wide drawing does not vanish while part of it still shows.
    /// </summary>
    public override bool redrawAllowed => Math.abs(game.toScreenX(x) - CENTER_X) < CENTER_X + REACH;

    public override bool hitTest(Vector2 tap)
    {
        if (allPrizes[0].tryTake(tap) || tryKnock(lid, tap))
            return true;
        if (game.isSet(STATE_TOY_5_TAKEN) || !isHit(HIT_DOOR, tap))
            return false;

        // Asks the door, not the sorter, so the toy can be had only after update has unlocked it.
        if (door.unlocked)
            game.inventory.pickUp(INVENTORY_TOY_5, STATE_TOY_5_TAKEN, sounds.itemPick);
        else
            openGame(MINI_GAME_SORTER);
        return true;
    }

    protected override void update()
    {
        // The second test keeps the unlocking and its sound from repeating on later updates.
        if (sorter.gameCompleted && !door.unlocked)
        {
            sounds.unlock.play();
            door.unlock();
        }
    }

    /// <summary>
    /// Both parts of the speed are negative, so junk flies up and to the left, a little differently
    /// each time.
    /// </summary>
    protected override void throwPiece(int piece) =>
        fakeItems[piece].launch(new(-2 - 2 * Math.random(), -7 - 3 * Math.random()), JUNK_FROM);

    protected override void draw(GameCanvas canvas)
    {
        // Drawn before the base, which covers the lid's lower part where they overlap.
        resources.sled_box_cover.draw(canvas, -193, 309, rotationAngle: LID_TURN * lid.offset.Y);
        resources.sled_base.draw(canvas, -263, 235);
        // The toy goes before the door, so that a door still shown lies over it.
        if (!game.isSet(STATE_TOY_5_TAKEN))
            resources.sled_toy.draw(canvas, -112, 387);
        if (door.allowShowLock)
            door.draw(canvas, -140, 365);
    }

    protected override void drawPiece(GameCanvas canvas, int piece, Vector2 offset, float angle) =>
        resources.sled_items.draw(canvas, offset.X, offset.Y, piece, rotationAngle: angle);
}
