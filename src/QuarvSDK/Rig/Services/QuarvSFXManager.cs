namespace QuarvSDK;

/// <summary>Plays the SDK's interface sounds.</summary>
public class QuarvSFXManager : QuarvPersistance<QuarvSFXManager>
{
    public void PlayPointerClick() { }

    public void PlayManipulationStarted() { }

    public void PlayManipulationCompleted() { }
}
