/// <summary>
/// Work that a window's changes ask for, done once late in the frame however often they asked: a flood of pushes then
/// costs a frame one reload and one rebuild of a list, where each push cost both. Work asked for again within a frame
/// takes the place of what was asked before it; while the window is hidden, the work waits for it to show.
/// </summary>
public sealed class LateOnce : Component
{
    Action? due;

    public void Ask(Action work) => due = work;

    protected override void OnLateFrame()
    {
        if (due is not { } work)
            return;
        due = null;
        work();
    }
}
