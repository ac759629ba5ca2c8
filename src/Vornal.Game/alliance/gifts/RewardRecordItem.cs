using System.Globalization;
using Vornal.PB.Proto;

/// <summary>One gift that the player got a share of: its kind, whom it came from, and the gold.</summary>
public class RewardRecordItem : UIBase
{
    const string playerNamelbl = "nameLbl";
    const string fromLabel = "fromLbl";
    const string goldNumLbl = "goldLbl";

    /// <summary>A gift sent anonymously comes from nobody whom the record names.</summary>
    public void InitItem(ReceiveRecordItem record, string giftName)
    {
        Trans[playerNamelbl].text = UIUtil.XLAT(giftName);
        Trans[goldNumLbl].text = record.gold_num.ToString(CultureInfo.InvariantCulture);
        Trans[fromLabel].text = record.player_name is { Length: > 0 } name ? name : UIUtil.XLAT("AnonymousLord");
    }
}
