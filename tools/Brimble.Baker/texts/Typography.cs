using System.Text.RegularExpressions;

namespace Brimble.Baker;

/// <summary>Turns punctuation as people type it into the punctuation that the fonts have.</summary>
static class Typography
{
    /// <summary>Applied in order; a rule without languages holds for all.</summary>
    static readonly (string languages, string pattern, string replacement)[] RULES =
    [
        ("", @"[\u200B\u200E\u200F\u061C\uFEFF]", ""),
        ("", @"[\p{Zs}\t]+", " "),
        ("", @" ?\n ?", "\n"),
        ("", "« ?| ?»|[\"„‘’‚]", "'"),
        ("en ru it es ar hi vi tr fr pt id", "[“”]", "'"),
        ("en ru it es ar hi vi tr fr pt id", "…", "..."),
        ("en ru it es ar hi vi tr fr pt id", "—", "–"),
        ("en ru it es vi tr fr pt id", ";", ","),
        ("", "\u2011", "-"),

        // A line could break at these spaces, and leave a mark or a coin alone on the next.
        ("", " (?=[!?:,।؟،](?!\\S)|[!?]{2})", ""),
        ("", $"(?<={TextFile.PARAMETER}) (?=Ø)|(?<=Ø) (?={TextFile.PARAMETER})", ""),

        ("fr", @"(?<![!?])(?=[!?:]+(?!\S))", $"{SpareCells.NO_BREAK_SPACE}"),
        ("ar", @"\?", "؟"),
        ("ar", ";", "؛"),
        ("ar", @",(?!\d)", "،"),
    ];

    public static string tidy(string text, string langCode) => RULES
        .Where(rule => rule.languages == "" || rule.languages.Contains(langCode))
        .Aggregate(text, (result, rule) => Regex.Replace(result, rule.pattern, rule.replacement));
}
