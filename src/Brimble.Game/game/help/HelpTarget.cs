namespace com.nelo.brimble2.scenes.game;

/// <summary>What an arrow points at: a named point of an element, and the edge that the arrow comes from.</summary>
readonly record struct HelpTarget(int elementId, string positionId, ArrowLocation arrowLocation = ArrowLocation.AUTO);
