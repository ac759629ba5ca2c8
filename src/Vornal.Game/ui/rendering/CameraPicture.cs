/// <summary>
/// What its own child camera sees, as large as the picture: a figure beneath the camera stands where it would stand
/// beneath the picture, and is seen nowhere else.
/// </summary>
public class CameraPicture : Image
{
    public Camera? Camera => Node.Find("Camera")?.Get<Camera>();

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (Camera is not { } camera)
        {
            Runtime.ReportMissing("node", Node.Path + "/Camera");
            return;
        }
        camera.TargetSize = new Vector2(MathF.Round(Width), MathF.Round(Height));
        camera.Size = Transform.Scale.Y * Height / 2;
        camera.Transform.LocalPosition = new Vector3(Rect.Center, camera.Transform.LocalPosition.Z);
        Texture = camera.Target;
    }
}
