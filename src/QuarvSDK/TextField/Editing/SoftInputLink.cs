/*
 * Asks the phone, through QuarvInteractionManager, to show its keyboard, and brings what is typed
 * there into the field. Open subscribes before it sends the request, so that the handlers are in
 * place for any answer. Callbacks go through Post to the main thread, where they run only while
 * the link is still subscribed.
 */
using QuarvSDK.InputModule;

namespace QuarvSDK.Toolkit.UI;

/// <summary>Lets the phone's keyboard type for a field while the phone is the controller.</summary>
internal sealed class SoftInputLink(TextEditor editor)
{
    private const int Phone = (int)QuarvInteractionManager.InteractionDeviceType.VIRTUAL_CONTROLLER;

    private bool subscribed;

    /// <summary>
    /// Without a manager the comparison is null against true, which gives false.
    /// </summary>
    public static bool IsVirtualKeyBoardConncted => !App.IsEditor && QuarvInteractionManager.Instance?.isDeviceConnected(Phone, 0) == true;

    public static void SetSoftKeyboardTextInput(string text) => QuarvInteractionManager.Instance?.setSoftKeyboardTextInput(text);

    public void Open()
    {
        SubscribeSoftKeyboardCallbacks();
        RequestSoftInput();
    }

    public void RequestSoftInput() => QuarvInteractionManager.Instance?.requestSoftInput(GetContentType(), editor.Text);

    /// <summary>
    /// The first match wins, so the order matters: a secret field asks for a password keyboard even
    /// when it is multi-line, and MultiLineSubmit comes ahead of the number types.
    /// </summary>
    public int GetContentType() => QuarvInteractionManager.Instance is not { } types ? 0 : editor.Settings switch
    {
        { IsSecret: true } => types.TYPE_TEXT_VARIATION_PASSWORD,
        { lineType: LineType.MultiLineSubmit } => types.TYPE_TEXT_FLAG_MULTI_LINE,
        { contentType: ContentType.IntegerNumber } => types.TYPE_CLASS_NUMBER,
        { contentType: ContentType.DecimalNumber } => types.TYPE_NUMBER_FLAG_DECIMAL,
        { contentType: ContentType.EmailAddress } => types.TYPE_TEXT_VARIATION_EMAIL_ADDRESS,
        { contentType: ContentType.Password } => types.TYPE_TEXT_VARIATION_PASSWORD,
        _ => types.TYPE_CLASS_TEXT,
    };

    public void UnSubscribeSoftKeyboardCallbacks()
    {
        // Clearing the flag also drops work that was posted but has not run yet, so late text does
        // not reach a field whose edit has ended.
        subscribed = false;
        QuarvInteractionManager.onSoftInputDismissed -= OnSoftKeyboardDismissedCallback;
        QuarvInteractionManager.onSoftKeyboardTextInput -= OnSoftKeyboardTextInput;
    }

    private void SubscribeSoftKeyboardCallbacks()
    {
        // Keeps a second Open from adding the handlers twice, which would handle each callback
        // twice.
        if (subscribed)
            return;

        subscribed = true;
        QuarvInteractionManager.onSoftInputDismissed += OnSoftKeyboardDismissedCallback;
        QuarvInteractionManager.onSoftKeyboardTextInput += OnSoftKeyboardTextInput;
    }

    private static void OnSoftKeyboardDismissed(int toSource, int deviceType) => EditCycle.CloseVirtualKeyboard(onlyIfShown: false);

    private void OnSoftKeyboardDismissedCallback(int toSource, int deviceType) => Post(() => OnSoftKeyboardDismissed(toSource, deviceType));

    private void OnSoftKeyboardTextInput(int source, string textValue) => Post(() => editor.SetTypedText(textValue));

    // The service calls from its own thread, and the edit may be over by the time the main thread gets to it.
    private void Post(Action work) => MainThreadDispatcher.Execute(() =>
    {
        if (subscribed)
            work();
    });
}
