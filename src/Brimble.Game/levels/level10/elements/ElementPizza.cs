using static com.nelo.brimble2.scenes.game.level10.Level10Constants;

namespace com.nelo.brimble2.scenes.game.level10.elements;

/// <summary>
/// The pizza table, the chapter's goal: the baked base goes on it and then the eleven toppings, each showing up piece by
/// piece, and the twelfth ends the chapter. Toppings put down before the base lie in a row on the bare table, and the
/// base throws them to the floor, to be picked up and put on again. A crank wheel and a mushroom lie under the table.
/// </summary>
sealed class ElementPizza : ElementCollect
{
    /// <summary>The hint point of the first topping that lies thrown on the floor.</summary>
    public const string THROWN_ITEM = "itemThrown";

    const int HIT_LIST = 0;
    const int HIT_MUSHROOM = 1;
    const int HIT_WHEEL = 4;

    const int TOPPINGS = 11;
    const int KETCHUP = 0;
    const int FINISH_DELAY = 30;

    /// <summary>Frames between two pieces of a topping as it shows up, and the pause after the last.</summary>
    const int PIECE_FRAMES = 3;
    const int PIECES_PAUSE = 5;

    const int ITEMS_DISTANCE = 27;
    const int FLOOR_Y = 630;

    static readonly Circle[] TABLE_CIRCLES = [new(-3, 470, 78), new(-100, 470, 78), new(100, 470, 78)];

    /// <summary>The base goes on the table; a topping on the pizza once the base is there, else on the table.</summary>
    static readonly CollectPlace[] PLACES =
    [
        new(INVENTORY_PIZZA_BASE, "HIT_TABLE", TABLE_CIRCLES),
        new(INVENTORY_KETCHUP, "HIT_PIZZA", new Circle(0, 268, 197)) { alsoOn = "HIT_TABLE" },
        .. Enumerable.Range(INVENTORY_CHEESE_GRATED, TOPPINGS - 1)
            .Select(item => new CollectPlace(item, "HIT_PIZZA") { alsoOn = "HIT_TABLE" }),
    ];

    /// <summary>The column on the bare table of the topping in each slot, in the order they were put down.</summary>
    static readonly int[] ITEMS_ORDER = [4, 2, 6, 1, 9, 5, 7, 3, 8, 0, 10];

    /// <summary>How high each topping's picture starts when it lies on the bare table.</summary>
    static readonly int[] TABLE_Y = [337, 390, 385, 385, 385, 385, 385, 385, 385, 385, 390];

    /// <summary>Where each piece of a topping lies on the pizza, and how it is turned.</summary>
    static readonly Piece[][] PIZZA_ITEM_POSITIONS =
    [
        [
            new(60, 254, 0), new(-5, 133, 90), new(-2, 302, -10), new(6, 388, 270), new(-16, 223, 10),
            new(85, 344, 45), new(85, 164, 0), new(-90, 179, -45), new(-135, 254, 180), new(135, 254, 0),
            new(-76, 327, 60),
        ],
        [
            new(27, 251, 0), new(-36, 271, 170), new(-126, 208, -45), new(40, 341, 80), new(-46, 165, 110),
            new(-103, 299, -70), new(40, 165, 45), new(-36, 366, 0), new(115, 304, 300), new(115, 209, 270),
        ],
        [new(94, 159, 0), new(-108, 310, 160), new(-3, 270, 270)],
        [new(-83, 176, -30), new(124, 216, 80), new(6, 395, 140)],
        [new(88, 376, -40), new(-132, 261, 110), new(42, 158, 200), new(-48, 406, 20), new(-22, 306, 290)],
        [new(-61, 136, -20), new(-89, 384, 30), new(114, 352, 200), new(141, 231, 300)],
        [
            new(170, 269, 0), new(-11, 232, 20), new(-128, 178, 100), new(-44, 417, 80), new(-151, 298, -30),
            new(81, 295, 15), new(42, 421, 190), new(-15, 301, 45), new(24, 110, -70),
        ],
        [new(48, 266, 0), new(-129, 201, -70), new(-63, 299, 120), new(-117, 356, 280), new(61, 131, 30), new(78, 389, 270)],
        [new(-75, 244, 70), new(39, 324, -90), new(52, 212, 200)],
        [new(-12, 178, -15), new(121, 288, 110), new(-46, 350, 300)],
        [
            new(139, 337, 0), new(89, 273, 40), new(145, 177, 110), new(-153, 231, 35), new(-143, 337, -60),
            new(-13, 426, 220), new(7, 276, 20), new(162, 289, 10), new(99, 395, 95), new(-44, 214, -80),
            new(-6, 346, -10), new(-44, 109, -80),
        ],
    ];

    readonly Level10Resources resources;
    readonly ItemDropDown[] thrownItems = new ItemDropDown[TOPPINGS];
    readonly bool[][] piecesShown;
    readonly int[] thrown, pickedUp;
    readonly int tableArea, pizzaArea;

