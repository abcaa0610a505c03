using static com.nelo.brimble2.scenes.game.level9.Level9Constants;

namespace com.nelo.brimble2.scenes.game.level9.elements;

/// <summary>A carved piece of the totem pole, fallen off and lying in the grass far from the pole.</summary>
sealed class ElementTotem : SElement
{
    const int HIT_TOTEM = 0;

    readonly Level9Resources resources;
    readonly int id;
    readonly int takenState;

    /// <param name="id">Which piece, from 0 for the bottom one.</param>
    public ElementTotem(Level9 level, int kind, int x, int id, int takenState) : base(level, kind, x, drawMargin: 200)
    {
        resources = level.resources;
        this.id = id;
        this.takenState = takenState;
        hitAreasList.add(HIT_TOTEM, new Circle(0, 515, 96));
    }

    public override bool hitTest(Vector2 tap) => tryPickUp(HIT_TOTEM, tap, INVENTORY_TOTEM_1 + id, takenState);

    protected override void draw(GameCanvas canvas)
    {
        if (game.isSet(takenState))
            return;

        resources.totem_shadow.draw(canvas, -98, 540);
        resources.totems[id].draw(canvas, 0, 585);
    }
}
