namespace QuarvSDK.InputModule;

/// <summary>The animator parameter that a <see cref="QuarvAnimatedCursor"/> applies in one state.</summary>
public record struct AnimCursorDatum(string Name, CursorStateEnum CursorState, AnimatorParameter Parameter) : ICursorDatum
{
    [Obsolete("Use Parameter")] public AnimInputTypeEnum AnimInputType;
    [Obsolete("Use Parameter")] public string? AnimParameterName;
    [Obsolete("Use Parameter")] public bool AnimBoolValue;
    [Obsolete("Use Parameter")] public int AnimIntValue;
    [Obsolete("Use Parameter")] public float AnimFloatValue;

    /// <summary>The kinds of parameter, as the obsolete fields number them.</summary>
    public enum AnimInputTypeEnum
    {
        Int,
        Trigger,
        Bool,
        Float,
    }
}
