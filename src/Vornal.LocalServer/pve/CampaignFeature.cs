using System.Globalization;

namespace Vornal.LocalServer;

/// <summary>
/// The campaign's stages: a fight is settled at once by the rule of every fight, with the stage's monsters for the
/// defence; the soldiers lost go to the hospital or fall as on the map. Stars only rise, and each fight costs its stage's
/// attempts. A sweep of a three-star stage gives its best drops without a fight. Each win, and each fight that a sweep
/// stands for, counts for the tasks. Each day fills the attempts up to the day's number again; those bought beyond it
/// are kept.
/// </summary>
/// <summary>The player has fought a campaign stage: the soldiers who fell for good, and the items won.</summary>
public sealed record StageFought(PveStagePB Stage, Battle Battle, Troops Fallen, IReadOnlyList<ItemsField> Won);

sealed record CampaignDayDue;

public sealed class CampaignFeature : Feature
{
    /// <summary>The item that the attempt packs give; receiving it raises the attempts.</summary>
    public const int AttemptItem = 1100020;

    /// <summary>Won while losing no more than this share of the troops sent: three stars; twice it, two.</summary>
    const double CleanShare = 0.1;

    const int SecondsInADay = 86_400;

    FightFeature Fights => Use<FightFeature>();

    protected internal override void Register()
    {
        Answer<PVEStageListReq, PVEStageListResp>(List);
        Answer<PVEStageBattleReq, PVEStageBattleResp>(Fight);
        Answer<PVEBatchingBattleReq, PVEBatchingBattleResp>(Sweep);
        On<CampaignDayDue>((player, _) => NewDay(player));
    }

    int Today => Now / SecondsInADay;

    protected internal override void OnConnected(Player player) =>
        Schedule(player, new CampaignDayDue(), (Today + 1) * SecondsInADay);

    /// <summary>The campaign, its day's attempts given if the day is new.</summary>
    public Campaign CampaignOf(Player player)
    {
        var campaign = player.Get<Campaign>();
        if (campaign.Day == Today)
            return campaign;
        // Also a campaign saved before its days were counted.
        campaign.Attempts = Math.Max(campaign.Attempts, Campaign.StartingAttempts);
        campaign.Day = Today;
        return campaign;
    }

    /// <summary>Midnight, for a player who is online: the attempts fill up as the day begins.</summary>
    void NewDay(Player player)
    {
        var before = player.Get<Campaign>().Attempts;
        var campaign = CampaignOf(player);
        if (!player.IsOnline)
            return;
        if (campaign.Attempts != before)
            player.Push(new PVERemainNumPush { remain_num = campaign.Attempts });
        Schedule(player, new CampaignDayDue(), (Today + 1) * SecondsInADay);
    }

    protected internal override bool TryReceive(Player player, ItemPB item, int count)
    {
        if (item.ID != AttemptItem)
            return false;
        var campaign = CampaignOf(player);
        campaign.Attempts += count;
        player.Push(new PVERemainNumPush { remain_num = campaign.Attempts });
        return true;
    }

    /// <summary>Every stage in id order, those never won with 0 stars: the first of them is the newest.</summary>
    PVEStageListResp List(Player player, PVEStageListReq request)
    {
        var campaign = CampaignOf(player);
        var reply = new PVEStageListResp { remain_num = campaign.Attempts };
        reply.info.AddRange(
            Tables
                .All<PveStagePB>()
                .OrderBy(stage => stage.ID)
                .Select(stage => new PVEStageInfo { id = stage.ID, star = campaign.Stars.GetValueOrDefault(stage.ID) })
        );
        return reply;
    }

