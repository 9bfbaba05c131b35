namespace QuarvSDK.Toolkit.ThemeSystem;

/// <summary>The looks that a first-generation widget can be told to show.</summary>
public interface IThemeAnimator
{
    /// <summary>Fires an animator trigger by name.</summary>
    void SetTrigger(string name);

    /// <summary>Shows the look at rest.</summary>
    void OnNormal();

    /// <summary>Shows the look under the pointer.</summary>
    void OnHighlighted();

    /// <summary>Shows the selected look.</summary>
    void OnSelected();

    /// <summary>Shows the pressed look.</summary>
    void OnPressed();

    /// <summary>Shows the disabled look.</summary>
    void OnDisabled();
}
