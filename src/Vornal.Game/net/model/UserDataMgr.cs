using System.Diagnostics.CodeAnalysis;
using Vornal.PB.Proto;
using Vornal.PB.Table;

/// <summary>The player's session and profile. Nothing clears it: each login overwrites what it carries.</summary>
public class UserDataMgr : Singleton<UserDataMgr>
{
    /// <summary>Raised with the alliance id at every update of the short profile, changed or not.</summary>
    public event Action<int>? OnUnionIdChanged;

    public List<GameServer> Servers { get; set; } = [];
    public int LastServer { get; set; }

    /// <summary>The account's first login, which the opening cutscene follows.</summary>
    public bool IsFirst { get; set; }
    public int SessionID { get; set; }
    public int UserID { get; set; }
    public string UserName { get; set; } = "";
    public int Level { get; set; }
    public int Exp { get; set; }
    public int ExpMax { get; set; }

    /// <summary>0 without an alliance.</summary>
    public int UnionID { get; set; }

    /// <summary>
    /// The tag of the player's alliance, "" without one. It comes with the lord's profile and with the alliance's own
    /// record, which the game asks for at every entry, so that the tag is known before the profile is opened; a change
    /// of alliance forgets it until the new one's record comes.
    /// </summary>
    public string UnionShortName { get; set; } = "";
    public int IconID { get; set; }
    public int Power { get; set; }
    public int CastleLv { get; set; }
    public int KillMonsterMaxLv { get; set; }

    /// <summary>Whether the role exists.</summary>
    public bool IsCreateRole { get; set; }
    public bool IsOwnHurtSoldier { get; set; }

    /// <summary>The lord's stamina.</summary>
    public int Physical => GetItemInfo(ItemBaseType.LordPhysical);
    public int PhysicalMax => GetHeroAttr((int)AttrID.StrengthRestoreLimit);
    public int IdlePeople => GetItemInfo(ItemBaseType.IdlePeople);
    public int ProducePeople => GetItemInfo(ItemBaseType.ProducePeople);
    public int PeopleLimit => GetHeroAttr((int)AttrID.PopulationLimit);

    /// <summary>The seconds of building time that can be finished for free.</summary>
    public int FreeTime => GetHeroAttr((int)AttrID.BuildFreeTime);

    public int GetItemInfo(ItemBaseType itemBaseType) => ServerDataMgr.Instance.GetItemInfoBaseNum(itemBaseType);

    public int GetHeroAttr(int attrID) => ServerDataMgr.Instance.GetHeroAttrByID(attrID, out var value) ? value : 0;

    public bool IsSelf(int id) => id == UserID;

    public void UpdateLoginInfo(LoginResp? loginInfo)
    {
        if (IsMissing(loginInfo, "LoginInfo"))
            return;
        Servers = loginInfo.servers;
        LastServer = loginInfo.last_server;
        IsFirst = loginInfo.is_first;
        SessionID = loginInfo.session;
        UserID = loginInfo.userid;
    }

    public void UpdateRegisterInfo(RegisterResp? registerInfo)
    {
        if (IsMissing(registerInfo, "RegisterInfo"))
            return;
        Servers = registerInfo.servers;
        SessionID = registerInfo.session;
        UserID = registerInfo.userid;
    }

    public void UpdateUserInfo(ShortPlayer? userInfo)
    {
        if (IsMissing(userInfo, "UserInfo"))
            return;
        UserID = userInfo.id;
        UserName = userInfo.name;
        Level = userInfo.level;
        Exp = userInfo.exp;
        ExpMax = userInfo.max_exp;
        UpdateUnionID(userInfo.union_id);
        IconID = userInfo.icon_id;
        KillMonsterMaxLv = userInfo.kill_level;
        OnUnionIdChanged?.Invoke(UnionID);
    }

    public void UpdateUserInfo(HeroInfoResp? userInfo)
    {
        if (IsMissing(userInfo, "UserInfo"))
            return;
        UserName = userInfo.name;
        Level = userInfo.lv;
        Exp = userInfo.exp;
        ExpMax = userInfo.max_exp;
        IconID = userInfo.icon_id;
        CastleLv = userInfo.castle_lv;
        UnionShortName = userInfo.union_name;
    }

    /// <summary>Takes the level from the building if it is the castle.</summary>
    public void UpdateCastleLv(BuildInfo? buildInfo)
    {
        var row = buildInfo == null ? null : TableDataMgr.GetTable<BuildLvTable>().GetData(buildInfo.config_id);
        if (row?.BuildType == (int)BuildType.Castle)
            CastleLv = row.lv;
    }

    public void UpdateIconID(int id) => IconID = id;

    /// <summary>Raises no event. Another alliance's tag is the one of its record, if that is held.</summary>
    public void UpdateUnionID(int id)
    {
        if (id == UnionID)
            return;
        UnionID = id;
        UnionShortName = UnionDataMgr.Instance.HeldInfo?.short_name ?? "";
    }

    public void UpdateUserName(string name) => UserName = name;

    public void UpdatePower(int power) => Power = power;

    public void UpdateOwnHurtSoldier(bool isOwn) => IsOwnHurtSoldier = isOwn;

    static bool IsMissing([NotNullWhen(false)] object? message, string name)
    {
        if (message == null)
            Debuger.LogError($"Update{name} Is Error {name} is null!");
        return message == null;
    }
}
