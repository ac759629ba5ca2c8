using System.Globalization;

/// <summary>The popup that donates to one technology, recommends it and starts its upgrade.</summary>
public class UnionDonateMediator()
    : WindowMediator<UnionDonateMediator, UnionDonatePopup>(GameDefine.UIPathDefine.UnionDonatePopup)
{
    public int CtrlTechId { get; private set; }

    protected override NotificationHandlers Handlers =>
        field ??= new() { [UnionNotifyPublic.SHOW_UNION_DONATE_OP_POPUP] = n => n.Receive<int>(OpenWindow) };

    static UnionTechMgr Research => UnionDataMgr.Instance.TechDataMgr;

    public void OpenWindow(int techID)
    {
        CtrlTechId = techID;
        if (Research.GetTech(techID) == null)
        {
            Debuger.LogError("techid  error----->" + techID.ToString(CultureInfo.InvariantCulture));
            return;
        }
        Open(popup => popup.RefreshView());
    }

    /// <summary>After a donation, a recommendation or a cleared cool-down; a technology's push leaves it as it is.</summary>
    public void RefreshView() => View?.RefreshView();

    protected override void AddEvent(UnionDonatePopup window)
    {
        window.AddListener(UnionDonatePopup.UpgradeBtnClick, OnUpgradeBtnClick);
        window.AddListener<bool>(UnionDonatePopup.RecommendBoxClick, OnRecommendBoxClick);
    }

    /// <summary>The popup closes also when the upgrade was refused with a toast.</summary>
    void OnUpgradeBtnClick()
    {
        Research.SendUpgrade(CtrlTechId);
        ActiveClose();
    }

    void OnRecommendBoxClick(bool value) => UnionProxy.Instance.SendUnionTechRecommendReq(CtrlTechId, value);
}
