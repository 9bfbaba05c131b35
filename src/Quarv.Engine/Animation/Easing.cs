namespace Quarv.Engine;

/// <summary>How a movement speeds up and slows down.</summary>
public enum Easing
{
    Linear,
    In,
    Out,
    InOut,
}
