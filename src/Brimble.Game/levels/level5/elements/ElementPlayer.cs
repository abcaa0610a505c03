/*
 * Two saved states and one countdown drive the player. hitTest offers a tap to the key, the flap,
 * the play button and the body, in that order; tryInsert saves the tape as placed, and tryPlay
 * then starts animationTime. While update counts that down, the notes build up and the button and
 * body refuse taps. At 0 the notes fade and the key can be won.
 */
using static com.nelo.brimble2.scenes.game.level5.Level5Constants;

namespace com.nelo.brimble2.scenes.game.level5.elements;

/// <summary>The cassette player: with the tape in and the flap shut, it plays a tune that ends in a key.</summary>
sealed class ElementPlayer : SElement
{
    const int HIT_BUTTON = 0;
    const int HIT_DOOR = 1;
    const int HIT_DOOR_CLOSE = 2;
    const int HIT_PLAYER = 3;
    const int MELODY_TIME = 100;
    const int NOTES = 6;
    /// <summary>
    /// Goes past NOTES so that the notes linger: falling from 8 by 0.3 a frame, the count needs
    /// about ten frames to reach 5, where the first note goes.
    /// </summary>
    const int MAX_NOTES_COUNT = 8;
    const float NOTES_SPEED = 0.3f;

    readonly Level5Resources resources;
    readonly Prop itemPlayer;
    readonly Door itemDoor;
    readonly Prize itemKey;
    int animationTime;
    float notesTime;
    float notesCount;

    public ElementPlayer(Level5 level, int kind, int x) : base(level, kind, x)
    {
        resources = level.resources;
        itemPlayer = addShaking(HIT_PLAYER, resources.player_base, at: new(-124, 237));
        itemDoor = addDoor(
            HIT_DOOR, HIT_DOOR_CLOSE, resources.player_door, STATE_PLAYER_DOOR_OPENED, pivotOffset: 0.2f);
        // The searched state is already saved when the tune starts, so isPlaying is what holds the
        // key back until the end.
        itemKey = addPrize(DD_KEY_PLAYER, INVENTORY_KEY_PLAYER, STATE_KEY_PLAYER_TAKEN, from: new(3, 403),
            isWon: () => game.isSet(STATE_KEY_PLAYER_SEARCHED) && !isPlaying, speed: new(2, -8));
        hitAreasList.add(HIT_BUTTON, [new(-67, 319, 31), new(-37, 319, 31)]);
        hitAreasList.add(HIT_DOOR, new Circle(4, 382, 31));
        hitAreasList.add(HIT_DOOR_CLOSE, new Circle(4, 431, 31));
        hitAreasList.add(HIT_PLAYER, [new(46, 371, 85), new(-33, 371, 85)]);
    }

    bool cassettePlaced => game.isSet(STATE_CASSETTE_PLACED);

    bool isPlaying => animationTime > 0;

    public override bool hitTest(Vector2 tap) =>
        itemKey.tryTake(tap) || tryDoor(tap) || (!isPlaying && (tryPlay(tap) || itemPlayer.tryTap(tap)));

    protected override void update()
    {
        notesTime = (notesTime + 0.1f) % (2 * Math.PI);
        if (isPlaying)
        {
            animationTime--;
            notesCount = Math.min(notesCount + NOTES_SPEED, MAX_NOTES_COUNT);
        }
        else if (notesCount > 0)
        {
            notesCount -= NOTES_SPEED;
        }
    }

    protected override void draw(GameCanvas canvas)
    {
        resources.player_chair.draw(canvas, -105, 439);
        itemPlayer.draw(canvas);
        // Lasts to the end of the method, so the tape, flap and lamp shake with the body, while
        // the chair drawn before it stays still.
        using var _ = canvas.shift(itemPlayer.offset);
        if (cassettePlaced)
            resources.player_cassete.draw(canvas, -26, 359);
        // The flap folds down, where the kit's doors swing sideways.
        var flap = itemDoor.item;
        resources.player_door.draw(
            canvas, -42, 403, scale: new(1, flap.squeeze), pivotPoint: new(0, 1 - flap.pivotOffset));
        if (isPlaying)
            resources.player_lamp.draw(canvas, 72, 304);
    }

    protected override void drawFront(GameCanvas canvas)
    {
        // The notes come from the left, and go from the left too.
        for (int note = 0; note < NOTES; note++)
        {
            // Note 0 needs a count above 0 to come but above 5 to stay once the tune is over, so
            // it is first both ways.
            if (notesCount > (isPlaying ? note : NOTES - 1 - note))
                resources.player_note.draw(canvas, -138 + 50 * note, 176 + 30 * Math.cos(notesTime + note), note % 3);
        }
        itemKey.draw(canvas);
    }

    bool tryPlay(Vector2 tap)
    {
        if (!cassettePlaced || itemDoor.opened || !isHit(HIT_BUTTON, tap))
            return false;

        sounds.melody.play();
        animationTime = MELODY_TIME;
        itemPlayer.stir();
        game.store(STATE_KEY_PLAYER_SEARCHED);
        return true;
    }

    /// <summary>
    /// Once the tape is in and the flap is shut, it no longer opens. With the flap open, inserting
    /// goes first because the two flap circles overlap: their centres are 49 apart and their radii
    /// add up to 62.
    /// </summary>
    bool tryDoor(Vector2 tap) =>
        itemDoor.opened ? tryInsert(tap) || itemDoor.trySwing(tap) : !cassettePlaced && itemDoor.trySwing(tap);

    bool tryInsert(Vector2 tap) =>
        isHit(HIT_DOOR, tap) && game.inventory.tryUse(INVENTORY_CASSETTE, STATE_CASSETTE_PLACED, sounds.itemPick);
}
