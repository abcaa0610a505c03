/*
 * Links the piano to its minigame and to the things lying around it. The puzzle's state lives in
 * the level's modelPiano, which this element only reads: while it is unsolved a tap on the piano
 * opens the game, and once it is solved the key is won.
 */
using static com.nelo.brimble2.scenes.game.level7.Level7Constants;

namespace com.nelo.brimble2.scenes.game.level7.elements;

/// <summary>
/// An old upright piano with a record leaning on it and a tin on its lid. Played right, it drops a key; the record is
/// for the gramophone.
/// </summary>
sealed class ElementPiano : SElement
{
    const int HIT_ITEM = 0;
    const int HIT_PIANO = 1;
    const int HIT_VINYL = 2;

    readonly Level7Resources resources;
    readonly PuzzleModel model;
    readonly Prop itemCanister;
    readonly Prize key;

    public ElementPiano(Level7 level, int kind, int x) : base(level, kind, x, drawMargin: 200)
    {
        resources = level.resources;
        model = level.modelPiano;
        hitAreasList.add(HIT_ITEM, new Circle(114, 531, 59));
        hitAreasList.add(HIT_PIANO, new Circle(-21, 352, 81));
        hitAreasList.add(HIT_VINYL, new Circle(-145, 553, 47));
        itemCanister = addHopping(HIT_ITEM, resources.piano_item, at: new(49, 470));
        // The condition is a lambda, so it reads the model afresh whenever it is called rather
        // than once at construction.
        key = addPrize(DD_KEY_PIANO, INVENTORY_KEY_PIANO, STATE_KEY_PIANO_TAKEN, from: new(-27, 351),
            isWon: () => model.gameCompleted);
    }

    /// <summary>
    /// The first to accept the tap ends the chain, so a key in front of another hit area is taken
    /// first, and the tin hops only for a tap nothing else wanted.
    /// </summary>
    public override bool hitTest(Vector2 tap) =>
        key.tryTake(tap)
        || tryPickUp(HIT_VINYL, tap, INVENTORY_VINYL, STATE_VINYL_TAKEN)
        || (!model.gameCompleted && tryOpenGame(HIT_PIANO, tap, MINI_GAME_PIANO))
        || itemCanister.tryTap(tap);

    protected override void draw(GameCanvas canvas)
    {
        resources.piano_base.draw(canvas, -178, 267);
        itemCanister.draw(canvas);
        if (!game.isSet(STATE_VINYL_TAKEN))
            resources.piano_vinyl.draw(canvas, -193, 509);
    }
}
