/*
 * Lets the player load a caravan for an ally's castle and send it. OnInit finds the three scroll
 * lists and wires the buttons; the mediator empties the chosen amounts in TradeDataMgr and calls
 * InitData, which shows the figures and enters the resources at 0. A slider's change arrives in
 * OnUserChosenResNumChanged, which stores the amount, shows the receiver's share and recounts the
 * load. The amounts live in TradeDataMgr, not here, so the load check and the request both read
 * the same dictionary.
 */
using System.Globalization;
using Vornal.Map;
using Vornal.PB.Proto;

/// <summary>
/// What the sender holds, a slider for each resource, and what the receiver gets after the tax; the caravan's load
/// against its capacity, the tax, the time on the road and the button that sends it.
/// </summary>
public class UnionResAssistWnd : UIFullScreen
{
    const string Title = "Top/NameLabel";
    const string OwnTitle = "OwnResources/Title";
    const string ReceiverTitle = "ReceiverGets/Title";
    const string Load = "Rate/LabelLeft";
    const string Tax = "Rate/LabelRight";
    const string Send = "BtnAssist";
    const string SendCaption = Send + "/Label";
    const string Timing = Send + "/Timing";

    static TradeDataMgr Trade => TradeDataMgr.Instance;

    OwnResourcesScrollWindow? osw;
    ResourcesScrollWindow? rsw;
    ReceiverGetsScrollWindow? receiverGetWnd;
    int tradeWeight;
    /// <summary>
    /// A fraction, not a percentage: at 0.05 the receiver loses 5 of every 100 units.
    /// </summary>
    float tradeTax;
    List<int>? receiverAcceptResTypes;
    /// <summary>
    /// The load label's own colour, read in OnInit so that UpdateWeight can restore it once the
    /// load fits again.
    /// </summary>
    Color clrCaravan;

    public void InitData(
        List<ResourceAssistVO>? re,
        int weight,
        float tax,
        List<int>? receiverResTypes,
        string arriveTime
    )
    {
        receiverAcceptResTypes = receiverResTypes;
        (tradeWeight, tradeTax) = (weight, tax);
        // Multiplying by 10,000 turns the fraction into hundredths of a percent: 0.05 becomes 500.
        // Rounding comes before the cast, which would cut a float lying just under a whole
        // hundredth down to the one below.
        Trans[Tax].text = UIUtil.Format(
            "{0}: {1}",
            UIUtil.XLAT("TaxRate"),
            DataUtil.HundredthsPercent((long)Math.Round(tax * 10_000d), "00.00")
        );
        // The mediator has emptied the amounts by now, so this shows a load of 0 and keeps the
        // send button grey.
        UpdateWeight();
        osw?.InitData(re);
        rsw?.InitData(re, receiverAcceptResTypes);
        receiverGetWnd?.InitData(re, tradeTax, receiverAcceptResTypes);
        foreach (var row in re ?? [])
        {
            // Only a key entered here can change later, as OnUserChosenResNumChanged refuses
            // unknown ones.
            if (!Trade.UserChosenResNumDict.TryAdd(row.resType, 0))
            {
                Debuger.LogError("Duplicated key:{0} in userChosenResNum !", row.resType);
                break;
            }
        }
        Trans[Timing].text = arriveTime;
    }

    public void CloseWnd() => UIMgr.Instance.PopUI(this);

    /// <summary>The receiver's row shows what comes of the amount after the tax.</summary>
    public void OnUserChosenResNumChanged(string resType, int quantity)
    {
        if (!Trade.UserChosenResNumDict.ContainsKey(resType))
        {
            Debuger.LogError("Unexpected key:{0} in OnUserChosenResNumChanged !", resType);
            return;
        }
        // The amount replaces the old one, and must be stored before UpdateWeight sums the
        // dictionary.
        Trade.UserChosenResNumDict[resType] = quantity;
        receiverGetWnd?.SetResNum(resType, AfterTax(quantity, tradeTax));
        UpdateWeight();
    }

    /// <summary>What the receiver gets of an amount, cut to a whole number as the caravan hands it over.</summary>
    public static int AfterTax(int amount, float tax) => (int)(amount * (1f - tax));

