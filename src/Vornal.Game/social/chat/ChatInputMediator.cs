/// <summary>Keeps a copy buffer for the whole run, which "SetCopyText" fills.</summary>
public class ChatInputMediator : BaseMediator<ChatInputMediator, Component>
{
    public static string CopyText => Instance.copyText;

    string copyText = "";

    protected override NotificationHandlers Handlers =>
        field ??= new() { [ChatNotifyPublic.SetCopyText] = n => n.Receive<string>(HandleSetCopyText) };

    public void HandleSetCopyText(string text) => copyText = text;
}
