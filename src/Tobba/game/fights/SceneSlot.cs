static class SceneSlot
{
    /// <summary>Makes a component the one of its kind in the scene. A latecomer is removed instead.</summary>
    public static bool Claim<T>(this T newcomer, ref T? holder)
        where T : Component
    {
        if (holder != null)
        {
            newcomer.DestroyNow();
            return false;
        }

        holder = newcomer;
        return true;
    }
}
