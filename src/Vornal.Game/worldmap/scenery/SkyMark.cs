/// <summary>A decoration in the sky that follows the camera sideways, at less than its pace.</summary>
public class SkyMark : Component
{
    const float limitLeft = -8.4f;
    const float limitRight = 8.4f;
    const float Parallax = 0.3f;

    GameCameraMgr? camera;

    public void CameraMove(Vector3 cameraPosition, Vector3 position)
    {
        if (cameraPosition.X * Parallax is >= limitLeft and <= limitRight and var x)
            Transform.Position = Transform.Position with { X = x };
    }

    protected override void OnCreated() => (camera = GameCameraMgr.Instance).OnSlideIngEvent += CameraMove;

    protected override void OnDestroyed() => camera?.OnSlideIngEvent -= CameraMove;
}
