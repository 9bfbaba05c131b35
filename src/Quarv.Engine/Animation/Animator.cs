namespace Quarv.Engine;

/// <summary>Plays a <see cref="StateGraph"/> on its object and that object's children. Disabling it freezes the pose.</summary>
public sealed class Animator : Component
{
    private static readonly List<Animator> running = [];
    private static readonly List<Animator> stepping = [];

    private readonly List<string> triggers = [];
    private readonly List<string> passed = [];
    private readonly Dictionary<string, float> values = [];
    private LayerPlayer[]? players;

    public StateGraph? Graph
    {
        get;
        set => (field, players) = (value, null);
    }

    /// <summary>Whether the state survives the object being deactivated; otherwise it starts over. Parameters always do.</summary>
    public bool KeepsState { get; set; }

    /// <summary>The name of the first layer's state; empty without one.</summary>
    public string StateName =>
        players is [var first, ..] ? first.Current.Name : Graph?.Layers[0].States is [var entry, ..] ? entry.Name : "";

    /// <summary>
    /// Sets a trigger, which waits until a transition uses it. Of several in one frame the last has the last word,
    /// and one that leads to the current state does not restart it.
    /// </summary>
    public void Fire(string trigger)
    {
        if (IsDestroyed || !Owner.ActiveInScene)
            return;

        triggers.Remove(trigger);
        triggers.Add(trigger);
    }

    public void Withdraw(string trigger) => triggers.Remove(trigger);

    public void Set(string parameter, bool value) => values[parameter] = value ? 1 : 0;

    public void Set(string parameter, float value) => values[parameter] = value;

    public bool GetBool(string parameter) => GetNumber(parameter) != 0;

    public float GetNumber(string parameter) => values.GetValueOrDefault(parameter);

    /// <summary>Puts the objects back as they were found, forgets all triggers and parameters, and starts over.</summary>
    public void Rebind()
    {
        foreach (var player in players ?? [])
            player.Rest();

        players = null;
        triggers.Clear();
        values.Clear();
    }

    internal static void StepAll()
    {
        // A clip or its events may switch other animators on and off.
        stepping.AddRange(running);
        foreach (var animator in stepping)
            Log.Guard(static animator => animator.Step(Clock.DeltaTime), animator, animator);

        stepping.Clear();
    }

    protected override void OnActivated() => running.Add(this);

    protected override void OnDeactivated()
    {
        running.Remove(this);
        if (KeepsState || Owner.ActiveInScene)
            return;

        triggers.Clear();
        foreach (var player in players ?? [])
            player.Restart();
    }

    private LayerPlayer[] Bind() =>
        [.. from layer in Graph?.Layers ?? [] where layer.States.Count > 0 select new LayerPlayer(layer, Owner)];

    private void Step(float seconds)
    {
        if (!IsRunning)
            return;

        var layers = players ??= Bind();
        for (var i = 0; i < triggers.Count; i++)
        {
            var used = false;
            foreach (var player in layers)
                used |= Go(player, player.Layer.Follow(triggers[i], player.Current));

            if (used)
                triggers.RemoveAt(i--);
        }

        passed.Clear();
        var written = false;
        foreach (var player in layers)
        {
            Go(player, player.Layer.Follow(values, player.Current));
            written |= player.Step(seconds, written, passed);
        }

        foreach (var method in passed)
            Owner.Send(method);
    }

    private static bool Go(LayerPlayer player, StateLayer.State? state)
    {
        if (state != null && !ReferenceEquals(state, player.Current))
            player.Enter(state);

        return state != null;
    }
}