    /// <summary>The topping whose pieces are showing up; -1 before the first.</summary>
    int itemPlaced = -1;

    int itemTime;

    public ElementPizza(Level10 level, int kind, int x)
        : base(level, kind, x, PLACES, ARR_STATE_PIZZA, STATE_LAST_PLACED_ITEM, FINISH_DELAY, drawMargin: 300)
    {
        resources = level.resources;
        (tableArea, pizzaArea) = (hitAreasList.findId("HIT_TABLE")!.Value, hitAreasList.findId("HIT_PIZZA")!.Value);
        hitAreasList.add(HIT_LIST, new Circle(-5, 530, 46));
        hitAreasList.add(HIT_MUSHROOM, new Circle(-154, 543, 35));
        hitAreasList.add(HIT_WHEEL, new Circle(219, 536, 53));

        thrown = game.getArrState(ARR_STATE_PICCA_ITEMS_SEARCHED, new int[TOPPINGS], min: 0, max: 1);
        pickedUp = game.getArrState(ARR_STATE_PICCA_ITEMS_TAKEN, new int[TOPPINGS], min: 0, max: 1);
        piecesShown = new bool[TOPPINGS][];
        for (int topping = 0; topping < TOPPINGS; topping++)
        {
            piecesShown[topping] = new bool[PIZZA_ITEM_POSITIONS[topping].Length];
            Array.Fill(piecesShown[topping], isPlaced(itemOf(topping)));

            var sprite = topping == KETCHUP ? resources.conveyor_ketchup : resources.dd_items;
            thrownItems[topping] = add(new ItemDropDown(sprite, tableFoot(topping, column: topping), FLOOR_Y, new(1, -8)));
            if (isThrownAndWaiting(topping))
                thrownItems[topping].setActiveFast();
        }
    }

    public bool hasBase => isPlaced(INVENTORY_PIZZA_BASE);

    /// <summary>Whether a topping that the base threw off still lies on the floor, out of the bar.</summary>
    public bool hasThrownItemWaiting => firstThrownWaiting() >= 0;

    /// <summary>The item of the first topping that lies thrown on the floor, or none.</summary>
    public int thrownItemWaiting => firstThrownWaiting() is var topping and >= 0 ? itemOf(topping) : Inventory.NONE;

    /// <summary>Whether the last topping is still showing up piece by piece, so that the next has to wait.</summary>
    public bool isShowingPieces => itemTime > 0;

    protected override bool endsOnPlacing => false;

    public override bool hitTest(Vector2 tap)
    {
        for (int topping = 0; topping < TOPPINGS; topping++)
        {
            if (thrownItems[topping].hitTest(tap))
            {
                pickUpThrown(topping);
                return true;
            }
        }

        int selected = game.inventory.activeItem;
        bool onTable = isHit(tableArea, tap);
        if (selected == INVENTORY_PIZZA_BASE && onTable)
        {
            throwToppingsOff();
            return tryPlace(tap);
        }
        if (selected >= INVENTORY_KETCHUP && selected <= INVENTORY_OLIVES && tryPlace(tap))
            return true;

        if (isHit(HIT_LIST, tap))
        {
            openGame(MINI_GAME_PAPER);
            return true;
        }
        return tryPickUp(HIT_WHEEL, tap, INVENTORY_WHEEL, STATE_WHEEL_TAKEN)
            || tryPickUp(HIT_MUSHROOM, tap, INVENTORY_MUSHROOM, STATE_MUSHROOM_TAKEN);
    }

    /// <summary>A topping goes on the pizza only once the last one has shown all its pieces; without a base, on the table.</summary>
    protected override bool takesAt(int place, Vector2 tap)
    {
        if (place == 0)
            return isHit(tableArea, tap);
        return hasBase ? itemTime == 0 && isHit(pizzaArea, tap) : isHit(tableArea, tap);
    }

    /// <summary>The ketchup's pieces make their own sound as they land.</summary>
    protected override Sound? getPlaceSound(int place) =>
        hasBase && places[place].item == INVENTORY_KETCHUP ? null : sounds.itemPick;

    protected override void onPlaced(int place, int slot)
    {
        if (place == 0 || !hasBase)
            return;

        itemPlaced = places[place].item - INVENTORY_KETCHUP;
        itemTime = PIZZA_ITEM_POSITIONS[itemPlaced].Length * PIECE_FRAMES + PIECES_PAUSE;
    }

    protected override Vector2? findPosition(string id)
    {
        if (id != THROWN_ITEM)
            return base.findPosition(id);

        int topping = firstThrownWaiting();
        return topping >= 0 ? thrownItems[topping].position - new Vector2(0, 20) : hitAreasList.getMiddle(tableArea);
    }

    protected override void update()
    {
        base.update();
        if (itemTime > 0)
        {
            itemTime--;
            if (itemTime % PIECE_FRAMES == 0)
                showRandomPiece(itemPlaced);
            if (itemTime == 0 && isFull)
                beginEnding();
        }
    }

