using Vornal.PB.Proto;
using Vornal.PB.Table;

/// <summary>One thing that a construction, an upgrade or a research needs first.</summary>
public class DemandItemVO
{
    /// <summary>Added to an item's subtype, it gives the subtype of the packs that hold the item.</summary>
    public const int PackSubTypeOffset = 1100;

    public string? Icon { get; set; }

    /// <summary>The row's text, ready to show.</summary>
    public string? Demand { get; set; }
    public int OwnNum { get; set; }
    public int NeedNum { get; set; }
    public bool IsEnough { get; set; }

    /// <summary>0 for a building, -1 for a research, else the subtype that quick buy offers.</summary>
    public int ItemSubType { get; set; }
    public UpgradeFunction Function { get; set; }

    /// <summary>Where a jump leads.</summary>
    public BuildType Type { get; set; }

    /// <summary>Of the running research.</summary>
    public Progress? progress { get; set; }

    /// <summary>Met by the highest building of its kind.</summary>
    public static DemandItemVO ForBuilding(BuildPB kind, string icon, int level)
    {
        var isMet = CityMgr.GetEntitySingle((BuildType)kind.ID, isMaxLv: true)?.EntityVO.Level >= level;
        return new DemandItemVO
        {
            Icon = icon,
            Demand = string.Create(LanguageTag.CurrCultureInfo, $"{UIUtil.XLAT(kind.Name)} {UIUtil.XLAT("Lv")}{level}"),
            IsEnough = isMet,
            Function = isMet ? UpgradeFunction.Meet : UpgradeFunction.Jump,
            Type = (BuildType)kind.ID,
        };
    }

    /// <summary>Only a missing resource can be got on the spot.</summary>
    public static DemandItemVO ForItem(ItemPB item, int needed)
    {
        var owned = ServerDataMgr.Instance.GetItemInfoNum(item.ID);
        var isResource = item.Subtypes is >= 1 and <= 4;
        return new DemandItemVO
        {
            Icon = item.Icon,
            OwnNum = owned,
            NeedNum = needed,
            Demand = $"{DataUtil.NumberFormat(owned)}/{DataUtil.NumberFormat(needed)}",
            IsEnough = owned >= needed,
            ItemSubType = PackSubTypeOffset + item.Subtypes,
            Function =
                owned >= needed ? UpgradeFunction.Meet
                : isResource ? UpgradeFunction.GetMore
                : UpgradeFunction.UnMeet,
        };
    }

    public DemandItemVO SetIcon(string? icon) => With(() => Icon = icon);

    public DemandItemVO SetDemand(string? demand) => With(() => Demand = demand);

    public DemandItemVO SetOwnNum(int ownNum) => With(() => OwnNum = ownNum);

    public DemandItemVO SetNeedNum(int needNum) => With(() => NeedNum = needNum);

    public DemandItemVO SetIsEnough(bool isEnough) => With(() => IsEnough = isEnough);

    public DemandItemVO SetFunction(UpgradeFunction function) => With(() => Function = function);

    public DemandItemVO SetItemSubType(int subType) => With(() => ItemSubType = subType);

    public DemandItemVO SetBuildType(BuildType type) => With(() => Type = type);

    public DemandItemVO SetProgress(Progress? running) => With(() => progress = running);

    DemandItemVO With(Action change)
    {
        change();
        return this;
    }
}
