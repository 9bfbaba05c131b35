namespace QuarvSDK;

/// <summary>Hides its own object, with everything below it, while the user points with the head.</summary>
public class QuarvObjectHider : Component, IObjectHide
{
    public virtual void Hide() => Owner.Active = false;

    public virtual void Show() => Owner.Active = true;
}
