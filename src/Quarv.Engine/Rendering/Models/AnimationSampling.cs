/*
 * Turns glTF animations into tracks of evenly spaced samples, in two passes over one short-lived
 * instance. The first pass reads and checks the keys, finds how long the animations last and
 * counts the samples, so that a file asking for too many is refused before the sample arrays are
 * allocated. The second groups channels by node and resamples their keys into the engine's
 * left-handed space. Both passes share the cached keys, and the second also shares finished
 * samples between channels.
 */
using System.Numerics;
using Gltf = SharpGLTF.Schema2;

namespace Quarv.Engine;

/// <summary>
/// Samples a file's animations at even steps, straight from their keys. Each sampler's keys are checked and read once, however
/// many channels share it, and sampled in one pass; what the samples would hold is counted before any is taken.
/// </summary>
internal sealed class AnimationSampling
{
    private const int SamplesPerSecond = 60;
    /// <summary>
    /// At 60 samples a second this is reached after about 167 seconds; longer animations get wider
    /// steps instead of more samples.
    /// </summary>
    private const int MostSteps = 10_000;

    /// <summary>
    /// The values are lists of Key&lt;T&gt; whose T differs by sampler, hence object; KeysOf casts
    /// them back.
    /// </summary>
    private readonly Dictionary<object, object> keysOf = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// The duration belongs in the key beside the steps because lengths can round to the same
    /// count: 1 s and 1.005 s both give 60 steps, yet their samples fall at different times.
    /// </summary>
    private readonly Dictionary<object, Dictionary<(Type Of, int Steps, float Duration), object>> sampled = new(ReferenceEqualityComparer.Instance);

    /// <exception cref="InvalidDataException">A key time is not a number, goes back, or lies past the longest animation; or the samples would be too many.</exception>
    public static List<ModelAnimation> Sample(IReadOnlyList<Gltf.Animation> animations, IReadOnlyDictionary<Gltf.Node, int> sources)
    {
        var sampling = new AnimationSampling();
        // Asking for the last key also makes KeysOf check them all. An animation without channels
        // lasts 0 seconds.
        var durations = animations.Select(animation => animation.Channels.Select(sampling.LastKey).DefaultIfEmpty().Max()).ToList();
        // Steps plus one, as both ends are sampled: 2 s with a rotation and a morph of three
        // weights take 121 * (1 + 3) = 484. Channels whose node is later left out count too. The
        // cast to long keeps the product from overflowing an int.
        var samples = animations.Select((animation, index) => (long)(StepsOf(durations[index]) + 1) * animation.Channels.Sum(sampling.Weights)).Sum();
        if (samples > ModelLimits.MostAnimationSamples)
            throw new InvalidDataException($"Its animations take {samples:N0} samples, and a model may take {ModelLimits.MostAnimationSamples:N0}.");

        return [.. animations.Select((animation, index) => sampling.Sample(animation, durations[index], sources))];
    }

    /// <summary>
    /// At least one step, even for a duration of 0, because Resample divides by the count.
    /// </summary>
    private static int StepsOf(float duration) => Math.Clamp((int)MathF.Round(duration * SamplesPerSecond), 1, MostSteps);

    private float LastKey(Gltf.AnimationChannel channel) => channel.TargetNodePath switch
    {
        Gltf.PropertyPath.translation => Last(channel.GetTranslationSampler()),
        Gltf.PropertyPath.rotation => Last(channel.GetRotationSampler()),
        Gltf.PropertyPath.scale => Last(channel.GetScaleSampler()),
        Gltf.PropertyPath.weights => Last(channel.GetMorphSampler()),
        _ => 0,
    };

    /// <summary>
    /// The last key is also the latest, since KeysOf accepts only rising times.
    /// </summary>
    private float Last<T>(Gltf.IAnimationSampler<T>? sampler) => sampler is null || KeysOf(sampler) is not [.., var last] ? 0 : last.Time;

    /// <summary>A morph channel samples one weight per target at every step; the others one pose.</summary>
    private int Weights(Gltf.AnimationChannel channel) =>
        channel.TargetNodePath == Gltf.PropertyPath.weights && channel.GetMorphSampler() is { } morph && KeysOf(morph) is [var first, ..]
            ? Math.Max(1, first.Value.Length)
            : 1;

