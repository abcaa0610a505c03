/*
 * Runs Pemu's table: two decks to fill, then a game of repeating what he plays, then a key. What
 * lies on the decks is held in pemu.disk1 and disk2, which his animation reads to draw the
 * records; the constructor fills them from the stored states, and tryPutRecord changes both
 * together. When both decks are full, tryPlay opens the mini-game, and the shared model's
 * gameCompleted frees the key and ends further play.
 */
using com.nelo.brimble2.scenes.game.level5.common;
using static com.nelo.brimble2.scenes.game.level5.Level5Constants;

namespace com.nelo.brimble2.scenes.game.level5.elements;

/// <summary>Pemu at his decks: give him two records and repeat what he plays, and he parts with a key.</summary>
sealed class ElementPemuTable : ElementHero
{
    const int HIT_DISK_1 = 2;
    const int HIT_DISK_2 = 3;
    const int HIT_LIGHTS = 4;
    const int HIT_BARS = 5;

    /// <summary>The pad on the table is a fixed chequer of three lights by three.</summary>
    const int PAD_SIDE = 3;

    static readonly Hero PEMU_AT_DECKS = Hero.PEMU with
    {
        feet = new(-1, 576),
        body = [new(0, 218, 59), new(0, 323, 59)],
        hat = [new(-20, 178, 34), new(19, 178, 34)],
    };

    readonly Level5Resources resources;
    readonly PuzzleModel model;
    readonly AnimationPemu pemu;
    readonly LightBars lightBars;
    readonly Prize itemKey;

    public ElementPemuTable(Level5 level, int kind, int x)
        : base(level, kind, x, PEMU_AT_DECKS,
            level.resources.pemuAnimationLoader.initArmatureComponent(new AnimationPemu()),
            drawMargin: 200)
    {
        resources = level.resources;
        model = level.modelDJ;
        pemu = (AnimationPemu)characterAnimation;
        pemu.disk1 = game.getState(STATE_TABLE_DISK_1, max: 2);
        pemu.disk2 = game.getState(STATE_TABLE_DISK_2, max: 2);
        lightBars = add(new LightBars(resources.pemu_table_light1, PLAYER_CODE));
        itemKey = addPrize(DD_KEY_DJ, INVENTORY_KEY_DJ, STATE_KEY_DJ_TAKEN,
            from: new(-1, 199), isWon: () => model.gameCompleted, speed: new(2, -8));
        itemKey.onReleased = pemu.jumpHat;

        hitAreasList.add(HIT_DISK_1, new Circle(-82, 417, 45));
        hitAreasList.add(HIT_DISK_2, new Circle(84, 417, 45));
        hitAreasList.add(HIT_LIGHTS, new Circle(1, 417, 38));
        hitAreasList.add(HIT_BARS, [new(-27, 522, 38), new(19, 522, 38)]);
    }

    bool canPlay => pemu.disk1 > 0 && pemu.disk2 > 0 && !model.gameCompleted;

    /// <summary>
    /// The decks come before tryPlay, so the tap that lays the second record does not also open the
    /// game. While play is possible, tryPlay takes the taps on Pemu too; afterwards they reach the
    /// base class again.
    /// </summary>
    public override bool hitTest(Vector2 tap) =>
        itemKey.tryTake(tap)
        || tryPutRecord(HIT_DISK_1, tap, STATE_TABLE_DISK_1, ref pemu.disk1)
        || tryPutRecord(HIT_DISK_2, tap, STATE_TABLE_DISK_2, ref pemu.disk2)
        || tryPlay(tap)
        || base.hitTest(tap);

    protected override void draw(GameCanvas canvas)
    {
        base.draw(canvas);
        // Three is odd, so i % 2 alternates along rows and columns alike. Light 4, the middle one,
        // falls at (-8, 408) with frame 0.
        for (int i = 0; i < PAD_SIDE * PAD_SIDE; i++)
            resources.pemu_table_light2.draw(canvas, -21 + 13 * (i % PAD_SIDE), 398 + 10 * (i / PAD_SIDE), i % 2);
        lightBars.draw(canvas);
    }

    /// <summary>
    /// The hint names no deck: it points at the first until that has a record, then at the second.
    /// </summary>
    protected override Vector2? findPosition(string id) =>
        id == "HIT_DISK" ? hitAreasList.getMiddle(pemu.disk1 > 0 ? HIT_DISK_2 : HIT_DISK_1) : base.findPosition(id);

    bool tryPutRecord(int hitId, Vector2 tap, int deckState, ref int disk)
    {
        int item = game.inventory.activeItem;
        // A deck that is full, a tap elsewhere or any other item in hand leaves the tap to the
        // next check.
        if (disk > 0 || !isHit(hitId, tap) || item is not (INVENTORY_DISC_1 or INVENTORY_DISC_2))
            return false;

        // Gives 1 for the first record and 2 for the second, which holds only while the two
        // inventory numbers follow each other. Either record may go on either deck, and the ref
        // shows it on Pemu's table at once.
        disk = item - INVENTORY_DISC_1 + 1;
        return game.inventory.tryUse(item, deckState, sounds.scratch, disk);
    }

    bool tryPlay(Vector2 tap)
    {
        // A tap on any hit area but the bars starts the game, also one on a deck or on Pemu
        // himself.
        if (!canPlay || hitAreasList.findHit(tap) is null or HIT_BARS)
            return false;

        openGame(MINI_GAME_DJ);
        return true;
    }
}
