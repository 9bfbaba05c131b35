namespace QuarvSDK.InputModule;

/// <summary>The animator parameter that a <see cref="QuarvAnimatedCursor"/> applies in one state.</summary>
public record struct AnimCursorDatum(string Name, CursorStateEnum CursorState, AnimatorParameter Parameter) : ICursorDatum
{
    /// <summary>The kind of animator parameter; use <c>Parameter</c>.</summary>
    [Obsolete("Use Parameter")] public AnimInputTypeEnum AnimInputType;

    /// <summary>The animator parameter's name; use <c>Parameter</c>.</summary>
    [Obsolete("Use Parameter")] public string? AnimParameterName;

    /// <summary>The bool to set; use <c>Parameter</c>.</summary>
    [Obsolete("Use Parameter")] public bool AnimBoolValue;

    /// <summary>The int to set; use <c>Parameter</c>.</summary>
    [Obsolete("Use Parameter")] public int AnimIntValue;

    /// <summary>The float to set; use <c>Parameter</c>.</summary>
    [Obsolete("Use Parameter")] public float AnimFloatValue;

    /// <summary>The kinds of parameter, as the obsolete fields number them.</summary>
    public enum AnimInputTypeEnum
    {
        /// <summary>An integer parameter.</summary>
        Int,
        /// <summary>A trigger.</summary>
        Trigger,
        /// <summary>A bool parameter.</summary>
        Bool,
        /// <summary>A float parameter.</summary>
        Float,
    }
}
