/*
 * Lays out two pages of character keys, letters and signs, over the same area, and adds the keys
 * common to both straight to that area, so hiding a page leaves them in place. Widths in each main
 * row must add up to Columns.
 */
namespace QuarvSDK.Toolkit.UI;

/// <summary>Which key is where on the virtual keyboard, counted in key widths from the top left.</summary>
internal static class KeyLayout
{
    public const int Rows = 4;
    public const float Columns = 11.5f;
    public const float ColumnsWithPad = PadColumn + 3;

    private const float PadColumn = Columns + 0.3f;
    private const float Wide = 1.5f;

    /// <summary>
    /// One string per row, each of three characters to fit the three columns that ColumnsWithPad
    /// reserves.
    /// </summary>
    private static readonly string[] NumberPad = ["123", "456", "789", "+0/"];

    public static void Build(QuarvVirtualKeyBoard keyboard, UiRect area, bool withNumberPad)
    {
        var letters = Page("Letters", "qwertyuiop", "asdfghjkl", "zxcvbnm,.?");
        var shift = letters.At(2).Action(Constants.CASE_TAP, Icons.Shift, Wide);
        shift.Owner.Add(new ShiftKeyFace(keyboard.Case, shift));
        letters.At(3).Action(Constants.SPECIAL_CHARACTERS, "?123", Wide);

        var signs = Page("Signs", "1234567890", "!#$%&*()/", "_+<>\"':;°\\");
        signs.At(2).Text("=", Wide);
        signs.At(3).Action(Constants.ALPHABETS, "ABC", Wide);
        (keyboard.alphabets, keyboard.special_characters) = (letters.Area.Owner, signs.Area.Hidden().Owner);

        var shared = new KeyGrid(keyboard, area);
        shared.At(0, 10).Action(Constants.BACK_SPACE, Icons.Backspace, Wide);
        // The middle row starts at 0.5 and holds nine characters, so it ends at 9.5; a width of 2
        // then reaches 11.5.
        shared.At(1, 9.5f).Action(Constants.ENTER, "Enter", 2, accent: true);
        shared.At(3, Wide).Action(Constants.VOICECOMMAND, Icons.Microphone, 1);
        // Carries on at column 2.5, where the microphone key ended: 1 + 5.5 + 1 + 1.5 more reaches
        // 11.5.
        shared.Text("@").Space(5.5f).Text("-").Action(Constants.NEWLINE, Icons.Enter, Wide);
        for (var row = 0; withNumberPad && row < Rows; row++)
            shared.At(row, PadColumn).Characters(NumberPad[row]);

        KeyGrid Page(string name, string top, string middle, string bottom) => new KeyGrid(keyboard, area.Child(name).Fill())
            .At(0).Characters(top)
            .At(1, 0.5f).Characters(middle)
            .At(2, Wide).Characters(bottom);
    }
}
