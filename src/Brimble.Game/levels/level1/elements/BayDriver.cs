namespace com.nelo.brimble2.scenes.game.level1.elements;

/// <summary>The eyes and the mouth of the girl, who drives the bay's last car.</summary>
sealed class BayDriver(Level1Resources resources) : IPart
{
    public readonly Mouth mouth = new();

    readonly EyeAnimation eyeAnimation = new();

    public void update()
    {
        eyeAnimation.update();
        mouth.update();
    }

    /// <summary>Drawn from the point that her car tilts about.</summary>
    public void draw(GameCanvas canvas, float tilt)
    {
        using var _ = canvas.shift(Common.rotatePoint(13, -142, tilt * Common.ANGLE_TO_PI));
        resources.tire_car3_eye.draw(canvas, 0, 0, eyeAnimation.getFrame(), rotationAngle: tilt);
        resources.tire_car3_mouth.draw(canvas, -2, 21, mouth.animation.currentFrame, rotationAngle: tilt);
    }
}
