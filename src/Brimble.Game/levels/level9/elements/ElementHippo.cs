/*
 * Runs a small cycle of frame counters: a tap on the hippo launches a bubble, update floats and
 * sways it, and a tap on the bubble bursts it and clears the dust near the burst. The dust lives
 * in an array with one entry for each spot, 0 for dusty and 1 for blown off, which is stored in
 * the game state after each burst that clears something. The code counts as found when no dusty
 * spot lies close to either of two points on it. The position lookups give other code the bubble,
 * the code and the dust still in the way.
 */
using static com.nelo.brimble2.scenes.game.level9.Level9Constants;

namespace com.nelo.brimble2.scenes.game.level9.elements;

/// <summary>
/// The hippo in its pool, under a notice board whose keypad code is lost under dust. Tapped, the hippo blows a bubble
/// that floats up past the board; popped there, the bubble blows the dust off round it.
/// </summary>
sealed class ElementHippo : SElement
{
    const int HIT_BALLOON = 0;
    const int HIT_HIPPO = 1;
    const int BALLOON_RADIUS = 29;
    const int BLOW_RADIUS = 50;
    const int CODE_CLEAR = 45;
    const int RISE_TIME = 40;
    const int POP_PAUSE = 5;
    const int BALLOON_START_Y = 600;
    const float BALLOON_SPEED = -3;
    const float BALLOON_GROWTH = 0.01f;

    static readonly Vector2[] CODE_POINTS = [new(-45, 198), new(34, 198)];

    static readonly Vector2[] DUST_POSITIONS =
    [
        new(37, 198), new(0, 191), new(-53, 191), new(72, 240), new(-76, 208), new(56, 131), new(-12, 217),
        new(-76, 234), new(-49, 217), new(0, 157), new(-28, 200), new(-28, 174), new(-38, 243), new(-59, 165),
        new(-86, 184), new(-34, 142), new(63, 217), new(24, 251), new(-76, 148), new(28, 174), new(76, 191),
        new(59, 165), new(35, 148), new(-5, 243), new(48, 243), new(25, 217),
    ];

    static readonly Vector2[] PUPIL_OFFSETS = [new(0, 0), new(-5, 0), new(5, 0)];

    readonly Level9Resources resources;
    readonly int[] dustState;
    /// <summary>
    /// Draw shows frames 0 to 2 only, so starting at 3 keeps the burst hidden until popBalloon sets
    /// frame 0.
    /// </summary>
    readonly AnimatedElement popAnimation = new(4) { frame = 3 };
    readonly ItemInteractive itemHippo;
    readonly EyeAnimation eyeAnimation = new();
    Vector2 balloon = new(12, 390);
    Vector2 popAt;
    float balloonSpeedY;
    float balloonScale;
    bool balloonActive;
    int liveTime;
    int hippoTime;
    float hippoY;
    float animationTime;

    public ElementHippo(Level9 level, int kind, int x) : base(level, kind, x, drawMargin: 250)
    {
        resources = level.resources;
        hitAreasList.add(HIT_BALLOON, new Circle(balloon.X, balloon.Y, BALLOON_RADIUS));
        hitAreasList.add(HIT_HIPPO, new Circle(7, 550, 81));
        dustState = game.getArrState(ARR_STATE_HIPPO_DUST, new int[DUST_POSITIONS.Length], 0, 1);
        itemHippo = add(new ItemInteractive(resources.hippo_head));
        eyeAnimation.setPointPositions(PUPIL_OFFSETS);
    }

    public override bool hitTest(Vector2 tap)
    {
        // The bubble is tested before the hippo, because it rises from the hippo's place and the
        // two hit areas overlap at first.
        if (balloonActive && isHit(HIT_BALLOON, tap))
        {
            sounds.pop.play();
            popBalloon();
            blowDust();
            return true;
        }
        // One bubble at a time: a new one has to wait until the hippo has settled, the last bubble
        // is gone and the short pause after a burst has run out.
        if (hippoTime > 0 || balloonActive || liveTime > 0 || !isHit(HIT_HIPPO, tap))
            return false;

        sounds.bubbles.play();
        hippoTime = RISE_TIME;
        itemHippo.shake();
        balloon = new(12, BALLOON_START_Y);
        balloonSpeedY = BALLOON_SPEED;
        balloonScale = 0.2f;
        balloonActive = true;
        return true;
    }

    protected override void update()
    {
        animationTime += 0.05f;
        if (liveTime > 0)
            liveTime--;
        if (hippoTime > 0)
        {
            // Up for ten frames as it blows, still for twenty, and down again for the last ten.
            if (hippoTime > 30)
                hippoY--;
            else if (hippoTime <= 10)
                hippoY++;
            // The ten steps up and ten steps down cancel out, which matters because hippoY is
            // never reset; uneven phases would shift the hippo a little with each tap.
            hippoTime--;
        }
        if (balloonActive)
        {
            float y = balloon.Y + balloonSpeedY;
            // The sway widens as the bubble climbs: its reach is 0 at y 600, 50 at y 300 and 100
            // at y 0.
            balloon = new(MathF.Cos(2 * animationTime) * (1 - y / BALLOON_START_Y) * 100, y);
            balloonScale = Math.min(balloonScale + BALLOON_GROWTH, 1);
            // At 3 a frame from 600, the bubble is lost on frame 204, when y reaches -12, and the
            // hippo can then be tapped again.
            balloonActive = y >= -10;
            // The hit circle keeps its full radius while the drawn bubble is still growing, so a
            // small bubble is as easy to pop as a big one.
            hitAreasList.replace(HIT_BALLOON, new Circle(balloon.X, balloon.Y, BALLOON_RADIUS));
        }
        popAnimation.updateFramesInc(checkLimit: true);
        eyeAnimation.update();
    }

