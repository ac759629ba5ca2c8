/// <summary>An image whose look is chosen by a shader's name.</summary>
public class UIShaderSprite : Image
{
    /// <summary>The two grey shaders of <see cref="UIUtil"/> take its colours away; null gives them back.</summary>
    public void SetShader(string? shder) => Grey = shder is UIUtil.GRAY_SHADER or UIUtil.GRAY_SHADER_SCROLLVIEW;
}
