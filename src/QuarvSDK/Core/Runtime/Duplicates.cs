namespace QuarvSDK;

/// <summary>What the singleton bases do with a second instance.</summary>
internal static class Duplicates
{
    public static void DestroyRootOf(Component duplicate)
    {
        var root = duplicate.Owner.Root;
        if (App.IsEditor)
            root.DestroyNow();
        else
            root.Destroy();
    }
}
