namespace com.nelo.brimble2.scenes.game;

/// <summary>A picture on the strip that is only there to be looked at.</summary>
sealed class ElementDecor(SLevel level, int kind, int x, SimpleSprite sprite, Vector2 at) : SElement(level, kind, x)
{
    protected override void draw(GameCanvas canvas) => sprite.draw(canvas, at.X, at.Y);
}
