namespace QuarvSDK.InputModule;

/// <summary>A cursor that shows its state through an animator.</summary>
public class QuarvAnimatedCursor : QuarvStateCursor<AnimCursorDatum>
{
    public AnimatorParameter InputEnabledParameter;
    public AnimatorParameter InputDisabledParameter;
    public Animator? CursorAnimator;

    [Obsolete("Use InputEnabledParameter")] public AnimCursorDatum EnableStateData;
    [Obsolete("Use InputDisabledParameter")] public AnimCursorDatum DisableStateData;

    public override void OnInputEnabled()
    {
        base.OnInputEnabled();
        SetAnimatorParameter(InputEnabledParameter);
    }

    public override void OnInputDisabled()
    {
        base.OnInputDisabled();
        SetAnimatorParameter(InputDisabledParameter);
    }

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

    protected override void Show(AnimCursorDatum entry) => SetAnimatorParameter(entry.Parameter);

    protected void SetAnimatorParameter(AnimatorParameter parameter)
    {
        if (CursorAnimator.Exists())
            parameter.ApplyTo(CursorAnimator);
    }
}
