namespace com.nelo.brimble2.scenes.game;

/// <summary>Clouds that drift across the sky more slowly than the strip, coming round again and again.</summary>
/// <param name="clouds">Each one's frame, its place on the loop, its height, and its size; a negative x mirrors it.</param>
sealed class Clouds(SimpleSprite sprite, float parallax, (int frame, int x, int y, Vector2 scale)[] clouds)
{
    /// <summary>The length of the loop: a cloud that leaves on one side comes back on the other.</summary>
    public const int PERIOD = 2000;

    /// <summary>How far left of the screen a cloud's loop begins, so that one never pops up in sight.</summary>
    const int MARGIN = 500;

    public void draw(GameCanvas canvas, float levelX)
    {
        foreach (var (frame, x, y, scale) in clouds)
        {
            int screenX = Common.mod((int)(-parallax * levelX) + x, PERIOD) - MARGIN;
            sprite.draw(canvas, screenX, y, frame, scale);
        }
    }
}
