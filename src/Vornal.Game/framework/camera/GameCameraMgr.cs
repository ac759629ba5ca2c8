/// <summary>
/// Moves and zooms the cameras of the current <see cref="GameCamera"/> rig. It ends with its rig, and its subscribers
/// are dropped with it.
/// </summary>
public partial class GameCameraMgr : Singleton<GameCameraMgr>
{
    const float ModelCameraDrop = 24;
    const float CloseUpDrop = 0.8f;

    static readonly Rect cityBoundary = new(-17.5f, -10.24f, 35, 20.48f);

    Transform? _cacheSceneTrans;
    Transform? _cacheModelTrans;
    Vector3 _oldPosition;
    Vector2 _lastCenterPos;
    bool _isInit;
    bool _isOutRange;
    bool _useBoundary;
    bool _isCloseUp;

    /// <summary>A tap on the scene: its screen position, and the node that it hit.</summary>
    public event Action<Vector2, SceneObject?>? OnClickEvent;

    /// <summary>A drag or a glide begins. Like the next two it carries the scene camera's and the model camera's position.</summary>
    public event Action<Vector3, Vector3>? OnSlideBgnEvent;
    public event Action<Vector3, Vector3>? OnSlideIngEvent;
    public event Action<Vector3, Vector3>? OnSlideEndEvent;

    /// <summary>Every frame, after the cameras have moved.</summary>
    public event Action? OnUpdateEvent;

    /// <summary>Called once, when the next glide arrives.</summary>
    public Action? OnBuildMoveEndEvent { get; set; }

    /// <summary>What the camera keeps centred while it is not in a transition.</summary>
    public Transform? FollowTrans { get; set; }
    public Vector3 FollowOffset { get; set; }

    /// <summary>The area that the view stays inside, in the scenes that have one.</summary>
    public Rect Boundary { get; set; }

    static Camera SceneCamera => GameCamera.SceneCamera;

    Vector3 Position => _cacheSceneTrans?.Position ?? default;
    Vector3 ModelPosition => _cacheModelTrans?.Position ?? default;

    /// <summary>Sets the boundary and the zoom limits for the current type of scene, and starts the per-frame step.</summary>
    public void Init()
    {
        switch (SceneMgr.Instance.CurrSceneType)
        {
            case SceneType.City:
                (Boundary, _useBoundary) = (cityBoundary, true);
                CameraArgs.SetZoomSizes(6, min: 2.5f, max: 7.5f);
                break;
            case SceneType.Map:
                SetUpMap();
                break;
            case SceneType.PVEStage when !SetUpStage():
                return;
        }
        Begin();
    }

    /// <summary>Keeps the view inside the kingdom map, which is centred on <paramref name="pos"/>.</summary>
    public void OpenWorldMapWindow(Vector3 pos, Vector2 size)
    {
        (Boundary, _useBoundary) = (Rect.FromCenter(pos.XY(), size), true);
        CameraArgs.SetZoomSizes(3.6f, min: 2.7f, max: 5);
        Begin();
    }

    public void CloseWorldMapWindow()
    {
        SetUpMap();
        Begin();
    }

    /// <summary>
    /// Whether the camera is close up on a building, from <see cref="LookAtBuilding"/> until it goes back or moves on.
    /// A close-up shows the building under a window's header, and leaves out the marks that hang over the city.
    /// </summary>
    public bool IsCloseUp
    {
        get => _isCloseUp;
        private set
        {
            if (value == _isCloseUp)
                return;
            _isCloseUp = value;
            var others = SceneCamera.HiddenLayers.Where(layer => layer != GameCamera.OverlayLayer);
            SceneCamera.HiddenLayers = [.. value ? others.Append(GameCamera.OverlayLayer) : others];
        }
    }

    /// <summary>
    /// Jumps to a building and zooms in on it, until <see cref="RollBackBuilding"/>, which goes back to where the camera
    /// was at this call. A construction window that follows the construction list thus goes back to the plot.
    /// </summary>
    public void LookAtBuilding(Vector3 position)
    {
        (_oldPosition, _useBoundary) = (Position, false);
        MoveCityCamera(position with { Y = position.Y - CloseUpDrop }, CameraArgs.DefaultZoomSize / 2);
        IsCloseUp = true;
    }

    public void RollBackBuilding()
    {
        _useBoundary = true;
        _targetZoom = CameraArgs.DefaultZoomSize;
        SetTargetPosition(_oldPosition, isSmoothTranslation: true);
        IsCloseUp = false;
    }

