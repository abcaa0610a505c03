namespace com.nelo.brimble2.scenes.game.level12.elements;

/// <summary>A friend standing on the beach, with shells and a starfish lying about at their feet.</summary>
sealed class ElementShoreHero(
    Level12 level, int kind, int x, Hero hero, DragonBonesLoader skeleton, int y,
    params (SimpleSprite sprite, Vector2 at)[] shells)
    : ElementHero(level, kind, x, hero, skeleton, y)
{
    protected override void draw(GameCanvas canvas)
    {
        base.draw(canvas);
        foreach (var (sprite, at) in shells)
            sprite.draw(canvas, at.X, at.Y - y);
    }
}