    protected override void draw(GameCanvas canvas)
    {
        resources.pizza_stand.draw(canvas, -228, 8);
        resources.pizza_table.draw(canvas, -210, 436);
        if (!game.isSet(STATE_MUSHROOM_TAKEN))
            resources.pizza_mushroom.draw(canvas, -180, 514);
        resources.pizza_stone.draw(canvas, -167, 571);
        if (!game.isSet(STATE_WHEEL_TAKEN))
            resources.pizza_wheel.draw(canvas, 161, 484);

        if (hasBase)
            drawPizza(canvas);
        else
            drawBareTable(canvas);
    }

    protected override void drawFront(GameCanvas canvas)
    {
        base.drawFront(canvas);
        for (int topping = 0; topping < TOPPINGS; topping++)
            thrownItems[topping].draw(canvas, topping == KETCHUP ? 0 : topping - 1);
    }

    static int itemOf(int topping) => topping + INVENTORY_KETCHUP;

    /// <summary>The foot of a topping's picture as it lies in that column of the bare table.</summary>
    Vector2 tableFoot(int topping, int column)
    {
        var sprite = topping == KETCHUP ? resources.conveyor_ketchup : resources.dd_items;
        int left = ITEMS_DISTANCE * column - (topping == KETCHUP ? 170 : 190);
        return new(left + sprite.width / 2, TABLE_Y[topping] + sprite.height);
    }

    bool isThrownAndWaiting(int topping) => thrown[topping] == 1 && pickedUp[topping] == 0;

    int firstThrownWaiting()
    {
        for (int topping = 0; topping < TOPPINGS; topping++)
        {
            if (isThrownAndWaiting(topping))
                return topping;
        }
        return -1;
    }

    void pickUpThrown(int topping)
    {
        sounds.itemPick.play();
        pickedUp[topping] = 1;
        thrownItems[topping].setActive(false);
        game.inventory.addItem(itemOf(topping));
        game.store(ARR_STATE_PICCA_ITEMS_TAKEN, pickedUp);
    }

    /// <summary>The base lands on the table and sends whatever lies there flying onto the floor.</summary>
    void throwToppingsOff()
    {
        bool any = false;
        for (int slot = 0; slot < slotsCount; slot++)
        {
            int topping = getSlotItem(slot) - INVENTORY_KETCHUP;
            if (topping < 0 || slot >= ITEMS_ORDER.Length)
                continue;

            var speed = new Vector2(1 - 2 * Math.random(), -3 * Math.random() - 6);
            thrownItems[topping].setup(tableFoot(topping, ITEMS_ORDER[slot]), FLOOR_Y, speed);
            thrownItems[topping].setActive(true);
            (thrown[topping], pickedUp[topping]) = (1, 0);
            takeOff(itemOf(topping));
            any = true;
        }
        if (any)
            sounds.itemDropDown.play();
        foreach (var pieces in piecesShown)
            Array.Clear(pieces);
        game.setArrState(ARR_STATE_PICCA_ITEMS_TAKEN, pickedUp);
        game.store(ARR_STATE_PICCA_ITEMS_SEARCHED, thrown);
    }

    void showRandomPiece(int topping)
    {
        if (topping < 0)
            return;

        var pieces = piecesShown[topping];
        int hidden = 0;
        foreach (bool shown in pieces)
            hidden += shown ? 0 : 1;
        if (hidden == 0)
            return;

        if (topping == KETCHUP)
            sounds.fruit.play();
        int pick = Math.randomInt(hidden);
        for (int piece = 0; piece < pieces.Length; piece++)
        {
            if (!pieces[piece] && pick-- == 0)
            {
                pieces[piece] = true;
                return;
            }
        }
    }

    void drawPizza(GameCanvas canvas)
    {
        resources.pizza_base.draw(canvas, -202, 67);
        for (int topping = 0; topping < TOPPINGS; topping++)
        {
            var positions = PIZZA_ITEM_POSITIONS[topping];
            for (int piece = 0; piece < positions.Length; piece++)
            {
                if (piecesShown[topping][piece])
                    resources.pizza_items[topping].draw(canvas, positions[piece].x, positions[piece].y,
                        rotationAngle: positions[piece].angle);
            }
        }
    }

    void drawBareTable(GameCanvas canvas)
    {
        for (int slot = 0; slot < Math.min(slotsCount, ITEMS_ORDER.Length); slot++)
        {
            int topping = getSlotItem(slot) - INVENTORY_KETCHUP;
            if (topping < 0)
                continue;

            int left = ITEMS_DISTANCE * ITEMS_ORDER[slot];
            if (topping == KETCHUP)
                resources.conveyor_ketchup.draw(canvas, left - 170, TABLE_Y[topping]);
            else
                resources.dd_items.draw(canvas, left - 190, TABLE_Y[topping], topping - 1);
        }
    }

    readonly record struct Piece(int x, int y, int angle);
}
