using com.nelo.brimble2.scenes.game.level9.minigames;
using static com.nelo.brimble2.scenes.game.level9.Level9Constants;

namespace com.nelo.brimble2.scenes.game.level9.elements;

/// <summary>
/// The candy machine: a feather on its awning and cotton wool on its peg to take, and a crank that, turned once round,
/// opens the candy wheel. The balls won roll into its tray, and with all five the machine lets out the key of
/// padlock 1.
/// </summary>
sealed class ElementCandies : SElement
{
    const int HIT_COTTON = 0;
    const int HIT_FEATHER = 1;
    const int HIT_JAR = 2;

    /// <summary>One full turn of the crank, 12 degrees a frame.</summary>
    const int CRANK_TIME = 30, CRANK_STEP = 12;

    /// <summary>A child who scrolls the strip on while the crank turns has gone elsewhere, and opens nothing.</summary>
    const float SCROLLED_AWAY = 100;

    static readonly Vector2[] BALL_POSITIONS = [new(-7, 403), new(2, 403), new(-2, 400), new(-6, 396), new(1, 396)];

    readonly Level9 level;
    readonly Level9Resources resources;
    readonly ModelCandies model;
    readonly Prize itemKey;
    int rotation, rotationTime;
    float crankedAtX;

    public ElementCandies(Level9 level, int kind, int x) : base(level, kind, x, drawMargin: 200)
    {
        this.level = level;
        resources = level.resources;
        model = level.modelCandies;
        hitAreasList.add(HIT_COTTON, new Circle(104, 325, 54));
        hitAreasList.add(HIT_FEATHER, new Circle(0, 76, 44));
        hitAreasList.add(HIT_JAR, [new(-26, 391, 43), new(-25, 328, 46)]);
        itemKey = addPrize(DD_KEY_CANDY, INVENTORY_KEY_CANDY, STATE_KEY_CANDY_TAKEN, from: new(-4, 419),
            () => model.gameCompleted, speed: new(2, -8));
    }

    public bool isCranking => rotationTime > 0;

    public override bool hitTest(Vector2 tap)
    {
        if (itemKey.tryTake(tap)
            || tryPickUp(HIT_FEATHER, tap, INVENTORY_FEATHER_2, STATE_FEATHER_2_TAKEN)
            || tryPickUp(HIT_COTTON, tap, INVENTORY_COTTON, STATE_COTTON_TAKEN))
        {
            return true;
        }
        if (rotationTime > 0 || model.gameCompleted || !isHit(HIT_JAR, tap))
            return false;

        sounds.rotate.play();
        rotationTime = CRANK_TIME;
        crankedAtX = game.levelX;
        return true;
    }

    protected override void update()
    {
        if (rotationTime == 0)
            return;

        rotation += CRANK_STEP;
        if (--rotationTime == 0 && Math.abs(game.levelX - crankedAtX) < SCROLLED_AWAY)
            level.openGame(MINI_GAME_CANDIES);
    }

    protected override void draw(GameCanvas canvas)
    {
        resources.candies_top.draw(canvas, -147, 81);
        resources.candies_cotton2.draw(canvas, 3, 267);
        if (!game.isSet(STATE_COTTON_TAKEN))
            resources.candies_cotton1.draw(canvas, 58, 268);
        resources.candies_black_scene.draw(canvas, -12, 387);
        if (!itemKey.released)
        {
            for (int i = BALL_POSITIONS.Length - 1; i >= 0; i--)
            {
                if (i < model.candiesCount)
                    resources.candies_balls.draw(canvas, BALL_POSITIONS[i].X, BALL_POSITIONS[i].Y, i);
            }
        }
        resources.candies_jar.draw(canvas, -87, 276);
        resources.candies_candies.draw(canvas, -70, 306);
        resources.candies_jar_hand.draw(canvas, -43, 395, rotationAngle: rotation);
        resources.candies_bottom.draw(canvas, -116, 408);
        if (!game.isSet(STATE_FEATHER_2_TAKEN))
            resources.candies_feather.draw(canvas, -44, 62);
    }
}
