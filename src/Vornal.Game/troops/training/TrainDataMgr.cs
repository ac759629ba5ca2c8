/*
 * Builds the records of soldiers and barracks from table rows, the player's attributes and the
 * server's soldier list. GetTrainInfo gathers a TrainBase for a building, has GetAttribute fill in
 * the figures of its kind, and passes the result to InitTrainData, which makes a SoldierVO for
 * each row of that soldier type. The list and the three maxima are shared state: InitTrainData
 * rewrites them, and InitSoldierData copies the maxima into the record it makes. GetSoldierInfo
 * makes a single record outside that path.
 */
using Vornal.PB.Table;
using static Vornal.PB.Proto.SoldierInfo;

/// <summary>The soldier catalogue: turns table rows and the player's state into what the troop windows show.</summary>
public class TrainDataMgr : Singleton<TrainDataMgr>
{
    /// <summary>
    /// Any negative level would do: it makes InitSoldierBase skip the comparison of levels.
    /// </summary>
    const int NeverLocked = -1;

    /// <summary>
    /// InitTrainData clears, refills and returns this same object, so a list handed out earlier
    /// changes with the next call.
    /// </summary>
    readonly List<SoldierVO> _trainList = [];
    /// <summary>
    /// The three maxima are the highest Atk, Dee and Hp among the rows last loaded by
    /// InitTrainData, and 0 before that.
    /// </summary>
    int _attackMax;
    int _defenseMax;
    int _healthMax;

    static SoldierTable Soldiers => TableDataMgr.GetTable<SoldierTable>();

    /// <summary>Null unless the building is a barracks.</summary>
    public TrainVO? GetTrainInfo(CityEntityVO? vo)
    {
        if (vo == null || !CityMgr.IsBarrack(vo.Type))
            return null;
        var barracks = new TrainBase
        {
            ServerID = vo.ServerID,
            CityBuildType = vo.Type,
            BuildName = vo.BuildData.Name,
            Position = vo.Position,
            BuildAttribute = vo.LvData.AddAttribute?.Attributes,
            WorkerPlusSpeed = TroopCosts.WorkerSpeed(Helper.Instance.GetWorkerTrainSpeed(), vo.WorkerNum),
        };
        foreach (var resource in TroopCosts.Resources)
            barracks[resource] = UserDataMgr.Instance.GetItemInfo(resource);
        // GetAttribute has to run before InitTrainData, which reads Type and UnLockLv from its
        // result.
        var info = new TrainVO { BaseData = GetAttribute(vo.Type, barracks) };
        info.SoldierList = InitTrainData(info);
        return info;
    }

    /// <summary>Reads the figures that come from attributes anew, in place.</summary>
    public TrainBase GetAttribute(BuildType buildType, TrainBase baseData)
    {
        // Read for any building type; the figures below need a BarracksKind, and without one they
        // keep their values.
        baseData.TrainExpendDown = Attribute(AttrID.TrainExpendDown);
        if (BarracksKind.Of(buildType) is not { } kind)
            return baseData;
        baseData.Type = kind.Soldiers;
        baseData.UnLockLv = GetUnLockLevel(baseData.BuildAttribute, kind.Unlock);
        baseData.TrainNumMax = Attribute(kind.OrderLimit);
        baseData.TrainSpeedUp = Attribute(kind.Speed);
        if (kind.Soldiers == SoldierType.Trap)
        {
            baseData.TrainTrapMax = Attribute(AttrID.TrapLimit);
            baseData.TrainTrapTotal = GetTrapTotalNum();
        }
        return baseData;
    }

    /// <summary>
    /// Gives null for a type without rows, and then leaves the shared list and maxima untouched.
    /// </summary>
    public List<SoldierVO>? InitTrainData(TrainVO vo)
    {
        var rows = Soldiers.GetDataByType((int)vo.BaseData.Type);
        if (rows.Count == 0)
            return null;
        _trainList.Clear();
        // The maxima must be set before the loop, because each record copies them when it is made.
        _attackMax = rows.Max(row => row.Atk);
        _defenseMax = rows.Max(row => row.Dee);
        _healthMax = rows.Max(row => row.Hp);
        foreach (var (index, row) in rows.Index())
        {
            var soldier = InitSoldierData(row, vo.BaseData.UnLockLv);
            soldier.Index = index;
            _trainList.Add(soldier);
        }
        return _trainList;
    }

    /// <summary>
    /// A null list or a missing name gives 0, which locks each soldier above level 0.
    /// </summary>
    public int GetUnLockLevel(List<AddAttributeField>? list, string name) =>
        list?.Find(attribute => attribute.Name == name)?.Value ?? 0;

