using System.Xml;
using System.Xml.Linq;

namespace Brimble.Baker;

/// <summary>What the baker asks of a drawing's elements.</summary>
static class Markup
{
    static readonly string[] VISIBLE =
        ["g", "use", "path", "rect", "circle", "ellipse", "line", "polyline", "polygon", "text", "image", "svg"];

    public static string? read(this XElement element, string attribute) => element.Attribute(attribute)?.Value;

    public static int line(this XElement element) => ((IXmlLineInfo)element).LineNumber;

    public static bool isRegion(this XElement element) => element.read("data-region") is not null;

    /// <summary>False for definitions, which show only where something refers to them.</summary>
    public static bool isShape(this XElement element) => VISIBLE.Contains(element.Name.LocalName);

    public static bool isHidden(this XElement element) =>
        element.read("display") == "none" || element.read("visibility") == "hidden";

    public static XElement without(this XElement element, params string[] attributes)
    {
        element.Attributes().Where(attribute => attributes.Contains(attribute.Name.LocalName)).Remove();
        return element;
    }

    public static XElement unhidden(this XElement element) => element.without("display", "visibility");

    /// <summary>The numbers of an attribute; none if it is absent or holds anything else.</summary>
    public static float[] numbers(this XElement element, string attribute)
    {
        var words = (element.read(attribute) ?? "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        return words.All(word => float.TryParse(word, out float number) && float.IsFinite(number))
            ? [.. words.Select(float.Parse)]
            : [];
    }
}
