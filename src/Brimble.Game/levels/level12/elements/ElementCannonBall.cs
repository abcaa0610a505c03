using com.nelo.brimble2.scenes.game.level12.minigames;

namespace com.nelo.brimble2.scenes.game.level12.elements;

/// <summary>The ship's cannonball in flight over the beach, and the splash where it falls into the sea.</summary>
sealed class ElementCannonBall : SElement
{
    readonly Level12 level;
    readonly Level12Resources resources;
    readonly ModelCannonball model;
    readonly Fountain drops;

    /// <summary>Where on the strip the ball last went into the water.</summary>
    float splashX;

    public ElementCannonBall(Level12 level, int kind, int x) : base(level, kind, x, drawMargin: 100)
    {
        this.level = level;
        resources = level.resources;
        model = level.modelCannonball;
        drops = new Fountain(resources.fish_drop, 20) { fixedAngle = true };
    }

    protected override void update()
    {
        model.update();
        var ball = model.ball;
        if (model.justDropped)
        {
            model.justDropped = false;
            float water = level.waterOffset + Level12.WATER_Y + 10;
            for (int i = 0; i < 20; i++)
            {
                var at = new Vector2(15 - 30 * Math.random(), water + 25 - 30 * Math.random());
                drops.addItems(1, at, new Vector2(3 - 6 * Math.random(), -(2 + 2 * Math.random())));
            }
            splashX = ball.x;
        }
        x = Common.mod((int)ball.x, game.totalLength);
        drops.update();
    }

    /// <summary>The splash stays where the ball went in, however far the ball has flown on.</summary>
    public override bool redrawAllowed => true;

    protected override void draw(GameCanvas canvas) => drawDrops(canvas);

    protected override void drawFront(GameCanvas canvas)
    {
        if (model.ball.active)
            resources.palm_ball.draw(canvas, 0, model.ball.y, 0, Vector2.One, model.ball.angle);
        drawDrops(canvas);
    }

    protected override void drawLayer(GameCanvas canvas, int layerId) => drawDrops(canvas);

    void drawDrops(GameCanvas canvas) => drops.draw(canvas, splashX - x, 0);
}
