using static com.nelo.brimble2.scenes.game.level8.Level8Constants;

namespace com.nelo.brimble2.scenes.game.level8.elements;

/// <summary>
/// A delivery tube from the ceiling that keeps dropping toys, which grow as they fall, bounce once and are gone. A
/// tap kicks one back up; the second tube's every fourth toy, while it has it, is one for the sack.
/// </summary>
sealed class ElementTube : SElement
{
    /// <summary>The picture of toy 12 among the belt's and the tubes' toys.</summary>
    const int TOY_12_PICTURE = 1;

    const int TOY_12_EVERY = 4;
    const int FIRST_TOY_TIME = 60;
    const int TAKE_RADIUS = 40;
    const int BOUNCE_Y = 580, GONE_Y = 700, FRONT_Y = 300;
    const float GRAVITY = 0.5f, GROWTH = 0.03f;
    const int REACH = 80;

    readonly Level8Resources resources;
    readonly int id;
    readonly ItemInteractive itemTube;

    Vector2 toy, speed;
    float angle, scale;
    bool flying, bounced;
    int toyId, toysCount = 1, toyTime = FIRST_TOY_TIME;

    public ElementTube(Level8 level, int kind, int x, int id) : base(level, kind, x, drawMargin: REACH)
    {
        resources = level.resources;
        this.id = id;
        itemTube = add(new ItemInteractive(resources.tubes));
    }

    /// <summary>Where toy 12 falls, and how fast, while it is out of the tube.</summary>
    public (Vector2 at, Vector2 speed)? rings => flying && toyId == TOY_12_PICTURE ? (toy, speed) : null;

    bool hasToy => id == 1 && !game.isSet(STATE_TOY_12_TAKEN);

    public override bool hitTest(Vector2 tap)
    {
        if (Vector2.Distance(tap, toy) >= TAKE_RADIUS)
            return false;

        if (toyId != TOY_12_PICTURE || game.isSet(STATE_TOY_12_TAKEN))
        {
            sounds.jump.play();
            speed = new(5 - 10 * Math.random(), -5);
            return true;
        }
        flying = false;
        game.inventory.pickUp(INVENTORY_TOY_12, STATE_TOY_12_TAKEN, sounds.itemPick);
        return true;
    }

    protected override Vector2? findPosition(string id) => id switch
    {
        "itemToy" => flying && toyId == TOY_12_PICTURE ? toy - new Vector2(0, 40) : new Vector2(0, 80),
        _ => Vector2.Zero,
    };

    protected override void update()
    {
        if (!flying && toyTime > 0 && --toyTime == 0)
            send();
        if (!flying)
            return;

        toy += speed;
        speed.Y += GRAVITY;
        angle += speed.X >= 0 ? 2 : -2;
        if (scale < 1)
            scale += GROWTH;
        if (toy.Y > BOUNCE_Y && !bounced)
            (speed.Y, bounced) = (-8, true);
        if (toy.Y > GONE_Y)
            flying = false;
    }

    protected override void draw(GameCanvas canvas)
    {
        if (flying && toy.Y < FRONT_Y)
            drawToy(canvas);
        itemTube.draw(canvas, -54, -10, id);
    }

    protected override void drawFront(GameCanvas canvas)
    {
        if (flying && toy.Y >= FRONT_Y)
            drawToy(canvas);
    }

    void drawToy(GameCanvas canvas) => resources.toys[toyId].draw(canvas, toy.X + itemTube.xOffset,
        toy.Y + itemTube.yOffset, scale: new(scale), rotationAngle: angle);

    void send()
    {
        if (redrawAllowedWithin(0))
            sounds.shake.play();
        itemTube.shake();
        (toy, speed, angle, scale, bounced, flying) = (new(0, 50), new(1 - 2 * Math.random(), 0), 0, 0.2f, false, true);
        toyId = toysCount % TOY_12_EVERY == 0
            ? hasToy ? TOY_12_PICTURE : 2
            : 2 + Math.randomInt(resources.toys.Length - 2);
        toysCount++;
        toyTime = (int)(10 + 10 * Math.random());
    }

    bool redrawAllowedWithin(int margin) => Math.abs(game.toScreenX(x) - CENTER_X) < CENTER_X + margin;
}
