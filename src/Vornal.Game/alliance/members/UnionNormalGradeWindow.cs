/*
 * Shows a popup with one button per rank and turns each tap into a broadcast event, leaving the
 * change of rank to whoever listens. OnInit wires the buttons and writes the leader button's
 * label. The caller then names the member with ShowMember, greys or restores buttons through Offer
 * or the per-rank methods, and fills in the counts with UpdateLabel. The window holds no state of
 * its own: names and limits come from UnionDataMgr, the head counts from UnionMemberDataCenter.
 */
using Vornal.Widgets;

/// <summary>The five ranks that a member may be given, each with how many hold it against its limit.</summary>
public class UnionNormalGradeWindow : UIPopup
{
    /// <summary>
    /// These five are event names, broadcast on a tap; listeners must subscribe with the same
    /// constants. The node paths below are separate values.
    /// </summary>
    public const string TransferLeader = "transfer_leader";
    public const string DeputyLeader = "deputy_leader";
    public const string Elder = "elder";
    public const string Elite = "elite";
    public const string Member = "member";

    const string transferLeaderBtn = "bgSpr/transferLeaderBtn";
    const string deputyLeaderBtn = "bgSpr/deputyLeaderBtn";
    const string elderBtn = "bgSpr/elderBtn";
    const string eliteBtn = "bgSpr/eliteBtn";
    const string memberBtn = "bgSpr/memberBtn";
    const string title = "bgSpr/PopUpTop/LabelPopUpTitle";
    const string closeBtn = "bgSpr/Close";

    /// <summary>The ranks below the leader, with their button's label, from R4 down.</summary>
    static readonly (int Grade, string Label)[] Counted =
    [
        (104, "bgSpr/deputyLeaderBtn/deputyLeaderLbl"),
        (103, "bgSpr/elderBtn/elderLbl"),
        (102, "bgSpr/eliteBtn/eliteLbl"),
        (101, "bgSpr/memberBtn/memberLbl"),
    ];

    /// <summary>
    /// The flag passed to SetBtnGray means grey, so the reveal methods pass false and the gray
    /// methods pass true.
    /// </summary>
    public void RevealTransferLeaderView() => UIUtil.SetBtnGray(Trans[transferLeaderBtn], false);

    public void RevealDeputyLaderView() => UIUtil.SetBtnGray(Trans[deputyLeaderBtn], false);

    public void RevealElderView() => UIUtil.SetBtnGray(Trans[elderBtn], false);

    public void ReveaEliteView() => UIUtil.SetBtnGray(Trans[eliteBtn], false);

    public void ReveaMemberView() => UIUtil.SetBtnGray(Trans[memberBtn], false);

    public void GrayTransferLeaderView() => UIUtil.SetBtnGray(Trans[transferLeaderBtn], true);

    public void GrayDeputyLeaderView() => UIUtil.SetBtnGray(Trans[deputyLeaderBtn], true);

    public void GrayElderView() => UIUtil.SetBtnGray(Trans[elderBtn], true);

    public void GrayEliteView() => UIUtil.SetBtnGray(Trans[eliteBtn], true);

    public void GrayMemberView() => UIUtil.SetBtnGray(Trans[memberBtn], true);

    /// <summary>Offers a rank's button, or greys it.</summary>
    public void Offer(int grade, bool offered)
    {
        // Ranks 105 to 102 are matched explicitly and any other number falls to the member button,
        // so 101 and an unknown grade act alike. Offer(103, false) picks elderBtn and greys it,
        // because offered is negated below.
        var button = grade switch
        {
            105 => transferLeaderBtn,
            104 => deputyLeaderBtn,
            103 => elderBtn,
            102 => eliteBtn,
            _ => memberBtn,
        };
        UIUtil.SetBtnGray(Trans[button], !offered);
    }

    /// <summary>The member's name, as written, on the ribbon.</summary>
    public void ShowMember(string name) => SetPopUpTitleText(title, Markup.Escape(name));

    /// <summary>
    /// Nothing in this class calls this, so the four counted labels stay as they are until a caller
    /// runs it, and again after the roster changes.
    /// </summary>
    public void UpdateLabel()
    {
        var data = UnionDataMgr.Instance;
        var roster = UnionMemberDataCenter.Instance;
        // Zip pairs by position, so this order must follow Counted: R4Num goes with 104, down to
        // R1Num with 101. Zip also stops at the shorter side, so a rank added to only one of them
        // gets no label and raises no error.
        int[] counts = [roster.R4Num, roster.R3Num, roster.R2Num, roster.R1Num];
        foreach (var ((grade, label), count) in Counted.Zip(counts))
            Trans[label].text = UIUtil.Format(
                "[B]{0}({1}/{2}[-])",
                Markup.Escape(data.GetNormalGradeCall(grade)),
                count,
                data.UnionGradeNum.GetValueOrDefault(grade)
            );
    }

    protected override void OnInit()
    {
        Trans[closeBtn].onClick = () => UIMgr.Instance.PopUI(this);
        // A rank tap only broadcasts and leaves the popup open; of the handlers set here, the
        // close button's alone pops it.
        Trans[transferLeaderBtn].onClick = OnBtnTransferLeader;
        Trans[deputyLeaderBtn].onClick = OnBtnDeputyLeader;
        Trans[elderBtn].onClick = OnBtnElder;
        Trans[eliteBtn].onClick = OnBtnElite;
        Trans[memberBtn].onClick = OnBtnMember;
        // The leader's label has no count and is written only here, since Counted leaves out 105.
        Trans["bgSpr/transferLeaderBtn/transferLeaderLbl"].text = UIUtil.Format(
            "[B]{0}{1}[-]",
            Markup.Escape(UnionDataMgr.Instance.GetNormalGradeCall(105)),
            UIUtil.XLAT("Transfer")
        );
    }

    protected override void OnPreClose() => Broadcast(PreClose);

    void OnBtnTransferLeader() => Broadcast(TransferLeader);

    void OnBtnDeputyLeader() => Broadcast(DeputyLeader);

    void OnBtnElder() => Broadcast(Elder);

    void OnBtnElite() => Broadcast(Elite);

    void OnBtnMember() => Broadcast(Member);
}
