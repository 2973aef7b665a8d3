/// <summary>What the rest of a scene relies on wakes first, and what measures the view wakes last, wherever the builder put it.</summary>
static class HookOrder
{
    public const int GameState = -300;
    public const int BalanceStores = -200;
    public const int Pool = -100;
    public const int AfterCamera = 1;
}
