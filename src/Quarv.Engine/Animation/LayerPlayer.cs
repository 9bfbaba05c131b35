using System.Numerics;

namespace Quarv.Engine;

/// <summary>Plays one layer of a graph on one object.</summary>
internal sealed class LayerPlayer
{
    private readonly SceneObject root;
    private readonly Binding[] bindings;
    private float time;
    private bool hasBegun;
    private bool jumps;

    public LayerPlayer(StateLayer layer, SceneObject root)
    {
        (Layer, this.root) = (layer, root);
        bindings =
        [
            .. from track in layer.States.SelectMany(state => state.Clip.Tracks).DistinctBy(track => (track.Path, track.Channel))
               let target = track.Path == "" ? root : root.Find(track.Path)
               where target != null
               select new Binding(target, track with { Values = [track.Channel.Read(target)] }),
        ];
        Restart();
    }

    public StateLayer Layer { get; }

    public StateLayer.State Current { get; private set; } = null!;

    /// <summary>Goes back to the first state. A look entered before the next step is shown at once instead of eased to.</summary>
    public void Restart()
    {
        Enter(Layer.States[0]);
        jumps = true;
    }

    public void Enter(StateLayer.State state)
    {
        (Current, time, jumps, hasBegun) = (state, 0, jumps && !hasBegun, false);
        foreach (var binding in bindings)
            binding.Begin(state.Clip);
    }

    public void Rest()
    {
        foreach (var binding in bindings)
            binding.Rest();
    }

    /// <summary>Moves on, poses the objects and lists the events passed. Returns whether anything was written.</summary>
    /// <param name="overwritten">Whether a lower layer has just written, so that a finished clip must be laid over it again.</param>
    /// <param name="seconds">The time to move on by.</param>
    /// <param name="passed">Receives the names of the events that the clip passed.</param>
    public bool Step(float seconds, bool overwritten, List<string> passed)
    {
        var clip = Current.Clip;
        var loops = clip.Loops && clip.Length > 0;
        if (hasBegun && !loops && time >= clip.Length)
        {
            if (Layer.Find(Current.Then) is { } next)
            {
                Enter(next);
                return Step(seconds, overwritten, passed);
            }

            if (overwritten)
                Pose(clip);

            return overwritten;
        }

        var before = hasBegun ? time : -1;
        (time, hasBegun) = (time + seconds, true);
        Collect(clip, before, passed);
        if (loops && time >= clip.Length)
        {
            time %= clip.Length;
            Collect(clip, -1, passed);
        }

        Pose(clip);
        return true;
    }

    private void Collect(Clip clip, float after, List<string> passed)
    {
        foreach (var clipEvent in clip.Events)
        {
            if (clipEvent.Time > after && clipEvent.Time <= time)
                passed.Add(clipEvent.Method);
        }
    }

    private void Pose(Clip clip)
    {
        var progress = time >= clip.Length ? 1 : time / clip.Length;
        foreach (var binding in bindings)
            binding.Pose(progress, clip.Easing, jumps);

        clip.Pose?.Invoke(root, MathF.Min(time, clip.Length));
    }

    /// <summary>One property of one object; <paramref name="rest"/> holds the value it was found with.</summary>
    private sealed class Binding(SceneObject target, Track rest)
    {
        private Track? track;
        private Vector4 start;

        public void Begin(Clip clip)
        {
            track = null;
            for (var i = 0; i < clip.Tracks.Count; i++)
            {
                if (clip.Tracks[i].Path == rest.Path && clip.Tracks[i].Channel == rest.Channel)
                    track = clip.Tracks[i];
            }

            if (target.Exists())
                start = rest.Channel.Read(target);
        }

        public void Pose(float progress, Easing easing, bool jumps)
        {
            var playing = track ?? rest;
            Write(playing.At(jumps && playing.Values.Length == 1 ? 1 : progress, start, easing));
        }

        public void Rest() => Write(rest.Values[0]);

        private void Write(Vector4 value)
        {
            if (target.Exists() && rest.Channel.Read(target) != value)
                rest.Channel.Write(target, value);
        }
    }
}
