/*
 * Loads an SVG file into an element tree that the rest of the baker can query and copy from. The
 * constructor brings every element into the SVG namespace and indexes the ids, then applies the
 * style rules, the kit's ahead of the file's own. Failures to load and mistakes found later become
 * a BakeException that names the file, with a line where one is known.
 */
using System.Xml;
using System.Xml.Linq;

namespace Brimble.Baker;

/// <summary>One SVG file, with its styles and the kit's written into its elements.</summary>
sealed class Drawing
{
    public static readonly XNamespace SVG = "http://www.w3.org/2000/svg";

    public readonly string path;
    public readonly XElement root;

    readonly List<StyleSheet.Rule> rules;
    readonly Dictionary<string, XElement> elementsById = [];

    /// <summary>
    /// The kit itself is built with a null kit and so has only its own rules.
    /// </summary>
    public Drawing(string path, Drawing? kit)
    {
        this.path = path;
        root = load(path);
        foreach (var element in root.DescendantsAndSelf())
        {
            element.Name = SVG + element.Name.LocalName;
            if (element.read("id") is { } id && !elementsById.TryAdd(id, element))
                throw mistake(element, $"the id \"{id}\" is used twice");
        }

        rules = [.. kit?.rules ?? [], .. StyleSheet.read(root, path)];
        StyleSheet.apply(rules, root);
    }

    public XElement? find(string id) => elementsById.GetValueOrDefault(id);

    public BakeException mistake(XElement at, string message) =>
        new(path, at.AncestorsAndSelf().FirstOrDefault(Markup.isRegion) is { } region
            ? $"region \"{region.read("data-region")}\": {message}"
            : message, at.line());

    static XElement load(string path)
    {
        try
        {
            // Without SetLineInfo, mistake would have no line to report.
            return XElement.Load(path, LoadOptions.SetLineInfo | LoadOptions.PreserveWhitespace);
        }
        catch (XmlException error)
        {
            throw new BakeException(path, error.Message, error.LineNumber);
        }
        catch (IOException error)
        {
            throw new BakeException(path, error.Message);
        }
    }
}
