using System.Numerics;
using static QuarvSDK.Toolkit.UI.QuarvToolkitV3_ButtonState;

namespace QuarvSDK.Toolkit.UI;

/// <summary>Tints a graphic by its widget's state: lighter under the pointer, darker when pressed, faint when disabled.</summary>
public class QuarvToolkitV3_GraphicControl : QuarvToolkitV3_Decoration
{
    private const string defaultSelectedColorCode = "#4A70E3";
    private const float alphaValue = 0.2f;
    private const float TintShare = 0.3f;

    /// <summary>The colour at rest while the widget is selected.</summary>
    public Color selectedColor;

    /// <summary>The last state that the widget reported.</summary>
    protected QuarvToolkitV3_ButtonState buttonState;

    private bool isInitialized;
    private Color defaultColor;
    private Routine? colorTweenerRoutine;

    /// <summary>Whether a change of colour is under way.</summary>
    protected bool isTweenRunning => colorTweenerRoutine is { IsDone: false };

    private float Seconds => componentBase?.fadeDuration ?? 0;

    /// <summary>Sets the widget whose state the graphic shows.</summary>
    public void SetBase(QuarvToolkitV3_ComponentBase component) => componentBase = component;

    /// <inheritdoc/>
    public override void OnValidateComponents()
    {
        if (!isInitialized || !targetGraphic.Exists())
            SetComponents(Get<Graphic>());
        isInitialized = true;
        baseColor = targetGraphic?.Color ?? baseColor;
        Register();
    }

    /// <summary>Sets the graphic to tint, if one is given, and takes its colour as the one at rest.</summary>
    public void SetComponents(Graphic? graphic)
    {
        if (graphic is null)
            return;

        (targetGraphic, defaultColor) = (graphic, graphic.Color);
        _ = Color.TryParse(defaultSelectedColorCode, out selectedColor);
    }

    /// <summary>Turns the graphic to this colour over the widget's fade time.</summary>
    public void GraphicColorChange(Color color)
    {
        StopRoutine(colorTweenerRoutine);
        if (!targetGraphic.Exists())
            return;

        if (Owner.ActiveInScene)
            colorTweenerRoutine = StartRoutine(ColorTween(targetGraphic.Color, color, Seconds, targetGraphic));
        else
            targetGraphic.Color = color;
    }

    /// <summary>Fades the graphic's opacity to this value over the widget's fade time.</summary>
    public void GraphicCrossFadeAlpha(float alpha) => targetGraphic.OrNull()?.FadeTo(alpha, Seconds);

    /// <inheritdoc/>
    protected override void OnStarted()
    {
        OnValidateComponents();
        OnInitialize();
    }

    /// <summary>Takes the graphic and its colour at rest, and listens to the widget.</summary>
    protected virtual void OnInitialize()
    {
        componentBase?.OnTransitionCallback += OnTransition;
        componentBase?.OnManualTrasitionCallback += OnManualTransition;
    }

    /// <inheritdoc/>
    protected override void OnFrame()
    {
        // What other code paints while the widget is idle becomes the new resting colour.
        if (buttonState == none && !isTweenRunning && targetGraphic.Exists() && !Alike(targetGraphic.Color, baseColor))
            baseColor = targetGraphic.Color;
    }

    // It may have been hidden under the pointer, or half way through a tween.
    /// <inheritdoc/>
    protected override void OnActivated()
    {
        if (componentBase is { interactable: true } && (buttonState != none || colorTweenerRoutine is not null))
            OnTransition(componentBase.isSelected ? select : none);
    }

    /// <summary>Shows a state that a pointer event brought: its colour.</summary>
    protected virtual void OnTransition(QuarvToolkitV3_ButtonState state)
    {
        buttonState = state;
        SetColorTransition();
    }

    /// <summary>Shows a state that code forced, as a pointer-driven one.</summary>
    protected virtual void OnManualTransition(QuarvToolkitV3_ButtonState state) => OnTransition(state);

    /// <inheritdoc/>
    protected override void OnInteractable(bool interactable)
    {
        var widget = componentBase!;
        if (!widget.IsCustomDisableSet)
            GraphicCrossFadeAlpha(interactable ? 1 : alphaValue);

        // A disabled widget reports no transitions, so the tint of the pointer that was on it has to go here.
        if (widget.IsCustomDisableSet && !interactable)
            StopRoutine(colorTweenerRoutine);
        else if (buttonState != widget.State)
            OnTransition(widget.State);
    }

    private static bool Alike(Color a, Color b) => Vector4.DistanceSquared(a, b) < 1e-10f;

    private IEnumerable<Wait> ColorTween(Color start, Color end, float time, Graphic target)
    {
        for (var (t, current) = (0f, start); !Alike(current, end);)
        {
            t = time > 0 ? t + Clock.DeltaTime / time : 1;
            target.Color = current = t >= 1 ? end : Color.Lerp(start, end, t);
            yield return Wait.NextFrame;
        }

        colorTweenerRoutine = null;
    }

    private void SetColorTransition()
    {
        if (componentBase is { CanUseSelect: true, CanUseSelectedColor: true } && targetGraphic.Exists())
            baseColor = componentBase.isSelected ? selectedColor : defaultColor;

        if (buttonState is none or select)
            GraphicColorChange(baseColor);
        else if (buttonState is hover or select_hover)
            GraphicColorChange(AddColorToBase(Color.White, TintShare));
        else if (buttonState is click or select_hover_click)
            GraphicColorChange(AddColorToBase(Color.Black, TintShare));
    }

    private Color AddColorToBase(Color additive, float percentage) => Color.Lerp(baseColor, additive, percentage);
}
