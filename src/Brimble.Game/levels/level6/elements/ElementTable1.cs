/*
 * Gathers the girl, her phone, a pile of paper and a letter, and hands out three gifts, each with
 * its own condition. Item 1 waits for all the letters, item 3 for the phone mini game and item 12
 * for the printed picture from ElementTable2, whose blank sheet comes from the pile here. hitTest
 * sorts the tap to tapPaper, tapPhone or tapGirl. paperTime and letterTime hold two of the gifts
 * back for a moment after the tap that earns them.
 */
using com.nelo.brimble2.scenes.game.level6.common;
using static com.nelo.brimble2.scenes.game.level6.Level6Constants;

namespace com.nelo.brimble2.scenes.game.level6.elements;

/// <summary>
/// The girl at her phone table: the phone drops a thing once it has dialled her number, she swaps another for a printed
/// picture, and the S on her table is the last of Zubo's letters.
/// </summary>
sealed class ElementTable1 : SElement
{
    const int HIT_GIRL = 0;
    const int HIT_HAT = 1;
    const int HIT_LETTER = 2;
    const int HIT_PAPER = 3;
    const int HIT_PHONE = 4;

    const int DRAW_MARGIN = 280;
    const int BALLOON_TIME = 60;

    /// <summary>How long the girl looks at her picture, and Zubo at his last letter, before a thing falls.</summary>
    const int GIFT_DELAY = 30;

    /// <summary>The S on her table is the sixth letter.</summary>
    const int LETTER = 5;

    static readonly Vector2 BALLOON = new(0, 125);

    readonly Level6 level;
    readonly Level6Resources resources;
    readonly CharacterAnimation girl;
    readonly ThoughtBalloon balloon;
    readonly LetterSpot letter;
    readonly ItemInteractive itemPaper;
    readonly Prop itemHandset;
    readonly Prize item1, item3, item12;
    /// <summary>
    /// Updates still to wait before item 12 and item 1 may fall; both rest at 0.
    /// </summary>
    int paperTime, letterTime;

    public ElementTable1(Level6 level, int kind, int x) : base(level, kind, x, drawMargin: DRAW_MARGIN)
    {
        this.level = level;
        resources = level.resources;
        hitAreasList.add(HIT_GIRL, [new(-1, 399, 52), new(-2, 339, 52)]);
        hitAreasList.add(HIT_HAT, [new(-4, 276, 24)]);
        hitAreasList.add(HIT_LETTER, [new(-8, 499, 32)]);
        hitAreasList.add(HIT_PAPER, [new(95, 406, 34)]);
        hitAreasList.add(HIT_PHONE, [new(-105, 394, 48)]);

        girl = resources.girlAnimationLoader.initArmatureComponent(new CharacterAnimation());
        balloon = add(new ThoughtBalloon(resources));
        letter = add(new LetterSpot(this, level, HIT_LETTER, LETTER));
        itemPaper = new ItemInteractive(resources.table1_paper);
        itemHandset = addHopping(HIT_PHONE, resources.table1_phone_handset, at: new(-167, 347));

        // letterTime is set by the letter on this table alone. If the last letter is found
        // elsewhere it is already 0, and the gift does not wait.
        item1 = addGift(DD_ITEM_1, INVENTORY_ITEM_1, STATE_ITEM_1_TAKEN, new(-1, 522), 2, "item1",
            () => level.modelLetters.allFound && letterTime == 0);
        item3 = addGift(DD_ITEM_3, INVENTORY_ITEM_3, STATE_ITEM_3_TAKEN, new(-108, 398), -2, "item3",
            () => level.modelPhoneNumber.gameCompleted);
        // The handset stirs as the phone lets go of its gift.
        item3.onReleased = itemHandset.stir;
        item12 = addGift(DD_ITEM_12, INVENTORY_ITEM_12, STATE_ITEM_12_TAKEN, new(-8, 440), 1, "item12",
            () => game.isSet(STATE_ITEM_12_SEARCHED) && paperTime == 0);
    }

