/*
 * Stays idle until modelLamps is complete; from then on each update shortens fireTime, advances
 * the flames and feeds the sparkles. draw derives the flames' size from fireTime, and hasFlared
 * tells when the flare is over.
 */
namespace com.nelo.brimble2.scenes.game.level5.elements;

/// <summary>The two flames and their sparkles, which burn for good once the stage's lamps match.</summary>
sealed class StageFire(Level5Resources resources, PuzzleModel modelLamps) : IPart
{
    const int FLARE_TIME = 15;
    const int GROW_TIME = 5;
    const int SPARKLE_TIME = 5;

    static readonly int[] FLAMES_X = [-212, 220];

    readonly AnimatedElement fireAnimation = new(4);
    readonly Fountain[] particlesFountain =
        Array.ConvertAll(FLAMES_X, _ => new Fountain(resources.platform_fire_star, 5) { fixedAngle = true });
    /// <summary>
    /// If the lamps already match when this is built, it starts at 0: the flames are full size at
    /// once and hasFlared is true from the start.
    /// </summary>
    int fireTime = modelLamps.gameCompleted ? 0 : FLARE_TIME;

    /// <summary>The frames that it has burnt on this visit.</summary>
    public int fountainTime { get; private set; }

    public bool hasFlared => fireTime == 0;

    public void update()
    {
        if (!modelLamps.gameCompleted)
            return;

        if (fireTime > 0)
            fireTime--;
        fountainTime++;
        fireAnimation.updateFramesRound();
        foreach (var fountain in particlesFountain)
        {
            if (fountainTime % SPARKLE_TIME == 0)
                fountain.addItems(1, Vector2.Zero, new(3 - 6 * Math.random(), -(3 * Math.random() + 4)));
            fountain.update();
        }
    }

    public void draw(GameCanvas canvas)
    {
        if (!modelLamps.gameCompleted)
            return;

        // The first update leaves fireTime at 14, which gives 1/5 of the size; at 10 the flames
        // are full, and the limit keeps them so for the other ten frames.
        float scale = Math.min(GROW_TIME, FLARE_TIME - fireTime) / (float)GROW_TIME;
        for (int i = 0; i < FLAMES_X.Length; i++)
        {
            particlesFountain[i].draw(canvas, FLAMES_X[i], 332);
            resources.platform_fire.draw(canvas, FLAMES_X[i], 391, fireAnimation.currentFrame, new(scale));
        }
    }
}
