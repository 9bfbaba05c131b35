namespace QuarvSDK;

/// <summary>The floating dock with the system buttons.</summary>
public class QuarvSystemDockManager : QuarvPersistance<QuarvSystemDockManager>
{
    public void EnableDockinEditorMode() { }

    public void DisableDockinEditorMode() { }
}
