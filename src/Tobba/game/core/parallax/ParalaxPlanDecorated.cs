/// <summary>A plane that scatters props over each tile as it comes round.</summary>
public sealed class ParalaxPlanDecorated : ParalaxPlan
{
    /// <summary>The spots on a tile that may carry a prop.</summary>
    public readonly record struct BackDecorPos(List<Vec2> Positions);

    /// <summary>The props that go with one sprite.</summary>
    public readonly record struct BackDecorFixed(int ActiveSprite, List<BackDecorFixedPos> Data);

    /// <summary>The props that fit one spot.</summary>
    public readonly record struct BackDecorFixedPos(int Pos, List<Template> Prefab);

    public float dec_z_offset = 0.01f;
    public float emptyDecorationChance;

    /// <summary>The chance that a spot stays empty although a prop fits it.</summary>
    public float DecFixedChance;

    /// <summary>By sprite index.</summary>
    public List<BackDecorPos> BackgroundDecPos = [];
    public List<BackDecorFixed> DecPrefabFixed = [];

    readonly List<List<SceneObject>> DecObjects = [];

    public override void SpawnDecoration(int background)
    {
        var tile = background < 0 ? ActiveBackground : background;
        while (DecObjects.Count < BacksT.Count)
            DecObjects.Add([]);

        var props = DecObjects[tile];
        Clear(props);
        if (ActiveSprite >= BackgroundDecPos.Count)
            return;

        var spots = BackgroundDecPos[ActiveSprite].Positions;
        for (var spot = 0; spot < spots.Count; spot++)
        {
            if (Dice.Value > emptyDecorationChance && ChooseProp(spot) is { } prop)
                props.Add(CreateDecoration(prop, spots[spot], tile));
        }
    }

    public override void Release()
    {
        DecObjects.ForEach(Clear);
        DecObjects.Clear();
    }

    public SceneObject CreateDecoration(Template target, Vec3 pos, int background)
    {
        var prop = target.Instantiate(BacksT[background]);
        prop.LocalPosition = pos with { Z = dec_z_offset };
        return prop;
    }

    static void Clear(List<SceneObject> props)
    {
        props.ForEach(prop => prop.Destroy());
        props.Clear();
    }

    Template? ChooseProp(int spot)
    {
        foreach (var (sprite, choices) in DecPrefabFixed)
        {
            var match = sprite == ActiveSprite ? choices.FindIndex(choice => choice.Pos == spot) : -1;
            if (match >= 0 && Dice.Value > DecFixedChance && choices[match].Prefab.Count > 0)
                return Dice.Pick<Template>(choices[match].Prefab);
        }

        return null;
    }
}