    /// <summary>A sampler's keys, read and checked the first time that any channel asks for them.</summary>
    private List<Key<T>> KeysOf<T>(Gltf.IAnimationSampler<T> sampler)
    {
        if (keysOf.TryGetValue(sampler, out var known))
            return (List<Key<T>>)known;

        // Keys that are not cubic fill the tangent places with their value, so one key type serves
        // all modes.
        List<Key<T>> keys = sampler.InterpolationMode == Gltf.AnimationInterpolationMode.CUBICSPLINE
            ? [.. sampler.GetCubicKeys().Select(key => new Key<T>(key.Key, key.Value.TangentIn, key.Value.Value, key.Value.TangentOut))]
            : [.. sampler.GetLinearKeys().Select(key => new Key<T>(key.Key, key.Value, key.Value, key.Value))];
        var previous = float.NegativeInfinity;
        foreach (var (time, _, _, _) in keys)
        {
            // NaN has to be caught here, as it would pass both comparisons below.
            if (!float.IsFinite(time) || time < 0)
                throw new InvalidDataException("An animation has a key at a time that is not a number of seconds.");
            // Equal times are refused as well, which keeps the span that Resample divides by above
            // zero.
            if (time <= previous)
                throw new InvalidDataException("An animation's keys do not follow one another in time.");
            if (time > ModelLimits.LongestAnimation)
                throw new InvalidDataException($"An animation has a key at {time:N0} s, and one may last {ModelLimits.LongestAnimation:N0} s.");
            previous = time;
        }

        // Stored only once every key has passed, so a cached list needs no second check.
        keysOf[sampler] = keys;
        return keys;
    }

    private ModelAnimation Sample(Gltf.Animation animation, float duration, IReadOnlyDictionary<Gltf.Node, int> sources)
    {
        var steps = StepsOf(duration);
        var tracks = new List<ModelAnimation.Track>();
        // One track per node; channels that aim at no node, or at one missing from sources, are
        // dropped.
        foreach (var channels in animation.Channels.Where(channel => channel.TargetNode is { } node && sources.ContainsKey(node)).GroupBy(channel => channel.TargetNode))
        {
            // A node may have one channel for each path, as ToDictionary throws on a second. The
            // stored index finds the channel again in animation.Channels.
            var paths = channels.ToDictionary(channel => channel.TargetNodePath, channel => channel.LogicalIndex);
            // Mirroring z negates a position's z, but a rotation's x and y, while scales and
            // weights stay as they are.
            tracks.Add(new ModelAnimation.Track(
                sources[channels.Key],
                Path(Gltf.PropertyPath.translation, channel => channel.GetTranslationSampler(), Vector3.Lerp, Blend, v => new Vec3(v.X, v.Y, -v.Z)),
                Path(Gltf.PropertyPath.rotation, channel => channel.GetRotationSampler(), Quaternion.Slerp, Blend, q => new Quat(-q.X, -q.Y, q.Z, q.W)),
                Path(Gltf.PropertyPath.scale, channel => channel.GetScaleSampler(), Vector3.Lerp, Blend, v => new Vec3(v.X, v.Y, v.Z)),
                Path(Gltf.PropertyPath.weights, channel => channel.GetMorphSampler(), Lerp, Blend, weights => weights)));

            // Gives null where the node has no channel, sampler or keys for the path, so Resample
            // can count on at least one key.
            TOut[]? Path<T, TOut>(Gltf.PropertyPath path, Func<Gltf.AnimationChannel, Gltf.IAnimationSampler<T>?> samplerOf,
                Func<T, T, float, T> lerp, Func<T, float, T, float, T, float, T, float, T> blend, Func<T, TOut> convert)
            {
                if (!paths.TryGetValue(path, out var index) || samplerOf(animation.Channels[index]) is not { } sampler || KeysOf(sampler).Count == 0)
                    return null;
                if (!sampled.TryGetValue(sampler, out var known))
                    sampled[sampler] = known = [];
                var key = (typeof(TOut), steps, duration);
                if (!known.TryGetValue(key, out var samples))
                    known[key] = samples = Resample(KeysOf(sampler), sampler.InterpolationMode, steps, duration, lerp, blend, convert);
                // Channels that share a sampler and this key receive the same array, not copies.
                return (TOut[])samples;
            }
        }

        return new ModelAnimation(animation.Name ?? "", duration, steps, [.. tracks]);
    }

