using com.nelo.brimble2.scenes.game.level13.minigames;
using static com.nelo.brimble2.scenes.game.level13.Level13Constants;

namespace com.nelo.brimble2.scenes.game.level13.elements;

/// <summary>
/// The food bus's sign on its post: tapped, its picture slides on to the next goods, and the bus's window shows the
/// same. A shovel leans against its post.
/// </summary>
sealed class ElementBanner : SElement
{
    const int HIT_BANNER = 0;
    const int HIT_SHOVEL = 1;

    const int TOGGLE_TIME = 30;

    /// <summary>How far a picture slides in from the right, and out to the left.</summary>
    const int SLIDE = 150;

    const float SLIDE_EASE = 0.25f;

    readonly Level13Resources resources;
    readonly ModelShop model;
    readonly PhysicsObject saleItem = new(), saleItemNext = new();
    int toggleTime;

    public ElementBanner(Level13 level, int kind, int x) : base(level, kind, x, drawMargin: 200)
    {
        resources = level.resources;
        model = level.modelShop;
        hitAreasList.add(HIT_BANNER, [new(14, 435, 70), new(4, 375, 70)]);
        hitAreasList.add(HIT_SHOVEL, [new(-120, 370, 33), new(-104, 420, 33), new(-96, 464, 33)]);
        initItems();
    }

    bool shovelTaken => game.isSet(STATE_SHOVEL_TAKEN);

    public bool isSliding => toggleTime > 0;

    /// <summary>The goods that the banner shows now.</summary>
    public int shownItem => saleItem.frame;

    public override bool hitTest(Vector2 tap)
    {
        if (tryPickUp(HIT_SHOVEL, tap, INVENTORY_SHOVEL, STATE_SHOVEL_TAKEN, sounds.itemPick))
            return true;
        if (toggleTime != 0 || !isHit(HIT_BANNER, tap))
            return false;

        sounds.swap3.play();
        model.toggleItem();
        startSlide();
        return true;
    }

    void initItems()
    {
        (saleItem.x, saleItem.targetX, saleItem.frame) = (0, 0, model.itemId);
        (saleItemNext.x, saleItemNext.targetX, saleItemNext.frame) = (SLIDE, SLIDE, model.nextItemId);
    }

    void startSlide()
    {
        toggleTime = TOGGLE_TIME;
        saleItem.targetX = -SLIDE;
        saleItemNext.targetX = 0;
    }

    /// <summary>The carrot taken at the bus turns the window on, and the banner follows by itself.</summary>
    protected override void update()
    {
        if (toggleTime == 0 && saleItem.frame != model.itemId)
            startSlide();
        if (toggleTime > 0 && --toggleTime == 0)
            initItems();
        saleItem.x += (saleItem.targetX - saleItem.x) * SLIDE_EASE;
        saleItemNext.x += (saleItemNext.targetX - saleItemNext.x) * SLIDE_EASE;
    }

    protected override Vector2? findPosition(string id) => id switch
    {
        "HIT_SHOVEL" => hitAreasList.getMiddle(HIT_SHOVEL) - new Vector2(0, 50),
        "HIT_BANNER" => hitAreasList.getMiddle(HIT_BANNER) - new Vector2(0, 50),
        _ => null,
    };

    protected override void draw(GameCanvas canvas)
    {
        if (!shovelTaken)
            resources.banner_shovel.draw(canvas, -147, 332);
        resources.banner_back.draw(canvas, -66, 317);
        resources.banner_text.draw(canvas, -27, 344);
        canvas.setRectMask(-55, 325, 132, 150);
        resources.banner_pic.draw(canvas, 10 + saleItem.x, 379, saleItem.frame);
        resources.banner_pic.draw(canvas, 10 + saleItemNext.x, 379, saleItemNext.frame);
        canvas.clearMask();
        resources.banner_base.draw(canvas, -161, 300);
    }
}
