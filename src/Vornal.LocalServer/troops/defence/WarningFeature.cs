namespace Vornal.LocalServer;

/// <summary>Warns of the marches that are heading for what a player holds, in the detail that their watchtower grants.</summary>
public sealed class WarningFeature : Feature
{
    // What a column of the watchtower's level says about one kind of figure; any other value means an estimate.
    const int Unseen = 0;
    const int Exact = 2;

    /// <summary>Pushes all current warnings. An open list asks for their times again, so it is sent even when unchanged.</summary>
    public void Remind(Player player)
    {
        var push = new PushWarnRemind();
        foreach (var march in Approaching(player))
            (IsFriendly(march) ? push.ally_ids : push.visitor_ids).Add(march.Id);
        push.visitor_ids.AddRange(Rallies.GatheringAgainst(player).Select(rally => rally.Id));
        player.Push(push);
    }

    protected internal override void Register()
    {
        Answer<WarnReq, WarnResp>((player, _) => List(player));
        Answer<WarnDetailReq, WarnDetailResp>(Detail);
        On<IncomingChanged>((player, _) => Remind(player));
        On<CastleMoved>((player, _) => Remind(player));
    }

    protected internal override void OnEntered(Player player) => Remind(player);

    static bool IsFriendly(Expedition march) => march.Action is MarchActionType.Reinforce or MarchActionType.Trade;

    /// <summary>The figure as a watchtower or a scout sees it: not at all, to two significant digits, or as it is.</summary>
    public static int Seen(int figure, int sight)
    {
        if (sight is Unseen or Exact)
            return sight == Exact ? figure : 0;
        var step = Math.Pow(10, Math.Max(0, Math.Floor(Math.Log10(Math.Abs(figure))) - 1));
        return (int)(Math.Round(figure / step) * step);
    }

    public static IEnumerable<AttrKV> Seen(IEnumerable<AttrKV> bonuses, int sight) =>
        bonuses
            .Select(bonus => new AttrKV { id = bonus.id, value = Seen(bonus.value, sight) })
            .Where(bonus => bonus.value != 0);

    RallyFeature Rallies => Use<RallyFeature>();

    /// <summary>
    /// Soonest first. A march at a place that the player has left is no threat. The members of a rally's host ride with
    /// its leader, who stands for them all.
    /// </summary>
    IEnumerable<Expedition> Approaching(Player player) =>
        Use<MarchFeature>()
            .Incoming(player)
            .Where(march => !march.IsRider && Use<WorldFeature>().At(march.TargetTile)?.OwnerId == player.Id)
            .OrderBy(march => march.Leg.Arrival);

    WarningItemPB SightOf(Player player) => Tables.Row<WarningItemPB>(Math.Max(1, Attributes.Of(player)["ReconLv"]));

    WarnResp List(Player player)
    {
        var (reply, sight) = (new WarnResp(), SightOf(player));
        reply.warn_players.AddRange(Approaching(player).Select(march => Describe(march, sight)));
        reply.warn_players.AddRange(Rallies.GatheringAgainst(player).Select(rally => Describe(rally, sight)));
        return reply;
    }

    /// <summary>A rally that gathers against the player: who leads it, from where, and when it sets out.</summary>
    WarnPlayer Describe(Rally rally, WarningItemPB sight) =>
        Describe(
            sight,
            rally.Id,
            Realm.Player(rally.LauncherId),
            rally.TargetTile,
            rally.Since,
            rally.Since + rally.Seconds,
            MarchActionType.PartakeRallyAttack
        );

    WarnPlayer Describe(Expedition march, WarningItemPB sight) =>
        Describe(
            sight,
            march.Id,
            Realm.Player(march.OwnerId),
            march.TargetTile,
            march.Leg.Arrival - march.Leg.Seconds,
            march.Leg.Arrival,
            march.Action == MarchActionType.Collection ? MarchActionType.Attack : march.Action
        );

