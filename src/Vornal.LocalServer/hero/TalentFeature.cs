using System.Globalization;

namespace Vornal.LocalServer;

sealed record SkillEffectEnded(int Skill);

/// <summary>
/// The lord's talents in three groups, each its own allocation of the points that the lord's levels bring, and the
/// active skills that the group in effect grants. Every talent that a group may study is listed, at level 0 too; a
/// child is listed once its fathers have the levels that its row asks. A skill's effect runs, then it cools down,
/// both on the server's clock.
/// </summary>
public sealed class TalentFeature : Feature
{
    /// <summary>The skill that takes in the produce of every resource building at once.</summary>
    public const int HarvestSkill = 205;

    /// <summary>The skill that gives the lord stamina.</summary>
    public const int StaminaSkill = 303;

    /// <summary>The points that the lord's levels have brought: the first entry of each level's reward.</summary>
    public int PointsEarned(Player player) =>
        Tables
            .All<HeroExpPB>()
            .Where(row => row.ID < player.Get<Lord>().Level)
            .Sum(row => row.Reward?.Kv is [var points, ..] ? points.Value : 0);

    public int PointsLeft(Player player, int group) => PointsEarned(player) - player.Get<Talents>().Group(group).Spent;

    /// <summary>A talent is open to a group once each father named by its row has the level the row asks.</summary>
    public bool IsUnlocked(TalentGroup group, TalentTechTypePB row) =>
        Pairs(row.OpenTech).All(need => group.Levels.GetValueOrDefault(need.Key) >= need.Value);

    /// <summary>The group's talents and their levels, for the group in effect.</summary>
    public int LevelOf(Player player, int talent) =>
        player.Get<Talents>().Group(player.Get<Talents>().ActiveGroup).Levels.GetValueOrDefault(talent);

    protected internal override void Register()
    {
        Answer<TalentListReq, TalentListResp>((player, _) => List(player));
        Answer<TalentStudyReq, TalentStudyResp>(Study);
        Answer<TalentResetReq, TalentResetResp>(Reset);
        Answer<TalentActivateReq, TalentActivateResp>(Activate);
        Answer<TalentUnlockGroupReq, TalentUnlockGroupResp>(UnlockGroup);
        Answer<EnableActiveSkillLstReq, EnableActiveSkillLstResp>((player, _) => ListSkills(player));
        Answer<UserActiveSkillReq, UserActiveSkillResp>(UseSkill);
        On<SkillEffectEnded>(EndEffect);
    }

    /// <summary>The talents of the group in effect add their levels' bonuses.</summary>
    protected internal override void AddAttributes(Player player, AttributeSet attributes)
    {
        var talents = player.Get<Talents>();
        foreach (var (talent, level) in talents.Group(talents.ActiveGroup).Levels)
            if (level > 0 && Tables.Find<TalentTechLevelPB>(talent * 100 + level)?.Attr is { Length: > 0 } attr)
            {
                var parts = attr.Split(',');
                attributes.Add(parts[0], long.Parse(parts[1], CultureInfo.InvariantCulture));
            }
    }

    TalentListResp List(Player player)
    {
        var talents = player.Get<Talents>();
        var reply = new TalentListResp { active_group_id = talents.ActiveGroup };
        for (var id = 1; id <= talents.Groups.Count; id++)
        {
            var group = talents.Group(id);
            var info = new TalentGroupInfo
            {
                group_id = id,
                is_open = group.Open,
                remain_tech_point = PointsLeft(player, id),
            };
            foreach (var row in Tables.All<TalentTechTypePB>().Where(row => IsUnlocked(group, row)))
                info.active_tech_list.Add(
                    new TalentTechInfo
                    {
                        tech_id = row.ID,
                        is_unlock = true,
                        level = group.Levels.GetValueOrDefault(row.ID),
                    }
                );
            reply.tree_list.Add(info);
        }
        return reply;
    }

    /// <summary>A study may reach several levels at once, paying a point for each.</summary>
    TalentStudyResp Study(Player player, TalentStudyReq request)
    {
        var group = OpenGroup(player, request.group_id);
        var row = Tables.Row<TalentTechTypePB>(request.tech_id);
        Require(IsUnlocked(group, row), TalentError.TalentLocked);
        var from = group.Levels.GetValueOrDefault(row.ID);
        Require(request.level > from && request.level <= row.MaxLv, TalentError.LevelInvalid);
        Require(request.level - from <= PointsLeft(player, request.group_id), TalentError.PointsShort);
        for (var level = from + 1; level <= request.level; level++)
            Require(
                Tables.Row<TalentTechLevelPB>(row.ID * 100 + level).NeedPlayerLv <= player.Get<Lord>().Level,
                TalentError.LordLevelShort
            );
        group.Levels[row.ID] = request.level;
        return new TalentStudyResp
        {
            group_id = request.group_id,
            tech_id = row.ID,
            level = request.level,
            remain_tech_point = PointsLeft(player, request.group_id),
        };
    }

    /// <summary>Takes the reset item, else its shop price, and gives back every point of the group; a group with
    /// nothing studied is refused before anything is taken.</summary>
    TalentResetResp Reset(Player player, TalentResetReq request)
    {
        var group = OpenGroup(player, request.group_id);
        Require(group.Levels.Values.Any(level => level > 0), TalentError.NothingToReset);
        Use<ShopFeature>().SpendOrBuy(player, ResetItem);
        group.Levels.Clear();
        return new TalentResetResp
        {
            group_id = request.group_id,
            remain_tech_point = PointsLeft(player, request.group_id),
        };
    }

