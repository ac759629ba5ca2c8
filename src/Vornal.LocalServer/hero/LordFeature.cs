using System.Text.RegularExpressions;

namespace Vornal.LocalServer;

/// <summary>Creates the role, and keeps the client's copy of the profile current.</summary>
public sealed partial class LordFeature : Feature
{
    public void Rename(Player player, string? name)
    {
        Require(name != null && ValidName().IsMatch(name), LordError.NameInvalid);
        Require(!IsForbidden(name), LordError.NameForbidden);
        Require(FindByName(name) is not { } holder || holder == player, LordError.NameTaken);
        player.Get<Lord>().Name = name;
    }

    public Player? FindByName(string name) =>
        Realm.Players.FirstOrDefault(player =>
            name.Equals(player.Get<Lord>().Name, StringComparison.OrdinalIgnoreCase)
        );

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
    }

    protected internal override void OnEntering(Player player, EnterGameServerResp reply)
    {
        reply.info = ProfileOf(player);
        reply.union_id = reply.info.union_id;
        reply.is_create_role = player.Get<Lord>().HasRole;
    }

    /// <summary>The client forgets the invitations at each profile after its first: they are told again after it.</summary>
    protected internal override void OnChanged(Player player)
    {
        if (player.PushIfChanged(new PushShortInfo { info = ProfileOf(player) }))
            Raise(player, new ProfileShown());
    }

    [GeneratedRegex(@"^[A-Za-z0-9\u00B7\u4E00-\u9FBB]{3,15}\z")]
    private static partial Regex ValidName();

    public bool IsForbidden(string name) =>
        Tables.All<FilterPB>().Any(row => row.Filter != "" && Regex.IsMatch(name, row.Filter));

    HeroInfoResp Describe(Player player, HeroInfoReq request)
    {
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
            union_name = "",
            castle_lv = Use<CityFeature>().LevelOf(player, BuildType.Castle),
            power = Attributes.Of(player)[AttrID.Power],
        };
    }

    void CreateRole(Player player, RoleCreateReq request)
    {
        Require(!player.Get<Lord>().HasRole, ErrorCode.AlreadyDone);
        player.Get<Lord>().Icon = Tables.Row<PlayerImagePB>(request.icon_id).ID;
        Rename(player, request.name);
    }
}
