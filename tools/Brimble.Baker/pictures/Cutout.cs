using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;

namespace Brimble.Baker;

/// <summary>Copies a piece of a drawing, with all that it refers to, into an SVG that stands alone.</summary>
/// <remarks>That text is all that its picture depends on, so it is also the picture's key in the cache.</remarks>
sealed partial class Cutout(ArtFolder art)
{
    /// <summary>What a group around a region does for the assembled view only; the rest reaches the region.</summary>
    static readonly string[] NOT_INHERITED = ["opacity", "filter", "clip-path", "mask", "style"];

    static readonly string[] VIEWPORT = ["x", "y", "width", "height", "viewBox", "preserveAspectRatio", "version"];

    readonly XElement definitions = new(Drawing.SVG + "defs");
    readonly Dictionary<XElement, string> definedIds = [];
    readonly HashSet<XElement> beingDefined = [];
    int definitionsCount;

    /// <summary>One frame of a region, without the regions inside it, where its ancestors put it.</summary>
    public string ofFrame(Drawing drawing, XElement region, XElement frame, SKRect view)
    {
        var body = copy(drawing, frame, child => !child.isRegion()).unhidden();
        foreach (var ancestor in frame.Ancestors())
        {
            var group = groupLike(drawing, ancestor, body).unhidden();
            body = ancestor == region ? group : group.without(NOT_INHERITED);
        }
        return document(body, view);
    }

    /// <summary>The whole drawing, each sheet showing the first frame that is not hidden.</summary>
    public string ofDrawing(Drawing drawing, SKRect view)
    {
        var spareFrames = drawing.root.Descendants().Where(Frame.isSheet)
            .SelectMany(sheet => Frame.childrenOf(sheet).Where(f => !f.isHidden() && !Frame.isBlank(f)).Skip(1))
            .ToHashSet();
        var whole = copy(drawing, drawing.root, child => !spareFrames.Contains(child));
        whole.Name = Drawing.SVG + "g";
        return document(whole.without(VIEWPORT), view);
    }

    string document(XElement body, SKRect view) =>
        new XElement(Drawing.SVG + "svg",
            new XAttribute("width", view.Width),
            new XAttribute("height", view.Height),
            new XAttribute("viewBox", $"{view.Left} {view.Top} {view.Width} {view.Height}"),
            definitions,
            body).ToString(SaveOptions.DisableFormatting);

    XElement groupLike(Drawing drawing, XElement original, XElement content) =>
        new XElement(Drawing.SVG + "g", copyAttributes(drawing, original), content).without(VIEWPORT);

    XElement copy(Drawing drawing, XElement original, Func<XElement, bool> isWanted)
    {
        var element = new XElement(original.Name, copyAttributes(drawing, original));
        bool isWriting = original.Name.LocalName is "text" or "tspan" or "textPath";
        foreach (var node in original.Nodes())
        {
            if (node is XText text && isWriting)
                element.Add(text.Value);
            else if (node is XElement child && !isDefinition(child) && isWanted(child))
                element.Add(copy(drawing, child, isWanted));
        }

        if (isWriting)
            setFont(drawing, original, element);
        if (original.Name.LocalName == "text")
            moveSpacesBack(element);
        return element;
    }

    /// <summary>Svg.Skia finds no font for a run that starts with a space, and leaves the run out.</summary>
    static void moveSpacesBack(XElement text)
    {
        XText? before = null;
        foreach (var run in text.DescendantNodes().OfType<XText>().ToArray())
        {
            var words = run.Value.TrimStart();
            if (words != run.Value)
                before?.Value += " ";
            run.Value = words;
            before = words == "" ? before : run;
        }
    }

    static bool isDefinition(XElement element) =>
        element.Name.LocalName is "defs" or "style" or "title" or "desc" or "symbol" or "filter" or "clipPath"
            or "mask" or "pattern" or "linearGradient" or "radialGradient" or "marker";

    List<XAttribute> copyAttributes(Drawing drawing, XElement original) =>
    [
        .. from attribute in original.Attributes()
           let name = attribute.Name.LocalName
           where !attribute.IsNamespaceDeclaration && name is not ("id" or "class") && !name.StartsWith("data-")
           select name == "href"
               ? new XAttribute(name, define(drawing, original, attribute.Value))
               : new XAttribute(attribute.Name, url().Replace(attribute.Value,
                   link => $"url({define(drawing, original, link.Groups[1].Value)})")),
    ];

    /// <summary>Brings in what a link points at, under an id of its own, and answers the link to that copy.</summary>
    string define(Drawing drawing, XElement user, string link)
    {
        var (home, target) = resolve(drawing, user, link);
        // The renderer keeps what a filter made of a shape, colour and all, so each use has a copy to itself.
        if (user.Name.LocalName != "use" && definedIds.TryGetValue(target, out var known))
            return $"#{known}";
        if (!beingDefined.Add(target))
            throw drawing.mistake(user, $"\"{link}\" refers to itself");

        var definition = copy(home, target, _ => true).unhidden();
        beingDefined.Remove(target);
        var id = definedIds[target] = $"d{definitionsCount++}";
        definition.SetAttributeValue("id", id);
        definitions.Add(definition);
        return $"#{id}";
    }

    (Drawing home, XElement target) resolve(Drawing drawing, XElement user, string link)
    {
        if (link.Split('#') is not [var file, var id])
            throw drawing.mistake(user, $"\"{link}\" is neither #id nor file.svg#id");

        var path = Path.Combine(Path.GetDirectoryName(drawing.path)!, file);
        if (file != "" && !File.Exists(path))
            throw drawing.mistake(user, $"there is no file \"{file}\"");

        Drawing[] homes = file == "" ? [drawing, art.kit] : [art.open(path)];
        return homes.FirstOrDefault(candidate => candidate.find(id) is not null) is { } home
            ? (home, home.find(id)!)
            : throw drawing.mistake(user, $"there is no \"{link}\"");
    }

    void setFont(Drawing drawing, XElement original, XElement element)
    {
        var text = string.Concat(original.Nodes().OfType<XText>().Select(node => node.Value));
        var family = original.AncestorsAndSelf().Select(e => e.read("font-family")).FirstOrDefault(f => f is not null);
        element.SetAttributeValue("font-family", art.lettering.choose(family, text)
            ?? throw drawing.mistake(original, $"no font in content/fonts has all of \"{text}\""));
        // The files have their weight already; asking for more would smear them.
        element.SetAttributeValue("font-weight", "normal");
        element.SetAttributeValue("data-fonts", art.lettering.version);
    }

    [GeneratedRegex("""url\(\s*['"]?([^)'"]*)['"]?\s*\)""")]
    private static partial Regex url();
}