    TalentActivateResp Activate(Player player, TalentActivateReq request)
    {
        OpenGroup(player, request.group_id);
        var talents = player.Get<Talents>();
        Require(talents.ActiveGroup != request.group_id, TalentError.AlreadyActive);
        Items.Pay(player, ItemAndCount(Tables.Arg("activation_price")));
        talents.ActiveGroup = request.group_id;
        return new TalentActivateResp { group_id = request.group_id };
    }

    /// <summary>Groups 2 and 3 open for the lord and VIP levels of their rows, at their price.</summary>
    TalentUnlockGroupResp UnlockGroup(Player player, TalentUnlockGroupReq request)
    {
        Require(request.group_id is 2 or 3);
        var group = player.Get<Talents>().Group(request.group_id);
        Require(!group.Open, ErrorCode.AlreadyDone);
        var row = Tables.Row<TalentGroupTypePB>(request.group_id);
        var needs = Pairs(row.OpenTree).ToDictionary(pair => pair.Key, pair => pair.Value);
        Require(player.Get<Lord>().Level >= needs.GetValueOrDefault(1), TalentError.LordLevelShort);
        Require(Use<VipFeature>().LevelOf(player).Level >= needs.GetValueOrDefault(2), TalentError.VipLevelShort);
        Items.Pay(player, ItemAndCount(row.OpenNeed));
        group.Open = true;
        return new TalentUnlockGroupResp { group_id = request.group_id };
    }

    /// <summary>The skills that the group in effect has studied, and those of them that run or cool down now.</summary>
    EnableActiveSkillLstResp ListSkills(Player player)
    {
        var reply = new EnableActiveSkillLstResp();
        foreach (var skill in Tables.All<ClickableSkillPB>())
        {
            if (LevelOf(player, skill.TalentTechID) > 0)
                reply.enabled_skill_lst.Add(skill.TalentTechID);
            if (player.Get<Talents>().Skills.GetValueOrDefault(skill.TalentTechID) is not { } use)
                continue;
            if (Now < use.RunEnd)
                reply.engaged_skill_lst.Add(Info(skill.TalentTechID, use.Start, use.Running));
            else if (Now < use.CoolEnd)
                reply.cooling_skill_lst.Add(Info(skill.TalentTechID, use.RunEnd, use.CoolDown));
        }
        return reply;
    }

    /// <summary>
    /// A skill's effect runs for its row's <c>Value</c> seconds when it has one (the stamina skill's value is its
    /// stamina, given at once), then cools down for its <c>Cooldown</c>; the reply tells the period now under way.
    /// </summary>
    UserActiveSkillResp UseSkill(Player player, UserActiveSkillReq request)
    {
        var skill = Tables.All<ClickableSkillPB>().FirstOrDefault(row => row.TalentTechID == request.skill_id);
        Require(skill != null && LevelOf(player, skill.TalentTechID) > 0, TalentError.SkillLocked);
        var skills = player.Get<Talents>().Skills;
        Require(
            skills.GetValueOrDefault(skill.TalentTechID) is not { } last || last.CoolEnd <= Now,
            TalentError.SkillNotReady
        );
        var reply = new UserActiveSkillResp();
        var running = 0;
        if (skill.TalentTechID == HarvestSkill)
        {
            reply.resource_lst = Use<ProductionFeature>().HarvestAll(player);
            running = skill.Value;
        }
        else if (skill.TalentTechID == StaminaSkill)
        {
            var stamina = Items.Count(player, ItemBaseType.LordPhysical);
            var limit = Attributes.Of(player)[AttrID.StrengthRestoreLimit];
            Require(stamina < limit, TalentError.StaminaFull);
            Items.Grant(player, new Amount(ItemBaseType.LordPhysical, skill.Value));
        }
        var use = new SkillUse
        {
            Start = Now,
            Running = running,
            CoolDown = skill.Cooldown,
        };
        skills[skill.TalentTechID] = use;
        if (running > 0)
            Schedule(player, new SkillEffectEnded(skill.TalentTechID), use.RunEnd);
        (reply.skill_state, reply.start_time, reply.total_time) =
            running > 0 ? (1, use.Start, running) : (2, use.Start, use.CoolDown);
        return reply;
    }

    /// <summary>The push tells the cool-down that follows the effect.</summary>
    void EndEffect(Player player, SkillEffectEnded ended)
    {
        if (player.Get<Talents>().Skills.GetValueOrDefault(ended.Skill) is { } use)
            player.Push(new SkillFinishPush { skill_info = Info(ended.Skill, use.RunEnd, use.CoolDown) });
    }

    TalentGroup OpenGroup(Player player, int id)
    {
        Require(id is >= 1 and <= 3);
        var group = player.Get<Talents>().Group(id);
        Require(group.Open, TalentError.GroupLocked);
        return group;
    }

    int ResetItem => int.Parse(Tables.Arg("talent_reset").Split(',')[0], CultureInfo.InvariantCulture);

    static ActiveSkillInfo Info(int skill, int start, int total) =>
        new()
        {
            skill_id = skill,
            start_time = start,
            total_time = total,
        };

    static Amount ItemAndCount(string value)
    {
        var parts = value.Split(',');
        return new Amount(
            int.Parse(parts[0], CultureInfo.InvariantCulture),
            long.Parse(parts[1], CultureInfo.InvariantCulture)
        );
    }

    /// <summary>"key,value|key,value", as the talent and group rows write their conditions.</summary>
    static IEnumerable<KeyValuePair<int, int>> Pairs(string? text) =>
        (text ?? "")
            .Split('|', StringSplitOptions.RemoveEmptyEntries)
            .Select(pair => pair.Split(','))
            .Select(parts =>
                KeyValuePair.Create(
                    int.Parse(parts[0], CultureInfo.InvariantCulture),
                    int.Parse(parts[1], CultureInfo.InvariantCulture)
                )
            );
}
