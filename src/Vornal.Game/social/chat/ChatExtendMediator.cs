/// <summary>Opens the face picker, and tells the chat window when it closes.</summary>
public class ChatExtendMediator()
    : WindowMediator<ChatExtendMediator, ChatExtendWindow>(GameDefine.UIPathDefine.ChatExendWindow)
{
    public void OpenWindow()
    {
        if (View != null)
        {
            Debuger.LogError("window ChatExtendWindow allready exist!!");
            return;
        }
        Open(window => window.InitView());
    }

    protected override void OnPreClose()
    {
        base.OnPreClose();
        SendNotification(ChatNotifyPublic.CloseChatExtendWindow);
    }
}
