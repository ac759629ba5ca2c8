public partial class GameCameraMgr
{
    const float SizePerPinchPixel = 0.05f;

    /// <summary>The squared average speed from which a drag coasts although its last step was still.</summary>
    const float LeastAverageFling = 0.1f;

    /// <summary>The camera's last step in a drag; afterwards, its speed per frame while it coasts.</summary>
    Vector2 _curDragPosition;

    /// <summary>The running average of those steps.</summary>
    Vector2 _lastDragPosition;
    Vector2 _cameraPreviousDrag;
    bool _isDrag;
    bool _isPinch;

    public TouchAction LastAction { get; private set; }

    /// <summary>Turning it on ends the drag and the pinch in progress; later gestures are handled as usual.</summary>
    public bool LockInput
    {
        get;
        set
        {
            if (value && !field)
                _isDrag = _isPinch = false;
            field = value;
        }
    }

    public void OnTapEvent(Vector2 position, SceneObject? hit)
    {
        if (IsTransition)
            EndSlide();
        LastAction = TouchAction.Tap;
        ListenerChain.Raise(OnClickEvent, listener => listener(position, hit));
    }

    public void OnDragEvent(DragGesture gesture)
    {
        if (_isPinch)
            return;
        switch (gesture.Phase)
        {
            case GesturePhase.Started:
                BeginDrag();
                break;
            case GesturePhase.Updated:
                _curDragPosition = -gesture.Delta / SceneCamera.Zoom;
                MoveTo(Position.XY() + _curDragPosition, isEvent: true);
                break;
            case GesturePhase.Ended:
                EndDrag();
                break;
        }
    }

    /// <summary>Changes only the zoom: a camera that coasts or glides goes on, so that its slide still ends.</summary>
    public void OnPinchEvent(PinchGesture gesture)
    {
        switch (gesture.Phase)
        {
            case GesturePhase.Started:
                (LastAction, _isPinch) = (TouchAction.Pinch, true);
                break;
            case GesturePhase.Updated when _isPinch:
                _targetZoom = Math.Clamp(
                    _targetZoom - SizePerPinchPixel * gesture.Delta,
                    CameraArgs.MinZoomBuffer,
                    CameraArgs.MaxZoomBuffer
                );
                break;
            case GesturePhase.Ended:
                _isPinch = false;
                break;
        }
    }

    void BeginDrag()
    {
        (LastAction, _isDrag) = (TouchAction.Drag, true);
        ClearTransition();
        _cameraPreviousDrag = Position.XY();
        _curDragPosition = _lastDragPosition = Vector2.Zero;
        RaiseSlide(OnSlideBgnEvent);
    }

    void EndDrag()
    {
        _isDrag = false;
        if (_curDragPosition.LengthSquared() > AtRest)
            IsInertiaMoving = true;
        else if (_lastDragPosition.LengthSquared() > LeastAverageFling)
            (_curDragPosition, IsInertiaMoving) = (_lastDragPosition, true);
        else
            EndSlide();
    }
}
