namespace QuarvSDK.UI;

/// <summary>The kind of a pop-up, which chooses the class that runs its card.</summary>
public enum PopUpBehaviourType
{
    Toast = 0,
    Info = 1,
    Warning = 2,
    Error = 3,
}
