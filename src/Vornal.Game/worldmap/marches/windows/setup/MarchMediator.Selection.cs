using System.ComponentModel;

namespace Vornal.Map.UI;

// Choosing soldiers. The counts are the truth and never exceed the cap; sliders and fields only show them.
public partial class MarchMediator
{
    const int Percent = 100;

    /// <summary>The most soldiers that this march may take.</summary>
    int canMarchMaxNum;

    /// <summary>The share of all soldiers that fits the cap.</summary>
    float m_maxFastSliderValue;

    /// <summary>Rounded up, but not by the error of a single-precision share: 0.15 of 100 is 15.</summary>
    static int ShareOf(int total, float share) => (int)Math.Ceiling(total * (double)share * (1 - 2e-7));

    static MarchSoliderInfoVO EntryOf(MarchSoliderInfoItemView row) => Selection.FlagSoldiersDic[row.SoliderID];

    /// <summary>
    /// Where a march to the tapped tile ends: for a square of four tiles, in its middle. Troops that join a rally march
    /// with its host, from the middle of its leader's castle to its target.
    /// </summary>
    (Vector2 From, Vector2 To) Road()
    {
        if (WindowType == MarchWindowType.JoinMassAttack && Selection.JoinMassVo is { } rally)
            return (Middle(rally.Gathering), Middle(rally.Target));
        return (Grid.SelfCastlePos + Vector2.One, Destination());
    }

    /// <summary>The middle of a castle, a square of four tiles, at a tile.</summary>
    static Vector2 Middle((float x, float y) tile) => new Vector2(tile.x, tile.y) + Vector2.One;

    static Vector2 Destination()
    {
        if (Grid.CurrentClickTileData is not { ServerID: var id })
            return Grid.CurrentClickTile;
        var target =
            Entities.GetUnionBuildingEntity(id)?.EntityVO
            ?? Entities.GetMapMonsterEntity(id)?.EntityVO
            ?? (MapEntityVO?)Entities.GetMapBuildingEntity(id)?.EntityVO;
        if (target == null)
            return Grid.CurrentClickTile;
        return target.WorldProp.Range == 2 ? target.TilePosition + Vector2.One : target.TilePosition;
    }

    void UpdateCap()
    {
        var limit = WindowType switch
        {
            MarchWindowType.JoinMassAttack => Selection.JoinMassVo?.MaxSoldierAmt,
            MarchWindowType.MassAttack
                when UserDataMgr.Instance.GetHeroAttr((int)AttrID.MassTroopNum) is > 0 and var most => most,
            MarchWindowType.Reinforce => Selection.SoldierAidLimit,
            _ => null,
        };
        canMarchMaxNum = Math.Max(0, Math.Min(Selection.MaxMarchSoldierNum, limit ?? int.MaxValue));
        m_maxFastSliderValue = Math.Min(1, canMarchMaxNum / (float)Math.Max(1, Selection.AllMarchSoliderNum));
    }

    void LazyInit()
    {
        Selection.ClearSelectedSoliders();
        if (
            Grid.CurrentClickTileData?.Type == (int)MapEntityType.ResourceField
            && WindowType != MarchWindowType.PVEStageAttack
        )
            Selection.FastSelectSolidersWhenCollectingResField();
        else if (canMarchMaxNum > 0)
            Selection.InitSelectedSoldiersWithMaxMarhcingNum(canMarchMaxNum);
        ChooseInOrder(entry => entry.SelectNum);
        ShowShareChosen();
    }

    void MarchPropertyChanged(object? sender, PropertyChangedEventArgs change)
    {
        UpdateCap();
        ChooseInOrder(entry => entry.SelectNum);
        ShowShareChosen();
        if (SceneMgr.Instance.CurrSceneType == SceneType.Map)
            UpdateTimeInfo();
    }

    /// <summary>
    /// Chooses just enough to carry off a field. Elsewhere it leaves the choice alone: the share slider shows what is
    /// chosen, so putting it back to 0 first would throw away every soldier.
    /// </summary>
    void ButtonFastSelect()
    {
        if (Selection.CalcTargetResourceBearLoad() < 0)
            return;
        SliderFastSelect(0);
        LazyInit();
    }

