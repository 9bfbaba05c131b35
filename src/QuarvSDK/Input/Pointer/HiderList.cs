namespace QuarvSDK.InputModule;

/// <summary>The objects below the pointer manager that hide while the head points.</summary>
internal sealed class HiderList
{
    private readonly List<IObjectHide> hiders = [];

    // Adds to the list, because a search no longer finds the hiders that are hidden.
    public void Collect(SceneObject owner) => hiders.AddRange([.. owner.GetAllInChildren<IObjectHide>().Except(hiders)]);

    public void Show(bool show)
    {
        hiders.RemoveAll(hider => !hider.Exists());
        foreach (var hider in hiders.ToArray())
        {
            if (show)
                hider.Show();
            else
                hider.Hide();
        }
    }
}
