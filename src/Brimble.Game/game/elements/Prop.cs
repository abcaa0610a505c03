namespace com.nelo.brimble2.scenes.game;

/// <summary>A piece of scenery that answers a tap with a sound and a hop or a shake.</summary>
sealed class Prop(
    SElement owner, int hitId, SimpleSprite? sprite, Vector2 at, Sound sound, Action<ItemInteractive> react) : IPart
{
    readonly ItemInteractive item = new(sprite);

    public bool isShaken => item.isShaken;

    /// <summary>How far it is from its place just now, for things that ride on it.</summary>
    public Vector2 offset => item.offset;

    public bool tryTap(Vector2 tap)
    {
        if (!owner.isHit(hitId, tap))
            return false;

        sound.play();
        stir();
        return true;
    }

    /// <summary>Moves it as a tap would, in silence.</summary>
    public void stir() => react(item);

    /// <summary>Rattles it, whether it hops or shakes at a tap.</summary>
    public void shake() => item.shake();

    public void update() => item.update();

    public void draw(GameCanvas canvas) => item.draw(canvas, at.X, at.Y);
}
