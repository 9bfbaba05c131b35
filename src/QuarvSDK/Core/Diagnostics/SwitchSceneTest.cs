using QuarvSDK.InputModule;

namespace QuarvSDK;

/// <summary>Switches between scenes 0 and 1 on Backspace or a click, for trying out scene loads; not for shipped scenes.</summary>
public class SwitchSceneTest : Component, ISelectClickHandler
{
    /// <summary>Whether the next switch goes to the first scene.</summary>
    public bool Scene1 = true;

    /// <summary>A select click switches the scene.</summary>
    public void OnSelectClicked(SelectClickEventData eventData) => SwitchScene();

    /// <inheritdoc/>
    protected override void OnFrame()
    {
        if (Keyboard.WentDown(Key.Backspace))
            SwitchScene();
    }

    private void SwitchScene()
    {
        Scenes.Load(Scene1 ? 0 : 1);
        Scene1 = !Scene1;
    }
}
