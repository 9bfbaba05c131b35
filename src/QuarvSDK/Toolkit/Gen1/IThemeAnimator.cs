namespace QuarvSDK.Toolkit.ThemeSystem;

/// <summary>The looks that a first-generation widget can be told to show.</summary>
public interface IThemeAnimator
{
    void SetTrigger(string name);

    void OnNormal();

    void OnHighlighted();

    void OnSelected();

    void OnPressed();

    void OnDisabled();
}
