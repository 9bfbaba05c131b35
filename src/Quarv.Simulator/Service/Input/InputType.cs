namespace Quarv.Simulator.Service;

/// <summary>The kinds of text that the phone's keyboard can be asked for.</summary>
[JavaName(HeadsetService.Package + "interaction.InteractionAPI$InputType")]
public static class InputType
{
    /// <summary>Text.</summary>
    public const int TYPE_CLASS_TEXT = 1;
    /// <summary>A number.</summary>
    public const int TYPE_CLASS_NUMBER = 2;
    /// <summary>A phone number.</summary>
    public const int TYPE_CLASS_PHONE = 3;

    /// <summary>The text may have more than one line.</summary>
    public const int TYPE_TEXT_FLAG_MULTI_LINE = 131072;
    /// <summary>An e-mail address.</summary>
    public const int TYPE_TEXT_VARIATION_EMAIL_ADDRESS = 32;
    /// <summary>An e-mail subject.</summary>
    public const int TYPE_TEXT_VARIATION_EMAIL_SUBJECT = 48;
    /// <summary>A person's name.</summary>
    public const int TYPE_TEXT_VARIATION_PERSON_NAME = 96;
    /// <summary>A postal address.</summary>
    public const int TYPE_TEXT_VARIATION_POSTAL_ADDRESS = 112;
    /// <summary>A hidden password.</summary>
    public const int TYPE_TEXT_VARIATION_PASSWORD = 128;
    /// <summary>A password that shows.</summary>
    public const int TYPE_TEXT_VARIATION_VISIBLE_PASSWORD = 144;

    /// <summary>The number may be negative.</summary>
    public const int TYPE_NUMBER_FLAG_SIGNED = 4096;
    /// <summary>The number may have decimals.</summary>
    public const int TYPE_NUMBER_FLAG_DECIMAL = 8192;
    /// <summary>A hidden number, such as a PIN.</summary>
    public const int TYPE_NUMBER_VARIATION_PASSWORD = 16;
}
