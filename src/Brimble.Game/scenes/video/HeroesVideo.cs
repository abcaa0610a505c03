/*
 * Plays a short clip driven by one tick counter: update advances it, and draw works out the
 * dancers' sizes and the progress bar from it alone. The constructor gives the resource set start
 * as its load callback, which starts the dancers before hasStarted turns true. The sprites come
 * from that set, so destroy comes after the last draw.
 */
namespace com.nelo.brimble2.scenes.video;

/// <summary>Five seconds of film: the four friends spring up and dance in a shower of coins.</summary>
sealed class HeroesVideo
{
    public const int LENGTH = 5 * IGame.TICKS_PER_SECOND;

    const string ATLAS = "video/images";
    const int ENTRANCE_FRAMES = 12;
    const int SHOWER_FROM = 30;
    const int BAR_HALF = 346;

    readonly ResourceSet resourceSet;
    readonly SimpleSprite background;
    readonly SimpleSprite coin;
    readonly SimpleSprite bar;
    readonly SimpleSprite barFilling;
    readonly Dancers dancers;
    readonly Fountain shower;
    int frame;

    public HeroesVideo(ResourcesManager resourcesManager)
    {
        resourceSet = resourcesManager.newSet();
        background = resourceSet.sprite(ResourceSet.COMMON, "background");
        coin = resourceSet.sprite(ResourceSet.COMMON, "coin", pivot: Pivot.CENTER);
        bar = resourceSet.sprite(ATLAS, "bar", pivot: Pivot.CENTER);
        barFilling = resourceSet.sprite(ATLAS, "bar_filling", pivot: Pivot.CENTER);
        dancers = new(resourceSet);
        shower = new(coin, 40) { liveTime = 70, mass = 0.5f, startScale = 0.2f };
        resourceSet.load(start);
    }

    public bool hasStarted { get; private set; }

    /// <summary>
    /// True at exactly one count, so check it after each update: one more makes it false again.
    /// </summary>
    public bool hasEnded => frame == LENGTH;

    public void update()
    {
        frame++;
        dancers.update();
        shower.update();
        // The last dancer is full grown at frame 3 * 6 + 12 = 30, just as the coins begin.
        if (frame >= SHOWER_FROM && frame % 3 == 0)
            shower.addItems(1, new(0, 420), new(Math.random() * 22 - 11, -15 - Math.random() * 6));
    }

    public void draw(GameCanvas canvas)
    {
        background.drawTiledBg(canvas);
        using var _ = canvas.shift(CENTER_X, 0);
        shower.draw(canvas, 0, 0);
        drawDancer(canvas, dancers.tobo, -310, turn: 0);
        drawDancer(canvas, dancers.pemu, 310, turn: 1);
        drawDancer(canvas, dancers.zubo, 105, turn: 2);
        drawDancer(canvas, dancers.girl, -105, turn: 3);
        drawProgress(canvas);
    }

    public void destroy() => resourceSet.destroy();

    void start()
    {
        dancers.start();
        hasStarted = true;
    }

    /// <summary>Each grows out of the ground in turn, a little too far at first.</summary>
    void drawDancer(GameCanvas canvas, ArmatureComponent dancer, float x, int turn)
    {
        float left = 1 - Math.clamp((frame - 6f * turn) / ENTRANCE_FRAMES, 0, 1);
        // The factor is 0 at left = 1, peaks near 1.13 at 4/9 and ends at 1, so the dancer settles
        // at scale 0.9.
        if (left < 1)
            dancer.draw(canvas, x, 572, new(0.9f * (1 + left * left * (2 - 3 * left))));
    }

    void drawProgress(GameCanvas canvas)
    {
        float x = BAR_HALF * (2f * frame / LENGTH - 1);
        bar.draw(canvas, 0, 608);
        // The mask's right edge is x, so the filling shows only up to the coin, which is drawn
        // unmasked to stay whole.
        canvas.setRectMask(x - bar.width, 0, bar.width, GAME_HEIGHT);
        barFilling.draw(canvas, 0, 608);
        canvas.clearMask();
        coin.draw(canvas, x, 606, scale: new(0.7f), rotationAngle: x * 2);
    }
}
