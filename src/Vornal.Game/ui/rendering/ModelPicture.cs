/// <summary>A square image of what the <see cref="RenderTextureCamera"/> sees.</summary>
public class ModelPicture : Image
{
    protected override void OnEnabled()
    {
        base.OnEnabled();
        Texture = RenderTextureCamera.Instance.Texture;
    }
}
