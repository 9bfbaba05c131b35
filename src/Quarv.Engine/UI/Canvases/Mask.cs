namespace Quarv.Engine.UI;

/// <summary>Cuts the graphics of its object and all below it, and their hits, to its rectangle. A nested canvas escapes it.</summary>
public sealed class Mask : Component
{
    /// <inheritdoc/>
    protected override void OnWake() => Owner.GetOrAdd<UiRect>();

    /// <inheritdoc/>
    protected override void OnActivated() => Owner.Revise();

    /// <inheritdoc/>
    protected override void OnDeactivated() => Owner.Revise();
}
