using System.Numerics;

namespace Quarv.Engine;

/// <summary>One property's way from where it stands to a new value. It does nothing until it is played or put in a sequence.</summary>
public sealed class Tween
{
    private readonly SceneObject? target;
    private readonly Channel? channel;
    private readonly Vector4 end;
    private readonly float seconds;
    private readonly Easing easing;
    private Vector4 start;
    private float time;

    private Tween(SceneObject? target, Channel? channel, Vector4 end, float seconds, Easing easing)
    {
        (this.target, this.channel, this.end, this.seconds, this.easing) = (target, channel, end, seconds, easing);
    }

    internal bool IsOrphaned => target != null && !target.Exists();

    /// <summary>Moves a channel of an object to a value over some seconds.</summary>
    public static Tween To<T>(SceneObject target, Channel<T> channel, T value, float seconds, Easing easing = Easing.Out)
        where T : unmanaged => new(target, channel, Channel<T>.Pack(value), seconds, easing);

    /// <summary>A tween that only takes time.</summary>
    public static Tween Pause(float seconds) => new(null, null, default, seconds, Easing.Linear);

    /// <summary>Plays it in a sequence of its own.</summary>
    public TweenSequence Play(bool inRealTime = false) => new TweenSequence(inRealTime).Append(this);

    internal bool Rivals(Tween other) => target != null && target == other.target && channel == other.channel;

    internal void Begin() => (time, start) = (0, channel?.Read(target!) ?? default);

    /// <summary>Returns the time left over once it has ended, and a negative time until then.</summary>
    internal float Advance(float elapsed)
    {
        time += elapsed;
        channel?.Write(target!, channel.Blend(start, end, time >= seconds ? 1 : easing.At(time / seconds)));
        return time - MathF.Max(seconds, 0);
    }
}
