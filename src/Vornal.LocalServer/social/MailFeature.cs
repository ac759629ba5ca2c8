namespace Vornal.LocalServer;

/// <summary>The player's mailbox.</summary>
public sealed class MailFeature : Feature
{
    protected internal override void Register()
    {
        Answer<QueryRemindReq, QueryRemindResp>((_, _) => new());
    }
}
