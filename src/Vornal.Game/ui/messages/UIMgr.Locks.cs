public partial class UIMgr
{
    /// <summary>
    /// Says why an action is locked for now, such as a window that the game does not have yet or a castle that is too
    /// low. The button that asked for it looks locked beforehand (<see cref="UIUtil.SetButtonLocked"/>).
    /// </summary>
    public void ToastLocked(string why)
    {
        Toast(why);
        LockedActions.Current.Tell(why);
    }
}
