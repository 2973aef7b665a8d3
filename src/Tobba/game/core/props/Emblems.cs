/// <summary>The round badges of the five hero forms, 260 units across.</summary>
public static class Emblems
{
    public static Picture Of(Heroes hero) =>
        hero switch
        {
            Heroes.TobbaBetman => "emblems/moon",
            Heroes.SpiderTobba => "emblems/yarn",
            Heroes.IronTobba => "emblems/key",
            Heroes.TobbaHulk => "emblems/mitten",
            _ => "emblems/leaf",
        };
}