    /// <summary>One warning: the sender's level only where the watchtower shows it.</summary>
    WarnPlayer Describe(
        WarningItemPB sight,
        int id,
        Player sender,
        Tile target,
        int since,
        int until,
        MarchActionType purpose
    ) =>
        new()
        {
            recon_lv = sight.ID,
            id = id,
            pid = sender.Id,
            lv = sight.PlayerLv == Unseen ? 0 : sender.Get<Lord>().Level,
            name = sender.Get<Lord>().Name,
            pos = Use<CastleFeature>().CastleOf(sender).Tile,
            dest_pos = target,
            progress = ProgressOf(since, until),
            purpose = (int)purpose,
        };

    WarnDetailResp Detail(Player player, WarnDetailReq request)
    {
        var march = Approaching(player).FirstOrDefault(each => each.Id == request.id);
        Require(march != null, ErrorCode.NoLongerThere);
        if (march.Action != MarchActionType.Trade)
            return new WarnDetailResp { army_info = ArmyOf(march, SightOf(player)) };

        var goods = new TowerDetailResInfo();
        goods.items.AddRange(
            march.Cargo.Select(each => new ItemsField { item_id = each.ItemId, count = (int)each.Count })
        );
        return new WarnDetailResp { res_info = goods };
    }

    /// <summary>A rally's host is seen whole, with each of its members as far as the watchtower makes them out.</summary>
    TowerDetailArmyInfo ArmyOf(Expedition march, WarningItemPB sight)
    {
        var leader = Realm.Player(march.OwnerId);
        var host =
            march.HostId == 0
                ? [march]
                : Realm.Get<Expeditions>().All.Where(each => each.HostId == march.HostId && each.IsOutbound).ToList();
        var whole = new Troops(host.SelectMany(each => each.Soldiers));
        var soldiers = new Troops(
            whole.Select(kind => KeyValuePair.Create(kind.Key, Seen(kind.Value, sight.SoldierInfo)))
        );
        var army = new TowerDetailArmyInfo
        {
            is_massing = march.HostId != 0,
            soldier_num = Seen((int)Math.Min(int.MaxValue, whole.Total), sight.SoldierNum),
            leaderId = leader.Id,
            towerLv = sight.ID,
        };
        if (sight.AllyInfo != Unseen)
            army.action_player_lst.AddRange(host.Where(each => each.IsRider).Select(each => MemberOf(each, sight)));
        army.soldiers.AddRange(soldiers.ToRecords(SoldierInfo.Soldier_State.BATTLE));
        army.lion_info = LionOf(march, sight);
        // The pieces that the lord wears have a block of their own, and so does research.
        army.hero_attrs.AddRange(
            Seen(
                Attributes.BattleBonuses(leader, source => source is not (ResearchFeature or EquipmentFeature)),
                sight.HeroAttr
            )
        );
        army.technology_attrs.AddRange(Seen(Attributes.BattleBonuses(leader, isResearch: true), sight.ScieAttr));
        army.equipment_attrs.AddRange(
            Seen(Attributes.BattleBonuses(leader, source => source is EquipmentFeature), sight.EquipAttr)
        );
        return army;
    }

    /// <summary>The lion that marches with the troops, where the watchtower makes lions out.</summary>
    PetInfo? LionOf(Expedition march, WarningItemPB sight) =>
        march.LionId == 0 || sight.PetLv == Unseen ? null : Use<LionFeature>().PetOf(Realm.Player(march.OwnerId));

    ActionPlayerLst MemberOf(Expedition rider, WarningItemPB sight)
    {
        var member = new ActionPlayerLst
        {
            bit_player = Use<WorldFeature>().Describe(Realm.Player(rider.OwnerId)),
            total_num = Seen((int)rider.Soldiers.Total, sight.SoldierNum),
            lion_info = LionOf(rider, sight),
        };
        member.soldiers.AddRange(
            new Troops(
                rider.Soldiers.Select(kind => KeyValuePair.Create(kind.Key, Seen(kind.Value, sight.SoldierInfo)))
            ).ToRecords(SoldierInfo.Soldier_State.BATTLE)
        );
        return member;
    }
}
