namespace com.nelo.brimble2.scenes.game.level2.elements;

/// <summary>A thing on the water in front of the shore, drawn over the near water, bobbing with it.</summary>
abstract class AfloatElement(Level2 level, int kind, int x, int y = 0) : SElement(level, kind, x, y, drawMargin: 120)
{
    protected readonly Level2 level = level;

    protected float waterOffset => level.waterOffset;

    /// <summary>Drawn in front of the near water.</summary>
    protected abstract void drawAfloat(GameCanvas canvas);

    protected sealed override void draw(GameCanvas canvas)
    {
    }

    protected override void drawLayer(GameCanvas canvas, int layerId)
    {
        if (layerId == Level2.LAYER_AFLOAT)
            drawAfloat(canvas);
    }
}
