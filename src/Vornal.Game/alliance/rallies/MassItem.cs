using Vornal.Map;
using Vornal.PB.Proto;

/// <summary>
/// A row of the war list for a rally or a dismantling: besides the sides and the countdown, the second lord of each side
/// and how many there are, and a button that opens the rally's detail, or jumps to the place that the alliance defends.
/// </summary>
public class MassItem : MassComItem
{
    const string JoinBtn = Left + "/joinBtn";
    const string Second = Person + "/CNTRSecondPer";
    const string Amount = Person + "/CNTRPerAmt";

    MassMarchStateEnum mMarchState;
    MassInfoVO? mMassInfoVO;

    public int mMassID { get; private set; }

    public MassMarchStateEnum MarchState => mMarchState;

    public override void RefreshView(FightingReport report)
    {
        mMassID = report.id;
        ResetState();
        mMarchState = MassDataMgr.GetMassMarchState(report);
        base.RefreshView(report);
        mMassInfoVO = MassDataMgr.Instance.CreateMassInfoVO(report);
        Trans[StateLbl].text = UIUtil.XLAT(MassDataMgr.IsMarching(report) ? "Marching" : "Assembly");
    }

    public override void ResetState()
    {
        Trans[JoinBtn].activeSelf = true;
        Trans[JoinBtn].spriteName = MassConst.AddSprite;
        foreach (var side in (string[])[Left, Right])
        {
            Trans[$"{side}/{Second}/avatarSpr"].spriteName = MassConst.DefaultAvatar;
            Trans[$"{side}/{Person}"].activeSelf = true;
            Trans[$"{side}/{Build}"].activeSelf = true;
        }
        Trans[$"{Right}/{Amount}"].activeSelf = true;
        Trans[$"{Right}/{Second}"].activeSelf = true;
    }

    /// <summary>A rally's attack is told as a rally; a dismantling has strips of its own.</summary>
    protected override (string Strip, string Arrow, string Key)? Headline(MassStateEnum state) =>
        state switch
        {
            MassStateEnum.Attack => (MassConst.GreenStrip, MassConst.ArrowToR, "Mass"),
            MassStateEnum.Dismantling => (MassConst.GreenStrip, MassConst.ArrowToR, "Chaichuzhong"),
            MassStateEnum.Dismantled => (MassConst.RedStrip, MassConst.ArrowToL, "Dismantled"),
            _ => base.Headline(state),
        };

    public override void RefreshOwnView(MassHeadVO vo)
    {
        Trans[JoinBtn].activeSelf = mMarchState != MassMarchStateEnum.None;
        Trans[JoinBtn].spriteName =
            mMarchState == MassMarchStateEnum.MarchAttack ? MassConst.NoSprite : MassConst.AddSprite;
        RefreshSide(Left, vo);
        RefreshCrowd(Left, vo);
    }

    public override void RefreshEnemyView(MassHeadVO vo)
    {
        var isOwnRally = mMarchState is MassMarchStateEnum.MarchAttack or MassMarchStateEnum.MassAttack;
        Trans[$"{Right}/{Amount}"].activeSelf = !isOwnRally;
        Trans[$"{Right}/{Second}"].activeSelf = !isOwnRally;
        RefreshSide(Right, vo);
        RefreshCrowd(Right, vo);
    }

    /// <summary>An own rally that still gathers keeps its row at the end of its countdown, until a push says more.</summary>
    public override void OnSecondUpdate(int serverTime)
    {
        if (mTimeStamp >= serverTime || mMarchState != MassMarchStateEnum.MassAttack)
        {
            base.OnSecondUpdate(serverTime);
            return;
        }
        EndTimer();
    }

    /// <summary>A change of the row's own fight; the window says when it is over.</summary>
    public virtual void HandlePush(FightingReport report)
    {
        if (report.id == mMassID && !MassDataMgr.IsRemove(report))
            RefreshView(report);
    }

    void RefreshCrowd(string side, MassHeadVO vo)
    {
        if (vo.SecondPlayer != null && !ShowAvatar($"{side}/{Second}/avatarSpr", vo.SecondPlayer))
            return;
        Trans[$"{side}/{Amount}/lbl"].text = "x" + DataUtil.NumberFormat(vo.PersonAmt);
    }

    void OnJoinBtnClick()
    {
        switch (mMarchState)
        {
            case MassMarchStateEnum.MarchAttack or MassMarchStateEnum.MassAttack when mMassInfoVO != null:
                AppFacade.Instance.SendNotification(MapNotifyPublic.ShowMassDetailWnd, mMassInfoVO);
                break;
            case MassMarchStateEnum.MassDefend:
                JumpTo(mOwnVO);
                break;
        }
    }

    protected override void OnInitEvent()
    {
        base.OnInitEvent();
        Trans[JoinBtn].onClick = OnJoinBtnClick;
    }
}
