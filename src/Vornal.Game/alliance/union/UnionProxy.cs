/*
 * Registers a handler for each answer and push, turns calls from the windows into requests, and
 * carries what comes back to the stores and mediators. Where an answer opens or fills a window,
 * the Send method first marks an AwaitedReply with Expect, and the handler goes on only if Take
 * finds that mark. MyUnionReq serves two purposes, told apart by two such marks. Answers to
 * changed settings merely tell the popup concerned, while pushes bring the new data; a handler
 * that does both writes the store before it notifies, so that listeners read the new state.
 */
using Vornal.PB.Proto;
using Vornal.PB.Table;

/// <summary>
/// Every alliance message of the game connection: founding, finding and joining, the own alliance and its members,
/// ranks, offices, permissions, conditions and settings, and leaving; and the research, shop and help traffic.
/// It keeps nothing of its own: its handlers write the alliance's stores, and tell the windows.
/// </summary>
public partial class UnionProxy : BaseProxy<UnionProxy>
{
    /// <summary>
    /// The item whose count GetCurGold reads from the server's item data, so gold is held as an
    /// ordinary item.
    /// </summary>
    public const int GoldItemId = 1100005;

    /// <summary>The codes by which the server refuses the names of a new alliance in its test.</summary>
    public const int ShortNameTaken = 1401;
    /// <summary>
    /// The three refusal codes are compared with test_code in HandleCreateUnionResp, where each has
    /// its own toast; 0 there means that nothing was refused.
    /// </summary>
    public const int NameTaken = 1402;
    public const int DeclarationRefused = 1403;

    // The replies that open a window or tell of the player's order, which only that order may bring.
    readonly AwaitedReply founding = new();
    /// <summary>
    /// Needed because an accepted application opens the main window and asks for the gift lists.
    /// </summary>
    readonly AwaitedReply application = new();
    /// <summary>
    /// Shares its reply type with ownTag; HandleUnionResp asks this one first.
    /// </summary>
    readonly AwaitedReply ownUnion = new();
    /// <summary>
    /// Set by LearnOwnTag alone, so that its reply updates the tag without opening or refreshing a
    /// window.
    /// </summary>
    readonly AwaitedReply ownTag = new();
    readonly AwaitedReply history = new();
    readonly AwaitedReply permissions = new();
    /// <summary>
    /// Marked through SendOnce rather than Expect, and taken again when the quit request is over.
    /// </summary>
    readonly AwaitedReply leaving = new();

