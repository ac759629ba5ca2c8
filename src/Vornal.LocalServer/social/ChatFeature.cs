namespace Vornal.LocalServer;

/// <summary>Chat channels and their history.</summary>
public sealed class ChatFeature : Feature
{
    protected internal override void Register()
    {
        Answer<ChannelHistoryReq, ChannelHistoryResp>((_, request) => new() { id = request.id });
    }
}
