namespace com.nelo.brimble2.scenes.game.level8;

/// <summary>
/// The workshop's hints, in the order in which the toys can be found. None points at the sack: once every toy is
/// found, the button hides and the player throws them in alone.
/// </summary>
sealed class Level8Help : SLevelHelp
{
    public Level8Help(Level8 level) : base(level.game)
    {
    }
}
