using System.Text.RegularExpressions;

namespace Vornal.LocalServer;

sealed record LionDayDue;

/// <summary>
/// The lion companion: its levels and experience, free claims, character, name and skills, and where it is. Every
/// change reaches the client as a whole info push, after any level-up push and before the reply; so does the new day's
/// free claims, at midnight UTC, to a player in the game.
/// </summary>
public sealed partial class LionFeature : Feature
{
    public const int FreeUsesADay = 10;
    public const int RenameItem = 1103045;
    public const int ResetAllItem = 1103046;
    public const int ResetOneItem = 1103047;
    public const int CharacterItem = 1103075;
    const int SecondsInADay = 86_400;

    // The names that the lions of the lords whom the server awakens go by.
    static readonly string[] Names = ["Amber", "Brand", "Cinder", "Dusk", "Ember", "Fenn", "Gale", "Hallow", "Jasper"];

    // Attributes that count only for a march that the lion joins.
    static readonly string[] MarchOnly = ["ExpedQueueLimit", "AtkMonsterMarchSpeedup"];

    public Lion LionOf(Player player)
    {
        var lion = player.Get<Lion>();
        if (lion.Character == 0)
            lion.Character = Type?.InitCharacter ?? Tables.All<LionCharacterPB>().FirstOrDefault()?.ID ?? 0;
        if (lion.FreeDay != Now / SecondsInADay)
            (lion.FreeDay, lion.FreeUsed) = (Now / SecondsInADay, 0);
        Unlock(player, lion);
        return lion;
    }

    public bool IsHome(Player player) => LionOf(player).MarchId == 0;

    /// <summary>
    /// The lion goes with a rally that still gathers, and is away from then on: the rally's march takes it over when
    /// the rally sets out. A lion already out with a march or another rally cannot go.
    /// </summary>
    public void GoWithRally(Player player, int rallyId)
    {
        var lion = LionOf(player);
        Require(lion.MarchId == 0, LionError.LionAway);
        lion.MarchId = rallyId;
    }

    /// <summary>A gathering rally that gives its member's soldiers back sends the member's lion home too.</summary>
    public void BackFromRally(Player player, int rallyId)
    {
        var lion = LionOf(player);
        if (lion.MarchId == rallyId)
            lion.MarchId = 0;
    }

    /// <summary>What the lion adds to a march that it joins, beyond the lord's own attributes.</summary>
    public int MarchBonus(Player player, string index) => Own(player, LionOf(player)).GetValueOrDefault(index);

    /// <summary>The lion of a march, for the map's lines and the lists of troops.</summary>
    public PetInfo PetOf(Player player)
    {
        var lion = LionOf(player);
        return new PetInfo
        {
            character_cfg_id = lion.Character,
            lv = lion.Level,
            cfg_id = Type?.ID ?? 0,
            name = lion.Name,
            power = PowerOf(lion),
        };
    }

    /// <summary>Grants experience, pushing the level reached before the lion's new state.</summary>
    public void AddExp(Player player, long amount)
    {
        var lion = LionOf(player);
        var (from, exp, top) = (lion.Level, lion.Exp + amount, Type?.MaxLv ?? 1);
        while (lion.Level < top && Tables.Find<LionLvPB>(lion.Level) is { } row && exp >= row.Exp)
        {
            exp -= row.Exp;
            lion.Level++;
            Items.Grant(player, [.. Amount.Of(Tables.Find<LionLvPB>(lion.Level)?.Reward).Skip(1)]);
        }
        lion.Exp = (int)Math.Min(exp, lion.Level >= top ? 0 : Tables.Find<LionLvPB>(lion.Level)?.Exp ?? 0);
        Unlock(player, lion);
        if (lion.Level > from)
            player.Push(new LionUpgradePush { lion_id = Lion.Id, level = lion.Level });
    }