    void UpdateWeight()
    {
        var load = GetTotalResNum();
        Trans[Load].text = UIUtil.Format("{0}: {1}/{2}", UIUtil.XLAT("CaraVanWeight"), load, tradeWeight);
        // A load equal to the capacity may still go: 500 of 500 passes, while 501 turns the label
        // red and greys the button.
        var over = load > tradeWeight;
        Trans[Load].color = over ? ConstColor.LightRed : clrCaravan;
        UIUtil.SetBtnGray(Trans[Send], over || load < 1);
    }

    /// <summary>
    /// Widened to long because a Sum over int throws on overflow, which two amounts of 1.5 billion
    /// would cause.
    /// </summary>
    static long GetTotalResNum() => Trade.UserChosenResNumDict.Values.Sum(amount => (long)amount);

    void OnAssistBtnClick()
    {
        var lst = GetAssistData();
        if (lst is not { Count: > 0 })
        {
            Debuger.LogError("OnAssistBtnClick GetAssistData returned lst is null or empty.");
            return;
        }
        // The amounts sent are those before tax.
        MapUnionProxy.Instance.SendResAssistReq(Trade.AllyCastleID, lst);
    }

    /// <summary>Every resource of the sender's list, in its order, those at 0 too.</summary>
    static List<ItemsField>? GetAssistData()
    {
        if (Trade.UserChosenResNumDict.Count == 0)
            return null;
        var lst = new List<ItemsField>();
        foreach (var (key, amount) in Trade.UserChosenResNumDict)
        {
            // Keys are row IDs written in the invariant culture, so digits alone are accepted. One
            // key that fails drops the whole list, and nothing is sent.
            if (!int.TryParse(key, NumberStyles.None, CultureInfo.InvariantCulture, out var id))
            {
                Debuger.LogError("GetAssistData failed to parse resType:{0}", key);
                return null;
            }
            lst.Add(new ItemsField { item_id = id, count = amount });
        }
        return lst;
    }

    protected override void OnInit()
    {
        osw = Trans["OwnResources/scrollView"].GetComponent<OwnResourcesScrollWindow>();
        if (osw == null)
        {
            Debuger.LogError("UnionResAssistWnd OnInit failed to find component OwnResourcesScrollWindow!");
            return;
        }
        rsw = Trans["SlidersScrollView"].GetComponent<ResourcesScrollWindow>();
        if (rsw == null)
        {
            Debuger.LogError("UnionResAssistWnd OnInit failed to find component ResourcesScrollWindow!");
            return;
        }
        receiverGetWnd = Trans["ReceiverGets/scrollView"].GetComponent<ReceiverGetsScrollWindow>();
        if (receiverGetWnd == null)
        {
            Debuger.LogError("UnionResAssistWnd OnInit failed to find component ReceiverGetsScrollWindow!");
            return;
        }
        clrCaravan = Trans[Load].color;
        // Stays grey if the mediator stops before InitData, so a window without its figures offers
        // nothing to send.
        UIUtil.SetBtnGray(Trans[Send], true);
        Trans["Top/CloseButton"].onClick = OnCloseBtnClick;
        Trans["Top/BackButton"].onClick = OnBackBtnClick;
        Trans[Send].onClick = OnAssistBtnClick;
        Trans[Send].Event.IntervalTime = 1.0f;
        rsw.cbResValueChanged = OnUserChosenResNumChanged;
    }

    protected override void OnFirstFrame()
    {
        SetTitleName(Title, "Button7");
        Trans[SendCaption].text = UIUtil.XLAT("Button7");
        Trans[OwnTitle].text = UIUtil.XLAT("OwnResources");
        // The name comes from TradeDataMgr, not through InitData, so the tapped castle must be
        // taken before this runs.
        Trans[ReceiverTitle].text = string.Format(
            LanguageTag.CurrCultureInfo,
            UIUtil.XLAT("ReceiverGetRes"),
            Trade.AllyPlayerName
        );
    }

    protected override void OnPreClose() => Broadcast(PreClose);
}
