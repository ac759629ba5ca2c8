namespace Vornal.LocalServer;

/// <summary>The lion companion.</summary>
public sealed class LionFeature : Feature
{
    protected internal override void Register()
    {
        Answer<LionListReq, LionListRsp>((_, _) => new());
    }
}
