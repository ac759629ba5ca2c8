/*
 * Answers the requests that create, show and change a lord's profile, whose state lives in the
 * player's Lord. Role creation and paid renaming both go through Rename, which holds the rules for
 * names. ProfileOf builds the short profile that a player gets on entering, and OnChanged sends it
 * again when it differs. Lords whom the server awakens are given equipment by Dress.
 */
using System.Text.RegularExpressions;

namespace Vornal.LocalServer;

/// <summary>Creates the role, and keeps the client's copy of the profile current.</summary>
public sealed partial class LordFeature : Feature
{
    /// <summary>
    /// This and RenameItem are subtypes that ChangeItem looks up among the items of type 4, not
    /// item IDs.
    /// </summary>
    public const int PortraitItem = 4001;
    public const int RenameItem = 4002;

    /// <summary>
    /// Checks the form, then banned words, then whether the name is taken, and changes nothing
    /// unless all three pass. It takes no payment; ChangeName adds that.
    /// </summary>
    public void Rename(Player player, string? name)
    {
        Require(name != null && ValidName().IsMatch(name), LordError.NameInvalid);
        Require(!IsForbidden(name), LordError.NameForbidden);
        // The holder may be the player itself, so a lord can take its own name again, or a
        // spelling that PlayerText.Same treats as equal.
        Require(FindByName(name) is not { } holder || holder == player, LordError.NameTaken);
        player.Get<Lord>().Name = name;
    }

    /// <summary>
    /// Goes through the realm's players one by one. PlayerText.Same decides what counts as the same
    /// name, for lookups and for the check in Rename alike.
    /// </summary>
    public Player? FindByName(string name) =>
        Realm.Players.FirstOrDefault(player => PlayerText.Same(name, player.Get<Lord>().Name));

    /// <summary>
    /// A level without a row in the table shows a max_exp of 0.
    /// </summary>
    public ShortPlayer ProfileOf(Player player)
    {
        var lord = player.Get<Lord>();
        return new ShortPlayer
        {
            id = player.Id,
            name = lord.Name,
            icon_id = lord.Icon,
            level = lord.Level,
            exp = lord.Exp,
            max_exp = Tables.Find<HeroExpPB>(lord.Level)?.Exp ?? 0,
            kill_level = lord.KillLevel,
            union_id = lord.AllianceId,
        };
    }

    protected internal override void Register()
    {
        Acknowledge<RoleCreateReq, RoleCreateResp>(CreateRole);
        Answer<HeroInfoReq, HeroInfoResp>(Describe);
        Answer<OtherHeroInfoReq, OtherHeroInfoResp>(DescribeOther);
        Answer<ChangeNameReq, ChangeNameResp>(ChangeName);
        Answer<ChangeIconReq, ChangeIconResp>(ChangeIcon);
        On<LordAwakened>((lord, _) => Dress(lord));
    }

    /// <summary>The item of the bag that pays for a new name or portrait: type 4 and the subtype given.</summary>
    public ItemPB ChangeItem(int subType) =>
        Tables.All<ItemPB>().FirstOrDefault(row => row.Type == 4 && row.Subtypes == subType)
        ?? throw new Refusal(ErrorCode.InvalidRequest);

    protected internal override void OnEntering(Player player, EnterGameServerResp reply)
    {
        reply.info = ProfileOf(player);
        reply.union_id = reply.info.union_id;
        // Despite its name, the flag is true for a player who already has a role.
        reply.is_create_role = player.Get<Lord>().HasRole;
    }

    /// <summary>The client forgets the invitations at each profile after its first: they are told again after it.</summary>
    protected internal override void OnChanged(Player player)
    {
        if (player.PushIfChanged(new PushShortInfo { info = ProfileOf(player) }))
            Raise(player, new ProfileShown());
    }

    /// <summary>
    /// Takes 3 to 15 letters, digits, middle dots or Chinese characters, and no spaces. The \z,
    /// unlike $, also refuses a line break at the end.
    /// </summary>
    [GeneratedRegex(@"^[A-Za-z0-9\u00B7\u4E00-\u9FBB]{3,15}\z")]
    private static partial Regex ValidName();

    /// <summary>Whether a banned word stands in the text, read alike on a machine of any culture.</summary>
    public bool IsForbidden(string text)
    {
        // Each filter is a regular expression that may match anywhere in the text, and case counts
        // unless the pattern says otherwise. The lion's names are checked here too, so a change
        // affects both.
        var read = PlayerText.WithPlainI(text);
        return Tables
            .All<FilterPB>()
            .Any(row => row.Filter != "" && Regex.IsMatch(read, row.Filter, RegexOptions.CultureInvariant));
    }

