/*
 * Sends the hospital's requests and turns the answers into notifications for the user interface.
 * OnRegister ties each request to its response handler, and has to run before answers can arrive
 * here. A heal request is built from the selection in DicHurtSoldier, so that list must be filled
 * and adjusted first. The handlers do not change the list: a query's answer is passed on as a
 * MedicalTentVO, and the list is rebuilt by a separate call to UpdateHurtSoldierDic.
 */
using Vornal.PB.Proto;
using static Vornal.PB.Proto.SoldierInfo;

/// <summary>The hospital's requests, and its list of the wounded with the player's selection.</summary>
public partial class MedicalTentProxy : BaseProxy<MedicalTentProxy>
{
    /// <summary>
    /// Remembers which kind of heal SendSelection sent last, because both kinds are answered by the
    /// same response and HandleHealSoldierResp takes the difference from here.
    /// </summary>
    bool bIsAtOnce;

    /// <summary>The hospital whose window was opened last.</summary>
    public int BuildID { get; set; } = 79;
    public int BuildLv { get; set; } = 1;
    public int UnlockSoldierLv { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        AddMapping<HospitalSoldierReq, HospitalSoldierResp>(HandleQueryHurtSoldierResp);
        AddMapping<HealSoldierReq, HealSoldierResp>(HandleHealSoldierResp);
        // This pair belongs to SendGoldCoinAcceHealReq, which finishes a heal already running.
        // Healing a new selection at once goes through HealSoldierReq above, despite the similar
        // names.
        AddMapping<HealSoldierAtOnceReq, HealSoldierAtOnceResp>(HandleGoldCoinResp);
        AddMapping<DemobilizedSoldiersReq, DemobilizedSoldiersResp>(HandleFireSoldierResp);
        AddMapping<UseItemofSpeedUpHealingSolidersReq, UseItemofSpeedUpHealingSolidersResp>(HandlePropAcceHealResp);
    }

    public void SendQueryHurtSoldierReq() => SendRequest(new HospitalSoldierReq());

    public void SendHealSoldierReq() => SendSelection(isAtOnce: false);

    /// <summary>
    /// Sends a HealSoldierReq with its flag set, not a HealSoldierAtOnceReq, so the answer arrives
    /// in HandleHealSoldierResp.
    /// </summary>
    public void SendHealSoldierAtOnceReq() => SendSelection(isAtOnce: true);

    /// <summary>Finishes a running heal for gold.</summary>
    public void SendGoldCoinAcceHealReq(int serverID) => SendRequest(new HealSoldierAtOnceReq { build_id = serverID });

    public void SendPropAcceHealReq(int serverID, int itemID, int num) =>
        SendRequest(
            new UseItemofSpeedUpHealingSolidersReq
            {
                build_id = serverID,
                iteminfo =
                {
                    new ItemsField { item_id = itemID, count = num },
                },
            }
        );

    public void SendFireSoldierReq(int soldierID, int selectNum) =>
        SendRequest(new DemobilizedSoldiersReq { soldierInfo = { Wounded(soldierID, selectNum) } });

    /// <summary>
    /// The HOSPITAL state marks the soldiers as wounded ones, for healing and dismissal alike.
    /// UpdateHurtSoldierDic picks its records by the same state.
    /// </summary>
    static SoldierInfo Wounded(int soldierID, int num) =>
        new()
        {
            cfg_id = soldierID,
            num = num,
            soldier_state = Soldier_State.HOSPITAL,
        };

    /// <summary>
    /// Heals in the building named by BuildID, which must be set beforehand. The requests that
    /// speed up a running heal take their building as an argument instead.
    /// </summary>
    void SendSelection(bool isAtOnce)
    {
        bIsAtOnce = isAtOnce;
        var request = new HealSoldierReq { build_id = BuildID, isAtOnce = isAtOnce };
        // Kinds with nothing selected are left out. If that is all of them the request still goes
        // out with an empty list; IsSelectAtLeastOne tells a caller this in advance.
        foreach (var (id, entry) in DicHurtSoldier.Where(pair => pair.Value.SelectNum != 0))
            request.InHospitalSoldires.Add(Wounded(id, entry.SelectNum));
        SendRequest(request);
    }

    void HandleQueryHurtSoldierResp(HospitalSoldierResp resp) =>
        SendNotification(
            NotifyPublic.QUERY_HURT_SOLDIER_RESP,
            new MedicalTentVO { TopLimt = resp.hospital_people_max, listSoldierInfo = resp.hospital_soldiers }
        );

    void HandleHealSoldierResp(HealSoldierResp resp)
    {
        // The toast is for a heal at once; an ordinary heal is just announced by the notification,
        // which follows in both cases.
        if (bIsAtOnce)
            UIMgr.Instance.Toast(UIUtil.XLAT("WoundedText3"));
        SendNotification(NotifyPublic.HEAL_HURT_SOLDIER_RESP);
    }

    void HandleGoldCoinResp(HealSoldierAtOnceResp resp) => SendNotification(NotifyPublic.GOLD_COIN_ACCE_RESP);

    // The training proxy announces every dismissal.
    void HandleFireSoldierResp(DemobilizedSoldiersResp resp) { }

    void HandlePropAcceHealResp(UseItemofSpeedUpHealingSolidersResp resp) =>
        SendNotification(NotifyPublic.PROP_ACCE_RESP);
}
