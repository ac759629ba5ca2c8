/// <summary>The bits of a message box's type.</summary>
public static class MB
{
    public const byte CONFIRM = 2;
    public const byte CANCEL = 4;

    /// <summary>Says what holds anyway: a box blocks taps unless it is <see cref="NONMODAL"/>.</summary>
    public const byte MODAL = 8;
    public const byte NONMODAL = 16;
    public const byte CLICKOUTCLOSE = 32;
    public const byte COMMON = CONFIRM | CANCEL | MODAL | CLICKOUTCLOSE;
    public const byte NO_CANCEL_COMMON = CONFIRM | MODAL | CLICKOUTCLOSE;
}
