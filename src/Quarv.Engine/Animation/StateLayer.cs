namespace Quarv.Engine;

/// <summary>One layer of a <see cref="StateGraph"/>: a set of states of which one is current.</summary>
internal sealed class StateLayer
{
    public List<State> States { get; } = [];

    public List<Transition> Transitions { get; } = [];

    public State? Find(string? name)
    {
        foreach (var state in States)
        {
            if (state.Name == name)
                return state;
        }

        return null;
    }

    /// <summary>Where a trigger leads from a state, if anywhere.</summary>
    public State? Follow(string trigger, State from)
    {
        var isRouted = false;
        foreach (var transition in Transitions)
        {
            if (transition.Value != null || transition.Parameter != trigger)
                continue;
            if (transition.Leaves(from))
                return Find(transition.To);

            isRouted = true;
        }

        return isRouted ? null : Find(trigger);
    }

    /// <summary>Where the parameters lead from a state, if anywhere.</summary>
    public State? Follow(Dictionary<string, float> values, State from)
    {
        foreach (var transition in Transitions)
        {
            if (transition.Leaves(from) && transition.Value == values.GetValueOrDefault(transition.Parameter))
                return Find(transition.To);
        }

        return null;
    }

    public sealed record State(string Name, Clip Clip, string? Then);

    /// <summary>Without a value, the parameter is a trigger.</summary>
    public sealed record Transition(string Parameter, float? Value, string? From, string To)
    {
        public bool Leaves(State state) => From == null || From == state.Name;
    }
}
