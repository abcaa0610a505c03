/*
 * Paints a drum and answers whether a tap is inside either of its two stacked circles; nothing
 * here moves, is stored or plays a sound in reply.
 */
namespace com.nelo.brimble2.scenes.game.level1.elements;

/// <summary>A full oil drum, too heavy for a tap to move.</summary>
sealed class ElementBarrel2 : SElement
{
    const int HIT_BARREL = 0;

    readonly Level1Resources resources;

    public ElementBarrel2(Level1 level, int kind, int x) : base(level, kind, x)
    {
        resources = level.resources;
        hitAreasList.add(HIT_BARREL, [new(-3, 455, 53), new(-3, 531, 53)]);
    }

    public override bool hitTest(Vector2 tap) => isHit(HIT_BARREL, tap);

    protected override void draw(GameCanvas canvas) => resources.barrel2.draw(canvas, -79, 400);
}
