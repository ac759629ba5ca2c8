/*
 * Keeps a local stock for producing buildings, worked out from start time, hourly rate and
 * capacity. The settings read by ParseArgs come first, since they say which attributes hold rate
 * and capacity. CreateResFieldData then vets a building, CreateRecord builds its record, and
 * AddModifyResInfo files it in dataDic under the server id. From then on ResInc raises the stocks
 * with each tick, and CleanHarvestList empties them after a harvest. Faults in the data are logged
 * and end in null or -1.
 */
using System.Globalization;
using Vornal.PB.Table;

// The estimate of what each building holds. It decides only when a building shows that it is ripe.
public partial class ResFieldProxy
{
    const float SecondsAnHour = 3600;

    /// <summary>
    /// The pairs do not go by name: IronMine reads StoneSpeed and SilverMine reads IronSpeed. The
    /// order is also the one in which UpdateResFieldData fills dataDic.
    /// </summary>
    static readonly (BuildType Type, string SpeedName)[] Kinds =
    [
        (BuildType.Farm, AttrNameConst.FoodSpeed),
        (BuildType.Sawmill, AttrNameConst.WoodSpeed),
        (BuildType.IronMine, AttrNameConst.StoneSpeed),
        (BuildType.SilverMine, AttrNameConst.IronSpeed),
        (BuildType.GoldMine, AttrNameConst.GoldSpeed),
    ];

    /// <summary>
    /// Ordered, so that ResInc can go through it by position while the other methods look up by
    /// server id.
    /// </summary>
    readonly OrderedDictionary<int, ResFieldData> dataDic = [];
    /// <summary>
    /// Keyed by the number of the building type, as read from the settings.
    /// </summary>
    readonly Dictionary<int, ResFieldTypeAttr> attrDic = [];

    /// <summary>The share of its capacity from which a building is ripe.</summary>
    float ResFieldNotifyThreshold;

    public static int GetCurResFieldDispatchedTopLimit(BuildLvPB level) => level.ProduceWorkerVol;

    /// <summary>What a level yields an hour by itself; -1 if it yields nothing.</summary>
    public static int GetBasicProduceSpeed(BuildLvPB level)
    {
        // Find returns a default tuple when nothing matches, which is why a null SpeedName means
        // that the type is not a resource building.
        var name = Array.Find(Kinds, kind => (int)kind.Type == level.BuildType).SpeedName;
        if (name == null)
            return NoItem(
                string.Create(
                    CultureInfo.InvariantCulture,
                    $"GetBasicProduceSpeed() buildType is not ResField! {level.BuildType}"
                )
            );
        return level.AddAttribute?.Attributes.Find(bonus => bonus.Name == name)?.Value ?? -1;
    }

    public void ParseArgs()
    {
        // A fault does not undo what was read before it: the threshold, for one, stays set when
        // the product list is missing.
        if (ReadArgs() is { } error)
            Debuger.LogError("ResFieldProxy " + error);
    }

    public void UpdateResFieldData()
    {
        dataDic.Clear();
        foreach (var (type, _) in Kinds)
            CreateResField(CityMgr.GetEntityMulti(type));
    }

    /// <summary>
    /// A building that does not produce just now is passed over: a locked one, and one that is being built, upgraded or
    /// dismantled, which the server gives no working time until its work on itself is done.
    /// </summary>
    public void CreateResField(List<CityEntity> entities)
    {
        foreach (var entity in entities.Where(entity => entity.EntityVO is { IsLocked: false, BuildTimeInfo: null }))
            AddModifyResInfo(entity.EntityVO);
    }

    public ResFieldData? CreateResFieldData(CityEntityVO vo)
    {
        if (vo.WorkTimeInfo is not { } work)
            return NoRecord(string.Create(CultureInfo.InvariantCulture, $"id {vo.ServerID} no working_progress!"));
        // Below zero is an error, but exactly 0 is not: it passes on to the last check and counts
        // as not producing.
        if (work.TotalTime < 0)
            return NoRecord(
                string.Create(
                    CultureInfo.InvariantCulture,
                    $"UpdateResFieldData() id {vo.ServerID} totalTime less than 0!"
                )
            );
        if (!vo.HasRows)
            return NoRecord(
                string.Create(CultureInfo.InvariantCulture, $"UpdateResFieldData() id {vo.ConfigID} no find!")
            );

        // A gold mine reports itself while the first city is being built, before the settings were asked for.
        if (attrDic.Count == 0)
            ParseArgs();
        if (!attrDic.TryGetValue(vo.LvData.BuildType, out var kind))
            return NoRecord(
                string.Create(CultureInfo.InvariantCulture, $"UpdateResFieldData() Dic no {vo.LvData.BuildType}")
            );
        // No working time or no attributes is an ordinary state, so it is logged as a plain
        // message and not as an error.
        if (work.TotalTime > 0 && vo.Attributes.Count > 0)
            return CreateRecord(vo, kind);
        Debuger.Log("ResFieldProxy CreateResFieldData() id {0} is not producing", vo.ServerID);
        return null;
    }

