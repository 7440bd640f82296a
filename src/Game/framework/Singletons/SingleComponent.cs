/// <summary>What the two component singletons share: the one live instance of a type, and what a second one does.</summary>
internal static class SingleComponent
{
    /// <summary>
    /// Keeps a waking component as the instance when there is none. A second one destroys its own object.
    /// </summary>
    /// <returns>Whether the component is the instance, and so initialises.</returns>
    public static bool Claim<T>(ref T? instance, T waking)
        where T : Component
    {
        if (!instance.IsAlive())
        {
            instance = waking;
        }
        else if (instance.Object != waking.Object)
        {
            waking.Object.Destroy();
            return false;
        }

        return true;
    }
}
