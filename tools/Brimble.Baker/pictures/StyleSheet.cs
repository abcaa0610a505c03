/*
 * Parses the style elements of a drawing into rules, then writes the declarations that match each
 * element into its attributes. A later write replaces an earlier one, so the cascade is nothing
 * but the order of writing: rules from weak to strong, then the element's own style. Selectors are
 * limited to tags, classes, ids and descendants, and read rejects the rest with an error, so
 * matches needs no case for them.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Brimble.Baker;

/// <summary>The CSS of a drawing, written into its elements so that they keep their look in any other file.</summary>
static partial class StyleSheet
{
    /// <summary>Properties that mean nothing, or something else, as an attribute.</summary>
    static readonly string[] CSS_ONLY = ["mix-blend-mode", "isolation", "font", "transform", "transform-box"];

    public sealed record Rule(string[] selector, string declarations)
    {
        /// <summary>
        /// Weights lie far enough apart for one class to beat 99 tags: "g.leaf" is 101, and "#hat
        /// .brim path" is 10101.
        /// </summary>
        public readonly int specificity = selector.SelectMany(step => simpleSelector().Matches(step))
            .Sum(part => part.Value[0] switch { '#' => 10000, '.' => 100, _ => 1 });
    }

    public static List<Rule> read(XElement root, string path)
    {
        List<Rule> rules = [];
        foreach (var style in root.Descendants(Drawing.SVG + "style"))
        {
            foreach (Match rule in ruleSyntax().Matches(comment().Replace(style.Value, "")))
            {
                // Each selector in a comma list becomes a rule of its own, because each has its
                // own specificity.
                foreach (var selector in rule.Groups[1].Value.Split(',', StringSplitOptions.TrimEntries))
                {
                    if (!supportedSelector().IsMatch(selector))
                        throw new BakeException(path, $"\"{selector}\": select by class, id or tag", style.line());
                    rules.Add(new(selector.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries),
                        rule.Groups[2].Value));
                }
            }
        }
        return rules;
    }

    public static void apply(IEnumerable<Rule> rules, XElement root)
    {
        // OrderBy is stable, so rules of equal specificity stay in the order given, and the later
        // one wins.
        var cascade = rules.OrderBy(rule => rule.specificity).ToArray();
        foreach (var element in root.DescendantsAndSelf())
        {
            // The element's own style has to be taken out before the rules run, because declare
            // puts the CSS-only properties back into that same attribute.
            var own = element.read("style") ?? "";
            element.SetAttributeValue("style", null);
            foreach (var rule in cascade.Where(rule => matches(rule.selector, element)))
                declare(element, rule.declarations);
            declare(element, own);
        }
    }

    static void declare(XElement element, string declarations)
    {
        foreach (Match declaration in declarationSyntax().Matches(declarations))
        {
            var (property, value) = (declaration.Groups[1].Value, declaration.Groups[2].Value.Trim());
            // These are appended, not replaced: "isolation:isolate;isolation:auto;" still gives
            // the last one, as CSS reads it.
            if (CSS_ONLY.Contains(property))
                element.SetAttributeValue("style", $"{element.read("style")}{property}:{value};");
            else
                element.SetAttributeValue(property, value);
        }
    }

    /// <summary>
    /// The last step must fit the element itself, and the steps before it some ancestor. Trying
    /// every ancestor matters: for "g .hat path", the nearest .hat may have no g above it while a
    /// farther one has.
    /// </summary>
    static bool matches(string[] selector, XElement element) =>
        matches(selector[^1], element)
        && (selector.Length == 1 || element.Ancestors().Any(ancestor => matches(selector[..^1], ancestor)));

    /// <summary>
    /// All parts of a step must hold: "g.leaf" asks for the tag g and the class leaf. Tags are
    /// compared without their namespace.
    /// </summary>
    static bool matches(string step, XElement element)
    {
        foreach (var found in simpleSelector().EnumerateMatches(step))
        {
            var part = step.Substring(found.Index, found.Length);
            bool isMatch = part[0] switch
            {
                '.' => element.read("class")?.Split(' ').Contains(part[1..]) ?? false,
                '#' => element.read("id") == part[1..],
                _ => element.Name.LocalName == part,
            };
            if (!isMatch)
                return false;
        }
        return true;
    }

    [GeneratedRegex(@"/\*.*?\*/", RegexOptions.Singleline)]
    private static partial Regex comment();

    [GeneratedRegex(@"([^{}]+)\{([^{}]*)\}")]
    private static partial Regex ruleSyntax();

    /// <summary>
    /// The value ends at ";" or "!", so "fill: red !important" sets fill to red, with no more
    /// weight than its rule has.
    /// </summary>
    [GeneratedRegex(@"([a-z][a-z-]*)\s*:([^;!]+)")]
    private static partial Regex declarationSyntax();

    [GeneratedRegex(@"^[\w\s.#-]+$")]
    private static partial Regex supportedSelector();

    [GeneratedRegex(@"[.#]?[\w-]+")]
    private static partial Regex simpleSelector();
}
