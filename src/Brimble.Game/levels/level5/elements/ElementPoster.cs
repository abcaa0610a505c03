namespace com.nelo.brimble2.scenes.game.level5.elements;

/// <summary>A poster that is pushed up like a blind, and slides down again when it is let go.</summary>
abstract class ElementPoster : SElement
{
    protected const int HIT_POSTER = 0;

    const int MAX_LIFT = 450;
    const int SLIDE_SPEED = 10;

    protected readonly Level5Resources resources;

    readonly Drag drag;
    int posterStartDragY;

    protected ElementPoster(Level5 level, int kind, int x) : base(level, kind, x)
    {
        resources = level.resources;
        drag = new(this);
        hitAreasList.add(HIT_POSTER, [new(-2, 97, 144), new(-2, 247, 144), new(-2, 417, 144)]);
    }

    /// <summary>0 while it hangs, and less the higher it is lifted.</summary>
    protected int posterY { get; private set; }

    protected override void update()
    {
        if (drag.tryRelease() && posterY < 0)
            sounds.rotate.play();
        if (drag.tryGrab(HIT_POSTER))
            posterStartDragY = posterY;

        posterY = drag.isHeld
            ? (int)Math.clamp(posterStartDragY + drag.moved.Y, -MAX_LIFT, 0)
            : Math.min(posterY + SLIDE_SPEED, 0);
        hitAreasList.move(HIT_POSTER, new(0, posterY));
    }

    protected override void draw(GameCanvas canvas)
    {
        if (posterY >= -14)
            resources.poster_shadow.draw(canvas, -176, 509);
    }
}
