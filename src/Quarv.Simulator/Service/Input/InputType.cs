namespace Quarv.Simulator.Service;

/// <summary>The kinds of text that the phone's keyboard can be asked for.</summary>
[JavaName(HeadsetService.Package + "interaction.InteractionAPI$InputType")]
public static class InputType
{
    public const int TYPE_CLASS_TEXT = 1;
    public const int TYPE_CLASS_NUMBER = 2;
    public const int TYPE_CLASS_PHONE = 3;

    public const int TYPE_TEXT_FLAG_MULTI_LINE = 131072;
    public const int TYPE_TEXT_VARIATION_EMAIL_ADDRESS = 32;
    public const int TYPE_TEXT_VARIATION_EMAIL_SUBJECT = 48;
    public const int TYPE_TEXT_VARIATION_PERSON_NAME = 96;
    public const int TYPE_TEXT_VARIATION_POSTAL_ADDRESS = 112;
    public const int TYPE_TEXT_VARIATION_PASSWORD = 128;
    public const int TYPE_TEXT_VARIATION_VISIBLE_PASSWORD = 144;

    public const int TYPE_NUMBER_FLAG_SIGNED = 4096;
    public const int TYPE_NUMBER_FLAG_DECIMAL = 8192;
    public const int TYPE_NUMBER_VARIATION_PASSWORD = 16;
}
