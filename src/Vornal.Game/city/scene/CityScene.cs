/// <summary>Sits on the city object, and gives the roots of its plots, covers and buildings while it is shown.</summary>
public class CityScene : Component
{
    static readonly PerRun<CityScene?> shown = new();

    public static SceneObject? AreaTrans => shown.Value?.Node.Find("Area");
    public static SceneObject? AreaGroupTrans => shown.Value?.Node.Find("AreaGroup");
    public static SceneObject? BuildTrans => shown.Value?.Node.Find("Build");

    protected override void OnEnabled() => shown.Value = this;

    protected override void OnDisabled()
    {
        if (shown.Value == this)
            shown.Value = null;
    }
}
