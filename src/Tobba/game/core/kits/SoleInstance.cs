/// <summary>For behaviours of which only one may be alive at a time.</summary>
public static class SoleInstance
{
    /// <summary>Takes the place if it is free. A latecomer is destroyed at once, with its whole object if asked.</summary>
    public static bool TryBecome<T>(this T newcomer, ref T? instance, bool takesOwnerAlong = false)
        where T : Component
    {
        if (instance == null)
        {
            instance = newcomer;
            return true;
        }

        if (takesOwnerAlong)
            newcomer.Owner.DestroyNow();
        else
            newcomer.DestroyNow();
        return false;
    }
}