    /// <param name="moveEndEvent">Called when a smooth move arrives; a jump does not call it.</param>
    public void MoveToBuilding(Vector3 position, bool isSmoothTranslation = true, Action? moveEndEvent = null)
    {
        StopSlideMove();
        SetTargetPosition(position, isSmoothTranslation);
        _targetZoom = CameraArgs.DefaultZoomSize;
        OnBuildMoveEndEvent = moveEndEvent;
        IsCloseUp = false;
    }

    /// <summary>Jumps to a place; the zoom glides to the size.</summary>
    public void MoveCityCamera(Vector3 position, float size)
    {
        StopSlideMove();
        SetTargetPosition(position, isSmoothTranslation: false);
        _targetZoom = size;
        IsCloseUp = false;
    }

    public void JumpToPosition(Vector3 position) => MoveCityCamera(position, CameraArgs.DefaultZoomSize);

    public Vector3 SceneToModelPos(Vector3 position) =>
        position with
        {
            Y = (position.Y - Position.Y) * ConstUtil.Sqrt2 + ModelPosition.Y,
        };

    /// <summary>The world position that a widget needs to be seen over a point of the scene.</summary>
    public Vector3 WorldPosToUIPos(Vector3 pos) => GameCamera.ScreenToUI(SceneCamera.WorldToScreen(pos)).WithZ();

    public Vector3 ScreenPosToWorldPos(Vector3 pos) => ScreenPosToWorldPos(pos.XY());

    /// <summary>The point of the ground at a screen position.</summary>
    public Vector3 ScreenPosToWorldPos(Vector2 pos) => SceneCamera.ScreenToWorld(pos).WithZ();

    /// <summary>The scale that keeps a widget in proportion to the scene at the current zoom.</summary>
    public Vector2 SizeToUIScale() => new(CameraArgs.DefaultZoomSize / SceneCamera.Size);

    /// <summary>Whether the camera has gone half a view radius since this last held.</summary>
    public bool IsOutRange()
    {
        ResetRange();
        return _isOutRange = Vector2.Distance(Position.XY(), _lastCenterPos) > GameCamera.Radius / 2;
    }

    public bool IsVisablePointToPoint(Vector2 point, float ratio = 1) =>
        Vector2.Distance(Position.XY(), point) < GameCamera.Radius * ratio;

    public override void OnDestroy()
    {
        _isInit = LockInput = _isCloseUp = false;
        ClearTransition();
        LastAction = TouchAction.None;
        _cacheSceneTrans = _cacheModelTrans = null;
        base.OnDestroy();
    }

    internal void Attach(Camera sceneCamera, Camera modelCamera)
    {
        (_cacheSceneTrans, _cacheModelTrans) = (sceneCamera.Transform, modelCamera.Transform);
        _lastCenterPos = Position.XY();
        _isCloseUp = false;
        LastAction = TouchAction.None;
        LockInput = false;
    }

    void Begin()
    {
        _targetZoom = Math.Clamp(CameraArgs.DefaultZoomSize, CameraArgs.MinZoomSize, CameraArgs.MaxZoomSize);
        _isInit = true;
    }

    void SetUpMap()
    {
        _useBoundary = false;
        CameraArgs.SetZoomSizes(3.6f, min: 2.7f, max: 4.5f);
        if (_cacheSceneTrans == null)
            Debuger.LogWarning("GameCameraMgr Init _cacheSceneTrans is null");
        _cacheModelTrans?.Position = Position with { Y = Position.Y - ModelCameraDrop };
    }

    /// <summary>A stage has one fixed view, 6.75 units wide at least, and knows only taps.</summary>
    static bool SetUpStage()
    {
        var size = Math.Max(Screen.Height * 27f / (Screen.Width * 8), 6);
        CameraArgs.SetZoomSizes(size, min: size, max: size);
        if (Runtime.Current.FindTagged("MainCamera").FirstOrDefault()?.Get<Camera>() is not { } camera)
        {
            Debuger.LogError("pve camera is null");
            return false;
        }
        camera.Size = size;
        if (camera.Node.Parent?.Get<Gestures>() is { } gestures)
            gestures.CanDrag = gestures.CanPinch = false;
        return true;
    }

    void ResetRange()
    {
        if (_isOutRange)
            (_lastCenterPos, _isOutRange) = (Position.XY(), false);
    }
}
