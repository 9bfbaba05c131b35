namespace QuarvSDK.InputModule;

/// <summary>A value to set, or a trigger to fire, on a cursor's animator.</summary>
public struct AnimatorParameter(string name, AnimatorParameter.Kind type)
{
    public readonly string? Name = name;
    public Kind Type = type;
    public int DefaultInt;
    public float DefaultFloat;
    public bool DefaultBool;

    private int? nameHash;

    /// <summary>What sort of parameter it is.</summary>
    public enum Kind
    {
        Float = 1,
        Int = 3,
        Bool = 4,
        Trigger = 9,
    }

    /// <summary>Null without a name.</summary>
    public int? NameHash => string.IsNullOrEmpty(Name) ? null : nameHash ??= Name.GetHashCode(StringComparison.Ordinal);

    internal readonly void ApplyTo(Animator animator)
    {
        if (Type is not (Kind.Float or Kind.Int or Kind.Bool or Kind.Trigger))
            return;

        if (string.IsNullOrEmpty(Name))
            Log.Error($"An animator parameter of the cursor \"{animator.Owner.Name}\" has no name.");
        else if (Type == Kind.Trigger)
            animator.Fire(Name);
        else if (Type == Kind.Bool)
            animator.Set(Name, DefaultBool);
        else
            animator.Set(Name, Type == Kind.Int ? DefaultInt : DefaultFloat);
    }
}
