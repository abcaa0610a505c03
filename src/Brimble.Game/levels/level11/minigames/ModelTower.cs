using static com.nelo.brimble2.scenes.game.level11.Level11Constants;

namespace com.nelo.brimble2.scenes.game.level11.minigames;

/// <summary>Whether the box tower stands whole on the scales' pan, where its weight lets the key out.</summary>
sealed class ModelTower(Game game) : PuzzleModel(game, STATE_TOWER_COMPLETED)
{
    /// <summary>Where each piece stands, bottom middle, once the whole tower is on the pan.</summary>
    public static readonly Vector2[] SKIP_POSITIONS = [new(180, 502), new(180, 435), new(180, 372), new(180, 300)];

    /// <summary>A hint has just stacked it, and the tower has yet to glide across.</summary>
    public bool justSkipped;

    public override void setGameComplete() => setGameComplete(skipped: true);

    /// <summary>
    /// A hint also stores the finished tower, so that a return before the pieces have moved finds them on the pan
    /// and the key free, not shut in again.
    /// </summary>
    public void setGameComplete(bool skipped)
    {
        justSkipped = skipped;
        if (skipped)
            game.setArrState(ARR_STATE_TOWER, [.. SKIP_POSITIONS.SelectMany(at => new[] { (int)at.X, (int)at.Y })]);
        base.setGameComplete();
    }
}
