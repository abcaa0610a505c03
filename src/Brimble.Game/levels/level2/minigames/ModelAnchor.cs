using static com.nelo.brimble2.scenes.game.level2.Level2Constants;

namespace com.nelo.brimble2.scenes.game.level2.minigames;

/// <summary>
/// The ship's anchor winch: how far the anchor is let down, whether it has caught something on the bottom, and whether
/// this haul has been wound all the way up. The same winch serves the three hauls, and is reset between them.
/// </summary>
sealed class ModelAnchor : PuzzleModel
{
    /// <summary>The winch's angle, in degrees, with the anchor on the bottom.</summary>
    public const int BOTTOM_ROTATION = 2000;

    /// <summary>A catch can be reached from the deck once the winch is less than this far out.</summary>
    const int REACH_ROTATION = 380;

    const float VIEW_EASING = 0.3f;

    /// <summary>The winch's true angle in degrees, 0 with the anchor up at the ship.</summary>
    public int rotation;

    public ModelAnchor(Game game) : base(game, STATE_ANCHOR_CATCHED)
    {
        rotation = game.getState(STATE_ANCHOR_ROTATION, BOTTOM_ROTATION);
        viewRotation = rotation;
    }

    /// <summary>The angle that the scene shows, which follows the true one a little behind.</summary>
    public float viewRotation { get; private set; }

    /// <summary>Whether the anchor has caught this haul's find on the bottom.</summary>
    public bool itemTaken => game.isSet(STATE_ITEM_TAKEN);

    public bool takeItemAllowed => itemTaken && rotation < REACH_ROTATION;

    public void update() => viewRotation += (rotation - viewRotation) * VIEW_EASING;

    /// <summary>Empties the winch for the next haul; the scene's wheel winds back of itself.</summary>
    public void resetState()
    {
        rotation = 0;
        game.setState(STATE_ANCHOR_ROTATION, 0);
        game.setState(STATE_ITEM_TAKEN, 0);
        game.setState(STATE_ANCHOR_CATCHED, 0);
        game.saveState();
    }

    public void setItemTaken() => game.store(STATE_ITEM_TAKEN);

    public void saveRotation() => game.store(STATE_ANCHOR_ROTATION, rotation);

    /// <summary>Brings the haul up at once, with its find, as the end of a haul or a hint does.</summary>
    public override void setGameComplete()
    {
        rotation = 0;
        viewRotation = 0;
        game.setState(STATE_ANCHOR_ROTATION, 0);
        game.setState(STATE_ITEM_TAKEN, 1);
        base.setGameComplete();
    }
}
