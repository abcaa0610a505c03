namespace com.nelo.brimble2.scenes.game.level3;

/// <summary>The fairground's hints: the clown's balloons and stars first, and the dragon's poles last.</summary>
sealed class Level3Help(Level3 level) : SLevelHelp(level.game)
{
}
