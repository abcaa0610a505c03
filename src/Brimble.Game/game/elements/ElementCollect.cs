namespace com.nelo.brimble2.scenes.game;

/// <summary>
/// What a chapter is about: a thing that wants the chapter's finds, each on its own place. An item is stored as
/// it is put there, and the last one ends the chapter.
/// </summary>
abstract class ElementCollect : SGoal
{
    /// <summary>The places' areas take the ids from this one on, in the order of the table.</summary>
    const int HIT_PLACE = 100;

    public readonly CollectPlace[] places;

    /// <summary>
    /// Each item put in place, plus 1, in the order they came; 0 for the slots still free. With a state for each place,
    /// slot n is place n.
    /// </summary>
    readonly int[] slots;

    readonly int[] areaIds;
    readonly int?[] alsoIds;
    readonly int slotsState, lastPlacedState, finishDelay;
    readonly bool statePerPlace;

    /// <param name="slotsState">
    /// The array state that keeps what is in place; with <paramref name="statePerPlace"/>, the first of a run of states,
    /// one for each place in the order of the table, that hold 1 while its item is there.
    /// </param>
    /// <param name="lastPlacedState">The state that names the item that completed the goal, plus 1.</param>
    /// <param name="finishDelay">The frames from the last item to the chapter's completion.</param>
    /// <param name="statePerPlace">
    /// Whether each place keeps a state of its own. The item that fills the goal is then kept only in
    /// <paramref name="lastPlacedState"/>, and its own place's state stays 0.
    /// </param>
    protected ElementCollect(
        SLevel level, int kind, int x, CollectPlace[] places, int slotsState, int lastPlacedState, int finishDelay,
        int? drawMargin = null, bool statePerPlace = false)
        : base(level, kind, x, drawMargin)
    {
        this.places = places;
        (this.slotsState, this.lastPlacedState, this.finishDelay) = (slotsState, lastPlacedState, finishDelay);
        this.statePerPlace = statePerPlace;
        for (int place = 0; place < places.Length; place++)
        {
            if (places[place].circles.Length > 0 && hitAreasList.findId(places[place].area) is null)
                hitAreasList.add(HIT_PLACE + place, places[place].circles, places[place].area);
        }
        areaIds = [.. places.Select(place => findArea(place.area))];
        alsoIds = [.. places.Select(place => place.alsoOn is { } also ? findArea(also) : (int?)null)];

        slots = statePerPlace ? readPlaceStates() : game.getArrState(slotsState,
            new int[places.DistinctBy(place => place.item).Count()], min: 0, max: places.Max(place => place.item) + 1);
        giveBackLast();
        checkAllLocksRemoved();
    }

    public bool isFull => Array.IndexOf(slots, 0) < 0;

    public int slotsCount => slots.Length;

    protected override bool allLocksRemoved => isFull;

    /// <summary>Whether the chapter ends as the last item is put in place; else the goal says when.</summary>
    protected virtual bool endsOnPlacing => true;

    public bool isPlaced(int item) => Array.IndexOf(slots, item + 1) >= 0;

    /// <summary>The item in a slot, which fill in the order the items came, or none.</summary>
    public int getSlotItem(int slot) => slots[slot] - 1;

    /// <summary>What hints call a place.</summary>
    public string getHintPoint(int place) => places[place].area;

    /// <summary>Puts the selected item on its place, if the tap is there and nothing it needs is missing.</summary>
    public override bool hitTest(Vector2 tap) => tryPlace(tap);

    /// <summary>The first row, in the order of the table, that takes the selected item on that spot.</summary>
    protected bool tryPlace(Vector2 tap)
    {
        int selected = game.inventory.activeItem;
        if (isFull)
            return false;

        for (int place = 0; place < places.Length; place++)
        {
            var row = places[place];
            if (row.item != selected || isPlaced(row.item) || (row.after is { } first && !isPlaced(first)))
                continue;
            if (takesAt(place, tap))
            {
                put(place);
                return true;
            }
        }
        return false;
    }

    /// <summary>
    /// Whether the place takes its item from this tap: by default on its own area or its second one. A goal whose places
    /// move as it fills, such as toppings that go on a table until a base is there, says where they are now.
    /// </summary>
    protected virtual bool takesAt(int place, Vector2 tap) =>
        isHit(areaIds[place], tap) || (alsoIds[place] is { } also && isHit(also, tap));

    /// <summary>Takes an item off again, as when something else throws it off.</summary>
    protected void takeOff(int item)
    {
        int slot = Array.IndexOf(slots, item + 1);
        if (slot < 0)
            return;

        slots[slot] = 0;
        if (statePerPlace)
            game.store(slotsState + slot, 0);
        else
            game.store(slotsState, slots);
    }

    /// <summary>The cheer and the countdown to the chapter's completion.</summary>
    protected void beginEnding()
    {
        sounds.complete.play();
        finishAfter(finishDelay);
    }

    /// <summary>The sound of an item put in place; null for one that makes its own.</summary>
    protected virtual Sound? getPlaceSound(int place) => sounds.itemPick;

    /// <summary>What the thing does as an item comes, such as a hop; the item is already stored.</summary>
    protected virtual void onPlaced(int place, int slot)
    {
    }

    void put(int place)
    {
        int item = places[place].item;
        int slot = statePerPlace ? place : Array.IndexOf(slots, 0);
        getPlaceSound(place)?.play();
        slots[slot] = item + 1;
        game.inventory.removeItem(item);
        if (isFull)
            game.setState(lastPlacedState, item + 1);
        if (!statePerPlace)
            game.store(slotsState, slots);
        else if (isFull)
            game.saveState();
        else
            game.store(slotsState + place);
        onPlaced(place, slot);
        if (isFull && endsOnPlacing)
            beginEnding();
    }

    /// <summary>
    /// A chapter left between the last item and its completion is reopened with that item back in the bar, so that the
    /// ending can be had again.
    /// </summary>
    void giveBackLast()
    {
        // Only an item that has a place here can have completed the goal.
        int last = game.getState(lastPlacedState);
        if (!Array.Exists(places, place => place.item + 1 == last))
            return;
        if (statePerPlace)
        {
            if (last > 0 && !isPlaced(last - 1))
                game.inventory.addItem(last - 1);
            return;
        }

        int slot = last > 0 ? Array.IndexOf(slots, last) : -1;
        if (slot < 0)
            return;

        slots[slot] = 0;
        game.inventory.addItem(last - 1);
    }

    int[] readPlaceStates() =>
        [.. places.Select((row, place) => game.getState(slotsState + place, max: 1) == 1 ? row.item + 1 : 0)];

    int findArea(string name) =>
        hitAreasList.findId(name) ?? throw new ArgumentException($"No place gives the circles of {name}.");
}
