namespace QuarvSDK;

/// <summary>Something under the pointer manager that disappears while the user points with the head instead of a controller.</summary>
public interface IObjectHide
{
    /// <summary>Shows the object.</summary>
    void Show();

    /// <summary>Hides the object.</summary>
    void Hide();
}
