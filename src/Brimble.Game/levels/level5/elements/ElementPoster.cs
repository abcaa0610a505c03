namespace com.nelo.brimble2.scenes.game.level5.elements;

/// <summary>A poster that is pushed up like a blind, and slides down again when it is let go.</summary>
abstract class ElementPoster : SElement
{
    protected const int HIT_POSTER = 0;

    const int MAX_LIFT = 450;
    const int SLIDE_SPEED = 10;

    protected readonly Level5Resources resources;

    readonly Blind blind;

    protected ElementPoster(Level5 level, int kind, int x) : base(level, kind, x)
    {
        resources = level.resources;
        blind = add(new Blind(this, HIT_POSTER, -MAX_LIFT, SLIDE_SPEED) { onReleased = onLetGo });
        hitAreasList.add(HIT_POSTER, [new(-2, 97, 144), new(-2, 247, 144), new(-2, 417, 144)]);
    }

    /// <summary>0 while it hangs, and less the higher it is lifted.</summary>
    protected int posterY => blind.y;

    protected override void draw(GameCanvas canvas)
    {
        if (posterY >= -14)
            resources.poster_shadow.draw(canvas, -176, 509);
    }

    void onLetGo()
    {
        if (posterY < 0)
            sounds.rotate.play();
    }
}
