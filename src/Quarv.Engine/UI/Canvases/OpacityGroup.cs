namespace Quarv.Engine.UI;

/// <summary>Fades the graphics of its object and all below it together, and can let the pointer pass through them.</summary>
public sealed class OpacityGroup : Component
{
    /// <summary>The opacity of everything below it, multiplied with any group above.</summary>
    public float Opacity
    {
        get;
        set
        {
            if (field == (value = Scalar.Clamp01(value)))
                return;

            field = value;
            Owner?.Revise();
        }
    } = 1;

    /// <summary>Whether pointers can hit what it holds.</summary>
    public bool Hittable
    {
        get;
        set
        {
            field = value;
            Owner?.Revise();
        }
    } = true;

    /// <inheritdoc/>
    protected override void OnActivated() => Owner.Revise();

    /// <inheritdoc/>
    protected override void OnDeactivated() => Owner.Revise();
}
