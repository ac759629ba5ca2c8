public partial class GameCameraMgr
{
    /// <summary>The squared distance, or speed per frame, that counts as none.</summary>
    const float AtRest = 0.001f;

    /// <summary>
    /// One field holds the state, so coasting and gliding exclude each other; starting one replaces
    /// the other.
    /// </summary>
    Transition transition;
    Vector2 _targetPosition;
    /// <summary>
    /// Dragging and gliding share this velocity, so a glide that follows a drag starts from the
    /// speed the drag left.
    /// </summary>
    Vector2 _cameraVelocity;
    float _targetZoom;
    float _zoomVelocity;

    enum Transition
    {
        None,
        Inertia,
        Focus,
    }

    public bool IsTransition => transition != Transition.None;

    public bool IsInertiaMoving
    {
        get => transition == Transition.Inertia;
        set => Switch(Transition.Inertia, value);
    }

    public bool IsFocusMoving
    {
        get => transition == Transition.Focus;
        set => Switch(Transition.Focus, value);
    }

    /// <summary>Ends coasting or a glide, without an event.</summary>
    public void ClearTransition() => transition = Transition.None;

    public void StopSlideMove()
    {
        if (!IsTransition)
            return;
        (LastAction, _isDrag) = (TouchAction.None, false);
        ClearTransition();
    }

    /// <summary>Glides or jumps to a place. Only a glide raises the slide events.</summary>
    public void SetTargetPosition(Vector3 inTarget, bool isSmoothTranslation = true, bool lockInput = false)
    {
        // The target is clamped before the state changes, and a jump leaves here without touching
        // the input lock or the last action.
        _targetPosition = WithinBounds(inTarget.XY());
        IsFocusMoving = isSmoothTranslation;
        if (!isSmoothTranslation)
        {
            MoveTo(_targetPosition);
            return;
        }
        RaiseSlide(OnSlideBgnEvent);
        LockInput = lockInput;
        LastAction = TouchAction.Drag;
    }

    public void SetCameraPosition(Vector3 position, bool isEvent = false)
    {
        Place(WithinBounds(position.XY()).WithZ(position.Z));
        if (isEvent)
            RaiseSlide(OnSlideIngEvent);
    }

    public void SetCameraSize(float size) => SceneCamera.Size = GameCamera.ModelCamera.Size = size;

    internal void Step()
    {
        if (!_isInit)
            return;
        // Zoom goes first, because the bounds in the move step depend on how much the new size
        // shows.
        StepZoom();
        StepMove();
        if (!_isDrag && !_isPinch && !IsTransition)
            ReturnToInnerBounds();
        Runtime.Current.Raise(OnUpdateEvent);
    }

    void StepZoom()
    {
        var (min, max, size) = (CameraArgs.MinZoomSize, CameraArgs.MaxZoomSize, SceneCamera.Size);
        // A pinch may push the target past its limits; releasing it pulls the target back.
        if (!_isPinch)
            _targetZoom = Math.Clamp(_targetZoom, min, max);
        // With a maximum of 7.5, a pinch target of 8 lets size 7.8 pass as ordinary zoom. After
        // release the target is 7.5, so 7.8 counts as springing back.
        var springsBack = size > Math.Max(max, _targetZoom) || size < Math.Min(min, _targetZoom);
        var smoothTime = springsBack ? CameraArgs.BufferSmoothFactor : CameraArgs.ZoomSmoothFactor;
        SetCameraSize(
            Smoothing.Approach(size, _targetZoom, ref _zoomVelocity, smoothTime, FrameTime.Delta, CameraArgs.ZoomSpeed)
        );
    }

    void StepMove()
    {
        if (IsInertiaMoving)
            Coast();
        else if (IsFocusMoving)
            Glide();
        else if (FollowTrans is { Node.IsDestroyed: false } followed)
            Place((followed.Position + FollowOffset).WithZ(Position.Z));

        if (_isDrag && FrameTime.Delta > 0)
        {
            MoveSmoothly(_cameraPreviousDrag, Position.XY(), CameraArgs.DragSmoothFactor);
            _cameraPreviousDrag = Position.XY();
        }

        // Zooming out narrows the bounds and pushes the camera inwards.
        MoveTo(Position.XY());
        // A running mean, in which older drag steps lose half their weight each frame: 4 followed
        // by zeros gives 2, 1, 0.5.
        _lastDragPosition = (_curDragPosition + _lastDragPosition) / 2;
    }

    void Coast()
    {
        var step = _curDragPosition;
        _curDragPosition *= CameraArgs.InertiaSmoothFactor;
        MoveTo(Position.XY() + step, isEvent: true);
        // The state is tested again because a slide listener may have stopped the coasting or
        // begun a glide during the move.
        if (IsInertiaMoving && _curDragPosition.LengthSquared() < AtRest)
            EndSlide();
    }

    void Glide()
    {
        // Zooming changes the bounds during a glide. A target left outside them could never be
        // reached, and the glide would not end.
        _targetPosition = WithinBounds(_targetPosition);
        MoveSmoothly(Position.XY(), _targetPosition, CameraArgs.FocusSmoothFactor);
        if (Vector2.DistanceSquared(_targetPosition, Position.XY()) >= AtRest)
            return;

        // Taken first, since the callback may start another move with a callback of its own.
        (var arrived, OnBuildMoveEndEvent) = (OnBuildMoveEndEvent, null);
        LockInput = false;
        // The slide ends before the arrival callback runs; the other way round, this would cancel
        // a glide that the callback starts.
        EndSlide();
        arrived?.Invoke();
    }

    void ReturnToInnerBounds()
    {
        // The margin shrinks the allowed area, so a drag can reach the outer bounds but an idle
        // camera glides back inside the inner ones.
        var inside = WithinBounds(Position.XY(), CameraArgs.BoundBuffer);
        if (Vector2.DistanceSquared(inside, Position.XY()) < AtRest)
            return;
        Debuger.Log("The camera's centre {0} is outside its bounds", Position);
        SetTargetPosition(inside.WithZ());
    }

    /// <summary>The nearest centre whose view lies inside the boundary. A view that is larger than it is centred.</summary>
    Vector2 WithinBounds(Vector2 centre, float margin = 0)
    {
        if (!_useBoundary)
            return centre;
        // A boundary 35 wide with a view 20 wide leaves 7.5 either side of the centre. A view 40
        // wide gives -2.5, raised to 0, which pins the camera to the middle.
        var slack = Vector2.Max((Boundary.Size - SceneCamera.Sight.Size) / 2 - new Vector2(margin), Vector2.Zero);
        return Vector2.Clamp(centre, Boundary.Center - slack, Boundary.Center + slack);
    }

    void MoveSmoothly(Vector2 from, Vector2 to, float smoothTime) =>
        MoveTo(Smoothing.Approach(from, to, ref _cameraVelocity, smoothTime, FrameTime.Delta), isEvent: true);

    void MoveTo(Vector2 centre, bool isEvent = false) => SetCameraPosition(centre.WithZ(Position.Z), isEvent);

    void Place(Vector3 position)
    {
        // The model camera goes first: its height is derived from the scene camera's old position,
        // and moving that one first would make the difference zero.
        _cacheModelTrans?.Position = SceneToModelPos(position);
        _cacheSceneTrans?.Position = position;
    }

    void Switch(Transition which, bool isOn)
    {
        // Switching off a transition that is not the current one does nothing, so ending a glide
        // leaves coasting alone.
        if (isOn)
            transition = which;
        else if (transition == which)
            ClearTransition();
    }

    void EndSlide()
    {
        ClearTransition();
        ResetRange();
        RaiseSlide(OnSlideEndEvent);
    }

    void RaiseSlide(Action<Vector3, Vector3>? listeners) =>
        ListenerChain.Raise(listeners, listener => listener(Position, ModelPosition));
}
