namespace com.nelo.brimble2.scenes.game;

/// <summary>
/// The turning handle on a cage's door. A tap gives it a short twist, and the twist that ends once every padlock is
/// off swings the door open. It rides on the door as the door swings, narrowing as it turns edge-on, and is hidden
/// behind it from half way.
/// </summary>
sealed class CageHandle(SimpleSprite sprite, ItemDoor door, Vector2 at, float swing)
{
    /// <summary>How long a twist lasts, in frames.</summary>
    public const int TURN_TIME = 10;

    const float TURN_ANGLE = 10;
    const float EASE = 0.8f;

    int time;
    float rotation;

    public void turn() => time = TURN_TIME;

    /// <summary>Eases the handle round; true on the frame that a twist ends.</summary>
    public bool update()
    {
        bool ended = time > 0 && --time == 0;
        rotation += ((time > 0 ? TURN_ANGLE : 0) - rotation) * EASE;
        return ended;
    }

    public void draw(GameCanvas canvas)
    {
        float openK = door.openK;
        if (openK < 0.5f)
        {
            sprite.draw(canvas, at.X + swing * openK + door.xOffset, at.Y + door.yOffset, 0, new(1 - 2 * openK, 1),
                rotation);
        }
    }
}
