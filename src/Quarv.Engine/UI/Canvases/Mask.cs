namespace Quarv.Engine.UI;

/// <summary>Cuts the graphics of its object and all below it, and their hits, to its rectangle. A nested canvas escapes it.</summary>
public sealed class Mask : Component
{
    protected override void OnWake() => Owner.GetOrAdd<UiRect>();

    protected override void OnActivated() => Owner.Revise();

    protected override void OnDeactivated() => Owner.Revise();
}