    public void AddModifyResInfo(CityEntityVO vo)
    {
        // When no record can be made, an earlier one for the same building stays as it was.
        if (CreateResFieldData(vo) is { } data)
            dataDic[vo.ServerID] = data;
    }

    public void RemoveResInfo(CityEntityVO vo) => dataDic.Remove(vo.ServerID);

    /// <summary>Lets every building produce, and announces those that are ripe, anew each time.</summary>
    public void ResInc(int second)
    {
        // By index, since a listener may change the records.
        for (var i = 0; i < dataDic.Count; i++)
        {
            var data = dataDic.GetAt(i).Value;
            // Capped at the capacity: with 2 a second and a Max of 1000, a stock of 999 becomes
            // 1000, not 1001.
            data.CurProduction = Math.Min(data.CurProduction + second * data.RealSpeed, data.Max);
            // With a threshold of 0.5 and a Max of 1000, a building is ripe from 500. The second
            // test keeps a tiny or empty stock quiet even under a very low threshold. Listeners
            // receive the position, not the server id.
            if (data.CurProduction / data.Max >= ResFieldNotifyThreshold && data.CurProduction >= 1)
                SendNotification(NotifyPublic.NOTIFY_RES_FIELD_HARVEST, data.positionID);
        }
    }

    public void CleanHarvestList(List<int> ids)
    {
        foreach (var id in ids)
        {
            if (!dataDic.TryGetValue(id, out var data))
                continue;
            data.CurProduction = 0;
            // Clears the elapsed time in the stored server data too; if the position has no
            // building or no progress, nothing is assigned.
            ServerDataMgr.Instance.GetBuildInfo(data.positionID)?.working_progress?.pass_time = 0;
        }
    }

    static ResFieldData? CreateRecord(CityEntityVO vo, ResFieldTypeAttr kind)
    {
        // If an attribute occurs more than once, the last one counts.
        if (vo.Attributes.FindLast(attribute => attribute.id == kind.MaxAttrID) is not { } max)
            return NoRecord(string.Create(CultureInfo.InvariantCulture, $"no Find MaxAttr id : {vo.ServerID}"));
        // Guards the division by Max in ResInc, and ensures that a full building holds at least 1.
        if (max.value < 1)
            return NoRecord(
                string.Create(CultureInfo.InvariantCulture, $"UpdateResFieldData{vo.ServerID} Max less than 0!")
            );
        if (vo.Attributes.FindLast(attribute => attribute.id == kind.SpeedAttrID) is not { } speed)
            return NoRecord(string.Create(CultureInfo.InvariantCulture, $"no Find SpeedAttr id: {vo.ServerID}"));

        var data = new ResFieldData
        {
            ID = vo.ServerID,
            positionID = vo.PositionID,
            ProduceResID = kind.ProduceResItemID,
            Max = max.value,
            Speed = speed.value,
            RealSpeed = speed.value / SecondsAnHour,
            ProducePopulationVol = GetCurResFieldDispatchedTopLimit(vo.LvData),
            CurPopulation = ServerDataMgr.Instance.GetResFieldPopulationByID(vo.ServerID),
        };
        // At 3600 an hour RealSpeed is 1, so 90 seconds give 90. The product is not capped here;
        // the next ResInc does that. Without a start time the stock begins at 0.
        if (ResFieldMgr.Instance.ContainsData(vo))
            data.CurProduction = data.RealSpeed * ResFieldMgr.Instance.GetLastInterval(vo.ServerID);
        return data;
    }

    static ResFieldData? NoRecord(string error)
    {
        Debuger.LogError("ResFieldProxy " + error);
        return null;
    }

    /// <summary>Reads up to the first fault, which it describes.</summary>
    string? ReadArgs()
    {
        if (Arg("res_field_notify_threshold") is not { } text)
            return "ParseArgs() GetArg res_field_notify_threshold is null!";
        if (!StrUtil.TryParseFloat(text, out var threshold))
            return "ParseArgs() GetArg res_field_notify_threshold can't convert float!";
        ResFieldNotifyThreshold = threshold;

        if (Arg("resbuild_produce_items") is not { } products)
            return "ParseArgs() GetArg resbuild_produce_items is null!";
        // Cleared once the new text is known to exist, so a missing argument leaves the old table
        // standing. A bad entry stops the reading, and the entries before it remain.
        attrDic.Clear();
        foreach (var entry in products.Split('|'))
        {
            // An entry such as "7,8,9,10" means type 7, item 8, speed attribute 9 and capacity
            // attribute 10. Further numbers are ignored; fewer than four, or a part that is no
            // whole number, fail the match.
            if (Numbers(entry) is not [var type, var item, var speed, var max, ..])
                return "ParseArgs args is not enough 4";
            attrDic[type] = new ResFieldTypeAttr(item, speed, max);
        }
        return null;
    }
}
