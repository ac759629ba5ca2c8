using System.Collections.Frozen;

namespace Vornal.LocalServer;

/// <summary>Sums what every feature adds to the lord's attributes, and pushes the whole set whenever it differs.</summary>
public sealed class AttributeFeature : Feature
{
    FrozenDictionary<string, int> IdsByIndex =>
        field ??= Tables
            .All<AttributePB>()
            .DistinctBy(row => row.Index)
            .ToFrozenDictionary(row => row.Index, row => row.ID);

    IReadOnlyList<AttributeSet.Derivation> Derivations =>
        field ??= AttributeSet.DerivationsOf(Tables.All<AttributePB>());

    /// <summary>Computed anew at each call; nothing of it is saved.</summary>
    public AttributeSet Of(Player player)
    {
        var attributes = new AttributeSet(Tables.All<AttributePB>(), IdsByIndex);
        Realm.ForEachFeature(feature => feature.AddAttributes(player, attributes));
        attributes.Derive(Derivations);
        return attributes;
    }

    /// <summary>The lord's bonuses in battle, in percent: those of research, or all others.</summary>
    public IEnumerable<AttrKV> BattleBonuses(Player lord, bool isResearch) =>
        BattleBonuses(lord, source => source is ResearchFeature == isResearch);

    /// <summary>The bonuses in battle, in percent, that some of the features give.</summary>
    public IEnumerable<AttrKV> BattleBonuses(Player lord, Func<Feature, bool> isSource) =>
        From(lord, isSource).Pairs.Where(pair => Tables.Find<AttributePB>(pair.id) is { IsFighting: 1, IsPercent: 1 });

    /// <summary>What some of the features add, before any attribute is derived from the others.</summary>
    public AttributeSet From(Player player, Func<Feature, bool> isSource)
    {
        var attributes = new AttributeSet([], IdsByIndex);
        foreach (var feature in Realm.Features.Where(isSource))
            feature.AddAttributes(player, attributes);
        return attributes;
    }

    protected internal override void Register() => Answer<AttributeReq, AttributeResp>(Query);

    protected internal override void OnConnected(Player player) => OnChanged(player);

    protected internal override void OnEntering(Player player, EnterGameServerResp reply) =>
        reply.power = Of(player)[AttrID.Power];

    protected internal override void OnChanged(Player player)
    {
        var push = new PushAttributes();
        push.attrs.AddRange(Of(player).Pairs);
        player.PushIfChanged(push);
    }

    AttributeResp Query(Player player, AttributeReq request)
    {
        var reply = new AttributeResp();
        reply.attrs.AddRange(Of(player).Pairs.Where(pair => request.attribute_ids.Contains(pair.id)));
        return reply;
    }
}
