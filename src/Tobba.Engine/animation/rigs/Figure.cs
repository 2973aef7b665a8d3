using System.Xml.Linq;

namespace Tobba.Engine;

/// <summary>A rig's drawing, cut into parts. Every part is also a bone and a slot.</summary>
sealed class Figure : IShared
{
    public const int Ground = 0;
    public const int Root = 1;

    /// <summary>Motions are written for a figure of this height.</summary>
    const float StandardHeight = 270;

    /// <summary>How much of its frame a figure is taken to fill, if it does not give its height.</summary>
    const float FrameFilled = 0.9f;

    /// <summary>The top of the head is taken to lie this far down its frame.</summary>
    const float HeadRoom = 0.12f;

    static readonly Dictionary<string, Figure> loaded = [];

    readonly int[] indexByName;

    Figure(string name, XElement svg, MotionLibrary? plan = null)
    {
        Plan = plan ?? MotionLibrary.OfPlan((string?)svg.Attribute("data-plan") ?? "two-legged");
        Frame = RigFiles.FrameOf(name, svg);
        var height = (float?)svg.Attribute("data-height") ?? Frame.Height * FrameFilled;
        Unit = height / StandardHeight;

        var drawn = FigurePart.AllOf(name, svg);
        var hips = drawn.FirstOrDefault(part => part.Name == "body")?.Pivot ?? default;
        Vec2[] pivots = [default, default, new(0, Frame.Max.Y - height / 2), hips];
        Parts = [.. PartNames.Backbone.Zip(pivots, (bone, pivot) => new FigurePart(bone, pivot)), .. drawn];
        Parts = [.. Parts, .. Plan.Accents.Select(Fit).OfType<FigurePart>()];

        var numbers = Array.ConvertAll(Parts, part => PartNames.NumberOf(part.Name));
        indexByName = [.. Enumerable.Range(0, PartNames.Count).Select(number => Array.IndexOf(numbers, number))];
        Shadow = IndexOf("shadow");
        ParentsFirst = LinkBones();
    }

    public static Figure Blank => field ??= new("blank", XElement.Parse("""<svg viewBox="0 0 0 0"/>"""), new([], null));

    public MotionLibrary Plan { get; }
    public Rect Frame { get; }

    /// <summary>This drawing's units for one unit of a motion.</summary>
    public float Unit { get; }

    /// <summary>The backbone, then what is drawn, back to front.</summary>
    public FigurePart[] Parts { get; }

    public int[] ParentsFirst { get; }
    public int Shadow { get; }

    public static bool Exists(string name) => Content.Exists($"{RigFiles.Folder}/{name}.svg");

    public static Figure Load(string name) =>
        loaded.GetValueOrDefault(name) ?? (loaded[name] = new(name, RigFiles.ReadDrawing(name)));

    /// <summary>The index of a part, or -1 if this figure lacks it.</summary>
    public int IndexOf(int nameNumber) => nameNumber < indexByName.Length ? indexByName[nameNumber] : -1;

    public int IndexOf(string name) => IndexOf(PartNames.NumberOf(name));

    /// <summary>An accent goes on the first of its bones that the figure has, unless the figure draws its own.</summary>
    FigurePart? Fit(FigurePart accent)
    {
        var bone = KeyText.Words(accent.NamedBone ?? "").Select(Drawn).FirstOrDefault(part => part is not null);
        if (bone is null || Drawn(accent.Name) is not null)
            return null;
        var top = bone.Pivot with { Y = Frame.Y + Frame.Height * HeadRoom };
        return accent.FittedTo(bone, accent.SitsOnTop ? top : bone.Tip, Unit);

        FigurePart? Drawn(string name) => Parts.FirstOrDefault(part => part.Name == name);
    }

    int[] LinkBones()
    {
        var order = new List<int> { Ground };
        for (var index = Root; index < Parts.Length; index++)
            Link(index, depth: 0);
        return [.. order];

        void Link(int index, int depth)
        {
            if (order.Contains(index))
                return;
            if (depth > Parts.Length)
                throw new FormatException($"the part \"{Parts[index].Name}\" rides on itself");
            var parent = index < PartNames.Backbone.Length ? index - 1 : ParentOf(Parts[index]);
            Link(parent, depth + 1);
            Parts[index].RideOn(parent, Parts[parent]);
            Parts[index].IsSoft = Plan.IsSoft(Parts[index].Name);
            order.Add(index);
        }
    }

    /// <summary>A standard part whose bone was left out of the drawing rides on the next one up.</summary>
    int ParentOf(FigurePart part)
    {
        if (part.NamedBone is { } named)
            return IndexOf(named) is >= 0 and var index
                ? index
                : throw new FormatException($"\"{part.Name}\" rides on \"{named}\", which is not drawn");
        var bone = Plan.ParentOf(part.Name);
        while (IndexOf(bone) < 0)
            bone = Plan.ParentOf(bone);
        return IndexOf(bone);
    }
}
