/*
 * Parses a one-tune recipe with the chords C and Gm, reads its part through Score, and compares
 * the resulting keys or the message of the FormatException.
 */
using Brimble.Baker;

namespace Brimble.Tests;

/// <summary>Scores for the music: parts follow their chords, and a slip of the pen is named.</summary>
public sealed class ScoreTests
{
    /// <summary>
    /// With low=E4 a full chord is stacked upwards from that note: C becomes 64 67 72 and Gm
    /// becomes 67 70 74. In the third case the comma puts the fifth an octave lower, at 31 instead
    /// of 43.
    /// </summary>
    [Theory]
    [InlineData("", "| E4:2 F4 G4 | Bb4:4", "64 65 67 70")]
    [InlineData("low=E4", "| x:4 | x:4", "64 67 72 67 70 74")]
    [InlineData("low=A1", "| 1 3 5, 8 | a b c d", "36 40 31 48 34 38 43 46")]
    [InlineData("under=3", "| C5:2 F5 G5 | _1", "67 76")]
    public void aPartFollowsTheChords(string settings, string part, string keys) =>
        Assert.Equal(keys, string.Join(' ', read($"{settings} {part}").Select(note => note.key)));

    [Theory]
    [InlineData("| C4:3 | G4:5", "bar 1 has the wrong length")]
    [InlineData("| C4:4", "a part has 1 bars and the chords have 2")]
    [InlineData("| C4:4 | B4:4", "a note in bar 2 fights Gm")]
    [InlineData("| C4:2 F4 C5 | G4:4", "a note in bar 1 fights C")]
    public void aSlipOfThePenIsNamed(string part, string complaint) =>
        Assert.Equal(complaint, Assert.Throws<FormatException>(() => read(part)).Message);

    /// <summary>
    /// layers[0] holds the chords and layers[1] the part under test. Each bar has four beats.
    /// </summary>
    static List<Note> read(string part)
    {
        var recipe = Recipe.parse($"[tune] bar=4\nchords | C | Gm\nplay {part}")[0];
        return new Score(recipe).read(recipe.layers[1]);
    }
}
