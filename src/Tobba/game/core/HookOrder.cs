/// <summary>What the rest of a scene relies on wakes first, wherever the builder put it.</summary>
static class HookOrder
{
    public const int GameState = -300;
    public const int BalanceStores = -200;
    public const int Pool = -100;
}
