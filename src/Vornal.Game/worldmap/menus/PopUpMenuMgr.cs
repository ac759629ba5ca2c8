using Vornal.PB.Table;

namespace Vornal.Map;

/// <summary>Opens and closes the action menu of a tile or a march, and the marker under what is selected.</summary>
public class PopUpMenuMgr : Singleton<PopUpMenuMgr>
{
    public const int PopUpBtnRadius = 150;

    SceneObject? selection;

    public bool IsPopUpMenuOpened { get; set; }
    public bool IsSelectionOpened { get; set; }

    /// <summary>The tile whose menu was filled last.</summary>
    public Vector2 MenuTilePos { get; set; }

    public Dictionary<int, MapPopUpItemVO> MapPopUpItemVODic =>
        field ??= TableDataMgr
            .GetTable<WorldButtonTable>()
            .GetAllData()
            .ToDictionary(row => row.ID, row => new MapPopUpItemVO(row.Icon, row.Name, row.ID));

    public void OpenPopUpMenu(Vector2 tilePos, FloorAreaType floorArea, bool isShowSelection)
    {
        if (IsPopUpMenuOpened)
            return;
        HideSelection();
        Open(tilePos, tilePos);
        if (isShowSelection)
            ShowSelection(tilePos, floorArea, canClick: true);
    }

    /// <param name="tilePos">The tile under the march's head.</param>
    public void OpenMarchPopUpMenu(March? march, Vector2 tilePos)
    {
        HidePopUpMenu();
        if (march != null)
            Open(tilePos, march.EntityVO.TargetPos);
    }

    public void HidePopUpMenu()
    {
        if (!IsPopUpMenuOpened)
            return;
        AppFacade.Instance.SendNotification(MapNotifyPublic.HideWorldMapPopUpMenuWindow);
        IsPopUpMenuOpened = false;
        HideSelection();
    }

    /// <summary>The buttons of the followed march, or else of the tile, from left to right.</summary>
    public List<WorldButtonPB> GetMapTileFuncType(Vector2 tilePos) =>
        [.. MenuButtons.For(tilePos).Select(TableDataMgr.GetTable<WorldButtonTable>().GetData).OfType<WorldButtonPB>()];

    /// <summary>The buttons' places on the upper half of a circle, from left to right.</summary>
    public Vector2[]? CalcCirclePos(int total)
    {
        if (total < 1)
        {
            Debuger.LogError("菜单个数不能小于等于 0");
            return null;
        }
        if (total == 1)
            return [new(0, PopUpBtnRadius)];
        return
        [
            .. Enumerable
                .Range(0, total)
                .Select(i => MathF.PI - MathF.PI / (total - 1) * i)
                .Select(angle => new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * PopUpBtnRadius),
        ];
    }

    /// <param name="canClick">False marks the tile in red.</param>
    public void ShowSelection(Vector2 tilePos, FloorAreaType floorArea, bool canClick)
    {
        HideSelection();
        if ((selection = ResourceMgr.Instance.LoadObject(MapEntityPath.Selection, ResourceMgr.PoolType.common)) == null)
            return;
        selection.SetParent(MapEntityMgr.Instance.MapEntityRoot);
        selection.Get<Animator>()?.Play(canClick ? "selection" : "selectionRed");

        // The marker is drawn for two by two tiles. Such a square is named by its origin or by its middle.
        var middle = floorArea == FloorAreaType.FourGrid ? Vector2.Truncate(tilePos) + new Vector2(0.5f) : tilePos;
        selection.Transform.LocalScale = new Vector2((int)floorArea / 2f);
        selection.Transform.Position = CoordinateTransformationUtil
            .TiledCenterPositionToWorldPoint(middle)
            .WithZ(MapLayerDefualt.Selection);
        IsSelectionOpened = true;
    }

    public void HideSelection()
    {
        if (selection.IsAlive())
            ResourceMgr.Instance.ReleaseCommonObj(selection);
        selection = null;
        IsSelectionOpened = false;
    }

    void Open(Vector2 tilePos, Vector2 shownCoordinate)
    {
        AppFacade.Instance.SendNotification(MapNotifyPublic.ShowWorldMapPopUpMenuWindow, tilePos);
        AppFacade.Instance.SendNotification(MapNotifyPublic.UpdateWorldMapPopUpMenuCoordinate, shownCoordinate);
        IsPopUpMenuOpened = true;
    }
}