    /// <summary>One pass over the keys, which never goes back: the sample times only grow.</summary>
    private static TOut[] Resample<T, TOut>(List<Key<T>> keys, Gltf.AnimationInterpolationMode mode, int steps, float duration,
        Func<T, T, float, T> lerp, Func<T, float, T, float, T, float, T, float, T> blend, Func<T, TOut> convert)
    {
        var (cubic, step) = (mode == Gltf.AnimationInterpolationMode.CUBICSPLINE, mode == Gltf.AnimationInterpolationMode.STEP);
        var samples = new TOut[steps + 1];
        var next = 0;
        // Including i == steps puts samples at both ends: 2 steps over 1 s fall at 0, 0.5 and 1.
        for (var i = 0; i <= steps; i++)
        {
            var time = duration * i / steps;
            // Leaves next at the first key later than the time, so a key exactly at the time
            // counts as passed.
            while (next < keys.Count && keys[next].Time <= time)
                next++;
            // Outside the keys the nearest value is held: the first one before them, the last one
            // from its own time onwards.
            if (next == 0 || next == keys.Count)
            {
                samples[i] = convert(keys[Math.Clamp(next - 1, 0, keys.Count - 1)].Value);
                continue;
            }

            var (a, b) = (keys[next - 1], keys[next]);
            var span = b.Time - a.Time;
            // The fraction of the way between the two keys: with keys at 1 s and 3 s, a time of
            // 1.5 s gives 0.25.
            var t = (time - a.Time) / span;
            // Stepped keys hold the earlier value until the next key. Conversion comes last, so
            // blending happens in the file's own space.
            samples[i] = convert(step ? a.Value : cubic ? Hermite(a.Value, a.Out, b.In, b.Value, t, span, blend) : lerp(a.Value, b.Value, t));
        }

        return samples;
    }

    /// <summary>
    /// Tangents are per second, so they are scaled by the seconds between the keys. At t = 0 only
    /// p0 counts; at t = 0.5 the weights are 0.5 for both values, span / 8 for m0 and -span / 8 for
    /// m1.
    /// </summary>
    private static T Hermite<T>(T p0, T m0, T m1, T p1, float t, float span, Func<T, float, T, float, T, float, T, float, T> blend)
    {
        var (t2, t3) = (t * t, t * t * t);
        return blend(p0, 2 * t3 - 3 * t2 + 1, m0, span * (t3 - 2 * t2 + t), p1, -2 * t3 + 3 * t2, m1, span * (t3 - t2));
    }

    private static Vector3 Blend(Vector3 a, float wa, Vector3 b, float wb, Vector3 c, float wc, Vector3 d, float wd) => a * wa + b * wb + c * wc + d * wd;

    /// <summary>
    /// A weighted sum of unit quaternions is generally not of unit length, so it is normalized to
    /// be a rotation again.
    /// </summary>
    private static Quaternion Blend(Quaternion a, float wa, Quaternion b, float wb, Quaternion c, float wc, Quaternion d, float wd) =>
        Quaternion.Normalize(a * wa + b * wb + c * wc + d * wd);

    /// <summary>
    /// The first key's value sets the length of the result; further weights in the others are
    /// ignored.
    /// </summary>
    private static float[] Blend(float[] a, float wa, float[] b, float wb, float[] c, float wc, float[] d, float wd) =>
        [.. a.Select((_, i) => a[i] * wa + At(b, i) * wb + At(c, i) * wc + At(d, i) * wd)];

    private static float[] Lerp(float[] a, float[] b, float t) => [.. a.Select((value, i) => float.Lerp(value, At(b, i), t))];

    /// <summary>
    /// Lets keys hold different numbers of weights, a missing one counting as 0: halfway from [1,
    /// 1] to [0] is [0.5, 0.5].
    /// </summary>
    private static float At(float[] values, int i) => i < values.Length ? values[i] : 0;

    /// <summary>A key with the tangents that lead into and out of it; a key that is not cubic has its own value in their place.</summary>
    private readonly record struct Key<T>(float Time, T In, T Value, T Out);
}
