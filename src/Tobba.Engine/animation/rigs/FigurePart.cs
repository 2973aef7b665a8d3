using System.Numerics;
using System.Xml.Linq;

namespace Tobba.Engine;

/// <summary>One piece of a figure: its joint, and a picture for each mix of details that it is asked to show.</summary>
sealed class FigurePart
{
    public const string NoAttachment = "none";
    public const string NormalFace = "normal";

    /// <summary>Gear may stick out of the drawing's frame by this much without being cut off.</summary>
    const float Overhang = 120;

    static readonly string[] Definitions = ["defs", "style", "clipPath", "linearGradient", "radialGradient", "title"];

    readonly PartDrawing? drawing;
    readonly PartPage? page;
    readonly Vec2? tip;

    /// <summary>For each element of the part, in document order, which of the rules it follows, or -1 for none.</summary>
    readonly int[] ruleOf = [];
    readonly Func<RigSkin, string, string, bool>[] rules = [];
    readonly Dictionary<UInt128, Picture?> pictures = [];
    Vec2? pivot;

    public FigurePart(string name, Vec2? pivot) => (Name, FirstAttachment, this.pivot) = (name, name, pivot);

    FigurePart(XElement group, PartPage page)
        : this((string?)group.Attribute("id") ?? "", Point(group, "data-pivot"))
    {
        (drawing, this.page) = (new PartDrawing(group, out var elements), page);
        tip = Point(group, "data-tip");
        DrawnAim = tip - pivot is { } limb ? MathF.Atan2(limb.X, limb.Y) * Maths.ToDegrees : 0;
        NamedBone = (string?)group.Attribute("data-bone");
        FirstAttachment = (string?)group.Attribute("data-show") ?? Name;
        SitsOnTop = (string?)group.Attribute("data-at") == "top";
        Sway = (float?)group.Attribute("data-sway") ?? 0;
        Spin = (float?)group.Attribute("data-spin") ?? 0;

        var distinct = new List<DetailRule>();
        ruleOf = new int[elements.Length];
        for (int i = 0; i < elements.Length; i++)
        {
            ruleOf[i] = -1;
            if (DetailRule.Of(elements[i]) is not { } rule)
                continue;
            if (!distinct.Contains(rule))
                distinct.Add(rule);
            ruleOf[i] = distinct.IndexOf(rule);
        }
        rules = [.. distinct.Select(rule => rule.Compile())];
        Faces = [.. distinct.SelectMany(rule => KeyText.Words(rule.Faces ?? "")).Append(NormalFace).Distinct()];
    }

    public string Name { get; }
    public string? NamedBone { get; private set; }
    public int Parent { get; private set; } = -1;
    public Vec2 Pivot => pivot ?? default;

    /// <summary>The hand of an arm; for any other part, its pivot.</summary>
    public Vec2 Tip => tip ?? Pivot;

    /// <summary>How far from hanging straight down it was drawn, in degrees.</summary>
    public float DrawnAim { get; }

    public string FirstAttachment { get; private set; }
    public string[] Faces { get; } = [];
    public float Sway { get; }
    public float Spin { get; }
    public bool IsSoft { get; set; }
    public bool SitsOnTop { get; }

    /// <summary>For an accent, which many figures share: from its picture's units to this figure's.</summary>
    public Matrix3x2? Fitting { get; private set; }

    public static FigurePart[] AllOf(string name, XElement svg)
    {
        var isDefinition = svg.Elements().ToLookup(element => Definitions.Contains(element.Name.LocalName));
        var page = new PartPage(name, svg, isDefinition[true], RigFiles.FrameOf(name, svg).Grown(Overhang));
        return [.. isDefinition[false].Select(group => new FigurePart(group, page))];
    }

    /// <summary>This accent, hidden, on one figure's bone. The pictures stay shared.</summary>
    public FigurePart FittedTo(FigurePart bone, Vec2 at, float unit)
    {
        var fitted = (FigurePart)MemberwiseClone();
        (fitted.NamedBone, fitted.pivot, fitted.FirstAttachment) = (bone.Name, at, NoAttachment);
        var along = Matrix3x2.CreateRotation(-bone.DrawnAim * Maths.ToRadians);
        fitted.Fitting = Matrix3x2.CreateScale(unit) * along * Matrix3x2.CreateTranslation(at);
        return fitted;
    }

    /// <summary>A part without a joint of its own turns where it is held.</summary>
    public void RideOn(int index, FigurePart parent)
    {
        Parent = index;
        pivot ??= parent.Tip;
    }

    /// <summary>Null when there is nothing to see.</summary>
    public Picture? PictureFor(RigSkin skin, string face, string attachment)
    {
        if (drawing is null || attachment == NoAttachment)
            return null;
        if (!Faces.Contains(face))
            face = NormalFace;
        UInt128 passed = 0;
        for (var i = 0; i < rules.Length; i++)
            if (rules[i](skin, face, attachment))
                passed |= UInt128.One << i;
        return pictures.TryGetValue(passed, out var picture) ? picture : pictures[passed] = Cut(drawing, passed);
    }

    Picture? Cut(PartDrawing drawing, UInt128 passed)
    {
        return drawing.HasInk(Shows) ? page!.PictureOf(drawing, Shows) : null;

        bool Shows(int element) => ruleOf[element] is var rule && (rule < 0 || (passed >> rule & 1) != 0);
    }

    static Vec2? Point(XElement element, string attribute) =>
        (string?)element.Attribute(attribute) switch
        {
            null => null,
            var text when KeyText.Words(text.Replace(',', ' ')) is [var x, var y] => new(
                float.Parse(x),
                float.Parse(y)
            ),
            var text => throw new FormatException($"\"{text}\" is not a point"),
        };
}
