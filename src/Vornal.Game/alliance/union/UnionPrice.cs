using System.Globalization;

/// <summary>
/// The price check of founding or renaming an alliance: too little gold is told at once, else the player confirms the
/// price.
/// </summary>
public static class UnionPrice
{
    public static void Ask(int price, string questionKey, Action confirmed)
    {
        if (UnionProxy.Instance.GetCurGold() < price)
        {
            UIMgr.Instance.Toast(UIUtil.XLAT("ShortageOfGold"));
            return;
        }
        UIMgr
            .Instance.MsgBox(
                UIUtil
                    .XLAT(questionKey)
                    .Replace("{0}", price.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal),
                MB.COMMON
            )
            ?.OnConfirm(() => confirmed());
    }
}