    /// <summary>
    /// Ties each request type to its answer type and handler, and each push type to its handler. A
    /// new message needs its line here besides its Send method, or its answer reaches no handler of
    /// this class.
    /// </summary>
    public override void OnRegister()
    {
        base.OnRegister();
        AddMapping<CreateUnionReq, CreateUnionResp>(HandleCreateUnionResp);
        AddMapping<UnionListReq, UnionListResp>(HandleSearchUnionResp);
        AddMapping<ApplyReq, ApplyResp>(HandleApplyResp);
        AddMapping<MyUnionReq, MyUnionResp>(HandleUnionResp);
        AddMapping<UnionMembersReq, UnionMembersResp>(HandUnionMemberResp);
        AddMapping<PermissionDistributeReq, PermissionDistributeResp>(HandUnionPermisssionResp);
        AddMapping<PermissionModifyReq, PermissionModifyResp>(HandPermissionModifyResp);
        AddMapping<UnionAttrModifyReq, UnionAttrModifyResp>(HandUnionAttrModifyResp);
        AddMapping<CurRequirementReq, CurRequirementResp>(HandCurRequirementResp);
        // Revoking and appointing share the office mark, so the callbacks of both take the same
        // one.
        AddMapping<UnionRevokeSpecialGradeReq, UnionRevokeSpecialGradeResp>(
            HandRevocationSpecialGradeResp,
            () => office.Take()
        );
        AddMapping<UnionAppointSpecialGradeReq, UnionAppointSpecialGradeResp>(
            HandAppointSpecialGradeResp,
            () => office.Take()
        );
        AddMapping<ConditionModifyReq, ConditionModifyResp>(HandleConditionModifyResp);
        AddMapping<PlayerListForUnionReq, PlayerListForUnionResp>(HandlePlayerListForUnionResp);
        AddMapping<ModifyNormalGradeNameReq, ModifyNormalGradeNameResp>(HandleModifyNormalGradeNameResp);
        // The callback takes the same mark as the handler does, so either of them ends the wait
        // for the quit answer.
        AddMapping<QuitUnionReq, QuitUnionResp>(HandQuitUnionResp, () => leaving.Take());
        AddMapping<ModifyPlayerNormalGradeReq, ModifyPlayerNormalGradeResp>(
            HandModifyPlayerNormalGradeResp,
            () => gradeChange.Take()
        );
        AddMapping<UnionKickOutMemberReq, UnionKickOutMemberResp>(HandUnionKickOutMemberReq);
        AddMapping<UnionChangeLeaderReq, UnionChangeLeaderResp>(HandTransferLeaderResp, () => leaderChange.Take());
        AddMapping<InvitationReq, InvitationResp>(HandInvitationResp);
        AddMapping<ReplyInvitationReq, ReplyInvitationResp>(HandReplyInvitationResp, () => answer.Take());
        AddMapping<ApplyListReq, ApplyListResp>(HandApplyListResp);
        AddMapping<ExamineReq, ExamineResp>(HandExamineResp);
        AddMapping<HistoryNoticeReq, HistoryNoticeResp>(HandHistoryAnnounceResp);
        AddMapping<UnionShopItemListReq, UnionShopItemListResp>(HandUnionShopItemListResp);
        AddMapping<SellOutReq, SellOutResp>(HandSellOutResp);
        AddMapping<BuyInReq, BuyInResp>(HandBuyInResp);
        AddMapping<UnionTechLevelInfoReq, UnionTechLevelInfoResp>(HandleUnionTechLevelInfoResp);
        AddMapping<UnionTechDonateReq, UnionTechDonateResp>(HandleUnionTechDonateResp, () => donation.Take());
        AddMapping<UnionTechLevelUpReq, UnionTechLevelUpResp>(HandleUnionTechLevelUpResp);
        AddMapping<UnionTechRecommendReq, UnionTechRecommendResp>(HandleUnionTechRecommendResp);
        AddMapping<ClearDonateCdReq, ClearDonateCdResp>(HandleClearDonateCdResp);
        AddMapping<UnionInformationReq, UnionInformationResp>(HandUnionInformationResp);
        AddMapping<InviteTransToBaseReq, InviteTransToBaseResp>(HandInviteTransToBaseResp);
        AddPushListen<PushInviteList>(HandPushInviteList);
        AddPushListen<UnionInfoChangePush>(HandUnionInfoChangePush);
        AddPushListen<PermissionPush>(HandUnionMyMessageChangePush);
        AddPushListen<UnionNormalGradePush>(HandUnionNormalGradePush);
        AddPushListen<UnionTechChangePush>(HandleUnionTechChangePush);
        AddPushListen<ReceiveTransToBasePush>(HandleReceiveTransToBasePush);
        // Helping one member and helping all share one mark, as the two office messages do.
        AddMapping<HelpMemberReq, HelpMemberResp>(HandHelpMemberResp, () => helping.Take());
        AddMapping<HelpAllMemberReq, HelpAllMemberResp>(HandHelpAllMemberResp, () => helping.Take());
        AddMapping<ApplyHelpReq, ApplyHelpResp>(HandleApplyHelpResp);
        AddPushListen<UpdateMemberHelpPush>(HandUpdateMemberHelpPush);
        AddPushListen<RemoveMemberHelpPush>(HandRemoveMemberHelpPush);
        AddPushListen<UpdateSelfHelpPush>(HandleUpdateSelfHelpPush);
        AddPushListen<RemoveSelfHelpPush>(HandleRemoveSelfHelpPush);
    }

    // Prices

    public int GetCurGold() => ServerDataMgr.Instance.GetItemInfoNum(GoldItemId);

