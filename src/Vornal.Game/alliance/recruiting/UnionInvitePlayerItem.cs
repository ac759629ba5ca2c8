/*
 * Draws one player of a recycled list and lets the user invite that player or look at the details.
 * InitView binds the row to a place in the holder that LDH names, and must run before a tap can
 * mean anything. A subclass overrides LDH to serve another list and reuses DrawPlayer and
 * ShowPlayerInfo. Whether a player is invited is kept by the mediator, so the row asks for it at
 * each binding.
 */
using Vornal.Widgets;

/// <summary>A player who may be invited: portrait, name, castle, power and language, and the invite button.</summary>
public class UnionInvitePlayerItem : LoopItem
{
    protected const string icon = "icon";
    protected const string heroName = "heroName";
    protected const string cityLevel = "cityLevel";
    protected const string power = "power";
    protected const string language = "language";
    const string btn = "btn";
    const string btnLabel = "btn/btnLabel";
    const string lanSpr = "lanSpr";

    /// <summary>
    /// Set at each binding and read at the tap, so it belongs to the player now drawn in the row.
    /// </summary>
    bool playerHasUnion;

    public virtual LoopDataHolder<UnionInvitePlayerItemVo> LDH => UnionManageInviteMediator.Instance.Ldh;

    /// <summary>The name of a language; none for a code that has none here.</summary>
    public static string MakeSureLanguage(int value) =>
        value switch
        {
            -1 => UIUtil.XLAT("AllLanguage"),
            0 => UIUtil.XLAT("English"),
            1 => UIUtil.XLAT("SimplifiedChinese"),
            3 => UIUtil.XLAT("Japanese"),
            4 => UIUtil.XLAT("Korean"),
            5 => UIUtil.XLAT("Spanish"),
            6 => UIUtil.XLAT("Portuguese"),
            7 => UIUtil.XLAT("French"),
            _ => "",
        };

    /// <summary>The invited state is the player's, not the row's: a recycled row draws it anew.</summary>
    public override void InitView(int index)
    {
        // A place without data leaves the row exactly as it was last drawn.
        if (LDH.GetDataByIndex(index) is not { } data)
            return;
        playerHasUnion = data.UnionId != 0;
        DrawPlayer(data);
        Trans[heroName].text = $"[b]{Markup.Escape(data.Name)}[-]";
        Trans[lanSpr].spriteName = UnionDataMgr.Instance.GetFlagNameByLanType(data.Language);
        // Draws both states, not only the invited one: a row that showed an invited player before
        // would otherwise stay grey for the next.
        ShowInvited(UnionManageInviteMediator.Instance.IsInvited(data.ID));
    }

    public void ChangeBtn() => ShowInvited(true);

    /// <summary>
    /// Holds only what both kinds of row show alike; name and language are drawn by each InitView.
    /// </summary>
    protected void DrawPlayer(UnionInvitePlayerItemVo data)
    {
        Trans[icon].spriteName = MailMgr.GetHeroIcon(data.IconId);
        Trans[cityLevel].text = UIUtil.Format("{0}:{1}", UIUtil.XLAT("Castle"), data.CityLevel);
        Trans[power].text = UIUtil.Format("{0}:{1}", UIUtil.XLAT("CombatPower"), data.Power);
    }

    protected void ShowPlayerInfo()
    {
        // Looks the player up at the tap through LDH, so a subclass row opens the details of its
        // own list's player. The user's own id opens the lord's own window, any other id the one
        // for other lords.
        if (LDH.GetDataByIndex(Index) is not { } data)
            return;
        AppFacade.Instance.SendNotification(
            UserDataMgr.Instance.IsSelf(data.ID)
                ? NotifyPublic.SHOW_LORD_DETAIL_WIN
                : NotifyPublic.SHOW_OTHER_LORD_DETAIL_WIN,
            data.ID
        );
    }

    protected override void OnInit() => Trans[btnLabel].text = UIUtil.XLAT("Invite", isBold: true, isUpper: true);

    protected override void OnInitEvent()
    {
        Trans[btn].onClick = OnBtn;
        UITransEvent.Get(Node).onClick = ShowPlayerInfo;
    }

    void OnBtn()
    {
        // A player already in an alliance is turned away here, before the box is shown or a
        // request is sent.
        if (playerHasUnion)
        {
            UIMgr.Instance.Toast(UIUtil.XLAT("Error3014"));
            return;
        }
        // Copied because a scroll may rebind the row before the user confirms; the invitation goes
        // to the place that was tapped.
        var index = Index;
        UIMgr
            .Instance.MsgBox(UIUtil.XLAT("InvitePlayer"), MB.COMMON)
            ?.OnConfirm(() =>
            {
                UnionManageInviteMediator.Instance.OnInviteBtn(index);
                // If the row was bound to another place meanwhile, it is left alone; the tapped
                // player's row shows the mark when it is next bound.
                if (Index == index)
                    ChangeBtn();
            });
    }

    void ShowInvited(bool invited)
    {
        Trans[btnLabel].text = UIUtil.XLAT(invited ? "Invited" : "Invite", isBold: true, isUpper: true);
        UIUtil.SetButtonGray(Trans[btn], invited);
    }
}
