using System.Xml.Linq;

namespace Tobba.Engine;

/// <summary>A drawing without its parts: the page on which each of them is painted alone.</summary>
sealed class PartPage(string name, XElement svg, IEnumerable<XElement> definitions, Rect bounds)
{
    /// <summary>A picture of one part, of which only the elements that pass the test are kept.</summary>
    public Picture PictureOf(XElement group, Func<XElement, bool> keeps) =>
        SvgPicture.FromMarkup($"{name}/{group.Attribute("id")?.Value}", bounds, () => Markup(group, keeps));

    string Markup(XElement group, Func<XElement, bool> keeps)
    {
        // Pictures are painted on any thread, and even reading a tree of elements may change it.
        lock (svg)
        {
            var style = svg.Attributes()
                .Where(attribute => attribute.Name.LocalName is not ("viewBox" or "width" or "height"));
            var frame = new XAttribute("viewBox", $"{bounds.X} {bounds.Y} {bounds.Width} {bounds.Height}");
            return new XElement(svg.Name, style, frame, definitions, Kept(group)).ToString(
                SaveOptions.DisableFormatting
            );
        }

        XElement Kept(XElement element) =>
            new(element.Name, element.Attributes(), element.Elements().Where(keeps).Select(Kept));
    }
}