    void StepFastSelect(int step)
    {
        if (View != null && ShareOf(Percent, View.GetSliderFastValue()) + step is >= 0 and <= Percent and var percent)
            SliderFastSelect(percent / (float)Percent);
    }

    void SliderFastSelect(float share)
    {
        share = Math.Clamp(share, 0, m_maxFastSliderValue);
        View?.UpdateSliderFastValue(share);
        UpdateFastSelectSoldierInfo(share);
    }

    void UpdateFastSelectSoldierInfo(float share)
    {
        View?.UpdateLabelPercent(ShareOf(Percent, share));
        ChooseInOrder(entry => ShareOf(entry.TotolNum, share));
    }

    void OnItemViewSliderChange(MarchSoliderInfoItemView row, float share) =>
        Choose(row, ShareOf(EntryOf(row).TotolNum, share));

    void OnItemViewInputFieldChanged(MarchSoliderInfoItemView row, string text)
    {
        if (StrUtil.TryParseInt(text, out var count))
            Choose(row, count);
    }

    void OnItemViewIncrease(MarchSoliderInfoItemView row) => Choose(row, EntryOf(row).SelectNum + 1);

    void OnItemViewDecrease(MarchSoliderInfoItemView row) => Choose(row, EntryOf(row).SelectNum - 1);

    /// <summary>One kind gets at most the room that the others leave.</summary>
    void Choose(MarchSoliderInfoItemView row, int count)
    {
        var entry = EntryOf(row);
        var room = canMarchMaxNum - (Selection.AllSelectedSoliderNum - entry.SelectNum);
        entry.SelectNum = Math.Clamp(Math.Min(count, room), 0, entry.TotolNum);
        row.ShowChoice(entry);
        UpdateDynamicalInfo();
        ShowShareChosen();
    }

    /// <summary>
    /// Once a choice has been made otherwise, the share slider stands at the share of all soldiers chosen, so that it
    /// never reads 0% over a full army, and its buttons step on from there.
    /// </summary>
    void ShowShareChosen()
    {
        var share = Selection.AllSelectedSoliderNum / (float)Math.Max(1, Selection.AllMarchSoliderNum);
        View?.UpdateSliderFastValue(share);
        View?.UpdateLabelPercent(ShareOf(Percent, share));
    }

    /// <summary>Every kind gets what it asks for, until the cap is reached.</summary>
    void ChooseInOrder(Func<MarchSoliderInfoVO, int> wanted)
    {
        var room = canMarchMaxNum;
        foreach (var entry in Selection.FlagSoldiersDic.Values)
        {
            entry.SelectNum = Math.Min(wanted(entry), room);
            room -= entry.SelectNum;
        }
        UpdateAllSelectedSoldiersInfo();
    }

    void UpdateAllSelectedSoldiersInfo()
    {
        View?.ItemViews.ForEach(row => row.ShowChoice(EntryOf(row)));
        UpdateDynamicalInfo();
    }

    void UpdateDynamicalInfo()
    {
        if (View is not { } window)
            return;
        var load = WindowType == MarchWindowType.AttackMonster ? Stamina : Selection.AllSelectedBearLoad;
        window.UpdateSelectedSoldiersNumAndTotalNum(Selection.AllSelectedSoliderNum, canMarchMaxNum);
        window.UpdateSelectedSoldiersTotalFightingCapcity(Selection.AllSelectedFightingCapcity);
        window.UpdateSelectedSoldiersTotalBearLoad(DataUtil.NumberFormat(load));
        window.UpdateMarchBtnState(Selection.AllSelectedSoliderNum > 0);
        if (WindowType is not (MarchWindowType.MassAttack or MarchWindowType.PVEStageAttack))
            UpdateTimeInfo();
    }

    void UpdateTimeInfo()
    {
        var (from, to) = Road();
        var seconds = Selection.CalcMoveArmyTime(from, to, WindowType);
        View?.UpdateLabelNeedTime(DataUtil.SecondsFormat(seconds));
    }
}
