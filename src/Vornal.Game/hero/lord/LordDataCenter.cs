using Vornal.PB.Proto;

/// <summary>The lord's attributes that were last asked for. The pushed ones are in <see cref="ServerDataMgr"/>.</summary>
public class LordDataCenter : Singleton<LordDataCenter>
{
    readonly Dictionary<int, int> heroAttrDic = [];

    /// <summary>True while the portrait window is open.</summary>
    public bool isLordChangeIcon { get; set; }

    /// <summary>True while the rename window is open.</summary>
    public bool isLordChangeName { get; set; }

    /// <summary>Whether the next description of the lord opens the detail window.</summary>
    public bool isOpenLordDetailWindow { get; set; }

    /// <summary>Asks quick buy-and-use for packs of experience, with the lord's bar as it stands.</summary>
    public static QuickBuyMsgBody ExperienceOffer()
    {
        var user = UserDataMgr.Instance;
        return new((int)ItemSubType.LordExp)
        {
            lvlUpVO = new()
            {
                curLevel = user.Level,
                curExpNum = user.Exp,
                curMaxExp = user.ExpMax,
            },
        };
    }

    public void UpdateHeroAttrDic(List<AttrKV> attrs)
    {
        heroAttrDic.Clear();
        attrs.ForEach(pair => heroAttrDic[pair.id] = pair.value);
    }

    public bool GetHeroAttrByID(int id, out int value) => heroAttrDic.TryGetValue(id, out value);
}
