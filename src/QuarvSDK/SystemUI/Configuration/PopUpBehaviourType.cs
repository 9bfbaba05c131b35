namespace QuarvSDK.UI;

/// <summary>The kind of a pop-up, which chooses the class that runs its card.</summary>
public enum PopUpBehaviourType
{
    /// <summary>A toast, which goes by itself.</summary>
    Toast = 0,
    /// <summary>Information.</summary>
    Info = 1,
    /// <summary>A warning.</summary>
    Warning = 2,
    /// <summary>An error.</summary>
    Error = 3,
}
