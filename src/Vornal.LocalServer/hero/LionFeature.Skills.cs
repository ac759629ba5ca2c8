/*
 * Keeps the levels of a lion's skills and works out their state, attributes and price. The state
 * shared is the Skills dictionary of the Lion, where an absent skill is a locked one. Upgrade and
 * Reset fetch the lion through LionOf, which runs Unlock first, so they see the skills that its
 * level opens. Both price levels with CostOf. A skill's level is the table row skill * 100 +
 * level, so skill 3 at level 7 is row 307.
 */
namespace Vornal.LocalServer;

// The lion's skills: unlocked by its level, raised for points at the lion building's discount, and reset for items.
public sealed partial class LionFeature
{
    /// <summary>
    /// An absent skill reads as level 0 and shows as locked. With a MaxLv of 10, levels 1 to 9 show
    /// as unlocked and 10 as full.
    /// </summary>
    static LionSkillInfo SkillInfo(LionSkillTypePB row, Lion lion)
    {
        var level = lion.Skills.GetValueOrDefault(row.ID);
        return new LionSkillInfo
        {
            skill_id = row.ID,
            level = level,
            state =
                level == 0 ? LionSkillInfo.LionSkillState.LionSkillState_Lock
                : level >= row.MaxLv ? LionSkillInfo.LionSkillState.LionSkillState_Full
                : LionSkillInfo.LionSkillState.LionSkillState_Unlock,
        };
    }

    /// <summary>No request learns a skill's first level: the lion has it once it reaches the level that unlocks it.</summary>
    void Unlock(Player player, Lion lion)
    {
        // LionOf calls this on every access, so the ContainsKey test matters: without it a raised
        // skill would fall back to level 1 and be pushed again.
        foreach (var row in Tables.All<LionSkillTypePB>())
            if (lion.Level >= row.UnlockNeedLv && !lion.Skills.ContainsKey(row.ID))
            {
                // Stored before the push, because SkillInfo reads the level back from the lion.
                lion.Skills[row.ID] = 1;
                player.Push(new LionSkillInfoChangePush { lion_id = Lion.Id, skill_info = SkillInfo(row, lion) });
            }
    }

    /// <summary>
    /// Adds up the row of each skill's present level only, not of the levels below it. A missing
    /// row adds nothing.
    /// </summary>
    Dictionary<string, int> OfSkills(Lion lion)
    {
        var totals = new Dictionary<string, int>();
        foreach (var (skill, level) in lion.Skills)
        foreach (var entry in Tables.Find<LionSkillLvPB>(skill * 100 + level)?.AddAttribute?.Attributes ?? [])
            totals[entry.Name] = totals.GetValueOrDefault(entry.Name) + entry.Value;
        return totals;
    }

    /// <summary>A skill's cost after the lion building's discount, the second attribute of its level, as the client shows it.</summary>
    List<Amount> CostOf(Player player, LionSkillLvPB row)
    {
        var building = Use<CityFeature>().Find(player, BuildType.LionThrone);
        var attributes =
            building == null
                ? null
                : Tables.Find<BuildLvPB>((int)BuildType.LionThrone * 1000 + building.Level)?.AddAttribute?.Attributes;
        // Only a row with exactly two attributes gives a discount; in all other cases, such as no
        // building, the full price stands.
        var discount = attributes is [_, var second] ? second.Value : 0;
        // The discount counts in ten-thousandths and the result rounds up: 50 points at 1500 come
        // to 42.5, so 43.
        return
        [
            .. Amount
                .Of(row.LvUpNeed)
                .Select(cost => cost with { Count = (long)MathF.Ceiling(cost.Count * ((10000f - discount) / 10000f)) }),
        ];
    }

    LionUpgradeSkillRsp Upgrade(Player player, LionUpgradeSkillReq request)
    {
        Require(request.lion_id == Lion.Id);
        var (lion, type) = (LionOf(player), Tables.Row<LionSkillTypePB>(request.skill_id));
        var level = lion.Skills.GetValueOrDefault(type.ID);
        Require(level > 0, LionError.SkillLocked);
        Require(level < type.MaxLv, LionError.SkillAtTop);
        // The client names the level it expects to reach, so a repeat of a request already carried
        // out is refused instead of raising the skill twice.
        Require(request.level == level + 1);
        var cost = CostOf(player, Tables.Row<LionSkillLvPB>(type.ID * 100 + level + 1));
        Require(cost.All(each => Items.Count(player, each.ItemId) >= each.Count), LionError.NotEnoughPoints);
        Items.Pay(player, cost);
        lion.Skills[type.ID] = level + 1;
        return new LionUpgradeSkillRsp
        {
            lion_id = Lion.Id,
            skill_id = type.ID,
            level = level + 1,
        };
    }

    /// <summary>Skill 0 resets them all. Each learned skill goes back to its first level, and what its further levels cost at the discount of today comes back.</summary>
    LionResetSkillRsp Reset(Player player, LionResetSkillReq request)
    {
        Require(request.lion_id == Lion.Id);
        var lion = LionOf(player);
        List<LionSkillTypePB> skills =
            request.skill_id == 0
                ? Tables.All<LionSkillTypePB>().ToList()
                : [Tables.Row<LionSkillTypePB>(request.skill_id)];
        // Checked before the item is spent, so asking for a locked skill costs nothing.
        Require(request.skill_id == 0 || lion.Skills.ContainsKey(request.skill_id), LionError.SkillLocked);
        Use<ShopFeature>().SpendOrBuy(player, request.skill_id == 0 ? ResetAllItem : ResetOneItem);
        foreach (var type in skills.Where(type => lion.Skills.GetValueOrDefault(type.ID) > 1))
        {
            // Level 1 came free with the unlock, so the refund starts at 2: a skill at level 4
            // returns the costs of levels 2, 3 and 4. The level is lowered only after the loop,
            // which reads it as its bound.
            for (var level = 2; level <= lion.Skills[type.ID]; level++)
                if (Tables.Find<LionSkillLvPB>(type.ID * 100 + level) is { } row)
                    Items.Grant(player, CostOf(player, row));
            lion.Skills[type.ID] = 1;
            player.Push(new LionSkillInfoChangePush { lion_id = Lion.Id, skill_info = SkillInfo(type, lion) });
        }
        return request.skill_id == 0
            ? new LionResetSkillRsp { lion_id = Lion.Id }
            : new LionResetSkillRsp { lion_id = Lion.Id, skill_id = request.skill_id };
    }
}
