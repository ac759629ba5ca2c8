using System.Globalization;
using Vornal.PB.Proto;

/// <summary>A member's share of a gift; the sender's, of a gift sent anonymously, names nobody.</summary>
public class ReceivedGoldItem : UIBase
{
    public void InitItem(ReceivedPlayerItem share, bool isAnonymous)
    {
        Trans["playerNamelbl"].text = isAnonymous ? UIUtil.XLAT("AnonymousLord") : share.received_player_name;
        Trans["goldNumLbl"].text = share.gold_num.ToString(CultureInfo.InvariantCulture);
    }
}