    PVEStageBattleResp Fight(Player player, PVEStageBattleReq request)
    {
        var stage = Tables.Row<PveStagePB>(request.id);
        var campaign = CampaignOf(player);
        Require(IsOpen(campaign, stage.ID), CampaignError.StageLocked);
        Require(campaign.Attempts >= stage.UseEnergy, CampaignError.NoAttempts);
        var army = player.Get<Army>();
        var sent = new Troops(
            request
                .soldiers.GroupBy(soldier => soldier.cfg_id)
                .Select(kind =>
                    KeyValuePair.Create(
                        kind.Key,
                        Math.Min(kind.Sum(soldier => soldier.num), army.Ready.CountOf(kind.Key))
                    )
                )
                .Where(kind => kind.Value > 0)
        );
        Require(sent.Count > 0, CampaignError.NoTroops);

        var monsters = MonstersOf(stage);
        var battle = Battle.Between(sent, Fights.MightOf(sent, player), monsters, Fights.MightOf(monsters, null));
        army.Ready.Part(battle.AttackerCasualties);
        var fallen = Use<SoldierFeature>().Admit(player, battle.AttackerCasualties);
        campaign.Attempts -= stage.UseEnergy;

        var star = battle.IsWon ? StarsFor(battle.AttackerCasualties.Total, sent.Total) : 0;
        if (star > campaign.Stars.GetValueOrDefault(stage.ID))
            campaign.Stars[stage.ID] = star;
        var reply = new PVEStageBattleResp
        {
            result = battle.IsWon,
            star = star,
            own_lost_power = PowerOf(battle.AttackerCasualties),
            enemy_lost_power = PowerOf(battle.DefenderCasualties),
            remain_num = campaign.Attempts,
        };
        reply.score = reply.enemy_lost_power;
        if (battle.IsWon)
        {
            reply.items.AddRange(Items.Grant(player, DropsOf(stage.ID, star, 1)).items);
            Raise(player, new DeedDone(Deed.Stage, 1));
        }
        Raise(player, new StageFought(stage, battle, fallen, reply.items));
        return reply;
    }

    PVEBatchingBattleResp Sweep(Player player, PVEBatchingBattleReq request)
    {
        var stage = Tables.Row<PveStagePB>(request.id);
        var campaign = CampaignOf(player);
        var times = Tables.Arg<int>("pve_sweep_times");
        Require(campaign.Stars.GetValueOrDefault(stage.ID) >= 3, CampaignError.NotMastered);
        Require(campaign.Attempts >= times, CampaignError.NoAttempts);
        campaign.Attempts -= times;
        var reply = new PVEBatchingBattleResp { id = stage.ID, remain_num = campaign.Attempts };
        reply.items.AddRange(Items.Grant(player, DropsOf(stage.ID, 3, times)).items);
        Raise(player, new DeedDone(Deed.Stage, times));
        return reply;
    }

    static bool IsOpen(Campaign campaign, int id) => id < 2 || campaign.Stars.GetValueOrDefault(id - 1) > 0;

    /// <summary>Three stars for a clean win, two for a hard one, one for a costly one.</summary>
    public static int StarsFor(long lost, long sent) =>
        lost <= sent * CleanShare ? 3
        : lost <= sent * CleanShare * 2 ? 2
        : 1;

    /// <summary>The soldier row that stands for the stage's enemy, 0 when the stage names none.</summary>
    public static int LeaderOf(PveStagePB stage) =>
        int.TryParse(stage.Mode, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id) ? id : 0;

    /// <summary>"id,count|id,count", each id a soldier's.</summary>
    public static Troops MonstersOf(PveStagePB stage)
    {
        var troops = new Troops();
        foreach (var entry in stage.Monster.Split('|', StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = entry.Split(',');
            if (
                parts.Length >= 2
                && int.TryParse(parts[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var id)
                && int.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var count)
            )
                troops.Change(id, count);
        }
        return troops;
    }

    /// <summary>What each of the stage's reward rows up to the stars gives, times over.</summary>
    IEnumerable<Amount> DropsOf(int stageId, int star, int times) =>
        Tables
            .All<PveStageRewardPB>()
            .Where(row => row.Section == stageId && row.Star <= star)
            .SelectMany(row => row.Reward.Select(item => new Amount(item, Math.Max(row.Drops, 1) * times)));

    int PowerOf(Troops troops) =>
        (int)Math.Min(int.MaxValue, troops.Sum(kind => (long)Tables.Row<SoldierPB>(kind.Key).Fight * kind.Value));
}
