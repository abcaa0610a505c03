/*
 * Plays the logo as a timeline counted in updates: animationTime rises by one each time, and the
 * _TIME constants name the counts at which something happens. update moves the scales and fires
 * the sounds and the pop, while redraw only reads the values it leaves behind. A tap before the
 * pop jumps the count forward to it, and a later tap closes the scene, as does reaching END_TIME.
 */
namespace com.nelo.brimble2.scenes.introLogo;

/// <summary>The maker's logo: little Puffo swells, pops into big Puffo, and the name springs in above.</summary>
sealed class IntroLogo : SSplashScene
{
    const int SWELL_TIME = 10;
    const int POP_TIME = 60;
    const int TEXT1_TIME = 80;
    const int TEXT2_TIME = 90;
    const int END_TIME = 140;

    readonly SceneResources resources;
    readonly EyeAnimation eyeAnimation = new();
    readonly ItemInteractive itemPuffo = new();
    int animationTime;
    float splashScale;
    float puffoScale = 0.9f;
    float text1Scale;
    float text2Scale;

    public IntroLogo(ScenesManager scenesManager) : base(scenesManager)
    {
        resourceSet.picturesAreOptional = true;
        resources = new(resourceSet);
        resourceSet.load(onInitialized);
    }

    bool puffoToggled => animationTime >= POP_TIME;

    public override void makeAction(GameAction action)
    {
        // While the scene is animating, back and taps are both dropped here, before either can ask
        // for a close.
        if (isAnimated())
            return;

        if (action.action == GameAction.BACK_BUTTON_PRESSED)
        {
            close(SCENE_INTRO_MAIN);
        }
        else if (action.action == GameAction.TOUCH_UP)
        {
            if (action.inTouchDistance)
                releaseTouch();
            action.resetTouch();
        }
    }

    public override void update()
    {
        base.update();
        eyeAnimation.update();
        itemPuffo.update();
        animationTime++;
        // Grows from 0.9 to about 1.2 by the pop, if no tap cuts the swelling short.
        puffoScale += 0.005f;
        // Zero means that there is no splash yet. pop sets 0.7, and about five updates later the
        // scale reaches the 1.2 at which redraw stops drawing it.
        if (splashScale > 0)
            splashScale += 0.1f;
        // Halves the distance to full size each time: 0.5, 0.75, 0.875 and so on.
        if (animationTime > TEXT1_TIME)
            text1Scale += (1 - text1Scale) * 0.5f;
        if (animationTime > TEXT2_TIME)
            text2Scale += (1 - text2Scale) * 0.5f;

        if (animationTime == SWELL_TIME)
            gameSounds.scaleUp.play();
        else if (animationTime == POP_TIME)
            pop();
        else if (animationTime is TEXT1_TIME or TEXT2_TIME && !isAnimated())
            gameSounds.pop.play();
        else if (animationTime == END_TIME && !isAnimated())
            close(SCENE_INTRO_MAIN);
    }

    public override void redraw(GameCanvas canvas)
    {
        using (canvas.shift(CENTER_X, 0))
        {
            resources.background.draw(canvas, -216, 99);
            resources.logo_text1.draw(canvas, 5, 162, scale: new(text1Scale));
            resources.logo_text2.draw(canvas, 5, 213, scale: new(text2Scale));
            drawPuffo(canvas);
            if (splashScale is > 0 and < 1.2f)
            {
                resources.splash.draw(canvas, -47, 309, scale: new(splashScale));
                // The negative x scale mirrors the picture, so the second splash flies to the
                // other side.
                resources.splash.draw(canvas, 69, 309, scale: new(-splashScale, splashScale));
            }
        }
        base.redraw(canvas);
    }

    void releaseTouch()
    {
        // Before the pop the count goes to 59, not 60: the next update raises it to 60, and only
        // that equality test runs pop.
        if (puffoToggled)
            close(SCENE_INTRO_MAIN);
        else
            animationTime = POP_TIME - 1;
    }

    void pop()
    {
        gameSounds.scaleUp.stop();
        gameSounds.pop.play();
        itemPuffo.jump();
        splashScale = 0.7f;
    }

    void drawPuffo(GameCanvas canvas)
    {
        if (puffoToggled)
        {
            resources.puffo_big.draw(canvas, 10, 463 + itemPuffo.yOffset);
            resources.puffo_big_eye.draw(canvas, -22, 255 + itemPuffo.yOffset, eyeAnimation.getFrame());
        }
        else
        {
            resources.puffo_small.draw(canvas, 8, 462, scale: new(puffoScale));
            resources.puffo_small_eye.draw(canvas, 8, 462, eyeAnimation.getFrame(), new(puffoScale));
        }
    }
}
