namespace Quarv.Engine.UI;

/// <summary>Fades the graphics of its object and all below it together, and can let the pointer pass through them.</summary>
public sealed class OpacityGroup : Component
{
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

    public bool Hittable
    {
        get;
        set
        {
            field = value;
            Owner?.Revise();
        }
    } = true;

    protected override void OnActivated() => Owner.Revise();

    protected override void OnDeactivated() => Owner.Revise();
}
