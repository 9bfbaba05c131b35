namespace Quarv.Engine.UI;

/// <summary>Hears its object become, be and cease to be the event system's selection.</summary>
public interface ISelectionListener
{
    /// <summary>Called when the object becomes the selection.</summary>
    void OnSelect(UiEvent data) { }

    /// <summary>Called when the object stops being the selection.</summary>
    void OnDeselect(UiEvent data) { }

    /// <summary>Each frame while selected; using the event holds back that frame's submit.</summary>
    void OnUpdateSelected(UiEvent data) { }

    /// <summary>The Enter key, while selected.</summary>
    void OnSubmit(UiEvent data) { }
}
