/*
 * Shows the current announcement above a scrolling list of past notices. OnInit fills the
 * announcement from the record that UnionDataMgr holds, while the list waits for the mediator to
 * call Refresh with the number of stored notices. The rows, UnionAnnouncementItem, then look up
 * their own notice.
 */
using Vornal.PB.Proto;

/// <summary>The alliance's announcement over its history of notices.</summary>
public class UnionAnnouncementWnd : UIFullScreen
{
    const string title = "bgTex/Top/NameLabel";
    const string closeBtn = "bgTex/Top/CloseButton";
    const string backBtn = "bgTex/Top/BackButton";
    const string msgLbl = "bgTex/announcementSpr/announceItem/msgLbl";
    const string frame = "bgTex/announcementSpr/announceItem/bgSpr";
    const string scrollView = "bgTex/announcementSpr/scrollView";
    const string loopTool = "bgTex/announcementSpr/scrollView/loopTool";

    public void UpdateView(UnionInfo? unionInfo)
    {
        // Without a record the frame stays as it was, which after OnInit means hidden, so no empty
        // box is shown.
        if (unionInfo == null)
            return;
        Trans[msgLbl].text = unionInfo.announce;
        Trans[frame].activeSelf = true;
    }

    public void Refresh(int count) => Trans[loopTool].loopTool.Init(count);

    protected override void OnInit()
    {
        SetTitleName(title, "Announcement");
        // Hidden before UpdateView runs, since UpdateView only ever turns the frame on.
        Trans[frame].activeSelf = false;
        UpdateView(UnionDataMgr.Instance.HeldInfo);
    }

    protected override void OnInitEvent()
    {
        Trans[closeBtn].onClick = OnCloseBtnClick;
        Trans[backBtn].onClick = OnBackBtnClick;
    }

    /// <summary>The list lays itself out afresh once the window stands.</summary>
    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Trans[scrollView].activeSelf = false;
        Trans[scrollView].activeSelf = true;
    }

    protected override void OnPreClose() => Broadcast(PreClose);
}
