/*
 * Keeps a fixed pool of bubbles that addFoam launches, update drops and tryPop bursts. A bubble's
 * frame holds its kind, which picks its speed, its floor height and its entry in floorFoam. That
 * entry is true exactly while a bubble of the kind is locked on the floor, so fall and tryPop must
 * change both together.
 */
namespace com.nelo.brimble2.scenes.game.level5.elements;

/// <summary>The foam machine's bubbles. Each kind settles on its own spot of the floor, if that is free.</summary>
sealed class Foam(SimpleSprite sprite) : IPart
{
    const int MAX_BUBBLES = 10;
    const int POP_RADIUS = 30;
    const int SPOT_DEPTH = 10;
    const int GONE_Y = 650;

    // One of each for every kind of bubble.
    static readonly float[] FOAM_SPEED_X = [1.25f, 1.6f, 1.9f, 1.45f, 1.8f];
    static readonly int[] FLOOR_Y = [590, 590, 590, 560, 560];

    readonly PhysicsObject[] bubbles = [.. Enumerable.Range(0, MAX_BUBBLES).Select(_ => new PhysicsObject())];
    readonly bool[] floorFoam = new bool[FOAM_SPEED_X.Length];
    int foamId;

    /// <summary>Whether every spot has been covered at once on this visit, which turns the key up.</summary>
    public bool keySearched { get; private set; }

    public bool isFloorClear => !floorFoam.Contains(true);

    public IEnumerable<Vector2> settled => bubbles
        .Where(bubble => bubble is { active: true, locked: true })
        .Select(bubble => new Vector2(bubble.x, bubble.y));

    public void addFoam()
    {
        // With all ten bubbles in use nothing is launched, and foamId stays, so no kind is
        // skipped.
        if (Array.Find(bubbles, static bubble => !bubble.active) is not { } bubble)
            return;

        (bubble.x, bubble.y) = (-70, 253);
        (bubble.speedX, bubble.speedY) = (FOAM_SPEED_X[foamId], -1.5f);
        (bubble.active, bubble.locked) = (true, false);
        bubble.frame = foamId;
        foamId = (foamId + 1) % FOAM_SPEED_X.Length;
    }

    public bool tryPop(Vector2 tap)
    {
        foreach (var bubble in bubbles)
        {
            if (!bubble.active || !bubble.locked || !new Circle(bubble.x, bubble.y, POP_RADIUS).contains(tap))
                continue;

            floorFoam[bubble.frame] = bubble.active = false;
            return true;
        }
        return false;
    }

    public void update()
    {
        foreach (var bubble in bubbles)
        {
            if (bubble.active && !bubble.locked)
                fall(bubble);
        }
    }

    public void draw(GameCanvas canvas)
    {
        drawBubbles(canvas, locked: true);
        drawBubbles(canvas, locked: false);
    }

    void fall(PhysicsObject bubble)
    {
        bubble.x += bubble.speedX;
        bubble.y += bubble.speedY;
        bubble.speedY += 0.1f;
        bubble.active = bubble.y <= GONE_Y;

        // A kind 0 bubble is at about 589.6 after 99 steps and 598 after 100, so it locks at depth
        // 8. Steps are still shorter than the band of 10 there, so none jumps over it. If the spot
        // is taken, the bubble falls on and is freed below GONE_Y.
        float depth = bubble.y - FLOOR_Y[bubble.frame];
        if (depth is < 0 or > SPOT_DEPTH || floorFoam[bubble.frame])
            return;

        floorFoam[bubble.frame] = bubble.locked = true;
        checkKeySearched();
    }

    /// <summary>
    /// The |= makes it stick: popping a bubble later does not take the key back.
    /// </summary>
    void checkKeySearched() => keySearched |= !floorFoam.Contains(false);

    void drawBubbles(GameCanvas canvas, bool locked)
    {
        foreach (var bubble in bubbles)
        {
            if (bubble.active && bubble.locked == locked)
                sprite.draw(canvas, bubble.x, bubble.y);
        }
    }
}