    public int GetCurConsumeGold() => ArgOf("create_union");

    public int GetChangeNameGold() => ArgOf("modify_union_name");

    public int GetChangeShortNameGold() => ArgOf("modify_union_name");

    // Requests

    public void SendCreateUnionReq(bool isTest, int lang, string name, string shortName, string desc)
    {
        // Testing the names and really founding use the same message and the same mark; the
        // is_test of the answer tells them apart.
        founding.Expect();
        SendRequest(
            new CreateUnionReq
            {
                is_test = isTest,
                lang = lang,
                name = name,
                short_name = shortName,
                desc = desc,
            }
        );
    }

    public void SendSerachUnionReq(string name, int page) =>
        SendRequest(new UnionListReq { keyword = name, page = page });

    public void SendApplyReq(int guildId)
    {
        // Set before the request goes out, so that the mark already stands when the answer is
        // handled.
        application.Expect();
        SendRequest(new ApplyReq { union_id = guildId });
    }

    public void SendUnionReq()
    {
        // This mark makes HandleUnionResp store the whole record and tell the windows, not only
        // learn the tag.
        ownUnion.Expect();
        SendRequest(new MyUnionReq());
    }

    /// <summary>
    /// At entry, the own alliance's record for its tag alone: the lord's name carries it in windows that open before
    /// the lord's profile, which is the tag's other source. The record itself is asked for again by the windows.
    /// </summary>
    public void LearnOwnTag()
    {
        // An id of 0 means that the player is in no alliance, so there is no tag to ask for.
        if (UserDataMgr.Instance.UnionID == 0)
            return;
        ownTag.Expect();
        SendRequest(new MyUnionReq());
    }

    /// <summary>
    /// Tells the main window of the own alliance at once when the record held is of the alliance that the player is
    /// in now, and asks the server otherwise.
    /// </summary>
    public void AskUnionInfo()
    {
        // Listeners get the same notification with the same kind of record on both paths, so they
        // need not know whether it came from the store or from the server.
        if (UnionDataMgr.Instance.HeldInfo is { } held)
            SendNotification(UnionNotifyPublic.UNION_MAIN_INFO_RESP, held);
        else
            SendUnionReq();
    }

    public void SendUnionPermisssionReq()
    {
        permissions.Expect();
        SendRequest(new PermissionDistributeReq());
    }

    /// <summary>
    /// The request is built by the permission store, not from arguments, so the player's edits must
    /// be in that store before this is called.
    /// </summary>
    public void SendPermissionModifyReq() => SendRequest(UnionPermisssionDataCenter.Instance.GetDIC());

    public void SendCurRequirementReq() => SendRequest(new CurRequirementReq());

    public void SendConditionModifyReq(int level, int power, bool check) =>
        SendRequest(
            new ConditionModifyReq
            {
                city_level = level,
                power = power,
                check_apply = check,
            }
        );

    /// <summary>
    /// Sends one attribute at a time, its value as text whatever its kind. The type comes back in
    /// the answer and there picks the popup to be told.
    /// </summary>
    public void SendUnionAttrModifyReq(UnionAttrType type, string value) =>
        SendRequest(
            new UnionAttrModifyReq
            {
                pair = new UnionAttrKV { type = type, value = value },
            }
        );

    /// <summary>
    /// The list is enumerated here, once, into the request's own collection; ranks that are not in
    /// it are not sent.
    /// </summary>
    public void SendModifyNormalGradeNameReq(IEnumerable<AttrKVString> list)
    {
        var request = new ModifyNormalGradeNameReq();
        request.kvstring_lst.AddRange(list);
        SendRequest(request);
    }

    /// <summary>Once while it is on its way: a second tap before the answer would leave an alliance already left.</summary>
    public void SendQuitUnionReq() => SendOnce(leaving, new QuitUnionReq());

    /// <summary>
    /// Asks for page 0 alone; the windows receive the packs of that page.
    /// </summary>
    public void SendHistoryAnnounceReq()
    {
        history.Expect();
        SendRequest(new HistoryNoticeReq { page = 0 });
    }

