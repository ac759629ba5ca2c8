/// <summary>Runs the calls that the <see cref="ThreadHelper"/> has queued, every frame.</summary>
public class ThreadHelperLoop : Component
{
    protected override void OnFrame() => ThreadHelper.Instance.Drain();
}