    /// <summary>
    /// Traps in the battle state count too, so they still take up room under the limit.
    /// </summary>
    public int GetTrapTotalNum() =>
        Soldiers.GetDataByType((int)SoldierType.Trap).Sum(row => GetSoldierTotalNum(row.ID, isDismiss: false));

    /// <summary>
    /// Null when the table has no such id; otherwise the record is never locked, whatever the
    /// barracks' level.
    /// </summary>
    public SoldierVO? GetSoldierInfo(int configID) =>
        Soldiers.GetData(configID) is { } row ? InitSoldierData(row, NeverLocked) : null;

    /// <param name="unLockLv">The highest level that is not locked; negative for all.</param>
    public SoldierVO InitSoldierData(SoldierPB pb, int unLockLv)
    {
        var vo = new SoldierVO();
        InitSoldierBase(pb, vo, unLockLv);
        InitSoldierAttribute(pb, vo);
        InitTrainNeedItem(pb, vo);
        InitSildierSkill(pb, vo);
        vo.OwnNum = GetSoldierTotalNum(pb.ID, isDismiss: false);
        return vo;
    }

    /// <summary>The healthy soldiers of an id.</summary>
    /// <param name="isDismiss">Counts only those at home.</param>
    public int GetSoldierTotalNum(int soldierID, bool isDismiss) =>
        ServerDataMgr
            .Instance.GetSoldierInfoLst()
            .Where(info => info.cfg_id == soldierID)
            .Where(info =>
                info.soldier_state == Soldier_State.FLAG || (!isDismiss && info.soldier_state == Soldier_State.BATTLE)
            )
            .Sum(info => info.num);

    /// <summary>
    /// An id of 0 is not looked up; like an id without a row, it gives false and a default skill
    /// that must not be shown.
    /// </summary>
    public bool GetSildierSkill(int skillID, out SoldierSkill skill)
    {
        var row = skillID == 0 ? null : TableDataMgr.GetTable<SoldierSkillTable>().GetData(skillID);
        skill = row == null ? default : new SoldierSkill(row.Icon, row.Name, row.Desc);
        return row != null;
    }

    /// <summary>
    /// 0 gives N/A, and 2.5 gives 2.5 with a point in any culture.
    /// </summary>
    public string CheckNullValue(float value) => value == 0 ? "N/A" : FormattableString.Invariant($"{value}");

    static int Attribute(AttrID id) => UserDataMgr.Instance.GetHeroAttr((int)id);

    /// <summary>
    /// With an unlock level of 3, a soldier of level 4 is locked and one of level 3 is not. Power
    /// is rounded up, so a Fight of 1.2 gives 2.
    /// </summary>
    static void InitSoldierBase(SoldierPB pb, SoldierVO vo, int unLockLv) =>
        vo.BaseData = new SoldierBase
        {
            ConfigID = pb.ID,
            Name = pb.Name,
            Icon = pb.Icon,
            Picture = pb.Picture,
            Level = pb.Lv,
            Power = (int)MathF.Ceiling(pb.Fight),
            TrainTime = pb.DrillConTime,
            IsLock = unLockLv >= 0 && pb.Lv > unLockLv,
            LockDesc = pb.Unlockedlv,
            SoldierDesc = pb.Desc,
        };

    /// <summary>
    /// Each of TroopCosts.Resources gets a key, so the price can be indexed by any of them.
    /// </summary>
    static void InitTrainNeedItem(SoldierPB pb, SoldierVO vo) =>
        vo.NeedItemDict = TroopCosts.Resources.ToDictionary(
            resource => resource,
            resource => TroopCosts.Listed(pb.DrillNeedItem, resource)
        );

    void InitSoldierAttribute(SoldierPB pb, SoldierVO vo) =>
        vo.Attribute = new SoldierAttribute
        {
            Attack = pb.Atk,
            AttackMax = _attackMax,
            Defense = pb.Dee,
            DefenseMax = _defenseMax,
            Health = pb.Hp,
            HealthMax = _healthMax,
            Speed = pb.Speed,
            Load = pb.Load,
            Range = pb.AtkRange,
            UpKeep = pb.ConFood,
        };

    void InitSildierSkill(SoldierPB pb, SoldierVO vo)
    {
        // Skills are added in the order of their columns, and ids that yield none are skipped: if
        // only Skill1 and Skill3 are found, Skill3 lands at index 1.
        foreach (var id in new[] { pb.Skill1, pb.Skill2, pb.Skill3 })
        {
            if (GetSildierSkill(id, out var skill))
                vo.SkillList.Add(skill);
        }
    }
}
