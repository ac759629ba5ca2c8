using System.Globalization;

/// <summary>One way to donate to a technology: the item and count it costs, and the scores that it brings.</summary>
public class DonateItem : UIBase
{
    public int donateIndex { get; private set; }

    static UnionTechMgr Research => UnionDataMgr.Instance.TechDataMgr;

    /// <summary>An empty slot: grey, unknown and not to be tapped.</summary>
    public void FitDefault()
    {
        UIUtil.SetBtnGray(Trans["donateBtn"], true, false);
        Trans["donateBtn/donateBtnLab"].text = "???";
        Trans["selfScoreLab"].text = "???";
        Trans["unionScoreLab"].text = "???";
        Trans["donateBtn/resSpr"].activeSelf = false;
    }

    public void Reset()
    {
        donateIndex = 0;
        FitDefault();
    }

    /// <summary>A count beyond the bag shows red, and is sent all the same: the server decides.</summary>
    public void Draw(Vornal.PB.Proto.DonateInfo info, int index)
    {
        donateIndex = index;
        Trans["donateBtn/resSpr"].activeSelf = true;
        UIUtil.SetBtnGray(Trans["donateBtn"], false, false);
        var item = new ItemBase(info.ItemID, ItemType.propItem);
        Trans["donateBtn/resSpr"].spriteName = item.Icon ?? "";
        var count = DataUtil.NumberFormat(info.Count);
        Trans["donateBtn/donateBtnLab"].text =
            item.GetBagCount() < info.Count ? $"[ff0000]{count}[-]" : $"[ffffff]{count}[-]";
        Trans["selfScoreLab"].text = info.Self_score.ToString(CultureInfo.InvariantCulture);
        Trans["unionScoreLab"].text = info.Union_score.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>While the cool-down holds the donation back, the gold popup offers to clear it.</summary>
    public void OnDonate()
    {
        if (Research.CanDonate)
            UnionProxy.Instance.SendUnionTechDonateReq(UnionDonateMediator.Instance.CtrlTechId, donateIndex);
        else
            AppFacade.Instance.SendNotification(
                UnionNotifyPublic.GOLD_CLEAR_DONATE_CD,
                Research.DonateEndTime - TimeDataMgr.Instance.ServerTime
            );
    }

    protected override void OnInit()
    {
        Trans["donateBtn"].onClick = OnDonate;
        Trans["gainLab"].text = UIUtil.XLAT("Buy");
        FitDefault();
    }
}
