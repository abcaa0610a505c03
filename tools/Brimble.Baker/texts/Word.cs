namespace Brimble.Baker;

/// <summary>What a line never breaks inside, as it was written and as the game will draw it.</summary>
sealed record Word(string written, Piece letters, Piece spaceBefore);
