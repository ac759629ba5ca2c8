using Vornal.PB.Proto;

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
