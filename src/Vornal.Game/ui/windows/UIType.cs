/// <summary>The kind of a window. A full-screen one hides the window below it.</summary>
public enum UIType
{
    None,
    Full,
    Popup,
    Toast,
}
