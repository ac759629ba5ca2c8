/// <summary>A building's name, shown while the player drags the view.</summary>
public class CityInfoComponent(CityEntity entity)
    : CityOverlay(entity, "InfoPos", "Prefabs/Scene/City/Info/Info", -0.6f)
{
    /// <summary>
    /// Added once to the measured width of the name, not once per side: a name 1.2 wide gets a
    /// plate 1.56 wide.
    /// </summary>
    const float PlatePadding = 0.36f;

    public void UpdateInfoState(bool isEnabled) => Overlay?.Active = isEnabled;

    public override void Destroy(bool isDestroyData)
    {
        // Removing a handler that was never added does nothing, so this also holds when the
        // template did not load or lacked a part.
        GameCameraMgr.Instance.OnSlideBgnEvent -= OnSlideBgn;
        GameCameraMgr.Instance.OnSlideEndEvent -= OnSlideEnd;
        base.Destroy(isDestroyData);
    }

    protected override void OnLoaded(SceneObject overlay)
    {
        overlay.Active = false;
        if (
            Part<SpriteView>("", "Info->Renderer Transform") is not { } plate
            || Part<TextView>("Name", "Info->Name TextMesh") is not { } name
        )
            return;
        // The text goes in before the plate is sized, since the width is measured from the name as
        // it stands.
        name.Text = UIUtil.XLAT(VO.BuildData.Name, isUpper: true);
        plate.Size = plate.Size with { X = name.Size.X + PlatePadding };
        GameCameraMgr.Instance.OnSlideBgnEvent += OnSlideBgn;
        GameCameraMgr.Instance.OnSlideEndEvent += OnSlideEnd;
    }

    void OnSlideBgn(Vector3 sceneCameraPosition, Vector3 modelCameraPosition)
    {
        // A slide that begins while the camera is moving to a focus neither shows the name nor
        // hides the building's functions.
        if (GameCameraMgr.Instance.IsFocusMoving)
            return;
        AppFacade.Instance.SendNotification(NotifyPublic.HIDE_BUILD_FUNCTION);
        UpdateInfoState(true);
    }

    void OnSlideEnd(Vector3 sceneCameraPosition, Vector3 modelCameraPosition) => UpdateInfoState(false);
}
