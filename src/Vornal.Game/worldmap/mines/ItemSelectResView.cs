/*
 * Lets the player pick an amount of one resource by slider or by buttons, and stores it in
 * MagicMineDataMgr. Init works out whether the row can be used at all and its fixed upper limit;
 * the handlers then keep the amount between 0 and Cap. Since Cap depends on the other rows' stored
 * amounts, the rows limit one another through that shared data. InvestTopLimit has to be set
 * before Init reads it.
 */
namespace Vornal.Map;

/// <summary>
/// How much of one resource to invest: a slider, plus and minus, within what the city holds, what the player may
/// still invest, and what the other resources take already. A row that cannot reach the least investment says why.
/// </summary>
public class ItemSelectResView : FindNoder
{
    const string spr = "spr";
    const string decBtn = "containerSelect/decBtn";
    const string incBtn = "containerSelect/incBtn";
    const string slider = "containerSelect/slider";
    const string numLbl = "containerNum/lbl";
    const string resNotEnoughLbl = "resNotEnoughLbl";

    static MagicMineDataMgr Mine => MagicMineDataMgr.Instance;

    int type;
    int topLimit;
    bool bCanSlide;
    int curSelectNum;

    public int CurSelectNum => curSelectNum;

    public void Init(int resource)
    {
        type = resource;
        Trans[slider].sliderOnChange = OnSliderChange;
        Trans[incBtn].onClick = OnIncrease;
        Trans[decBtn].onClick = OnDecrease;
        Trans[spr].spriteName = MagicMineDataMgr.GetSpriteName(type) ?? "";
        var owned = ServerDataMgr.Instance.GetItemInfoBaseNum((ItemBaseType)type);
        topLimit = Math.Min(owned, Mine.InvestTopLimit);
        // With a least investment of 1000, owning 500 gives ResNotEnough; owning 5000 when 800 may
        // still be invested gives ForbiddenInvest.
        var refusal =
            owned < Mine.InvestLowerLimit ? "ResNotEnough"
            : topLimit < Mine.InvestLowerLimit ? "ForbiddenInvest"
            : null;
        bCanSlide = refusal == null;
        Trans[resNotEnoughLbl].activeSelf = !bCanSlide;
        Trans[numLbl].activeSelf = bCanSlide;
        if (refusal != null)
            Trans[resNotEnoughLbl].text = UIUtil.XLAT(refusal);
    }

    protected override void OnInit() { }

    /// <summary>
    /// Computed at each read because the other rows change it: with topLimit 800, 1000 investable
    /// and 700 chosen elsewhere, it is 300.
    /// </summary>
    int Cap => Math.Min(topLimit, Mine.GetRemainAmt(type));

    void OnSliderChange()
    {
        // The check on topLimit also keeps the division below from dividing by zero.
        if (!bCanSlide || topLimit <= 0)
        {
            Trans[slider].slider.SetSilently(0);
            return;
        }
        // At topLimit 800 and Cap 300, a slider at 0.5 asks for 400 and gets 300, and is then set
        // back to 0.375.
        curSelectNum = Math.Min((int)(topLimit * Trans[slider].sliderValue), Cap);
        Trans[slider].slider.SetSilently(curSelectNum / (double)topLimit);
        Chosen();
    }

    void OnIncrease()
    {
        if (!bCanSlide)
        {
            Trans[slider].slider.SetSilently(0);
            return;
        }
        if (curSelectNum + 1 <= Cap)
            curSelectNum++;
        Chosen();
    }

    void OnDecrease()
    {
        if (!bCanSlide)
        {
            Trans[slider].slider.SetSilently(0);
            return;
        }
        if (curSelectNum - 1 >= 0)
            curSelectNum--;
        Chosen();
    }

    void Chosen()
    {
        Trans[numLbl].text = DataUtil.NumberFormatShort(curSelectNum);
        Mine.SetCurSelAmt(type, curSelectNum);
    }
}
