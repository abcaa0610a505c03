using com.nelo.brimble2.scenes.game.level14.minigames;
using static com.nelo.brimble2.scenes.game.level14.Level14Constants;

namespace com.nelo.brimble2.scenes.game.level14.elements;

/// <summary>
/// A round tree hung with sweets that are a little game board: a tap opens the sweets game, and once every yellow
/// brick is cleared the tree drops the key of padlock 9. The duck shoot's gun leans against its trunk.
/// </summary>
sealed class ElementTree2 : SElement
{
    const int HIT_GAME = 0;
    const int HIT_GUN = 1;

    /// <summary>Cells of the little board lie this far apart in the crown.</summary>
    const int BALL_STEP = 17;

    readonly Level14Resources resources;
    readonly ModelCandy model;
    readonly Prize itemKey;

    public ElementTree2(Level14 level, int kind, int x) : base(level, kind, x, drawMargin: 150)
    {
        resources = level.resources;
        model = level.modelCandy;
        hitAreasList.add(HIT_GAME, new Circle(4, 259, 70));
        hitAreasList.add(HIT_GUN, [new(-70, 459, 38), new(-70, 409, 38)]);
        itemKey = addPrize(DD_KEY_CANDY, INVENTORY_KEY_CANDY, STATE_KEY_CANDY_TAKEN, from: new(4, 276),
            () => model.gameCompleted, bottomY: 576);
    }

    public override bool hitTest(Vector2 tap)
    {
        if (itemKey.tryTake(tap))
            return true;
        if (tryPickUp(HIT_GUN, tap, INVENTORY_GUN, STATE_GUN_TAKEN))
            return true;
        if (!isHit(HIT_GAME, tap))
            return false;

        if (model.gameCompleted)
            sounds.click.play();
        else
            openGame(MINI_GAME_CANDY);
        return true;
    }

    protected override void draw(GameCanvas canvas)
    {
        resources.tree2.draw(canvas, -122, 111);
        for (int column = 0; column < ModelCandy.FIELD_WIDTH; column++)
        {
            for (int row = 0; row < ModelCandy.FIELD_HEIGHT; row++)
            {
                float ballX = BALL_STEP * column - 37, ballY = 215 + BALL_STEP * row;
                if (!model.isCleared(column, row))
                    resources.tree2_yellow.draw(canvas, ballX, ballY);
                resources.tree2_balls.draw(canvas, ballX, ballY, model.getColor(column, row));
            }
        }
        if (!game.isSet(STATE_GUN_TAKEN))
            resources.tree2_gun.draw(canvas, -100, 369);
    }
}
