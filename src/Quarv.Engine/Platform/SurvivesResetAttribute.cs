namespace Quarv.Engine;

/// <summary>Marks a static cache, or a type's statics, that <see cref="ProcessState.Reset"/> leaves alone.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class)]
public sealed class SurvivesResetAttribute : Attribute;
