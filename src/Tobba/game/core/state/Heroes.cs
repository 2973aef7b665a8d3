/// <summary>The five forms that Tobba can take.</summary>
public enum Heroes
{
    SuperTobba,
    TobbaBetman,
    SpiderTobba,
    IronTobba,
    TobbaHulk,
}
