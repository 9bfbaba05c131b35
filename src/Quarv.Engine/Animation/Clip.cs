namespace Quarv.Engine;

/// <summary>
/// A shared piece of animation: <c>new Clip(0.15f).Color("Back", accent).Scale("", 0.8f, 1)</c>. A path names a child of the
/// animator's object ("Row/Icon", or "" for itself). One value is eased to from wherever the property stands; several are passed in turn.
/// </summary>
public sealed class Clip(float length = 0, Easing easing = Easing.Out)
{
    private readonly List<Track> tracks = [];

    /// <summary>Seconds from the first key to the last.</summary>
    public float Length => length;

    /// <summary>How the values move between keys.</summary>
    public Easing Easing => easing;

    /// <summary>Whether it starts over when it ends.</summary>
    public bool Loops { get; init; }

    /// <summary>Poses the animator's object for a time in the clip, for motion that no track describes.</summary>
    public Action<SceneObject, float>? Pose { get; init; }

    /// <summary>May be added to while the clip plays.</summary>
    public List<ClipEvent> Events { get; } = [];

    internal IReadOnlyList<Track> Tracks => tracks;

    /// <summary>Loops a model's own animation on the animator's object, taking over from the model's player.</summary>
    public static Clip Of(ModelPlayer player)
    {
        player.Enabled = false;
        return new Clip(player.Duration) { Loops = true, Pose = (_, time) => player.Time = time };
    }

    /// <summary>Adds evenly spaced keys for a channel of the object at a path below the animated one.</summary>
    public Clip Drive<T>(string path, Channel<T> channel, params T[] values) where T : unmanaged
    {
        ArgumentOutOfRangeException.ThrowIfZero(values.Length);
        tracks.RemoveAll(track => track.Path == path && track.Channel == channel);
        tracks.Add(new Track(path, channel, Array.ConvertAll(values, Channel<T>.Pack)));
        return this;
    }

    /// <summary>Adds evenly spaced local positions for the object at a path.</summary>
    public Clip Position(string path, params Vec3[] values) => Drive(path, Channels.Position, values);

    /// <summary>Adds evenly spaced Euler angles for the object at a path.</summary>
    public Clip Angles(string path, params Vec3[] values) => Drive(path, Channels.Angles, values);

    /// <summary>Adds evenly spaced uniform scales for the object at a path.</summary>
    public Clip Scale(string path, params float[] values) =>
        Drive(path, Channels.Scale, Array.ConvertAll(values, value => Vec3.One * value));

    /// <summary>Adds evenly spaced colours for the graphic at a path.</summary>
    public Clip Color(string path, params Color[] values) => Drive(path, Channels.Color, values);

    /// <summary>Adds evenly spaced opacities for the graphic at a path.</summary>
    public Clip Opacity(string path, params float[] values) => Drive(path, Channels.Opacity, values);

    /// <summary>An object is switched on as the clip begins and off as it ends.</summary>
    public Clip Active(string path, params bool[] values) => Drive(path, Channels.Active, values);
}
