namespace com.nelo.brimble2.scenes;

/// <summary>The pictures "item1", "item2" and so on of an atlas, which bob gently round a screen's text.</summary>
/// <param name="places">Their top left corners, with x from the middle of the screen.</param>
sealed class FloatingItems(ResourceSet set, string atlas, float speed, (int x, int y, int phase)[] places)
{
    readonly SimpleSprite[] items = set.sprites(atlas, "item", places.Length);
    float animationTime;

    public void update() => animationTime += speed;

    public void draw(GameCanvas canvas)
    {
        for (int i = 0; i < places.Length; i++)
        {
            var (x, y, phase) = places[i];
            items[i].draw(canvas, CENTER_X + x, y + 10 * Math.cos(animationTime + phase));
        }
    }
}
