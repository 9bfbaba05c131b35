namespace QuarvSDK.InputModule;

/// <summary>A cursor that shows its state through an animator.</summary>
public class QuarvAnimatedCursor : QuarvStateCursor<AnimCursorDatum>
{
    /// <summary>Set when input comes on.</summary>
    public AnimatorParameter InputEnabledParameter;
    /// <summary>Set when input goes off.</summary>
    public AnimatorParameter InputDisabledParameter;
    /// <summary>The cursor's animator.</summary>
    public Animator? CursorAnimator;

    /// <summary>Set when input comes on; use <c>InputEnabledParameter</c>.</summary>
    [Obsolete("Use InputEnabledParameter")] public AnimCursorDatum EnableStateData;

    /// <summary>Set when input goes off; use <c>InputDisabledParameter</c>.</summary>
    [Obsolete("Use InputDisabledParameter")] public AnimCursorDatum DisableStateData;

    /// <inheritdoc/>
    public override void OnInputEnabled()
    {
        base.OnInputEnabled();
        SetAnimatorParameter(InputEnabledParameter);
    }

    /// <inheritdoc/>
    public override void OnInputDisabled()
    {
        base.OnInputDisabled();
        SetAnimatorParameter(InputDisabledParameter);
    }

    /// <inheritdoc/>
    protected override void OnActiveModifier(QuarvCursorModifier? modifier)
    {
        base.OnActiveModifier(modifier);
        if (modifier == null)
        {
            OnCursorStateChange(CursorStateEnum.None);
        }
        else if (modifier.CursorParameters is { Length: > 0 } parameters)
        {
            OnCursorStateChange(CursorStateEnum.Contextual);
            foreach (var parameter in parameters)
                SetAnimatorParameter(parameter);
        }
    }

    /// <inheritdoc/>
    protected override void Show(AnimCursorDatum entry) => SetAnimatorParameter(entry.Parameter);

    /// <summary>Sets one parameter on the cursor's animator.</summary>
    protected void SetAnimatorParameter(AnimatorParameter parameter)
    {
        if (CursorAnimator.Exists())
            parameter.ApplyTo(CursorAnimator);
    }
}