    public void SendUnionInformationReq(int union_id) => SendRequest(new UnionInformationReq { union_id = union_id });

    public void SendInviteTransToBaseReq(int pid) => SendRequest(new InviteTransToBaseReq { target_id = pid });

    // Answers

    void HandleCreateUnionResp(CreateUnionResp resp)
    {
        // An answer that no order of the player is waiting for is dropped, so it can neither open
        // the main window nor raise a toast.
        if (!founding.Take())
            return;
        // Only a real founding that yielded an id ends here. With is_test false and union_id 12
        // the main window opens and test_code is not read; with is_test true, or union_id 0, the
        // code decides below.
        if (!resp.is_test && resp.union_id != 0)
        {
            SendNotification(UnionNotifyPublic.SHOW_UNION_MAIN_WND);
            return;
        }
        switch (resp.test_code)
        {
            case ShortNameTaken:
                UIMgr.Instance.Toast(UIUtil.XLAT("GuildAbbreviationRepetition"));
                break;
            case NameTaken:
                UIMgr.Instance.Toast(UIUtil.XLAT("GuildNameRepetition"));
                break;
            case DeclarationRefused:
                UIMgr.Instance.Toast(UIUtil.XLAT("DeclarationViolation"));
                break;
            // No objection to the names: the founding window is told and decides how to go on.
            case 0:
                SendNotification(UnionNotifyPublic.CREATE_UNION_RESP);
                break;
        }
    }

    void HandleSearchUnionResp(UnionListResp resp) => UnionSearchMediator.Instance.OnSearchResp(resp);

    void HandleApplyResp(ApplyResp resp)
    {
        if (!application.Take())
            return;
        // Both windows from which one can apply are told of every awaited result, before the state
        // is looked at, so that they can also show one that is not yet a membership.
        UnionSearchMediator.Instance.OnApplyResp(resp);
        UnionInformationMediator.Instance.OnApplyResp(resp);
        // Any state but PASS leaves the player outside the alliance, so neither the main window
        // nor the gift lists are wanted.
        if (resp.apply_state != ApplyResp.APPLY_STATE.PASS)
            return;
        Debuger.Log("加入成功,弹到联盟主界面");
        SendNotification(UnionNotifyPublic.SHOW_UNION_MAIN_WND);
        // The player has just become a member, so both gift lists, the personal one and the
        // alliance's, are asked for now.
        UnionGiftProxy.Instance.SendQueryPersonalGiftListReq();
        UnionGiftProxy.Instance.SendQueryUnionGiftListReq();
    }

    void HandleUnionResp(MyUnionResp resp)
    {
        // Both askers get the same answer type, so the marks decide. With one request of each kind
        // under way, the first answer goes to the windows and the second to the tag; an answer
        // with neither mark is dropped.
        if (!ownUnion.Take())
        {
            if (ownTag.Take())
                UnionDataMgr.LearnTag(resp.info);
            return;
        }
        // Stored before the notification, because a listener may read the record from the store
        // instead of from the message.
        UnionDataMgr.Instance.UpdateUnionInfo(resp.info);
        SendNotification(UnionNotifyPublic.UNION_MAIN_INFO_RESP, resp.info);
    }

    void HandUnionPermisssionResp(PermissionDistributeResp resp)
    {
        if (permissions.Take())
            SendNotification(UnionNotifyPublic.UNION_PERMISSION_RESP, resp);
    }

    /// <summary>
    /// The answer's content is not read: its arrival alone tells the window that the change was
    /// taken.
    /// </summary>
    void HandPermissionModifyResp(PermissionModifyResp resp) =>
        SendNotification(UnionNotifyPublic.REPAIR_PERMISSION_RESP);

