namespace com.nelo.brimble2.scenes.game.level1.elements;

/// <summary>The eyes and the mouth of the girl, who drives the bay's last car.</summary>
sealed class BayDriver(Level1Resources resources) : IPart
{
    const int LAUGH_TIME = 25;

    readonly EyeAnimation eyeAnimation = new();
    readonly AnimatedElement mouthAnimation = new(3);
    int mouthTime;

    public void laugh() => mouthTime = LAUGH_TIME;

    public void update()
    {
        eyeAnimation.update();
        if (mouthTime > 0 && --mouthTime > 0)
            mouthAnimation.updateFramesRandom(allowDuplicates: false);
        else
            mouthAnimation.setFrame(0);
    }

    /// <summary>Drawn from the point that her car tilts about.</summary>
    public void draw(GameCanvas canvas, float tilt)
    {
        var eyes = Common.rotatePoint(13, -142, tilt * Common.ANGLE_TO_PI);
        resources.tire_car3_eye.draw(canvas, eyes.X, eyes.Y, eyeAnimation.getFrame(), rotationAngle: tilt);
        resources.tire_car3_mouth.draw(
            canvas, eyes.X - 2, eyes.Y + 21, mouthAnimation.currentFrame, rotationAngle: tilt);
    }
}
