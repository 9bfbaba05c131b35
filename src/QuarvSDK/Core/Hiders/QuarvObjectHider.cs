namespace QuarvSDK;

/// <summary>Hides its own object, with everything below it, while the user points with the head.</summary>
public class QuarvObjectHider : Component, IObjectHide
{
    /// <summary>Deactivates the object.</summary>
    public virtual void Hide() => Owner.Active = false;

    /// <summary>Activates the object.</summary>
    public virtual void Show() => Owner.Active = true;
}
