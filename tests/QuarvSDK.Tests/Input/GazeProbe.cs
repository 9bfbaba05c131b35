/*
 * Records input events as short words, so that a test can compare a whole sequence with one
 * string. Build puts the probe in the scene, the handler methods append to its list as events
 * arrive, and Take returns the words in order and empties the list. A test therefore calls Take
 * once before the part it cares about and once after.
 */
using QuarvSDK.InputModule;

namespace QuarvSDK.Tests;

/// <summary>A cube 2 m straight ahead that notes the presses, dwells, taps and grabs it gets.</summary>
internal sealed class GazeProbe : Component, IDwellHandler, IScreenTouchHandler, ISelectHandler, ISelectClickHandler, IManipulationHandler
{
    private readonly List<string> heard = [];

    public static GazeProbe Instance => Scenes.Find<GazeProbe>()!;

    public static void Build() => SceneObject.Build("Target", cube =>
    {
        // The box reaches 0.2 m to each side of the centre, so its near face is 1.8 m ahead.
        cube.At(0, 0, 2).Add(new HitBox { Size = Vec3.One * 0.4f });
        cube.Add<GazeProbe>();
    });

    /// <summary>What it has heard since it was last asked.</summary>
    public static string Take()
    {
        // Joined before the list is cleared; with nothing heard the result is an empty string.
        var all = string.Join(' ', Instance.heard);
        Instance.heard.Clear();
        return all;
    }

    public void OnDwellStart() => heard.Add("dwell");
    public void OnDwellCancel() => heard.Add("cancel");
    public void OnDwellCompleted() => heard.Add("complete");
    public void OnScreenTouchBegan() => heard.Add("began");
    public void OnScreenTouchEnded() => heard.Add("ended");
    public void OnScreenTouchClick() => heard.Add("tap");
    public void OnSelectDown(SelectEventData eventData) => heard.Add("down");
    public void OnSelectUp(SelectEventData eventData) => heard.Add("up");
    public void OnSelectClicked(SelectClickEventData eventData) => heard.Add("click");
    public void OnManipulationStarted(ManipulationEventData eventData) => heard.Add("grab");
    /// <summary>
    /// Not noted, because the number of updates would otherwise become part of the expected
    /// strings.
    /// </summary>
    public void OnManipulationUpdated(ManipulationEventData eventData) { }
    public void OnManipulationCompleted(ManipulationEventData eventData) => heard.Add("drop");
}
