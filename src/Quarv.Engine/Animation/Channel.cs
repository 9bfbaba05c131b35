using System.Numerics;

namespace Quarv.Engine;

/// <summary>A property of a scene object that clips and tweens can drive, seen as up to four numbers.</summary>
public abstract class Channel
{
    internal abstract Vector4 Read(SceneObject target);

    internal abstract void Write(SceneObject target, Vector4 value);

    /// <summary>The value a share of the way between two others; the ends are exact.</summary>
    internal virtual Vector4 Blend(Vector4 from, Vector4 to, float t) => t >= 1 ? to : from + (to - from) * t;
}
