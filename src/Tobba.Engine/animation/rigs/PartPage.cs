using System.Xml.Linq;

namespace Tobba.Engine;

/// <summary>
/// A drawing without its parts: the page on which each of them is painted alone. It keeps only the drawing's own
/// attributes and definitions, since figures stay loaded for the whole run and a drawing's tree of elements takes
/// four to five times the memory of its markup.
/// </summary>
sealed class PartPage
{
    readonly string name;
    readonly Rect bounds;
    readonly XElement page;

    public PartPage(string name, XElement svg, IEnumerable<XElement> definitions, Rect bounds)
    {
        (this.name, this.bounds) = (name, bounds);
        var style = svg.Attributes()
            .Where(attribute => attribute.Name.LocalName is not ("viewBox" or "width" or "height"));
        var frame = new XAttribute("viewBox", $"{bounds.X} {bounds.Y} {bounds.Width} {bounds.Height}");
        page = new XElement(svg.Name, style, frame, definitions);
    }

    /// <summary>A picture of one part, of which only the elements that pass the test are kept.</summary>
    /// <param name="keeps">Asked of each element's place in the part, counted in document order from the part itself.</param>
    public Picture PictureOf(PartDrawing part, Func<int, bool> keeps) =>
        SvgPicture.FromMarkup($"{name}/{part.Id}", bounds, () => Markup(part, keeps));

    string Markup(PartDrawing part, Func<int, bool> keeps)
    {
        var group = part.Read();
        var places = PartDrawing.PlacesOf(group);
        // Read alone, the part declares the namespaces that the page declares already.
        var kept = new XElement(
            group.Name,
            group.Attributes().Where(attribute => !attribute.IsNamespaceDeclaration),
            group.Elements().Where(Keeps).Select(Kept)
        );

        // Pictures are painted on any thread, and even reading a tree of elements may change it.
        lock (page)
            return new XElement(page.Name, page.Attributes(), page.Nodes(), kept).ToString(
                SaveOptions.DisableFormatting
            );

        bool Keeps(XElement element) => keeps(places[element]);

        XElement Kept(XElement element) =>
            new(element.Name, element.Attributes(), element.Elements().Where(Keeps).Select(Kept));
    }
}

/// <summary>
/// One part of a drawing as its markup, read into a tree of elements only while a picture of it is made, and what
/// the figure needs to know of that tree's shape beforehand.
/// </summary>
sealed class PartDrawing
{
    readonly byte[] markup;

    /// <summary>For each element, counted in document order from the part itself, where its parent is; the part's own is -1.</summary>
    readonly int[] parents;

    readonly bool[] isGroup;

    public PartDrawing(XElement group, out XElement[] elements)
    {
        Id = group.Attribute("id")?.Value;
        elements = [.. group.DescendantsAndSelf()];
        var places = PlacesOf(group);
        (parents, isGroup) = (new int[elements.Length], new bool[elements.Length]);
        for (int i = 0; i < elements.Length; i++)
        {
            parents[i] = i > 0 ? places[elements[i].Parent!] : -1;
            isGroup[i] = elements[i].Name.LocalName == "g";
        }
        markup = System.Text.Encoding.UTF8.GetBytes(group.ToString(SaveOptions.DisableFormatting));
    }

    public string? Id { get; }

    /// <summary>Each element's place in document order, counted from the part itself.</summary>
    public static Dictionary<XElement, int> PlacesOf(XElement group)
    {
        var places = new Dictionary<XElement, int>();
        foreach (var element in group.DescendantsAndSelf())
            places[element] = places.Count;
        return places;
    }

    public XElement Read()
    {
        using var stream = new MemoryStream(markup, writable: false);
        return XElement.Load(stream);
    }

    /// <summary>
    /// Whether anything would be seen of the part: an element that shows and is not a group, or a group that shows and
    /// holds such an element.
    /// </summary>
    public bool HasInk(Func<int, bool> shows)
    {
        var holdsInk = new bool[parents.Length];
        for (int i = parents.Length - 1; i > 0; i--)
            if (shows(i) && (!isGroup[i] || holdsInk[i]))
                holdsInk[parents[i]] = true;
        return shows(0) && (!isGroup[0] || holdsInk[0]);
    }
}
