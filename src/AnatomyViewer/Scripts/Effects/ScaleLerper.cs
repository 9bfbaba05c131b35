namespace AnatomyViewer;

/// <summary>Grows its object to a scale and jumps back, over and over, once somebody runs <see cref="start"/>.</summary>
public class ScaleLerper : Component
{
    public Vec3 EndScale = Vec3.One * 1.5f;
    public float speed = 1f;
    public float duration = 2f;
    public bool repeatable;

    public IEnumerable<Wait> start()
    {
        var startScale = Owner.LocalScale;
        while (repeatable)
            yield return Wait.For(Repeater(startScale, EndScale, duration));
    }

    private IEnumerable<Wait> Repeater(Vec3 a, Vec3 b, float time)
    {
        var rate = speed / time;
        for (var t = 0f; t < 1f;)
        {
            t += Clock.DeltaTime * rate;
            Owner.LocalScale = Vec3.Lerp(a, b, t);
            yield return Wait.NextFrame;
        }
    }
}
