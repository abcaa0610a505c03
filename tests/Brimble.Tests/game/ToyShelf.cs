namespace Brimble.Tests;

/// <summary>
/// A tiny collecting goal: a cup, a lid that needs the cup under it, and a spoon for the cup. It keeps them in an array,
/// or in a state for each place from <see cref="FIRST_PLACE"/> on.
/// </summary>
sealed class ToyShelf(SLevel level, bool statePerPlace = false)
    : ElementCollect(level, KIND, X, PLACES, statePerPlace ? FIRST_PLACE : SLOTS, LAST_PLACED, DELAY,
        statePerPlace: statePerPlace)
{
    public const int CUP = 5, LID = 6, SPOON = 7;
    public const int SLOTS = 14, FIRST_PLACE = 20, LAST_PLACED = 60, DELAY = 25;
    public const int X = 700;

    public static readonly Vector2 ON_CUP = new(0, 300), ON_LID = new(60, 300);

    const int KIND = 99;

    static readonly CollectPlace[] PLACES =
    [
        new(CUP, "HIT_CUP", new Circle(ON_CUP.X, ON_CUP.Y, 20)),
        new(LID, "HIT_LID", new Circle(ON_LID.X, ON_LID.Y, 20)) { after = CUP, alsoOn = "HIT_CUP" },
        new(SPOON, "HIT_CUP"),
    ];

    public readonly List<int> placedSlots = [];

    public void step(int frames)
    {
        for (int i = 0; i < frames; i++)
            step();
    }

    protected override void onPlaced(int place, int slot) => placedSlots.Add(slot);

    protected override void draw(GameCanvas canvas)
    {
    }
}
