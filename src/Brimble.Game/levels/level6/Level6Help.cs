namespace com.nelo.brimble2.scenes.game.level6;

/// <summary>The doctor's room's hints, in an order in which the twelve things can be found.</summary>
sealed class Level6Help(Level6 level) : SLevelHelp(level.game)
{
}
