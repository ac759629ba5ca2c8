/*
 * Registers one instance of each table class and loads their files strictly in turn. Load starts a
 * chain: InitTable asks the next table to read its file, the table indexes its rows and broadcasts
 * TableCompleteMessage, and only then does its callback reach OnTableLoaded, which starts the next
 * table or ends the load. Two counters drive this: nextTable says which table to start,
 * completeCount how many have broadcast. The registry is static, so GetTable works without a
 * manager, but its tables have no rows until Load has reached them.
 */
using System.IO;

namespace Vornal.PB.Table;

/// <summary>Creates the configuration tables, loads them one after another and hands them out by class.</summary>
public sealed class TableDataMgr : Singleton<TableDataMgr>
{
    /// <summary>The global event that a table broadcasts when it has indexed its rows.</summary>
    public const string TableCompleteMessage = "TableCompleteMessage";

    // The registry outlives the manager.
    static readonly PerRun<OrderedDictionary<Type, ITable>> datas = new(() => []);

    /// <summary>
    /// Raised by the broadcast, not by the load callback, so a file that decodes but cannot be
    /// indexed is not counted.
    /// </summary>
    int completeCount;
    /// <summary>
    /// Position in registration order of the next table to start; while a file is loading it is
    /// already one past that table.
    /// </summary>
    int nextTable;
    /// <summary>
    /// Kept in a field because the load ends in a later callback; called when the tables run out or
    /// at the first file that fails.
    /// </summary>
    Action<bool>? loadCallback;
    Action<float>? cbUpdateProgress;

    /// <summary>
    /// The subscription has to exist before Load runs, or the broadcasts of the tables would go
    /// uncounted.
    /// </summary>
    public TableDataMgr() => GlobalEventMgr.AddListener(TableCompleteMessage, TableCompleteHandle);

    /// <summary>True once every registered table has indexed its rows.</summary>
    public bool TableDataComplete => Tables.Count > 0 && completeCount == Tables.Count;

    static OrderedDictionary<Type, ITable> Tables => datas.Value;

    /// <summary>The registered table of this class, or a new empty one that is not kept.</summary>
    public static T GetTable<T>()
        where T : ITable, new() => Tables.TryGetValue(typeof(T), out var table) ? (T)table : new T();

    /// <summary>Registers a table, unless its class is registered already.</summary>
    public static void AddTable<T>(T data)
        where T : ITable => Tables.TryAdd(typeof(T), data);

    /// <summary>Whether a table's file would load, judged by the table that reads a file of that name; others pass.</summary>
    public static bool CanRead(string fileName, byte[] bytes)
    {
        // Remembered before the tables are added, since the finally block could no longer tell
        // from the count who filled the registry.
        var isEmpty = Tables.Count == 0;
        if (isEmpty)
            AddAllTables();
        try
        {
            // Only decodes the bytes and stores no rows. With no table for the file name, the null
            // from FirstOrDefault passes through ?. and becomes true.
            return Tables
                    .Values.FirstOrDefault(table =>
                        string.Equals(Path.GetFileName(table.TablePath), fileName, StringComparison.OrdinalIgnoreCase)
                    )
                    ?.CanRead(bytes)
                ?? true;
        }
        finally
        {
            // Takes back only what this call registered, even after an exception; tables that a
            // load had registered stay with their rows.
            if (isEmpty)
                Tables.Clear();
        }
    }

    /// <summary>Loads all tables anew. The first file that cannot be read ends the load, which then reports false.</summary>
    public void Load(Action<bool>? loadCallback, Action<float>? cbUpdateProgress = null)
    {
        // AddTable keeps an instance that is already registered, so without this the old tables
        // would stay in place. A table fetched before this point is no longer the registered one.
        Tables.Clear();
        AddAllTables();
        this.loadCallback = loadCallback;
        this.cbUpdateProgress = cbUpdateProgress;
        // Both counters must restart before InitTable. After a full load of the 93 tables, an old
        // nextTable of 93 would equal Tables.Count and end the new load at once, reporting true
        // with no file read.
        completeCount = 0;
        nextTable = 0;
        InitTable();
    }

    /// <summary>
    /// Undoes the constructor's subscription; otherwise the global event would go on calling this
    /// manager.
    /// </summary>
    public override void OnDestroy()
    {
        GlobalEventMgr.RemoveListener(TableCompleteMessage, TableCompleteHandle);
        base.OnDestroy();
    }

    /// <summary>
    /// One step of the chain: starts a single table and returns, leaving OnTableLoaded to take the
    /// next step.
    /// </summary>
    void InitTable()
    {
        if (nextTable == Tables.Count)
        {
            // Reports the count rather than plain true: a table whose rows are null or whose key
            // column is not found still counts as read, so the chain gets here, but it never
            // broadcast.
            loadCallback?.Invoke(TableDataComplete);
            return;
        }

        // The index moves on before the load starts, so the callback finds the next table even if
        // it runs at once.
        var table = Tables.GetAt(nextTable++).Value;
        table.InitTable(isSuccess => OnTableLoaded(table, isSuccess));
    }

