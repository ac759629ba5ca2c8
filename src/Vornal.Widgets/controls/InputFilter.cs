namespace Vornal.Widgets;

/// <summary>The characters that an input accepts.</summary>
public enum InputFilter
{
    Any,
    Digits,

    /// <summary>Latin letters and digits.</summary>
    Alphanumeric,
}
