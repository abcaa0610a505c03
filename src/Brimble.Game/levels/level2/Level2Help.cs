namespace com.nelo.brimble2.scenes.game.level2;

/// <summary>The harbour's hints: along the shore from the house to the bridge, and the two codes among them.</summary>
sealed class Level2Help(Level2 level) : SLevelHelp(level.game)
{
}
