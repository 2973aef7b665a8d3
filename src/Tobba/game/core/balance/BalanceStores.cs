public static class BalanceStores
{
    /// <summary>Gives a scene its two balance stores, ready before anything else in it is created.</summary>
    public static void AddBalanceStores(this Scene scene)
    {
        scene.Add(nameof(SaveManager)).Add(new SaveManager { Order = HookOrder.BalanceStores });
        scene.Add(nameof(SaveManagerHeroes)).Add(new SaveManagerHeroes { Order = HookOrder.BalanceStores });
    }
}