    protected internal override void Register()
    {
        Answer<LionListReq, LionListRsp>((player, _) => new LionListRsp { lion_list = { InfoOf(player) } });
        Answer<LionRenameReq, LionRenameRsp>(Rename);
        Answer<LionUpgradeSkillReq, LionUpgradeSkillRsp>(Upgrade);
        Answer<LionResetSkillReq, LionResetSkillRsp>(Reset);
        Answer<LionChangecharacterReq, LionChangecharacterResp>(ChangeCharacter);
        Answer<LionUseFreeExpReq, LionUseFreeExpResp>(UseFreeExp);
        Answer<LionAttrReq, LionAttrResp>(Describe);
        On<MarchSent>((player, sent) => Follow(player, sent.March, sent.March.Id));
        On<MarchEnded>((player, ended) => Follow(player, ended.March, 0));
        On<LordAwakened>((lord, awakened) => Raise(lord, awakened.CastleLevel));
        On<LionDayDue>((player, _) => NewDay(player));
    }

    int NextDay => (Now / SecondsInADay + 1) * SecondsInADay;

    protected internal override void OnConnected(Player player) => Schedule(player, new LionDayDue(), NextDay);

    /// <summary>Starts the lion's day, so that the info push that follows the step brings its free claims back.</summary>
    void NewDay(Player player)
    {
        LionOf(player);
        if (player.IsOnline)
            Schedule(player, new LionDayDue(), NextDay);
    }

    protected internal override bool TryReceive(Player player, ItemPB item, int count)
    {
        if (item.ID != (int)ItemBaseType.LionExp)
            return false;
        AddExp(player, count);
        return true;
    }

    protected internal override void AddAttributes(Player player, AttributeSet attributes)
    {
        var lion = LionOf(player);
        foreach (var (index, value) in Own(player, lion).Where(pair => !MarchOnly.Contains(pair.Key)))
            attributes.Add(index, value);
        attributes.Add(AttrID.LionPower, PowerOf(lion));
    }

    protected internal override void OnChanged(Player player)
    {
        var info = InfoOf(player);
        player.PushIfChanged(
            new LionInfoChangePush
            {
                lion_id = info.lion_id,
                level = info.level,
                exp = info.exp,
                name = info.name,
                free_times = info.free_times,
                where = info.where,
                power = info.power,
                character_id = info.character_id,
            }
        );
    }

    LionTypePB? Type => Tables.All<LionTypePB>().FirstOrDefault();

    LionInfo InfoOf(Player player)
    {
        var lion = LionOf(player);
        var info = new LionInfo
        {
            lion_id = Lion.Id,
            level = lion.Level,
            exp = lion.Exp,
            name = lion.Name,
            free_times = FreeUsesADay - lion.FreeUsed,
            where = lion.MarchId,
            power = PowerOf(lion),
            character_id = lion.Character,
        };
        info.skill_list.AddRange(Tables.All<LionSkillTypePB>().Select(row => SkillInfo(row, lion)));
        return info;
    }

    int PowerOf(Lion lion) =>
        (Tables.Find<LionLvPB>(lion.Level)?.Power?.Value ?? 0)
        + lion.Skills.Sum(skill => Tables.Find<LionSkillLvPB>(skill.Key * 100 + skill.Value)?.LionPower?.Value ?? 0);

    /// <summary>The character's attributes raised by its level band, rounded up, and those of the skills learned.</summary>
    Dictionary<string, int> Own(Player player, Lion lion)
    {
        var totals = OfCharacter(lion);
        foreach (var (index, value) in OfSkills(lion))
            totals[index] = totals.GetValueOrDefault(index) + value;
        return totals;
    }

    Dictionary<string, int> OfCharacter(Lion lion)
    {
        var totals = new Dictionary<string, int>();
        var band = Tables
            .All<LionCharacterLvPB>()
            .FirstOrDefault(row => row.Type == lion.Character && row.MinLv <= lion.Level && lion.Level <= row.MaxLv);
        var factor = 1f + (band?.ExtraAdd ?? 0) / 10000f;
        foreach (var entry in Tables.Find<LionCharacterPB>(lion.Character)?.Attribute?.Attributes ?? [])
            totals[entry.Name] = totals.GetValueOrDefault(entry.Name) + (int)MathF.Ceiling(factor * entry.Value);
        return totals;
    }

