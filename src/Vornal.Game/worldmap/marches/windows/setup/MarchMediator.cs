/*
 * Opens the march window when the map asks for it and ties it to the shared troop selection. A
 * request closes a window that is still open, opens a new one, clears the selection, fills the
 * window, works out the soldier cap and only then subscribes the listeners. From then on the
 * window's events reach the handlers of this class, and changes to the selection come in through
 * PropertyChanged until the window closes. The kind of march is kept in the window itself, so it
 * can change while the window is being filled.
 */
using Vornal.PB.Table;

namespace Vornal.Map.UI;

/// <summary>Opens the window through which every march is sent, and sends scouts without it.</summary>
public partial class MarchMediator()
    : WindowMediator<MarchMediator, MarchWindow>(GameDefine.UIPathDefine.MapMarchWindow)
{
    static MapMarchDataCenter Selection => MapMarchDataCenter.Instance;
    static TileGridDataMgr Grid => TileGridDataMgr.Instance;
    static MapEntityMgr Entities => MapEntityMgr.Instance;
    static PVEStageDataMgr Stages => PVEStageDataMgr.Instance;
    static int Stamina => ServerDataMgr.Instance.GetItemInfoBaseNum(ItemBaseType.LordPhysical);

    /// <summary>
    /// Without a window this is None, which is also the type of a march whose kind is still to be
    /// read from the tapped tile.
    /// </summary>
    MarchWindowType WindowType => View?.MarchWindowType ?? MarchWindowType.None;

    /// <summary>
    /// Built at the first read and then kept. ShowMarchWindow brings the type along; the request to
    /// occupy an area sends None, which UpdateStaticInfo settles later.
    /// </summary>
    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [MapNotifyPublic.ShowMarchWindow] = sent => sent.Receive<MarchWindowType>(HandleShowMarchWindow),
            [MapNotifyPublic.CloseMarchWindow] = _ => ButtonBackMarch(),
            [MapNotifyPublic.MessageDetectEntity] = _ => HandleMessageDetectEntity(),
            [MapNotifyPublic.ShowMarchWindowOccupyEmptyArea] = _ => HandleShowMarchWindow(MarchWindowType.None),
            [MapNotifyPublic.ShowMarchWindowCollectResField] = _ => HandleShowMarchWindowCollectResField(),
        };

    /// <summary>
    /// For a resource field the occupation decides between collecting and attacking. A field in
    /// another state, like other kinds of tile, gives None.
    /// </summary>
    static MarchWindowType TypeFor(TileData tile) =>
        ((MapEntityType)tile.Type, tile.BelongOccuyStateType.MapOccupyState) switch
        {
            (MapEntityType.Monster, _) => MarchWindowType.AttackMonster,
            (MapEntityType.Castle, _) => MarchWindowType.AttackPlayer,
            (MapEntityType.ResourceField, MapOccupy.UnOccupy) => MarchWindowType.CollectResource,
            (MapEntityType.ResourceField, MapOccupy.EnemyOccupy) => MarchWindowType.AttackResField,
            _ => MarchWindowType.None,
        };

    /// <summary>
    /// The first case needs its guard: None without a tile means occupying empty ground, while None
    /// over a tile falls through to the plain march captions.
    /// </summary>
    static (string Title, string Start) CaptionKeysOf(MarchWindowType type) =>
        type switch
        {
            MarchWindowType.None when Grid.CurrentClickTileData == null => ("OccupyArea", "March"),
            MarchWindowType.CollectResource => ("Collect", "Collect"),
            MarchWindowType.MassAttack => ("Massing", "Mass"),
            MarchWindowType.JoinMassAttack => ("JoiningMass", "JoinMass"),
            MarchWindowType.PVEStageAttack => ("StageBattle", "PVEBattle"),
            MarchWindowType.BuildUnionBuilding => ("BuildUnionBuilding", "BuildUnionBuilding"),
            MarchWindowType.GarrisonSoliders => ("Garrison", "Garrison"),
            MarchWindowType.Reinforce => ("Reinforce", "Reinforce"),
            MarchWindowType.DesmantleUnionBuilding => ("Desmantle", "Desmantle"),
            _ => ("March", "March"),
        };

    /// <summary>
    /// Writes what follows from the tapped tile first; the switch at the end then overwrites the
    /// name, place or time for marches that go elsewhere.
    /// </summary>
    static void UpdateStaticInfo(MarchWindow window)
    {
        var (type, tile) = (window.MarchWindowType, Grid.CurrentClickTileData);
        window.UpdateCoordinateNum((int)Grid.CurrentClickTile.X, (int)Grid.CurrentClickTile.Y);
        if (tile != null)
        {
            // A tile without a configuration row ends the method here, before the captions and the
            // type are set.
            if (TableDataMgr.GetTable<WorldTable>().GetData(tile.ConfigID) is not { } row)
            {
                Debuger.LogError("选择实体配置信息不存在");
                return;
            }
            window.UpdateLabelTargetName(
                string.Create(LanguageTag.CurrCultureInfo, $"{UIUtil.XLAT(row.Name)}  {UIUtil.XLAT("Lv")}{row.lv}")
            );
        }

        // The captions follow the type that the window was opened with, since it was read before
        // TypeFor can replace None.
        var (title, start) = CaptionKeysOf(type);
        window.UpdateTitleName(title);
        window.UpdateLabelStartMarch(UIUtil.XLAT(start, isBold: true));
        switch (type)
        {
            // This changes the window's type, and later reads of WindowType see the new one: over
            // a monster, None becomes AttackMonster and the third figure shows stamina instead of
            // load.
            case MarchWindowType.None when tile != null:
                window.InitMarhcingWindowType(TypeFor(tile));
                break;
            case MarchWindowType.None:
                window.UpdateLabelTargetName(UIUtil.XLAT("EmptyArea"));
                break;
            // Shows the time for gathering the rally, not a travel time. UpdateDynamicalInfo
            // leaves the time alone for this type and for a stage, so a change of soldiers does
            // not overwrite it.
            case MarchWindowType.MassAttack:
                window.UpdateLabelNeedTime(DataUtil.SecondsFormat(Selection.MassingAttackConveneTime));
                break;
            // The joined troops march on the rally's target, not on the tile that the map had tapped last.
            case MarchWindowType.JoinMassAttack when Selection.JoinMassVo is { Target: var (x, y) } rally:
                window.UpdateLabelTargetName(rally.TargetName);
                window.UpdateCoordinateNum((int)x, (int)y);
                break;
            case MarchWindowType.PVEStageAttack:
                window.UpdateLabelTargetName(Stages.GetStageNameByID(Stages.fightStageID));
                // A stage lies in its section's land, not on the tile that the map had tapped last.
                if (PVEStageDataMgr.GetSectionOf(Stages.fightStageID) is > 0 and var section)
                    window.UpdateCoordinateText(PVEStageDataMgr.GetSectionName(section));
                window.UpdateLabelNeedTime(DataUtil.SecondsFormat(Stages.GetMarchTime(Stages.stageID) / 2));
                break;
        }
    }

    /// <summary>Says so if the castle's level is too low.</summary>
    static bool MayGatherAtUnionBuilding(TileData tile) =>
        MapDataUtil.IsUnionSuperMine(tile.ChildType)
        && Entities.GetUnionBuildingEntity(tile.ServerID) is { } mine
        && MapDataUtil.MayGather(mine.EntityVO.UnionresPB?.LevelLimit ?? 0);

    /// <summary>
    /// Nothing opens without a tapped tile. A union building must also be a super mine that the
    /// player may gather at; other kinds of tile pass unchecked.
    /// </summary>
    void HandleShowMarchWindowCollectResField()
    {
        if (
            Grid.CurrentClickTileData is { } tile
            && (tile.Type != (int)MapEntityType.UnionBuilding || MayGatherAtUnionBuilding(tile))
        )
            HandleShowMarchWindow(MarchWindowType.CollectResource);
    }

    /// <summary>
    /// The order matters: the type must be set before UpdateStaticInfo and UpdateCap read it, and
    /// all of this must be done before the window raises LazyInit in the next frame.
    /// </summary>
    void HandleShowMarchWindow(MarchWindowType type)
    {
        // A window fills its list and makes its first choice only once.
        CloseIfOpen();
        if (OpenAlone() is not { } window)
            return;
        PopUpMenuMgr.Instance.HideSelection();
        Selection.Clear();
        window.MarchWindowType = type;
        window.DressBannerLion();
        if (LionDataCenter.Instance.CanLionMarch())
            window.InitLionInfo();
        else
            Selection.IsSelectLion = false;
        // Each row sets its kind to the full number as it is made, which together may exceed the
        // cap. LazyInit later cuts the choice down to the cap worked out below.
        window.InitCitySolidersInfo(new MarchSoldierTotalInfo(Selection.FlagSoldiersDic));
        UpdateStaticInfo(window);
        UpdateCap();
        ListenTo(window);
    }

    /// <summary>
    /// Only once the window is filled, since the filling chooses the lion and that must not yet change the selection.
    /// The listeners end with the window.
    /// </summary>
    void ListenTo(MarchWindow window)
    {
        window.AddListener(MarchWindow.LazyInit, LazyInit);
        window.AddListener(MarchWindow.ButtonBackMarch, ButtonBackMarch);
        window.AddListener(MarchWindow.ButtonStartMarch, ButtonStartMarch);
        window.AddListener(MarchWindow.ButtonFastSelect, ButtonFastSelect);
        // One step is one percent point: from a share of 0.42 the button goes to 0.43, unless the
        // cap allows less.
        window.AddListener(MarchWindow.ButtonDecrease, () => StepFastSelect(-1));
        window.AddListener(MarchWindow.ButtonIncrease, () => StepFastSelect(1));
        window.AddListener<float>(MarchWindow.SliderFastSelect, SliderFastSelect);
        window.AddListener<MarchSoliderInfoItemView, float>(
            MarchWindow.MarchSoliderSliderChanged,
            OnItemViewSliderChange
        );
        window.AddListener<MarchSoliderInfoItemView, string>(
            MarchWindow.MarchSoliderInputNumChanged,
            OnItemViewInputFieldChanged
        );
        window.AddListener<MarchSoliderInfoItemView>(MarchWindow.MarchSoliderIncrease, OnItemViewIncrease);
        window.AddListener<MarchSoliderInfoItemView>(MarchWindow.MarchSoliderDecrease, OnItemViewDecrease);
        // The selection is a singleton that outlives the window, so this subscription does not end
        // with it and OnPreClose has to remove it.
        Selection.PropertyChanged += MarchPropertyChanged;
    }

    void ButtonBackMarch() => View?.CloseWindow();

    // The selection stays: a warning that is confirmed later still sends it.
    protected override void OnPreClose()
    {
        // Removing a handler that was never added does nothing, so this also holds for a window
        // that closes before ListenTo has run.
        Selection.PropertyChanged -= MarchPropertyChanged;
        base.OnPreClose();
    }
}
