using com.nelo.brimble2.scenes.game.level6.minigames;
using static com.nelo.brimble2.scenes.game.level6.Level6Constants;

namespace com.nelo.brimble2.scenes.game.level6.elements;

/// <summary>One of the three stars that hang from the ceiling: a tap lowers it a step, and from the lowest it goes up.</summary>
sealed class ElementStar : SElement
{
    const int HIT_STAR = 0;
    const int DRAW_MARGIN = 50;
    const int STEP_HEIGHT = 55;
    const int MOVE_TIME = 15;
    const float EASE = 0.25f;
    const int RADIUS = 42;

    readonly int id;
    readonly ModelStars model;
    readonly Level6Resources resources;
    readonly Prize item;
    float starY;
    int moveTime;

    public ElementStar(Level6 level, int kind, int x, int id) : base(level, kind, x, drawMargin: DRAW_MARGIN)
    {
        this.id = id;
        model = level.modelStars;
        resources = level.resources;
        starY = STEP_HEIGHT * model.state[id];
        hitAreasList.add(HIT_STAR, [new(1, starY + 60, RADIUS)]);
        // It falls from the top of the room, a moment after the star that put them right.
        item = addPrize(DD_ITEM_10, INVENTORY_ITEM_10, STATE_ITEM_10_TAKEN, new(0, 1),
            () => model.gameCompleted && model.itemStarId == id && moveTime == 0, new(0, 2), name: "item");
        item.dropSound = sounds.itemDropDown;
        item.pickSound = sounds.itemPick;
    }

    public override bool hitTest(Vector2 tap)
    {
        if (item.tryTake(tap))
            return true;
        if (model.gameCompleted || moveTime > 0 || !isHit(HIT_STAR, tap))
            return false;

        sounds.swap.play();
        model.moveStar(id);
        moveTime = MOVE_TIME;
        return true;
    }

    protected override void update()
    {
        if (moveTime > 0 && --moveTime == 0 && model.gameCompleted)
            sounds.complete.play();
        starY += (STEP_HEIGHT * model.state[id] - starY) * EASE;
        hitAreasList.replace(HIT_STAR, 0, new(1, starY + 60, RADIUS));
        base.update();
    }

    protected override void draw(GameCanvas canvas) => resources.stars.draw(canvas, -47, starY - 114, id);
}
