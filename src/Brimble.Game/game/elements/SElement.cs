namespace com.nelo.brimble2.scenes.game;

/// <summary>
/// A thing on a chapter's strip. It draws and is tapped in its own coordinates, from its place on the strip and the top
/// of the canvas, and never has to know how far the strip is scrolled.
/// </summary>
/// <param name="drawMargin">How far off the screen it may stand and still show; null when it is always drawn.</param>
abstract class SElement(SLevel level, int kind, int x, int y = 0, int? drawMargin = null)
{
    public const int LAYER_SCENE = 0;
    public const int LAYER_FRONT = 1;

    /// <summary>The first of the layers that a chapter may add over its own things, such as water (see SLevel).</summary>
    public const int LAYER_OWN = 2;

    const int FLOOR_Y = 630;

    public readonly Game game = level.game;
    public readonly int kind = kind;
    public readonly HitAreasList hitAreasList = new();
    public float x = x, y = y;

    readonly List<IPart> parts = [];
    readonly List<Prize> prizes = [];

    public Vector2 screenPosition => new(game.toScreenX(x), y);

    /// <summary>Where the pointer is, for an element that follows it.</summary>
    public Vector2 pointer => game.gameAction.currentPosition - screenPosition;

    public IReadOnlyList<Prize> allPrizes => prizes;

    public virtual bool redrawAllowed =>
        drawMargin is not { } margin
        || Math.abs(game.toScreenX(x) - CENTER_X) < CENTER_X + margin;

    protected GameSounds sounds => game.gameSounds;

    /// <summary>Whether the element takes the tap; if not, it goes on to the elements behind.</summary>
    public virtual bool hitTest(Vector2 tap) => false;

    public bool isHit(int hitId, Vector2 point) => hitAreasList.hitTest(hitId, point);

    /// <summary>Puts back what was won on an earlier visit, once every element of the chapter exists.</summary>
    public void restore() => prizes.ForEach(prize => prize.restore());

    /// <summary>One frame: the element's own, and then that of each part that it added.</summary>
    public void step()
    {
        update();
        foreach (var part in parts)
            part.update();
    }

    public void redraw(GameCanvas canvas, int layerId)
    {
        if (layerId == LAYER_SCENE)
            draw(canvas);
        else if (layerId == LAYER_FRONT)
            drawFront(canvas);
        else
            drawLayer(canvas, layerId);
    }

    /// <summary>Where on the strip a hint points for that name.</summary>
    public Vector2 getPosition(string id)
    {
        var position = findPosition(id);
        if (position is null)
            Log.missing($"Incorrect position {id} of element: {GetType().Name}");
        return new Vector2(x, y) + position.GetValueOrDefault();
    }

    /// <summary>Stops whatever would outlive the chapter, such as a looping sound.</summary>
    public virtual void destroy()
    {
    }

    protected virtual void update()
    {
    }

    protected abstract void draw(GameCanvas canvas);

    /// <summary>What lies or flies in front of every element: by default, the prizes.</summary>
    protected virtual void drawFront(GameCanvas canvas)
    {
        foreach (var prize in prizes)
            prize.draw(canvas);
    }

    /// <summary>What it draws in a layer that its chapter adds in front of layer 1; by default nothing.</summary>
    protected virtual void drawLayer(GameCanvas canvas, int layerId)
    {
    }

    /// <summary>A named point: by default the middle of the hit area, or the prize, of that name.</summary>
    protected virtual Vector2? findPosition(string id)
    {
        if (hitAreasList.findId(id) is { } hitId)
            return hitAreasList.getMiddle(hitId);
        foreach (var prize in prizes)
        {
            if (prize.name == id)
                return prize.hintPosition;
        }
        return null;
    }

    /// <summary>Has a part updated every frame from now on.</summary>
    protected T add<T>(T part) where T : IPart
    {
        parts.Add(part);
        return part;
    }

    /// <summary>Adds an item that is thrown out as soon as <paramref name="isWon"/> holds.</summary>
    protected Prize addPrize(
        int frame, int item, int takenState, Vector2 from, Func<bool> isWon, Vector2? speed = null,
        int bottomY = FLOOR_Y, string name = "itemKey")
    {
        var fall = new ItemDropDown(level.droppedItemsSprite, from, bottomY, speed ?? new(1, -8));
        var prize = add(new Prize(game, name, fall, frame, item, takenState, isWon));
        prizes.Add(prize);
        return prize;
    }

    /// <summary>Adds a picture that hops when its hit area is tapped.</summary>
    protected Prop addHopping(int hitId, SimpleSprite sprite, Vector2 at, Sound? sound = null) =>
        add(new Prop(this, hitId, sprite, at, sound ?? sounds.itemJump, item => item.jump()));

    /// <summary>The same for a thing of several pictures, which the element draws at the prop's offset.</summary>
    protected Prop addHopping(int hitId, Sound sound) =>
        add(new Prop(this, hitId, sprite: null, at: default, sound, item => item.jump()));

    /// <summary>Adds a picture that shakes when its hit area is tapped.</summary>
    protected Prop addShaking(int hitId, SimpleSprite sprite, Vector2 at, Sound? sound = null) =>
        add(new Prop(this, hitId, sprite, at, sound ?? sounds.doorShake, item => item.shake()));

    /// <summary>The same for a thing of several pictures, which the element draws at the prop's offset.</summary>
    protected Prop addShaking(int hitId, Sound sound) =>
        add(new Prop(this, hitId, sprite: null, at: default, sound, item => item.shake()));

    /// <summary>Adds a door, which is open while that state is 1; its hinge is as in <see cref="ItemDoor"/>.</summary>
    protected Door addDoor(
        int openHitId, int closeHitId, SimpleSprite sprite, int openedState, float pivotOffset, bool leftAlign = false,
        bool flipImage = false, Sound? sound = null)
    {
        var item = new ItemDoor(sprite, leftAlign, game.isSet(openedState), pivotOffset, flipImage);
        return add(new Door(this, item, openHitId, closeHitId, openedState, sound ?? sounds.doorOpen));
    }

    /// <summary>Takes an item that is part of the element's picture, if it is still there and was tapped.</summary>
    protected bool tryPickUp(int hitId, Vector2 tap, int item, int takenState, Sound? sound = null)
    {
        if (game.isSet(takenState) || !isHit(hitId, tap))
            return false;

        game.inventory.pickUp(item, takenState, sound ?? sounds.itemPick);
        return true;
    }

    /// <summary>Opens a puzzle, with a click, if the tap is on that area.</summary>
    protected bool tryOpenGame(int hitId, Vector2 tap, int gameId)
    {
        if (!isHit(hitId, tap))
            return false;

        openGame(gameId);
        return true;
    }

    protected void openGame(int gameId)
    {
        sounds.click.play();
        level.openGame(gameId);
    }

    /// <summary>
    /// A tap on a box that a puzzle keeps shut: until the puzzle is solved it opens the puzzle; after, the emptied
    /// box's lid only clicks and hops.
    /// </summary>
    protected void tapPuzzleBox(bool solved, int gameId, ItemInteractive lid)
    {
        if (!solved)
        {
            openGame(gameId);
            return;
        }
        sounds.click.play();
        sounds.itemJump.play();
        lid.jump();
    }
}
