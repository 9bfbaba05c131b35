namespace QuarvSDK.Toolkit.UI;

/// <summary>Creates the virtual keyboard when a text field first needs it.</summary>
public class QuarvKeyboardSpawner : Component
{
    public static QuarvKeyboardSpawner? Instance { get; private set; }

    public bool SpawnKeyboard(IKeyboardInput input) => false;

    protected override void OnWake() => Instance = this;
}
