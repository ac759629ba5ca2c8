/*
 * Sends the research requests and routes their replies and the server's push into TechMgr and the
 * open windows. OnRegister ties each request to its handler, and each request names the university
 * by the id TechMgr finds at that moment. A handler first updates TechMgr, if its message carries
 * a list to apply, and then asks the mediators to redraw, since they read their data from there.
 */
using Vornal.PB.Proto;

/// <summary>The traffic of research. Only lists and pushes change the technologies; other replies just redraw.</summary>
public class TechProxy : BaseProxy<TechProxy>
{
    static int UniversityId => TechMgr.Instance.GetResearBuildId();

    public override void OnRegister()
    {
        base.OnRegister();
        AddMapping<TechListReq, TechListResp>(HandleTechListResp);
        AddMapping<ResearchTechReq, ResearchTechResp>(HandleResearchTechResp);
        AddMapping<ResearchAtOnceReq, ResearchAtOnceResp>(HandleResearchAtOnceResp);
        AddMapping<UseItemOfSpeedUpResearchReq, UseItemOfSpeedUpResearchResp>(HandleUseItemOfSpeedUpResearchResp);
        AddPushListen<PushTechInfo>(HandPushTechInfo);
    }

    public void SendTechListReq(int tree) => SendRequest(new TechListReq { build_id = UniversityId, tree_id = tree });

    public void SendResearchTechReq(int techId, bool atOnce)
    {
        // Set before sending, because HandleResearchTechResp reads it to decide whether to
        // announce a finished technology.
        SystemTipsDataMgr.Instance.isResearchTechAtOnce = atOnce;
        SendRequest(
            new ResearchTechReq
            {
                build_id = UniversityId,
                tech_id = techId,
                is_at_once = atOnce,
            }
        );
    }

    /// <summary>Finishes the running research for gold.</summary>
    public void SendResearchAtOnceReq(int techId) =>
        SendRequest(new ResearchAtOnceReq { build_id = UniversityId, tech_id = techId });

    public void SendUseItemOfSpeedUpResearchReq(int techId, int itemId, int count) =>
        SendRequest(
            new UseItemOfSpeedUpResearchReq
            {
                build_id = UniversityId,
                tech_id = techId,
                item_info = new ItemsField { item_id = itemId, count = count },
            }
        );

    static void HandleTechListResp(TechListResp resp)
    {
        // Must come before the redraw. An unknown id ends the update early, and the tree is then
        // drawn with the entries applied so far.
        TechMgr.Instance.UpdateTechesData(resp.teches);
        TechTreeMediator.Instance.RefreshView();
    }

    static void HandleResearchAtOnceResp(ResearchAtOnceResp resp) => RefreshWindows();

    static void HandleUseItemOfSpeedUpResearchResp(UseItemOfSpeedUpResearchResp resp) => RefreshWindows();

    static void HandPushTechInfo(PushTechInfo push)
    {
        TechMgr.Instance.UpdateTechesData(push.teches);
        RefreshWindows();
        // The requirement list is redrawn too, since a new level may meet one of its needs or end
        // the research that blocks it.
        TechToResearchMediator.Instance.RefreshView();
    }

    /// <summary>
    /// May be called whatever is open: each of these mediators does nothing while it has no view.
    /// </summary>
    static void RefreshWindows()
    {
        TechMainMediator.Instance.RefreshView();
        TechTreeMediator.Instance.RefreshView();
        TechResearchDetailMediator.Instance.RefreshView();
    }

    void HandleResearchTechResp(ResearchTechResp resp)
    {
        RefreshWindows();
        if (SystemTipsDataMgr.Instance.isResearchTechAtOnce)
            SendNotification(NotifyPublic.FINISH_TECH_AT_ONCE_TIPS, resp.tech_info);
    }
}
