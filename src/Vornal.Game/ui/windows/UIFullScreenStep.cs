/// <summary>
/// A full-screen window that is one step of a sequence, such as the construction list before the construct window. It
/// may close, or hide, to make way for its neighbour, which then looks after the camera and what stands on the plot.
/// Its PreClose says which: true when the player closed it, false when it made way.
/// </summary>
public class UIFullScreenStep : UIFullScreen
{
    bool _isClose = true;

    public override void OnCloseBtnClick()
    {
        _isClose = true;
        base.OnCloseBtnClick();
    }

    /// <summary>Leaves to the neighbour what the window would undo as it closes, until it is shown again.</summary>
    protected void MakeWay() => _isClose = false;

    protected override void OnShow() => _isClose = true;

    protected override void OnPreClose() => Broadcast(PreClose, _isClose);
}