    /// <summary>
    /// Runs after the table has indexed its rows, so completeCount already includes a table that
    /// succeeded.
    /// </summary>
    void OnTableLoaded(ITable table, bool isSuccess)
    {
        // The cast avoids integer division, which would give 0 until the last table. With 93
        // tables the first success reports 1/93, about 0.01, and the last 1.
        cbUpdateProgress?.Invoke(completeCount / (float)Tables.Count);
        Debuger.Log("LoadTable->" + table.GetType().Name);
        // After a failure the remaining tables stay registered but empty, and no further file is
        // requested.
        if (isSuccess)
            InitTable();
        else
            loadCallback?.Invoke(false);
    }

    /// <summary>
    /// The event does not say which table sent it, so TableDataComplete relies on one broadcast per
    /// table and load.
    /// </summary>
    void TableCompleteHandle() => completeCount++;

    /// <summary>
    /// The order here is the load order. A table class missing from this list is never loaded by
    /// Load, and GetTable then returns a new empty instance on each call.
    /// </summary>
    static void AddAllTables()
    {
        // T is inferred from the argument's declared type, so passing the concrete class gives the
        // same key that GetTable looks up.
        AddTable(new LanguageTable());
        AddTable(new ArgsTable());
        AddTable(new AttributeTable());
        AddTable(new BuffTable());
        AddTable(new BuildLvTable());
        AddTable(new BuildPositionGroupTable());
        AddTable(new BuildPositionTable());
        AddTable(new BuildTable());
        AddTable(new CityAnimationTable());
        AddTable(new CityGainTable());
        AddTable(new ErrorCodeTable());
        AddTable(new HelpTable());
        AddTable(new ItemTable());
        AddTable(new MapAreaTable());
        AddTable(new MessageGroupTable());
        AddTable(new MonsterTable());
        AddTable(new RechargeGiftTable());
        AddTable(new RechargeRewardTable());
        AddTable(new UnionGiftTable());
        AddTable(new VipTable());
        AddTable(new VipResTable());
        AddTable(new ShopTable());
        AddTable(new SoldierSkillTable());
        AddTable(new SoldierTable());
        AddTable(new SoundsTable());
        AddTable(new SpriteNameTable());
        AddTable(new StuffTable());
        AddTable(new TaskTable());
        AddTable(new WorldButtonTable());
        AddTable(new WorldFuncTable());
        AddTable(new WorldQueueFuncTable());
        AddTable(new AnimationTypeTable());
        AddTable(new WorldIndividaulFuncTable());
        AddTable(new WorldAllianceFuncTable());
        AddTable(new WorldQueueTable());
        AddTable(new WorldResTable());
        AddTable(new WorldTable());
        AddTable(new WorldBuildTable());
        AddTable(new PermissionTable());
        AddTable(new UnionGradeNumTable());
        AddTable(new UnionNormalGradeTable());
        AddTable(new UnionAoonuncementTable());
        AddTable(new UnionShopTable());
        AddTable(new OnLineGiftTable());
        AddTable(new UnionTechTypeTable());
        AddTable(new UnionTechLevelTable());
        AddTable(new SignInGiftTable());
        AddTable(new NewbieGuideTable());
        AddTable(new NewbieGuideSubTable());
        AddTable(new NpcTable());
        AddTable(new NewPlayerGiftTable());
        AddTable(new GiftGradeTable());
        AddTable(new MonthCardTable());
        AddTable(new DailyTaskTable());
        AddTable(new DailyTaskRewardTable());
        AddTable(new TechTypeTable());
        AddTable(new TechLevelTable());
        AddTable(new LanguageTypeTable());
        AddTable(new PlayerImageTable());
        AddTable(new UnionCityPlanTable());
        AddTable(new LionCharacterLvTable());
        AddTable(new LionCharacterTable());
        AddTable(new LionLvTable());
        AddTable(new LionSkillLvTable());
        AddTable(new LionSkillTypeTable());
        AddTable(new LionTypeTable());
        AddTable(new PveStageTable());
        AddTable(new PveStageRewardTable());
        AddTable(new PveStageRoadTable());
        AddTable(new ActivityDataTable());
        AddTable(new GoldActivityRewardTable());
        AddTable(new GoldActivityTable());
        AddTable(new HeroExpTable());
        AddTable(new ReconItemTable());
        AddTable(new SearchGradeTable());
        AddTable(new EquipLvTable());
        AddTable(new EquipPartTable());
        AddTable(new TalentGroupTypeTable());
        AddTable(new TalentTechLevelTable());
        AddTable(new TalentTechTypeTable());
        AddTable(new OverviewTable());
        AddTable(new ClickableSkillTable());
        AddTable(new WishTreeTable());
        AddTable(new WishTreeTypeTable());
        AddTable(new TradeTable());
        AddTable(new WarningItemTable());
        AddTable(new SupportSettingTable());
        AddTable(new SupportLinkTable());
        AddTable(new SupportLanguageTable());
        AddTable(new FirstNameTable());
        AddTable(new LastNameTable());
        AddTable(new FilterTable());
        AddTable(new PaymentTable());
    }
}
