using Vornal.Map;
using Vornal.PB.Proto;
using Vornal.PB.Table;

/// <summary>
/// A row of the war list for a fight that is no rally: the alliance's side on the left, the other side on the right,
/// what the fight is and how long it has left. A tap on a side jumps to it on the map.
/// </summary>
public class MassComItem : FindNoder
{
    protected const string Left = "CNTRL";
    protected const string Right = "CNTRR";
    protected const string Person = "CNTRPer";
    protected const string Build = "CNTRBuild";
    protected const string TitleBg = "titleBgSpr";
    protected const string Title = TitleBg + "/lbl";
    protected const string Arrow = "dirSpr";
    protected const string StateLbl = "stateLbl";
    protected const string TimeLbl = "timeLbl";

    protected int mTimeStamp;
    protected MassHeadVO? mOwnVO;
    protected MassHeadVO? mEnemyVO;
    protected MassStateVO? mStateVO;
    protected bool mIsTimerRun;

    static MassDataMgr Rallies => MassDataMgr.Instance;

    /// <summary>The row's countdown ended: its fight leaves the list.</summary>
    public event Action<int>? Expired;

    /// <summary>The fight that the row shows.</summary>
    public int FightID { get; protected set; }

    public virtual void RefreshView(FightingReport report)
    {
        FightID = report.id;
        Trans[StateLbl].text = UIUtil.XLAT("Marching");
        mOwnVO = Rallies.CreateOwnVO(report);
        mEnemyVO = Rallies.CreateEnemyVO(report);
        mStateVO = Rallies.CreateStateVO(report);
        RefreshStateView(mStateVO);
        RefreshOwnView(mOwnVO);
        RefreshEnemyView(mEnemyVO);
    }

    public virtual void RefreshOwnView(MassHeadVO vo) => RefreshSide(Left, vo);

    public virtual void RefreshEnemyView(MassHeadVO vo) => RefreshSide(Right, vo);

    public virtual void RefreshStateView(MassStateVO vo)
    {
        StartTimer(vo.Time);
        if (Headline(vo.StateType) is { } headline)
            ShowHeadline(headline.Strip, headline.Arrow, headline.Key);
        else
            Debuger.LogError("{0} RefreshStateView() No Find Correct State Type", GetType().Name);
    }

    /// <summary>The strip, the arrow and the text over a fight of the state; null for a state the row does not show.</summary>
    protected virtual (string Strip, string Arrow, string Key)? Headline(MassStateEnum state) =>
        state switch
        {
            MassStateEnum.Attack => (MassConst.GreenStrip, MassConst.ArrowToR, "AttackRally"),
            MassStateEnum.Defend => (MassConst.RedStrip, MassConst.ArrowToL, "Defense"),
            _ => null,
        };

    /// <summary>Shows every part of the row again, before a refresh hides what it lacks.</summary>
    public virtual void ResetState() { }

    /// <summary>Counts down; at the end the row goes and the list closes up.</summary>
    public virtual void OnSecondUpdate(int serverTime)
    {
        if (mTimeStamp >= serverTime)
        {
            ShowTimeLeft(serverTime);
            return;
        }
        EndTimer();
        Remove();
    }

    protected void ShowHeadline(string strip, string arrow, string key)
    {
        Trans[TitleBg].spriteName = strip;
        Trans[Arrow].spriteName = arrow;
        Trans[Title].text = UIUtil.XLAT(key);
    }

    /// <summary>Draws one side: where it stands, and a lord's avatar or the picture of the place, with its name.</summary>
    protected void RefreshSide(string side, MassHeadVO vo)
    {
        Trans[$"{side}/posLbl"].text = DataUtil.TilePlace((int)vo.Pos.x, (int)vo.Pos.y);
        if (vo.MassType == MassTypeEnum.Player)
        {
            Trans[$"{side}/{Build}"].activeSelf = false;
            Trans[$"{side}/{Person}"].activeSelf = true;
            if (!ShowAvatar($"{side}/{Person}/avatarSpr", vo.FirstPlayer))
                return;
        }
        else
        {
            Trans[$"{side}/{Person}"].activeSelf = false;
            Trans[$"{side}/{Build}"].activeSelf = true;
            // A side whose map object has no world row is drawn blank.
            Trans[$"{side}/{Build}/buildSpr"].spriteName = vo.PBData?.Icon ?? MassConst.NoSprite;
        }
        Trans[$"{side}/nameLbl"].text = vo.Name;
    }

    /// <summary>The avatar of a lord; false, with a log, when the lord's picture has no row.</summary>
    protected bool ShowAvatar(string path, BitPlayer? player)
    {
        if (player == null)
        {
            Trans[path].spriteName = MassConst.DefaultAvatar;
            return true;
        }
        if (TableDataMgr.GetTable<PlayerImageTable>().GetData(player.icon) is not { } picture)
        {
            Debuger.LogError("MassComItem No Find iconData {0}", player.icon);
            return false;
        }
        Trans[path].spriteName = picture.Icon;
        return true;
    }

    protected void StartTimer(int endTime)
    {
        EndTimer();
        mTimeStamp = endTime;
        ShowTimeLeft(TimeDataMgr.Instance.ServerTime);
        TimeDataMgr.Instance.OnSecondEvent += OnSecondUpdate;
        mIsTimerRun = true;
    }

    protected void EndTimer()
    {
        if (!mIsTimerRun)
            return;
        TimeDataMgr.Instance.OnSecondEvent -= OnSecondUpdate;
        mIsTimerRun = false;
    }

    /// <summary>Takes the row's fight out of the list, which closes up.</summary>
    protected void Remove() => Expired?.Invoke(FightID);

    void ShowTimeLeft(int serverTime) =>
        Trans[TimeLbl].text = DataUtil.SecondsFormat(Math.Max(0, mTimeStamp - serverTime));

    protected override void OnInit() { }

    protected override void OnInitEvent()
    {
        Trans[Left].onClick = () => JumpTo(mOwnVO);
        Trans[Right].onClick = () => JumpTo(mEnemyVO);
    }

    protected override void OnDisabled() => EndTimer();

    protected static void JumpTo(MassHeadVO? side)
    {
        if (side == null)
            return;
        AppFacade.Instance.SendNotification(
            MapNotifyPublic.TransmitCoordinate,
            CurrentCoordinateVO.Tapping((int)side.Pos.x, (int)side.Pos.y)
        );
    }
}
