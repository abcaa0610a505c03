namespace com.nelo.brimble2.scenes.game.level7.common;

/// <summary>
/// One big eye in a piece of haunted furniture: it looks about, blinks, and can be held shut. The eye, its pupil and
/// its lids are pictures centred on the eye's middle; the lids' three frames go from half shut to shut.
/// </summary>
sealed class WatchingEye
{
    /// <summary>The pupil looks somewhere else this often, give or take as much again.</summary>
    const int LOOK_TIME = 50;

    /// <summary>Open, and the three frames of the lids.</summary>
    const int BLINK_FRAMES = 4;

    readonly SimpleSprite eye;
    readonly SimpleSprite pupil;
    readonly SimpleSprite lids;

    public WatchingEye(SimpleSprite eye, SimpleSprite pupil, SimpleSprite lids, float reach)
    {
        (this.eye, this.pupil, this.lids) = (eye, pupil, lids);
        animation.setTotalFrames(BLINK_FRAMES);
        animation.pointMaxTime = LOOK_TIME;
        float side = reach * 5 / 8;
        animation.setPointPositions(
        [
            new(0, 0), new(-reach, 0), new(reach, 0), new(0, -reach), new(0, reach),
            new(-side, -side), new(-side, side), new(side, -side), new(side, side),
        ]);
    }

    public EyeAnimation animation { get; } = new();

    public void update() => animation.update();

    public void draw(GameCanvas canvas, float x, float y)
    {
        eye.draw(canvas, x, y);
        pupil.draw(canvas, x + animation.pointPosition.X, y + animation.pointPosition.Y);
        if (animation.getFrame() > 0)
            lids.draw(canvas, x, y, animation.getFrame() - 1);
    }
}
