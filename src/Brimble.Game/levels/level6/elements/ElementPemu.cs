/*
 * Plays the drinking scene, which starts in hitTest and ends some updates later in finishDrink.
 * The tap takes the glass from the inventory, judges the water and stores the outcome at once, and
 * the animation then runs. update watches for the animation to let go of the glass and calls
 * finishDrink, which either frees the prize or drops the empty glass to be picked up again.
 * glassPlaced marks the time between the two.
 */
using com.nelo.brimble2.scenes.game.level6.common;
using com.nelo.brimble2.scenes.game.level6.minigames;
using static com.nelo.brimble2.scenes.game.level6.Level6Constants;

namespace com.nelo.brimble2.scenes.game.level6.elements;

/// <summary>
/// Pemu, thirsty: he drinks whatever glass of water he is given, and for the one of the right warmth gives the
/// plaster. Any other he grumbles at, with a picture of ice or of fire, and drops the empty glass.
/// </summary>
sealed class ElementPemu : SElement
{
    const int HIT_BODY = 0;
    const int DRAW_MARGIN = 200;
    const int BALLOON_TIME = 60;

    const int FLOOR = 630;

    static readonly Vector2 BALLOON = new(64, 116), FEET = new(-17, 576), GLASS_START = new(-120, 596);

    readonly Level6Resources resources;
    readonly ModelGlass modelGlass;
    readonly AnimationPemu pemu;
    readonly ThoughtBalloon balloon;
    readonly Prize item;
    readonly ItemDropDown itemGlass;
    /// <summary>
    /// True from the tap that hands over the glass until finishDrink; it bars a second glass and
    /// holds back the prize.
    /// </summary>
    bool glassPlaced;

    public ElementPemu(Level6 level, int kind, int x) : base(level, kind, x, drawMargin: DRAW_MARGIN)
    {
        resources = level.resources;
        modelGlass = level.modelGlass;
        hitAreasList.add(HIT_BODY, [new(28, 409, 81), new(-26, 507, 98), new(29, 289, 59)]);
        pemu = resources.pemuAnimationLoader.initArmatureComponent(new AnimationPemu(resources));
        balloon = add(new ThoughtBalloon(resources));
        item = addPrize(DD_ITEM_5, INVENTORY_ITEM_5, STATE_ITEM_5_TAKEN, new(-16, 400),
            () => game.isSet(STATE_ITEM_5_SEARCHED) && !glassPlaced, new(-2, -4), name: "item");
        // finishDrink plays the falling sound on the very update that lets this prize fall, so a
        // sound here would double it.
        item.dropSound = null;
        item.pickSound = sounds.itemPick;
        itemGlass = add(new ItemDropDown(level.droppedItemsSprite, GLASS_START, FLOOR, new(-2, 2)));
        // The state is set as soon as the glass is handed over, so a room rebuilt before the glass
        // was picked up still has it on the floor. After the right water there is no glass to
        // bring back.
        if (game.isSet(STATE_GLASS_DROPPED) && !game.isSet(STATE_ITEM_5_SEARCHED))
            itemGlass.setActiveFast();
    }

    public bool isDrinking => glassPlaced;

    public override bool hitTest(Vector2 tap)
    {
        if (item.tryTake(tap))
            return true;
        if (itemGlass.hitTest(tap))
        {
            // The glass comes back empty, and clearing the state keeps it from appearing again
            // when the room is rebuilt.
            itemGlass.setActive(false);
            sounds.itemPick.play();
            game.inventory.addItem(INVENTORY_GLASS_1);
            game.store(STATE_GLASS_DROPPED, 0);
            return true;
        }
        if (!isHit(HIT_BODY, tap))
            return false;

        int selected = game.inventory.activeItem;
        // Without a glass of water, or while he is still drinking, nothing is taken. He laughs,
        // and asks for a glass as long as the prize is not won.
        if (!ModelGlass.isGlassWithWater(selected) || glassPlaced)
        {
            if (!game.isSet(STATE_ITEM_5_SEARCHED))
                balloon.show(BALLOON_TIME, BALLOON_GLASS);
            pemu.mouth.laugh(sounds.pemuHaha);
            return true;
        }

        sounds.drink.play();
        glassPlaced = true;
        pemu.placeGlass();
        game.inventory.removeItem(selected);
        game.setState(STATE_GLASS_DROPPED, 1);
        int water = modelGlass.waterState;
        // Zero is the right warmth: the win is stored now, but the prize waits until glassPlaced
        // is cleared.
        if (water == 0)
        {
            game.store(STATE_ITEM_5_SEARCHED);
            return true;
        }
        // Above zero is too warm and below is too cold: 1 picks fire, -1 picks ice. The icon is
        // just set here; finishDrink shows it once the glass is down.
        balloon.icon = water > 0 ? BALLOON_FIRE : BALLOON_ICE;
        modelGlass.emptyWater();
        return true;
    }

    protected override Vector2? findPosition(string id) => id switch
    {
        nameof(HIT_BODY) => hitAreasList.getMiddle(HIT_BODY) + new Vector2(40, -150),
        "itemGlass" => itemGlass.position - new Vector2(0, 20),
        _ => base.findPosition(id),
    };

    protected override void update()
    {
        // The element's flag is still set while the animation's has cleared, which marks the end
        // of the drink. finishDrink clears the first, so this runs once a glass.
        if (glassPlaced && !pemu.glassPlaced)
            finishDrink();
        pemu.update();
        base.update();
    }

    protected override void draw(GameCanvas canvas) => pemu.draw(canvas, FEET.X, FEET.Y);

    protected override void drawFront(GameCanvas canvas)
    {
        balloon.draw(canvas, BALLOON);
        itemGlass.draw(canvas, DD_GLASS);
        base.drawFront(canvas);
    }

    /// <summary>The glass comes down from his paw; he is pleased with the right water, and grumbles at any other.</summary>
    void finishDrink()
    {
        sounds.itemDropDown.play();
        glassPlaced = false;
        if (game.isSet(STATE_ITEM_5_SEARCHED))
        {
            pemu.mouth.laugh(sounds.pemuHaha);
            return;
        }

        var paw = Hand.PEMU_LEFT.positionIn(pemu);
        // The glass starts at the paw, moved 20 to the left and 596 down: a paw at (-60, -200)
        // gives (-80, 396), and from there it falls to 630.
        itemGlass.setup(new(paw.X - 20, paw.Y + GLASS_START.Y), FLOOR, new(-2, 2));
        itemGlass.setActive(true);
        sounds.pemuOh[2].play();
        balloon.show(BALLOON_TIME, balloon.icon);
        pemu.showError();
    }
}
