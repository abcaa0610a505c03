namespace com.nelo.brimble2.scenes.game.level12.minigames;

/// <summary>Where the shark may swim: the boat tells it where the boat lies, and the shark patrols about it.</summary>
sealed class ModelShark
{
    /// <summary>The boat's place on the strip.</summary>
    public int boatPosition;

    /// <summary>How far before and after the boat the shark turns.</summary>
    public int distanceMin, distanceMax;
}