    LionRenameRsp Rename(Player player, LionRenameReq request)
    {
        Require(request.lion_id == Lion.Id);
        var name = request.name?.Trim() ?? "";
        Require(ValidName().IsMatch(name), LionError.NameInvalid);
        Require(!Use<LordFeature>().IsForbidden(name), LordError.NameForbidden);
        Use<ShopFeature>().SpendOrBuy(player, RenameItem);
        LionOf(player).Name = name;
        return new LionRenameRsp { lion_id = Lion.Id, name = name };
    }

    LionChangecharacterResp ChangeCharacter(Player player, LionChangecharacterReq request)
    {
        Require(request.lion_id == Lion.Id);
        var (lion, character) = (LionOf(player), Tables.Row<LionCharacterPB>(request.character_id));
        Require(lion.Character != character.ID, LionError.SameCharacter);
        Use<ShopFeature>().SpendOrBuy(player, CharacterItem);
        lion.Character = character.ID;
        return new LionChangecharacterResp { lion_id = Lion.Id, character_id = character.ID };
    }

    /// <summary>A free claim gives the level's free experience, raised by the lord's lion experience bonus.</summary>
    LionUseFreeExpResp UseFreeExp(Player player, LionUseFreeExpReq request)
    {
        Require(request.lion_id == Lion.Id);
        var lion = LionOf(player);
        Require(lion.FreeUsed < FreeUsesADay, LionError.NoFreeUses);
        lion.FreeUsed++;
        var bonus = Attributes.Of(player)["LionExpUp"];
        var gained = (int)Math.Ceiling((Tables.Find<LionLvPB>(lion.Level)?.FreeExp ?? 0) * (10_000.0 + bonus) / 10_000);
        AddExp(player, gained);
        return new LionUseFreeExpResp { add_exp = gained };
    }

    /// <summary>
    /// Any lord's lion: its character's bonuses and its power, and apart from them its skills' bonuses, of which the
    /// client shows those of the kind that the troops it looks at are about.
    /// </summary>
    LionAttrResp Describe(Player player, LionAttrReq request)
    {
        var lord = Realm.FindPlayer(request.player_id);
        Require(lord != null);
        var lion = LionOf(lord);
        var reply = new LionAttrResp { character_id = lion.Character };
        reply.common_attrs.AddRange(KeyValues(OfCharacter(lion)));
        reply.common_attrs.Add(new AttrKV { id = (int)AttrID.LionPower, value = PowerOf(lion) });
        reply.battle_attrs.AddRange(KeyValues(OfSkills(lion)));
        return reply;
    }

    IEnumerable<AttrKV> KeyValues(Dictionary<string, int> totals) =>
        from pair in totals
        let row = Tables.All<AttributePB>().FirstOrDefault(each => each.Index == pair.Key)
        where row != null
        select new AttrKV { id = row.ID, value = pair.Value };

    void Follow(Player player, Expedition march, int marchId)
    {
        if (march.LionId == 0)
            return;
        var lion = LionOf(player);
        if (marchId != 0 || lion.MarchId == march.Id)
            lion.MarchId = marchId;
    }

    /// <summary>A lord whom the server awakens has a lion that grew with its castle, of a character and a name of its own.</summary>
    void Raise(Player lord, int castleLevel)
    {
        var lion = LionOf(lord);
        var characters = Tables.All<LionCharacterPB>();
        if (characters.Count > 0)
            lion.Character = characters[lord.Id % characters.Count].ID;
        lion.Name = Names[lord.Id % Names.Length];
        var top = Type?.MaxLv ?? 1;
        lion.Level = Math.Clamp(castleLevel, 1, top);
        Unlock(lord, lion);
        foreach (var type in Tables.All<LionSkillTypePB>().Where(type => lion.Skills.ContainsKey(type.ID)))
            lion.Skills[type.ID] = Math.Clamp(castleLevel / 4, 1, type.MaxLv);
    }

    [GeneratedRegex(@"^[A-Za-z0-9\u00B7\u4E00-\u9FBB]{2,12}\z")]
    private static partial Regex ValidName();
}
