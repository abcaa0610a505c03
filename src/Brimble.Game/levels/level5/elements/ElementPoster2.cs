/*
 * Hides a soap that can be picked up only while the poster is lifted far enough.
 */
using static com.nelo.brimble2.scenes.game.level5.Level5Constants;

namespace com.nelo.brimble2.scenes.game.level5.elements;

/// <summary>The guitar poster, which hangs in front of a bar of soap.</summary>
sealed class ElementPoster2 : ElementPoster
{
    const int HIT_SOAP = HIT_POSTER + 1;
    const int LIFT_TO_REACH = 60;

    public ElementPoster2(Level5 level, int kind, int x) : base(level, kind, x) =>
        hitAreasList.add(HIT_SOAP, new Circle(2, 518, 37));

    /// <summary>
    /// The soap's circle lies wholly inside the poster's lowest one, so the lift has to decide: at
    /// -60 the soap is still out of reach, at -61 it can be taken.
    /// </summary>
    public override bool hitTest(Vector2 tap) =>
        posterY < -LIFT_TO_REACH && tryPickUp(HIT_SOAP, tap, INVENTORY_SOAP, STATE_SOAP_TAKEN);

    protected override void draw(GameCanvas canvas)
    {
        base.draw(canvas);
        if (!game.isSet(STATE_SOAP_TAKEN))
            resources.poster_soap.draw(canvas, -50, 478);
        resources.poster2.draw(canvas, -159, posterY);
    }
}
