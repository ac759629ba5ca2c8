/*
 * Runs the construction list from the choice of a plot to the request to build. HandleShow
 * collects the offers, opens the window and aims the camera. Selections come back as
 * BUILD_CONSTRUCT_SELECT, and HandleSelect then updates the texts and loads a model, which
 * ShowPreview stands on the plot. OnConstruct passes the site on and hides the window. The preview
 * is borrowed from the entity pool, so it must be given back whenever the selection changes or the
 * window goes.
 */
using System.Globalization;
using Vornal.ObjectPool;

/// <summary>Opens the construction list for a plot, and stands a preview of the selected building on it.</summary>
public class ConstructMediator()
    : WindowMediator<ConstructMediator, ConstructWindow>(GameDefine.UIPathDefine.BuildConstructPanel)
{
    const string ModelFolder = "Prefabs/Scene/City/Build/";
    const float PreviewDepth = -2;

    /// <summary>
    /// The selected offer. A finished load compares itself with this to learn whether its model is
    /// still wanted.
    /// </summary>
    ConstructVO? _current;
    SceneObject? _preview;
    Vector3 _position;
    int _positionID;

    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [NotifyPublic.SHOW_BUILD_CONSTRUCT] = n => n.Receive<int, BuildType>(HandleShow),
            [CityNotifyPublic.BUILD_CONSTRUCT_SELECT] = n => n.Receive<ConstructVO?>(HandleSelect),
            [CityNotifyPublic.BUILD_REMOVE_CONSTRUCT_ENTITY] = _ => RemovePreview(),
        };

    /// <summary>
    /// The type that an open newbie guide wants selected, or null. It takes precedence over the
    /// type in the notification.
    /// </summary>
    static int? TypeChosenByGuide() =>
        NewbieGuideDataMgr.Instance
            is {
                IsOpenNewbieGuide: true,
                CurrentVO.SelectData: { IsSelect: true, SelectType: SelectInfo.Building } choice
            }
            ? choice.SelectID
            : null;

    void HandleShow(int positionID, BuildType type)
    {
        if (positionID == 0)
        {
            Debuger.LogError("点击格子失效");
            return;
        }
        var offers = ConstructDataMgr.Instance.GetConstructVO(positionID);
        if (offers.Count == 0)
            return;
        // Back from the construct window, the list is as it was left.
        if (View != null)
        {
            Reveal();
            return;
        }
        if (OpenAlone() is not { } window)
            return;
        // Must come before InitView, which announces the first selection at once: a cached model
        // is then placed inside that call, using the position set here.
        LookAtPlot(positionID);
        window.InitView(offers, TypeChosenByGuide() ?? (int)type);
    }

    void LookAtPlot(int positionID)
    {
        _positionID = positionID;
        if (CityMgr.GetArea(positionID) is not { } plot)
            return;
        _position = plot.Transform.Position;
        GameCameraMgr.Instance.LookAtBuilding(_position);
    }

    void HandleSelect(ConstructVO? vo)
    {
        if (vo == null)
        {
            Debuger.LogError("选择建筑VO数据不存在");
            return;
        }
        // A tap reports its entry, and the carousel may report it again on settling there. The
        // repeat is dropped, so the preview is not loaded twice.
        if (vo == _current || View == null)
            return;
        // Set before LoadPreview, whose callback may run inside the call and checks it.
        _current = vo;
        GlobalEventMgr.Broadcast(ConstructItem.CenterItem, vo);
        View.UpdateContext(vo);
        LoadPreview(vo);
    }

    void LoadPreview(ConstructVO vo)
    {
        RemovePreview();
        var path = ModelFolder + vo.BuildData.Name;
        ResourceMgr.Instance.LoadAsync<Template>(
            path,
            loaded =>
            {
                if (loaded.Template is not { } model)
                    Debuger.LogError("Entity ResLoad Error Path=>" + path);
                else if (vo == _current)
                    ShowPreview(model);
            }
        );
    }

    void ShowPreview(Template model)
    {
        // Selecting A, then B, then A again while A loads leaves two callbacks for A, and both
        // pass the check. The second must give back the first one's instance, or it would stay on
        // the plot with nothing to release it.
        RemovePreview();
        _preview = PoolMgr.Instance.InitPool(model, PoolType.Entity);
        _preview.Name = string.Create(CultureInfo.InvariantCulture, $"{_positionID}");
        ComUtil.AttachIdentity(CityScene.BuildTrans, _preview);
        _preview.Transform.Position = _position with { Z = PreviewDepth };
    }

    /// <summary>Also forgets it: the pool may hand the same object to a real building next.</summary>
    void RemovePreview()
    {
        PoolMgr.Instance.ReleasePool(_preview.OrNull(), PoolType.Entity);
        _preview = null;
    }

    void OnConstruct()
    {
        if (_current == null)
            return;
        var site = new BuildingVO
        {
            positionID = _positionID,
            configID = _current.LvData.ID,
            position = _position,
            state = BuildOperationType.Construct,
        };
        SendNotification(NotifyPublic.SHOW_BUILD_UPGRADE, site);
        Hide();
    }

    protected override void AddEvent(ConstructWindow window) =>
        window.AddListener(ConstructWindow.OpenBuildingConstruct, OnConstruct);

    protected override void OnPreClose(bool isClose)
    {
        // When the window is only hidden, as by OnConstruct, the camera stays on the plot.
        if (isClose)
            GameCameraMgr.Instance.RollBackBuilding();
        RemovePreview();
        // A load still running now finds that its offer is no longer current, and shows nothing
        // after the window has gone.
        _current = null;
        base.OnPreClose(isClose);
    }
}
