/// <summary>
/// Answers the buttons of what the game does not have, such as binding the account, friends or the blacklist, so that
/// no tap goes without a word.
/// </summary>
public static class NotOpen
{
    public static void Announce() => UIMgr.Instance.ToastLocked(UIUtil.XLAT("WishingNotOpen"));
}
