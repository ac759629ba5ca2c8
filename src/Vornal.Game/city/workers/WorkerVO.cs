using Vornal.PB.Proto;
using Vornal.PB.Table;

/// <summary>A snapshot of one building as the worker windows show it. Speed bonuses are in ten-thousandths.</summary>
public class WorkerVO : IComparable
{
    public WorkerVO(CityEntityVO vo)
    {
        (ServerID, Type, State, WorkerNum) = (vo.ServerID, vo.Type, vo.State, vo.WorkerNum);
        (LastUpdateProgressTime, Completeness) = (vo.LastUpdateProgressTime, vo.Completeness);
        (Name, ManageType, Icon) = (vo.BuildData.Name, vo.BuildData.ManageType, vo.LvData.BuildIcon);
        if (vo is { IsBuilding: true, NextLvData: { } next })
            ReadConstruction(vo, next);
        else
            ReadWork(vo);
    }

    public int ServerID { get; set; }

    /// <summary>A language key.</summary>
    public string Name { get; set; }
    public string Icon { get; set; }
    public BuildType Type { get; set; }

    /// <summary>See <see cref="WorkerCategory"/>.</summary>
    public int ManageType { get; set; }
    public int WorkerNum { get; set; }
    public CityState State { get; set; }
    public int LastUpdateProgressTime { get; set; }

    /// <summary>The share of the work that was done at <see cref="LastUpdateProgressTime"/>.</summary>
    public float Completeness { get; set; }
    public TimeInfo? WorkProgress { get; set; }
    public int WorkerNumMin { get; set; }
    public int WorkerNumMax { get; set; }

    /// <summary>The level being built, or else the current one.</summary>
    public int Level { get; set; }

    /// <summary>Of one worker.</summary>
    public int BuildSpeed { get; set; }
    public int BuildValue { get; set; }
    public int BuildValueAssist { get; set; }

    /// <summary>The level's output in an hour.</summary>
    public int ProductBaseSpeed { get; set; }

    /// <summary>The hourly output above the level's.</summary>
    public int ProductPlusSpeed { get; set; }

    /// <summary>The bonus of one worker.</summary>
    public int WorkerPlusSpeed { get; set; }

    /// <summary>The lord's bonus for this building's work.</summary>
    public int SpeedAttr { get; set; }

    /// <summary>Whether workers change a remaining time, as opposed to a percentage.</summary>
    public bool IsShowTime { get; set; }

    public static int GetBaseSpeed(List<AddAttributeField>? attributes, string name) =>
        attributes?.Find(attribute => attribute.Name == name)?.Value ?? 0;

    public static int GetSpeed(List<AttrKV>? attributes, int id) =>
        attributes?.Find(attribute => attribute.id == id)?.value ?? 0;

    public void GetSpeedArgs() =>
        WorkerPlusSpeed =
            Type == BuildType.University
                ? Helper.Instance.GetWorkerResearchSpeed()
                : Helper.Instance.GetWorkerTrainSpeed();

    public void GetSpeedAttr()
    {
        if (WorkTime.SpeedAttribute(Type) is { } id)
            SpeedAttr = UserDataMgr.Instance.GetHeroAttr((int)id);
    }

    /// <summary>More workers first, then the lower building type.</summary>
    public int CompareTo(object? other) =>
        other is WorkerVO row ? Math.Sign((row.WorkerNum, Type).CompareTo((WorkerNum, row.Type))) : 1;

    static (string Name, AttrID Id) OutputOf(BuildType type) =>
        type switch
        {
            BuildType.Farm => (AttrNameConst.FoodSpeed, AttrID.FoodSpeed),
            BuildType.Sawmill => (AttrNameConst.WoodSpeed, AttrID.WoodSpeed),
            BuildType.IronMine => (AttrNameConst.StoneSpeed, AttrID.StoneSpeed),
            BuildType.SilverMine => (AttrNameConst.IronSpeed, AttrID.IronSpeed),
            BuildType.GoldMine => (AttrNameConst.GoldSpeed, AttrID.GoldSpeed),
            _ => ("", default),
        };

    void ReadConstruction(CityEntityVO vo, BuildLvPB next)
    {
        WorkProgress = vo.BuildTimeInfo;
        (WorkerNumMin, WorkerNumMax) = (next.Workder, UserDataMgr.Instance.PeopleLimit);
        (Level, BuildValue, BuildValueAssist) = (next.lv, next.BuildValue, next.BuildValueAssist);
        BuildSpeed = UserDataMgr.Instance.GetHeroAttr((int)AttrID.BuildSpeed);
        IsShowTime = true;
    }

    void ReadWork(CityEntityVO vo)
    {
        (WorkProgress, WorkerNumMax, Level) = (vo.WorkTimeInfo, vo.LvData.ProduceWorkerVol, vo.LvData.lv);
        if (ManageType == WorkerCategory.Military)
        {
            GetSpeedArgs();
            IsShowTime = State == CityState.Product;
            if (IsShowTime)
                GetSpeedAttr();
        }
        else if (ManageType == WorkerCategory.Resource)
        {
            var (name, id) = OutputOf(Type);
            ProductBaseSpeed = GetBaseSpeed(vo.LvData.AddAttribute?.Attributes, name);
            ProductPlusSpeed = GetSpeed(vo.Attributes, (int)id) - ProductBaseSpeed;
            WorkerPlusSpeed = Helper.Instance.GetWorkerProductSpeed();
        }
    }
}
