namespace QuarvSDK.Toolkit.UI;

/// <summary>The world-space keyboard that types for one text field at a time.</summary>
public class QuarvVirtualKeyBoard : QuarvPersistance<QuarvVirtualKeyBoard>
{
    private IKeyboardInput? q_input;

    public void ShowKeyBoard(IKeyboardInput q_InputField) => q_input = q_InputField;

    public void HideKeyBoard(bool hideWitoutNotify, bool hideWithoutDeselect, bool notCheckIsKeyboarActive)
    {
        q_input?.EditEnd();
        q_input?.OnDeselect();
        q_input = null;
    }
}
