using Vornal.Map;

/// <summary>How long a new rally gathers before it sets out: one of four delays, the first chosen at first.</summary>
public class MassSetTimeDlg : UIPopup
{
    public const string Confirm = "Confirm";

    const string Grid = "dialogSpr/scrollview/grid";
    const string Template = Grid + "/item";

    int mCurElapseTime = MassDataMgr.Instance.TimeLst[0];
    readonly List<MassSetTimeItem> options = [];

    /// <summary>The chosen delay, in minutes.</summary>
    public int CurElapseTime => mCurElapseTime;

    public void InitView()
    {
        var times = MassDataMgr.Instance.TimeLst;
        for (var i = 0; i < times.Count; i++)
        {
            var option = Trans[Template].CopyInto<MassSetTimeItem>(Trans[Grid].gameObject);
            option.Init(times[i]);
            if (i == 0)
                option.SetAsDefault();
            options.Add(option);
        }
        Reposition();
    }

    void Reposition()
    {
        Trans[Grid].grid.Reposition();
        Trans["dialogSpr/scrollview"].scrollView.ResetPosition();
    }

    /// <summary>The window hears a tap once and moves the mark from the option that had it to the one tapped.</summary>
    void OnClickItemEvent(int elapseTime)
    {
        mCurElapseTime = elapseTime;
        foreach (var option in options)
            option.OnClickEvent(elapseTime);
    }

    protected override void OnInit()
    {
        Trans["dialogSpr/btn"].onClick = () => Broadcast(Confirm, mCurElapseTime * 60);
        Trans["dialogSpr/titleLbl"].text = UIUtil.XLAT("ChooseTime");
        Trans["dialogSpr/descLbl"].text = UIUtil.XLAT("ChooseTimeDesc");
        Trans["dialogSpr/btn/lbl"].text = UIUtil.XLAT("Mass");
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        GlobalEventMgr.AddListener<int>(MapNotifyPublic.ClickSetTimeItem, OnClickItemEvent);
    }

    protected override void OnDisabled()
    {
        GlobalEventMgr.RemoveListener<int>(MapNotifyPublic.ClickSetTimeItem, OnClickItemEvent);
        base.OnDisabled();
    }

    protected override void OnPreClose() => Broadcast(PreClose);
}
