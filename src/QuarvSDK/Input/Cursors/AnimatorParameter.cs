namespace QuarvSDK.InputModule;

/// <summary>A value to set, or a trigger to fire, on a cursor's animator.</summary>
public struct AnimatorParameter(string name, AnimatorParameter.Kind type)
{
    /// <summary>The parameter's name.</summary>
    public readonly string? Name = name;
    /// <summary>The parameter's kind.</summary>
    public Kind Type = type;
    /// <summary>The integer that it is set to.</summary>
    public int DefaultInt;
    /// <summary>The float that it is set to.</summary>
    public float DefaultFloat;
    /// <summary>The bool that it is set to.</summary>
    public bool DefaultBool;

    private int? nameHash;

    /// <summary>What sort of parameter it is.</summary>
    public enum Kind
    {
        /// <summary>A float parameter.</summary>
        Float = 1,
        /// <summary>An integer parameter.</summary>
        Int = 3,
        /// <summary>A bool parameter.</summary>
        Bool = 4,
        /// <summary>A trigger.</summary>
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
