namespace com.nelo.brimble2.scenes.game.level2.elements;

/// <summary>A water lily in flower, bobbing on the near water.</summary>
sealed class ElementFlower(Level2 level, int kind, int x) : AfloatElement(level, kind, x)
{
    float animationTime = 3 * Math.random();

    protected override void update() => animationTime += 0.05f;

    protected override void drawAfloat(GameCanvas canvas) =>
        level.resources.bg_flower.draw(canvas, -30, 548 + waterOffset + 2 * Math.cos(3 * animationTime));
}
