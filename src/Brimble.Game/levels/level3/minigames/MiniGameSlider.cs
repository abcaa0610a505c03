using static com.nelo.brimble2.scenes.game.level3.Level3Constants;

namespace com.nelo.brimble2.scenes.game.level3.minigames;

/// <summary>
/// The steam engine's box: a tap while the running ball is in the lit zone makes the spring knock the puck a notch up
/// towards the bell, and the zone moves and narrows. A miss rattles the box and starts over; three hits open it.
/// </summary>
sealed class MiniGameSlider : SMiniGame
{
    /// <summary>A hit may lie this much outside the zone's picture, which is 90 wide at its full width.</summary>
    const int ZONE_HALF_WIDTH = 45;
    const int ZONE_SLACK = 10;

    const int PUSH_TIME = 10;
    const int PUSH_SPEED = 8;
    const int SPRING_RETURN = 3;

    /// <summary>How far the spring goes up for a first hit, and how much further for each one after it.</summary>
    const int PUSH_REACH = 34;
    const int NOTCH = 20;

    const int MISS_PAUSE = 10;
    const int MISS_SHAKE = 20;

    readonly Level3Resources resources;
    readonly ModelSlider model;

    /// <summary>Only its shake is used, which moves the whole panel.</summary>
    readonly ItemInteractive itemLock = new(null);

    int resetTime;
    int springTime;
    float springY;
    bool pushing;
    float buttonY;
    Vector2 zonePosition;

    public MiniGameSlider(Level3 level) : base(level.game, level.modelSlider, HELP_SLIDER)
    {
        resources = level.resources;
        model = level.modelSlider;
        buttonY = -NOTCH * model.clicksCount;
        zonePosition = zoneOf(model.zone);
    }

    /// <summary>
    /// Whether a tap now would be judged: no hit is being pushed home and no miss is being waited out.
    /// </summary>
    public bool isReady => springTime == 0 && resetTime == 0 && !pushing && !isFinished;

    /// <summary>Whether the ball lies in the zone of the next hit.</summary>
    public bool isBallInZone
    {
        get
        {
            var (x, width) = model.zone;
            return Math.abs(model.ballX - x) < width * ZONE_HALF_WIDTH + ZONE_SLACK;
        }
    }

    public override void redraw(GameCanvas canvas)
    {
        var shake = itemLock.offset;
        resources.slider_black.draw(canvas, shake.X - 129, shake.Y + 192);
        canvas.setRectMask(shake.X - 50, shake.Y + 180, 100, 100);
        resources.slider_button.draw(canvas, shake.X - 47, shake.Y + 270 + buttonY);
        canvas.clearMask();
        resources.slider_spring.draw(canvas, shake.X - 45, shake.Y + 304 + springY);
        resources.slider_bg.draw(canvas, shake.X - 187, shake.Y + 144);
        if (!isFinished)
            resources.slider_zone.draw(canvas, shake.X + zonePosition.X, shake.Y + 405, scale: new(zonePosition.Y, 1));
        resources.slider_ball.draw(canvas, shake.X + model.ballX, shake.Y + 382);
    }

    protected override bool isOnPanel(Vector2 point) =>
        isInBox(point, -187, 144, resources.slider_bg.width, resources.slider_bg.height);

    /// <summary>The press is judged, not the release.</summary>
    protected override void onPress(Vector2 point)
    {
        if (!isOnPanel(point) || !isReady)
            return;

        if (isBallInZone)
        {
            sounds.itemJump.play();
            springTime = PUSH_TIME;
            pushing = true;
            return;
        }

        sounds.doorShake.play();
        sounds.errorVoice.play();
        itemLock.shake(MISS_SHAKE);
        model.miss();
        resetTime = MISS_PAUSE;
    }

    protected override void update()
    {
        model.update();
        push();
        if (resetTime > 0)
            resetTime--;

        buttonY += (-NOTCH * model.clicksCount - buttonY) / 5;
        zonePosition += (zoneOf(model.zone) - zonePosition) * 0.3f;
        itemLock.update();
    }

    /// <summary>
    /// A hit counts once the spring has gone up to the puck. Once a hint has solved the puzzle meanwhile it counts no
    /// more, since a fourth hit could never be read back as solved.
    /// </summary>
    void push()
    {
        if (springTime > 0)
            springTime--;
        if (pushing && model.gameCompleted)
            pushing = false;
        if (pushing)
        {
            float goal = -PUSH_REACH - NOTCH * model.clicksCount;
            if (springY > goal)
                springY -= PUSH_SPEED;
            if (springY <= goal)
                countHit();
        }
        if (springTime == 0 && springY < 0)
            springY = Math.min(0, springY + SPRING_RETURN);
    }

    void countHit()
    {
        pushing = false;
        model.countHit();
        if (model.gameCompleted)
            sounds.complete.play();
    }

    static Vector2 zoneOf((float x, float width) zone) => new(zone.x, zone.width);
}
