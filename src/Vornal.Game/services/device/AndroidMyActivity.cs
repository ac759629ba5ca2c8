/// <summary>The back key and the clipboard of the system that hosts the game. On the desktop, Escape is the back key.</summary>
public class AndroidMyActivity : Component
{
    /// <summary>Copies a text, and tells the player so with a notice.</summary>
    public static void SetClipboard(string text, string toast)
    {
        Host.Current.Clipboard.Text = text;
        UIMgr.Instance.Toast(toast);
    }

    public static string GetClipboard() => Host.Current.Clipboard.Text;

    public void NativeCallBack(string nativeArg) => Debuger.LogError("{0}", nativeArg);

    protected override void OnEnabled() => Input.Current.PassedOn += WatchBackKey;

    protected override void OnDisabled() => Input.Current.PassedOn -= WatchBackKey;

    void WatchBackKey(InputEvent input)
    {
        if (input is { Kind: InputKind.KeyDown, Key: Key.Escape, Handled: false })
            NativeCallBack("Back key pressed");
    }
}
