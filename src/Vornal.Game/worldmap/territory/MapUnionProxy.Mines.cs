/*
 * Sends the requests of the mine windows and passes the answers on as notifications. The magic
 * mine's requests take their id from MagicMineDataMgr, so BuildID has to be set before one is
 * sent. Where a window waits for an answer, the sender calls Expect before the request goes out,
 * and the handler goes on only if Take returns true. OnRegister ties each answer to its handler.
 */
using Vornal.PB.Proto;

namespace Vornal.Map;

// The mines' traffic: the magic mine's charge, its activation and its investors, and the super mine.
public partial class MapUnionProxy
{
    static int BuildID => MagicMineDataMgr.Instance.BuildID;

    // The mine's windows open only as the answers to these.
    readonly AwaitedReply power = new();
    readonly AwaitedReply survey = new();
    readonly AwaitedReply investors = new();
    readonly AwaitedReply limit = new();
    readonly AwaitedReply activation = new();

    /// <summary>The charge of the magic mine that the windows show.</summary>
    public void SendReadMagicPowerReq()
    {
        power.Expect();
        SendRequest(new ReadMagicPowerReq { id = BuildID });
    }

    public void SendActivateFundReq()
    {
        activation.Expect();
        SendRequest(new ActivateFundReq { id = BuildID });
    }

    public void SendReadInvestInfoReq()
    {
        survey.Expect();
        SendRequest(new ReadInvestSurveyReq { id = BuildID });
    }

    /// <summary>Spends one charging item on the mine.</summary>
    public void SendPowerIntoReq() => SendRequest(new PowerIntoReq { id = BuildID, times = 1 });

    public void SendMyInvestLimitReq()
    {
        limit.Expect();
        SendRequest(new MyInvestLimitReq { id = BuildID });
    }

    /// <summary>Invests the amounts that are not 0.</summary>
    public void SendInvestReq(List<ItemsField> lst)
    {
        var request = new InvestReq { id = BuildID };
        // Amounts of 0, 5 and 0 send a single item.
        request.base_items.AddRange(lst.Where(item => item.count != 0));
        SendRequest(request);
    }

    public void SendInvestorListReq()
    {
        investors.Expect();
        SendRequest(new InvestorListReq { id = BuildID });
    }

    /// <summary>
    /// Takes the id from the caller, since BuildID belongs to the magic mine.
    /// </summary>
    public void SendReadSuperMineReq(int id) => SendRequest(new ReadSuperMineReq { id = id });

    void HandleReadMagicPowerResp(ReadMagicPowerResp reply)
    {
        if (power.Take())
            SendNotification(MapNetNotifyPublic.MsgReadMagicPowerResp, reply);
    }

    void HandleActivateFundResp(ActivateFundResp reply)
    {
        if (activation.Take())
            UIMgr.Instance.Toast(UIUtil.XLAT("ActivateSuccess"));
    }

    void HandleReadInvestInfoResp(ReadInvestSurveyResp reply)
    {
        if (survey.Take())
            SendNotification(MapNetNotifyPublic.MsgReadInvestInfoResp, reply);
    }

    /// <summary>
    /// Passes on the new charge alone, without an awaited reply, so it reaches the listeners
    /// whenever it comes.
    /// </summary>
    void HandlePowerInfoResp(PowerIntoResp reply) => SendNotification(MapNetNotifyPublic.MsgPowerIntoResp, reply.power);

    void HandleMyInvestLimitResp(MyInvestLimitResp reply)
    {
        // Take stands first, so the wait is settled even by an answer without res_process.
        if (!limit.Take() || reply.res_process == null)
            return;
        // What may still be invested: a max of 1000 with 400 used leaves 600. It is stored before
        // the notification, so listeners can already read it.
        MagicMineDataMgr.Instance.InvestTopLimit = reply.res_process.max - reply.res_process.num;
        SendNotification(MapNetNotifyPublic.MsgInvestLimitResp, reply);
    }

    void HandleInvestResp(InvestResp reply) => SendNotification(MapNetNotifyPublic.MsgInvestResp);

    void HandleInvestorListResp(InvestorListResp reply)
    {
        if (investors.Take())
            SendNotification(MapNetNotifyPublic.MsgInvestorListResp, reply);
    }

    void HandleReadSuperMineResp(ReadSuperMineResp reply) =>
        SendNotification(MapNetNotifyPublic.MsgReadSuperMineResp, reply);
}
