using com.nelo.brimble2;

namespace Brimble.Baker;

/// <summary>A stretch of a line, in the codes that the game draws.</summary>
/// <param name="counted">The width that the game's own wrapping takes it to have.</param>
readonly record struct Piece(string codes, float width, float counted)
{
    /// <summary>What the game counts for a code that the default font lacks, a line break included.</summary>
    public const int COUNTED_WIDTH = SpriteFontTable.SPACE_WIDTH + SpriteFontTable.CHARS_DISTANCE;

    public bool fits(float room) => width <= room && counted + COUNTED_WIDTH <= room;

    public static Piece operator +(Piece a, Piece b) =>
        new(a.codes + b.codes, a.width + b.width, a.counted + b.counted);
}