    HeroInfoResp Describe(Player player, HeroInfoReq request)
    {
        // Answers only for the player's own ID; other lords are described by DescribeOther, which
        // gives no experience.
        Require(request.id == player.Id);
        var profile = ProfileOf(player);
        return new HeroInfoResp
        {
            id = profile.id,
            name = profile.name,
            lv = profile.level,
            exp = profile.exp,
            max_exp = profile.max_exp,
            icon_id = profile.icon_id,
            union_id = profile.union_id,
            union_name = AllianceTagOf(player),
            castle_lv = Use<CityFeature>().LevelOf(player, BuildType.Castle),
            power = Attributes.Of(player)[AttrID.Power],
            kill_score = KillScoreOf(player),
        };
    }

    OtherHeroInfoResp DescribeOther(Player player, OtherHeroInfoReq request)
    {
        var lord = Realm.FindPlayer(request.id);
        // A player who has not created a role yet is refused just like an unknown ID.
        Require(lord != null && lord.Get<Lord>().HasRole);
        var (profile, allianceId) = (lord.Get<Lord>(), lord.Get<Lord>().AllianceId);
        // The test for 0 in is_ally matters: two lords without an alliance both hold 0 and would
        // otherwise count as allies.
        var reply = new OtherHeroInfoResp
        {
            id = lord.Id,
            name = profile.Name,
            lv = profile.Level,
            icon_id = profile.Icon,
            union_id = allianceId,
            union_name = AllianceTagOf(lord),
            castle_lv = Use<CityFeature>().LevelOf(lord, BuildType.Castle),
            power = Attributes.Of(lord)[AttrID.Power],
            kill_score = KillScoreOf(lord),
            show_equips = profile.ShowsEquipment,
            is_ally = allianceId != 0 && allianceId == player.Get<Lord>().AllianceId,
        };
        // When the lord hides its equipment, the reply still says so through show_equips but
        // leaves the list empty.
        if (reply.show_equips)
            reply.equips.AddRange(Use<EquipmentFeature>().WornBy(lord));
        return reply;
    }

    ChangeNameResp ChangeName(Player player, ChangeNameReq request)
    {
        var name = request.new_name?.Trim() ?? "";
        // Comes before the payment, so a refused name costs no item.
        Rename(player, name);
        Use<ShopFeature>().SpendOrBuy(player, ChangeItem(RenameItem).ID);
        return new ChangeNameResp { new_name = name };
    }

    ChangeIconResp ChangeIcon(Player player, ChangeIconReq request)
    {
        // The portrait is looked up before the payment, and the ID stored is that of its row.
        var portrait = Tables.Row<PlayerImagePB>(request.new_icon_id);
        Use<ShopFeature>().SpendOrBuy(player, ChangeItem(PortraitItem).ID);
        player.Get<Lord>().Icon = portrait.ID;
        return new ChangeIconResp { new_icon_id = portrait.ID };
    }

    /// <summary>
    /// A lord whom the server plays wears the best piece of each part that its level allows; one in three keeps what it
    /// wears to itself.
    /// </summary>
    void Dress(Player lord)
    {
        var level = lord.Get<Lord>().Level;
        // Lords 3, 6 and 9 hide their equipment, while 1, 2, 4 and 5 show it.
        lord.Get<Lord>().ShowsEquipment = lord.Id % 3 != 0;
        var equipment = Use<EquipmentFeature>();
        // At level 12, a part with pieces for levels 1, 10 and 20 gets the one for 10. A part with
        // no piece that low forms no group and stays bare, so MaxBy always finds a row.
        foreach (var part in Tables.All<EquipLvPB>().Where(row => row.Lv <= level).GroupBy(row => row.PartType))
            equipment.Wear(lord, equipment.Give(lord, part.MaxBy(row => row.Lv)!.ID));
    }

    /// <summary>The short name of the lord's alliance, empty without one.</summary>
    string AllianceTagOf(Player lord) => Use<AllianceFeature>().AllianceOf(lord)?.ShortName ?? "";

    /// <summary>
    /// Capped before the cast, which could otherwise wrap: 3,000,000,000 kills show as
    /// 2,147,483,647.
    /// </summary>
    static int KillScoreOf(Player lord) => (int)Math.Min(lord.Get<LordRecords>().Killed, int.MaxValue);

    void CreateRole(Player player, RoleCreateReq request)
    {
        // Creation sets name and portrait without payment, so it works only once; later changes go
        // through ChangeName and ChangeIcon.
        Require(!player.Get<Lord>().HasRole, ErrorCode.AlreadyDone);
        player.Get<Lord>().Icon = Tables.Row<PlayerImagePB>(request.icon_id).ID;
        // Setting the name is what makes HasRole true.
        Rename(player, request.name);
    }
}
