using static Vornal.PB.Proto.SoldierInfo;

namespace Vornal.LocalServer;

/// <summary>Keeps the client's list of soldiers current, whoever changes the <see cref="Army"/>, and counts their power.</summary>
public sealed class SoldierFeature : Feature
{
    public static int IdOf(SoldierType type, int tier = 1) => 2_000_000 + (int)type * 10_000 + tier;

    public SoldierPB RowOf(int soldierId) => Tables.Row<SoldierPB>(soldierId);

    /// <summary>Those on a march, hale or hurt, and whoever else another feature keeps.</summary>
    public Troops AwayOf(Player player) =>
        new(Realm.Features.OfType<ISoldierKeeper>().SelectMany(keeper => keeper.SoldiersOf(player)));

    /// <summary>Takes casualties into the hospital while there are beds, the highest tiers first. The rest fall.</summary>
    /// <returns>Those for whom no bed was left, and the traps: they are lost.</returns>
    public Troops Admit(Player player, Troops casualties)
    {
        var army = player.Get<Army>();
        var lost = new Troops();
        var beds = Attributes.Of(player)["WoundedLimit"];
        foreach (var (id, count) in casualties.OrderByDescending(kind => RowOf(kind.Key).Lv))
        {
            var isTrap = RowOf(id).Type == (int)SoldierType.Trap;
            var saved = isTrap ? 0 : (int)Math.Clamp(beds - army.Wounded.Total, 0, count);
            army.Wounded.Change(id, saved);
            army.Fallen += count - saved;
            lost.Change(id, count - saved);
        }
        return lost;
    }

    public IEnumerable<SoldierInfo> Describe(Player player) =>
        [
            .. player.Get<Army>().Ready.ToRecords(Soldier_State.FLAG),
            .. player.Get<Army>().Wounded.ToRecords(Soldier_State.HOSPITAL),
            .. AwayOf(player).ToRecords(Soldier_State.BATTLE),
        ];

    protected internal override void OnEntering(Player player, EnterGameServerResp reply)
    {
        reply.InCitySoldires.AddRange(Describe(player));
        reply.has_hospital = HasWounded(player);
    }

    protected internal override void OnChanged(Player player)
    {
        var push = new SoldiersPush { has_hospital = HasWounded(player) };
        push.city_soldiers.AddRange(Describe(player));
        player.PushIfChanged(push);
    }

    protected internal override void AddAttributes(Player player, AttributeSet attributes)
    {
        var serving = player.Get<Army>().Ready.Concat(AwayOf(player));
        attributes.Add(AttrID.TroopPower, (long)serving.Sum(kind => (double)RowOf(kind.Key).Fight * kind.Value));
    }

    static bool HasWounded(Player player) => player.Get<Army>().Wounded.Count > 0;
}
