namespace Quarv.Engine;

/// <summary>How a movement speeds up and slows down.</summary>
public enum Easing
{
    /// <summary>Constant speed.</summary>
    Linear,
    /// <summary>Starts slowly and ends fast.</summary>
    In,
    /// <summary>Starts fast and ends slowly.</summary>
    Out,
    /// <summary>Starts and ends slowly.</summary>
    InOut,
}
