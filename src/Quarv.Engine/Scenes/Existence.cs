using System.Diagnostics.CodeAnalysis;

namespace Quarv.Engine;

/// <summary>The one test for "missing or destroyed", which also works through interfaces and in generic code.</summary>
public static class Existence
{
    /// <summary>Whether a value is there: not null and not destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this object? value) => value is not (null or IDestroyable { IsDestroyed: true });

    /// <summary>Null in place of a destroyed value, for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNull<T>(this T? value) where T : class => value.Exists() ? value : null;
}
