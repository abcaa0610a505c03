namespace Brimble.Baker;

/// <summary>Breaks a text into as few lines as fit, evenly, and if it can where a reader would draw breath.</summary>
static class LineBreaker
{
    /// <summary>A line costs the square of how full it is, and this besides: more than any evenness is worth.</summary>
    const float LINE_COST = 10;

    const float CLAUSE_BREAK_COST = 0.06f;
    const float PHRASE_BREAK_COST = 0.2f;

    /// <summary>A word this short is mostly an article or a preposition, which belongs with the next.</summary>
    const int SHORT_WORD = 3;
    const float SHORT_WORD_BREAK_COST = 0.26f;

    public static IEnumerable<string> lines(IReadOnlyList<Word> words, float room)
    {
        // For each word, the best way to set the rest of the text if a line starts with it.
        var best = new (float cost, string line, int next)[words.Count + 1];
        for (int first = words.Count - 1; first >= 0; first--)
        {
            best[first].cost = float.PositiveInfinity;
            var line = words[first].letters;
            for (int next = first + 1; next <= words.Count; next++)
            {
                float cost = LINE_COST + MathF.Pow(line.width / room, 2) + best[next].cost
                    + (next < words.Count ? breakCost(words[next - 1].written) : 0);
                if (cost < best[first].cost)
                    best[first] = (cost, line.codes, next);
                if (next == words.Count || !(line += words[next].spaceBefore + words[next].letters).fits(room))
                    break;
            }
        }

        for (int first = 0; first < words.Count; first = best[first].next)
            yield return best[first].line;
    }

    static float breakCost(string after) =>
        ".!?।؟。！？…".Contains(after[^1]) ? 0
        : ",:–،，：".Contains(after[^1]) ? CLAUSE_BREAK_COST
        : after.Length > SHORT_WORD ? PHRASE_BREAK_COST
        : SHORT_WORD_BREAK_COST;
}
