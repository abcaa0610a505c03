using static com.nelo.brimble2.scenes.game.level5.Level5Constants;

namespace com.nelo.brimble2.scenes.game.level5.elements;

/// <summary>A golden frame with a record in it, there for the taking.</summary>
sealed class ElementVinyl : SElement
{
    const int HIT_DISK = 0;

    readonly SimpleSprite frame;
    readonly SimpleSprite disc;
    readonly int item;
    readonly int takenState;

    /// <param name="discId">0 for the first record, 1 for the second.</param>
    public ElementVinyl(Level5 level, int kind, int x, int discId) : base(level, kind, x)
    {
        frame = level.resources.vinyl_frame;
        disc = level.resources.vinyl_discs[discId];
        item = INVENTORY_DISC_1 + discId;
        takenState = STATE_DISC_1_TAKEN + discId;
        hitAreasList.add(HIT_DISK, new Circle(3, 264, 58));
    }

    public override bool hitTest(Vector2 tap) => tryPickUp(HIT_DISK, tap, item, takenState);

    protected override void draw(GameCanvas canvas)
    {
        frame.draw(canvas, -78, 160);
        if (!game.isSet(takenState))
            disc.draw(canvas, -62, 203);
    }
}