    protected override void draw(GameCanvas canvas)
    {
        float t = animationTime;
        resources.hippo_panel.draw(canvas, -132, 0);
        game.resourcesManager.defaultFont.textOut(canvas, 0, 170, HIPPO_CODE, 0, 0, DrawFont.ALIGN_CENTER, 0.8f);
        for (int spot = 0; spot < DUST_POSITIONS.Length; spot++)
        {
            if (dustState[spot] == 0)
                resources.hippo_dust.draw(canvas, DUST_POSITIONS[spot].X, DUST_POSITIONS[spot].Y);
        }
        resources.hippo_water.draw(canvas, -211, 533);

        // A gentle bob of 3 either way is added to the rise, and head, pupils and eyes share the
        // sum so that they move as one.
        float w = 3 * MathF.Cos(t) + hippoY;
        var shake = itemHippo.offset;
        var pupil = eyeAnimation.pointPosition + shake;
        // The mask clips the hippo's parts only; it is cleared before the bubble, which floats far
        // above that circle.
        canvas.setCircleMask(3, 437, 164);
        itemHippo.draw(canvas, -75, 487 + w);
        resources.hippo_eye_point.draw(canvas, -22 + pupil.X, 542 + w + pupil.Y);
        resources.hippo_eye_point.draw(canvas, 30 + pupil.X, 542 + w + pupil.Y);
        resources.hippo_eye.draw(canvas, -35 + shake.X, 528 + w + shake.Y, eyeAnimation.getFrame());
        canvas.clearMask();

        if (balloonActive)
            resources.hippo_balloon.draw(canvas, balloon.X, balloon.Y, 0, new(balloonScale, balloonScale));
        if (popAnimation.currentFrame is >= 0 and <= 2)
            resources.hippo_pop.draw(canvas, popAt.X, popAt.Y, popAnimation.currentFrame);
        resources.hippo_overlay.draw(canvas, 3, 588, 0,
            new(1 + 0.05f * MathF.Cos(t), 0.8f + 0.2f * MathF.Cos(t)));
    }

    /// <summary>
    /// While a bubble floats, asking for the hippo gives the bubble instead, since that is what has
    /// to be tapped next.
    /// </summary>
    protected override Vector2? findPosition(string id) => id switch
    {
        "HIT_HIPPO" when balloonActive => balloon,
        "HIT_CODE" => new(0, 160),
        _ => base.findPosition(id),
    };

    void popBalloon()
    {
        balloonActive = false;
        liveTime = POP_PAUSE;
        // Keeps the burst's place for the animation and for blowDust, which must therefore run
        // after this method.
        popAt = balloon;
        popAnimation.setFrame(0);
    }

    /// <summary>Clears the spots round the burst, and marks the code found once none is left near it.</summary>
    void blowDust()
    {
        bool blown = false;
        for (int spot = 0; spot < DUST_POSITIONS.Length; spot++)
        {
            if (dustState[spot] == 0 && Vector2.Distance(DUST_POSITIONS[spot], popAt) < BLOW_RADIUS)
            {
                dustState[spot] = 1;
                blown = true;
            }
        }
        // A burst that reached no dusty spot changes nothing, so nothing is stored or saved.
        if (!blown)
            return;

        game.setArrState(ARR_STATE_HIPPO_DUST, dustState);
        if (!game.isSet(STATE_HIPPO_CODE_SEARCHED) && codeIsClear())
            game.setState(STATE_HIPPO_CODE_SEARCHED, 1);
        game.saveState();
    }

    bool codeIsClear() => dustOverCode() is null;

    /// <summary>A spot of dust that still hides part of the code, if any is left.</summary>
    public Vector2? dustOverCode()
    {
        for (int spot = 0; spot < DUST_POSITIONS.Length; spot++)
        {
            if (dustState[spot] != 0)
                continue;
            foreach (var point in CODE_POINTS)
            {
                // Spots 45 or more from both points do not count: (-38, 243) is about 45.5 from
                // the nearer one and may stay dusty, while (0, 191) is about 34.7 from the second
                // and must go.
                if (Vector2.Distance(DUST_POSITIONS[spot], point) < CODE_CLEAR)
                    return DUST_POSITIONS[spot];
            }
        }
        return null;
    }

    /// <summary>Where the bubble floats, while it does.</summary>
    public Vector2? balloonPosition => balloonActive ? balloon : null;
}
