namespace QuarvSDK.Toolkit.UI;

/// <summary>Stores a setting only when it differs, so that a property can skip its follow-up.</summary>
internal static class SetPropertyUtility
{
    public static bool Set<T>(ref T current, T value)
    {
        if (EqualityComparer<T>.Default.Equals(current, value))
            return false;

        current = value;
        return true;
    }
}