    public override bool hitTest(Vector2 tap)
    {
        // Gifts go before everything else, since they fall across the girl and the table and would
        // lose their taps to what lies behind.
        if (item1.tryTake(tap) || item3.tryTake(tap) || item12.tryTake(tap))
            return true;

        if (isHit(HIT_PAPER, tap))
            return tapPaper();
        if (isHit(HIT_PHONE, tap))
            return tapPhone(tap);
        if (letter.tryFind(tap))
        {
            // Set in the same tap that finds the letter, before any update can see allFound with
            // the timer at 0.
            letterTime = GIFT_DELAY;
            return true;
        }
        // The girl is tried before her hat, and their circles overlap: at (-3, 295) both are hit,
        // and she laughs while the hat stays put.
        if (isHit(HIT_GIRL, tap))
            return tapGirl();
        if (!isHit(HIT_HAT, tap))
            return false;

        sounds.itemJump.play();
        girl.jumpHat();
        return true;
    }

    protected override Vector2? findPosition(string id) =>
        id == nameof(HIT_GIRL) ? hitAreasList.getMiddle(HIT_GIRL) + new Vector2(0, -40) : base.findPosition(id);

    protected override void update()
    {
        // A gift's prize sees its moment come on this same update, and falls with its own sound.
        paperTime = Math.max(0, paperTime - 1);
        letterTime = Math.max(0, letterTime - 1);
        // The girl and the paper are not registered with the element, so their movement depends on
        // these two calls.
        girl.update();
        itemPaper.update();
        base.update();
    }

    protected override void draw(GameCanvas canvas)
    {
        girl.draw(canvas, -4, 585);
        // The second frame is shown once the blank sheet has been taken.
        itemPaper.draw(canvas, 51, 379, game.isSet(STATE_PAPER_TAKEN) ? 1 : 0);
        resources.table1_phone.draw(canvas, -149, 358);
        itemHandset.draw(canvas);
        balloon.draw(canvas, BALLOON);
        letter.draw(canvas);
    }

    bool tapPaper()
    {
        sounds.itemJump.play();
        itemPaper.jump();
        // The pile jumps at each tap, but gives its sheet once.
        if (!game.isSet(STATE_PAPER_TAKEN))
            game.inventory.pickUp(INVENTORY_PAPER_BLANK, STATE_PAPER_TAKEN, sounds.itemPick);
        return true;
    }

    bool tapPhone(Vector2 tap)
    {
        // Once the number has been dialled the phone no longer opens the game, and the handset
        // just hops.
        if (level.modelPhoneNumber.gameCompleted)
            return itemHandset.tryTap(tap);

        openGame(MINI_GAME_PHONE_NUMBER);
        return true;
    }

    bool tapGirl()
    {
        girl.mouth.laugh(sounds.girlHaha);
        if (game.inventory.activeItem == INVENTORY_PAPER_PRINTED)
        {
            // The timer and the stored state are set in one tap, so the gift's condition is not
            // met until the timer runs out: from 30, it falls on the 30th update.
            paperTime = GIFT_DELAY;
            game.inventory.removeItem(INVENTORY_PAPER_PRINTED);
            game.store(STATE_ITEM_12_SEARCHED);
        }
        else if (!game.isSet(STATE_ITEM_12_SEARCHED))
        {
            // She asks for a picture until she has been given one; afterwards a tap just makes her
            // laugh.
            balloon.show(BALLOON_TIME, BALLOON_PAPER);
        }
        return true;
    }

    /// <summary>
    /// Sets up what the three gifts share: a throw upwards at speed 8 and the same two sounds.
    /// speedX sends the gift right when positive and left when negative, so item 3 at -2 goes left.
    /// </summary>
    Prize addGift(int frame, int item, int takenState, Vector2 from, float speedX, string name, Func<bool> isWon)
    {
        var prize = addPrize(frame, item, takenState, from, isWon, new(speedX, -8), name: name);
        prize.dropSound = sounds.itemDropDown;
        prize.pickSound = sounds.itemPick;
        return prize;
    }
}
