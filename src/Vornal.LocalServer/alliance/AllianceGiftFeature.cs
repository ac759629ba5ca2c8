namespace Vornal.LocalServer;

/// <summary>Gifts among the members of an alliance.</summary>
public sealed class AllianceGiftFeature : Feature
{
    protected internal override void Register()
    {
        Answer<PersonalGiftListReq, PersonalGiftListResp>((_, _) => new());
        Answer<UnionGiftListReq, UnionGiftListResp>((_, _) => new());
    }
}
