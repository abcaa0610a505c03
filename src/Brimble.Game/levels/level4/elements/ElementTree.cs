using com.nelo.brimble2.scenes.game.level4.minigames;
using static com.nelo.brimble2.scenes.game.level4.Level4Constants;

namespace com.nelo.brimble2.scenes.game.level4.elements;

/// <summary>
/// A lollipop tree whose crown is a spiral groove with a key at its heart, dragged out along the groove; its trunk
/// holds the box of picture tiles.
/// </summary>
sealed class ElementTree : SElement
{
    const int HIT_GAME = 0;
    const int HIT_KEY = 1;
    const int KEY_RADIUS = 39;
    const int KEY_AREA_DROP = 15;

    /// <summary>A finger further than this from the key has slid off the groove, and the key stays.</summary>
    const int REACH = 60;

    /// <summary>This close to a point of the groove, the key has passed it.</summary>
    const int POINT_SNAP = 3;

    /// <summary>The groove, from the key's place at its heart to its open end.</summary>
    public static readonly Vector2[] KEY_PATH =
    [
        new(2, 270), new(9, 284), new(26, 285), new(38, 270), new(35, 250), new(21, 233), new(0, 226), new(-20, 230),
        new(-35, 244), new(-43, 264), new(-42, 284), new(-32, 302), new(-17, 316), new(3, 325), new(25, 326),
        new(46, 318), new(63, 306), new(76, 287), new(82, 266), new(81, 245), new(74, 224), new(60, 207),
        new(42, 194), new(21, 187), new(-1, 185), new(-22, 190), new(-42, 200), new(-58, 214), new(-71, 233),
        new(-78, 254), new(-80, 274), new(-77, 294), new(-70, 314), new(-57, 333), new(-40, 347), new(-22, 358),
        new(-1, 366),
    ];

    static readonly Vector2 TILES_AT = new(-27, 425);
    const int PAIR_GAP = 9;

    readonly Level4Resources resources;
    readonly ModelCodePuzzle model;
    readonly Drag drag;
    Vector2 keyPosition;
    Vector2 startDragPosition;
    int keyPointIdx;

    public ElementTree(Level4 level, int kind, int x) : base(level, kind, x)
    {
        resources = level.resources;
        model = level.modelCodePuzzle;
        drag = new(this);
        keyPointIdx = game.getState(STATE_TREE_POINT_IDX, max: KEY_PATH.Length - 1);
        // The key only ever lies on its path round the tree.
        int[] key = game.getArrState(ARR_STATE_TREE_KEY_POSITION, [(int)KEY_PATH[0].X, (int)KEY_PATH[0].Y], -300, 700);
        keyPosition = new(key[0], key[1]);
        hitAreasList.add(HIT_GAME, new Circle(11, 435, 46));
        hitAreasList.add(HIT_KEY, keyArea);
    }

    Circle keyArea => new(keyPosition.X, keyPosition.Y + KEY_AREA_DROP, KEY_RADIUS);

    bool keyTaken => game.isSet(STATE_TREE_KEY_TAKEN);

    public override bool hitTest(Vector2 tap) => !model.gameCompleted && tryOpenGame(HIT_GAME, tap, MINI_GAME_CODE_PUZZLE);

    protected override void update()
    {
        if (keyTaken)
        {
            drag.letGo();
            return;
        }
        if (drag.tryGrab(HIT_KEY))
        {
            sounds.click.play();
            startDragPosition = keyPosition;
        }
        if (drag.tryRelease())
        {
            game.setState(STATE_TREE_POINT_IDX, keyPointIdx);
            game.store(ARR_STATE_TREE_KEY_POSITION, [(int)keyPosition.X, (int)keyPosition.Y]);
        }
        if (drag.isHeld)
            follow(startDragPosition + drag.moved);
        hitAreasList.replace(HIT_KEY, keyArea);
    }

    protected override void draw(GameCanvas canvas)
    {
        resources.tree.draw(canvas, -131, 139);
        var tiles = resources.tree_code_image;
        for (int column = 0; column < ModelCodePuzzle.FIELD_WIDTH; column++)
        {
            for (int row = 0; row < ModelCodePuzzle.FIELD_HEIGHT; row++)
            {
                resources.tree_code_image.draw(canvas, TILES_AT.X + column * tiles.width + column / 2 * PAIR_GAP,
                    TILES_AT.Y + row * tiles.height, model.getTile(column, row));
            }
        }
        if (!keyTaken)
            resources.tree_key.draw(canvas, keyPosition.X, keyPosition.Y);
    }

    /// <summary>The key keeps to the groove about its last point, so that it never jumps to the next turn.</summary>
    void follow(Vector2 wanted)
    {
        if (Vector2.Distance(wanted, keyPosition) > REACH)
            return;

        float best = float.MaxValue;
        var nearest = keyPosition;
        int index = keyPointIdx;
        for (int i = Math.max(keyPointIdx - 1, 0); i < Math.min(keyPointIdx + 1, KEY_PATH.Length - 1); i++)
        {
            var (from, to) = (KEY_PATH[i], KEY_PATH[i + 1]);
            var point = Common.findNearestPointOnLine(from, to, wanted);
            float distance = Vector2.Distance(point, wanted);
            if (distance >= best)
                continue;

            (best, nearest) = (distance, point);
            float toStart = Vector2.Distance(point, from), toEnd = Vector2.Distance(point, to);
            if (toStart < POINT_SNAP || toEnd < POINT_SNAP)
                index = toStart < toEnd ? i : i + 1;
        }
        (keyPosition, keyPointIdx) = (nearest, index);
        if (keyPointIdx < KEY_PATH.Length - 1)
            return;

        sounds.complete.play();
        drag.letGo();
        game.inventory.pickUp(INVENTORY_KEY_TREE, STATE_TREE_KEY_TAKEN, sounds.keyPick);
    }
}