    /// <summary>The new value arrives only with the next change push: the answer tells the popup that it was taken.</summary>
    void HandUnionAttrModifyResp(UnionAttrModifyResp resp)
    {
        // An answer without a pair gives null here, which matches no case, so no popup is told.
        switch (resp.pair?.type)
        {
            case UnionAttrType.BUGLE:
                UnionSetDeclarationMediator.Instance.OnSaveBtnResp();
                break;
            case UnionAttrType.ANNOUNCEMENT:
                UnionSetAnnouncementMediator.Instance.OnSaveBtnResp();
                break;
            case UnionAttrType.FLAG:
                UnionSetFlagMediator.Instance.OnOkBtnResp();
                break;
            case UnionAttrType.NAME:
                UnionSetNameMeditor.Instance.OnOkBtnResp();
                break;
            case UnionAttrType.SHORTNAME:
                UnionSetShortNameMediator.Instance.OnSaveBtnResp();
                break;
            case UnionAttrType.LANG:
                UnionSetLanguageMediator.Instance.OnCheckedLanguageResp();
                break;
        }
    }

    /// <summary>
    /// The popup takes the approval setting as a number, so true becomes 1 and false 0.
    /// </summary>
    void HandCurRequirementResp(CurRequirementResp resp) =>
        UnionSetConditionMediator.Instance.RefreshSetConditionPopup(
            resp.city_level,
            resp.power,
            resp.check_apply ? 1 : 0
        );

    void HandleConditionModifyResp(ConditionModifyResp resp) => UnionSetConditionMediator.Instance.OnSaveBtnResp();

    void HandleModifyNormalGradeNameResp(ModifyNormalGradeNameResp resp) =>
        UnionSetAppellationMediator.Instance.OnOkBtnResp();

    void HandQuitUnionResp(QuitUnionResp resp)
    {
        // Ends the wait begun by SendQuitUnionReq, so that the player can quit again after joining
        // another alliance.
        leaving.Take();
        UnionQuitMediator.Instance.OnOkBtnResp();
    }

    void HandHistoryAnnounceResp(HistoryNoticeResp resp)
    {
        if (history.Take())
            SendNotification(UnionNotifyPublic.UNION_ANNOUNCEMENT_RESP, resp.packs);
    }

    /// <summary>
    /// Needs no mark: it only passes the information on, and opens no window itself.
    /// </summary>
    void HandUnionInformationResp(UnionInformationResp resp) =>
        SendNotification(UnionNotifyPublic.UNION_INFORMATION_RESP, resp.information);

    void HandInviteTransToBaseResp(InviteTransToBaseResp resp) => UIMgr.Instance.Toast(UIUtil.XLAT("MailSys01"));

    // Pushes

    void HandUnionInfoChangePush(UnionInfoChangePush push)
    {
        // Comes unasked and writes the same store as HandleUnionResp. The notification carries no
        // record, so the store must be up to date before it is sent.
        UnionDataMgr.Instance.UpdateUnionInfo(push.info);
        SendNotification(UnionNotifyPublic.NET_INFO_CHANGE_PUSH);
    }

    /// <summary>
    /// The push replaces the player's own member message as a whole; the notification has no
    /// content, so listeners read the rights from the member store.
    /// </summary>
    internal void HandUnionMyMessageChangePush(PermissionPush push)
    {
        UnionMemberDataCenter.Instance.MyMemberMsg = push;
        SendNotification(UnionNotifyPublic.UPDATE_UNION_PERMISSION_PUSH);
    }

    internal void HandUnionNormalGradePush(UnionNormalGradePush push)
    {
        var data = UnionDataMgr.Instance;
        // Each pushed pair is a rank's id and its title. The title is first put through the
        // manager's conversion for that id and then stored under it; ranks missing from the push
        // are not touched, and no window is notified.
        foreach (var grade in push.kvstring_lst)
            data.AddUnionNormalGradeCall(grade.id, data.UnionnNormalGradeCallChange(grade.id, grade.str));
    }

    void HandleReceiveTransToBasePush(ReceiveTransToBasePush push) { }

    /// <summary>
    /// Looked up by name in the arguments table at each call, so nothing is cached here.
    /// </summary>
    static int ArgOf(string name) => TableDataMgr.GetTable<ArgsTable>().GetNumber(name);
}
