namespace Quarv.Engine;

/// <summary>
/// The states an <see cref="Animator"/> can be in and the ways between them; shared by any number of animators.
/// What a state's clip leaves out, and another of its layer drives, goes back to the value it had when the animator first ran.
/// </summary>
public sealed class StateGraph
{
    private readonly List<Clip> clips = [];

    /// <summary>Every clip, once, in the order added.</summary>
    public IReadOnlyList<Clip> Clips => clips;

    internal List<StateLayer> Layers { get; } = [new()];

    /// <summary>Adds a state, which a trigger of the same name leads to from any other. A layer starts in its first state.</summary>
    /// <param name="then">The state that follows when the clip ends.</param>
    /// <param name="name">The state's name, also that of the trigger that leads to it.</param>
    /// <param name="clip">What the state plays; an empty clip when none is given.</param>
    public StateGraph State(string name, Clip? clip = null, string? then = null)
    {
        clip ??= new Clip();
        Layers[^1].States.Add(new(name, clip, then));
        if (!clips.Contains(clip))
            clips.Add(clip);

        return this;
    }

    /// <summary>Lets a trigger lead to a state, from one other or from any, in place of the state of its own name.</summary>
    public StateGraph On(string trigger, string to, string? from = null) => Add(new(trigger, null, from, to));

    /// <summary>Goes to a state whenever a parameter has a value.</summary>
    public StateGraph When(string parameter, float value, string to, string? from = null) => Add(new(parameter, value, from, to));

    /// <summary>Adds a transition that a bool parameter takes when it has that value.</summary>
    public StateGraph When(string parameter, bool value, string to, string? from = null) => When(parameter, value ? 1 : 0, to, from);

    /// <summary>Begins a layer, whose states run beside those of the earlier ones and win where both drive a property.</summary>
    public StateGraph Layer()
    {
        if (Layers[^1].States.Count > 0)
            Layers.Add(new StateLayer());

        return this;
    }

    /// <summary>Adds a layer that shows one of two clips, by a bool.</summary>
    public StateGraph Switch(string parameter, Clip off, Clip on)
    {
        var (offState, onState) = ($"{parameter} off", $"{parameter} on");
        return Layer().State(offState, off).State(onState, on).When(parameter, false, offState).When(parameter, true, onState);
    }

    private StateGraph Add(StateLayer.Transition transition)
    {
        Layers[^1].Transitions.Add(transition);
        return this;
    }
}
