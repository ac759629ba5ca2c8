using Vornal.PB.Proto;

/// <summary>
/// The reveal of a fight that the server decided at once: the troops walk, an effect flashes on their arrival and the
/// result follows. The stage data change only then, when the player sees the outcome.
/// </summary>
public partial class PVEStageDataMgr
{
    public const string VictoryEffect = "Prefabs/Effect/Scene/Map/BattleVictory2";
    public const string DefeatEffect = "Prefabs/Effect/Scene/Map/BattleDefeat2";

    const int EffectDepth = 1500;
    const float EffectSeconds = 2;
    const float EffectDelay = 1;
    const float ResultDelay = 3;
    const float TapPause = 0.3f;

    readonly Wait _wait = Wait.Seconds(TapPause);

    public void ShowPveStageResultWindow(int stageID, PveStageResultVO vo, PVEStageBattleResp resp) =>
        StartRoutine(PveStageResult(stageID, vo, resp));

    /// <summary>After the result window has closed: taps on the scene count again a moment later.</summary>
    public void UpdatePveResultWindowState() => StartRoutine(PveStageResult());

    IEnumerator<Wait> PveStageResult(int stageID, PveStageResultVO vo, PVEStageBattleResp resp)
    {
        var walk = GetMarchTime(stageID) * 0.5f;
        var writesAtStart = remainWrites;
        TimeDataMgr.Instance.DelayedExecute(walk + EffectDelay, () => ShowBattleEffect(vo.result));
        yield return Wait.Seconds(walk + ResultDelay);

        isMarching = false;
        // Attempts bought or pushed during the march are newer than the battle's answer.
        if (remainWrites == writesAtStart)
            RemainNum = resp.remain_num;
        UpdateStarData(stageID, resp.star);
        var newestWon = resp.result && newestStageID == stageID;
        if (newestWon)
            newestStageID += 1;
        RecountProgress();
        GlobalEventMgr.Broadcast(PVEStageNotifyPublic.UpdateResultStar, stageID, newestWon);
        if (isPVEStageSelect)
        {
            UIMgr.Instance.Toast(UIUtil.XLAT(vo.result ? "PVE_Txt04" : "PVE_Txt05"));
            // The list ignored the stage lists that came during the march; it shows the progress made now.
            AppFacade.Instance.SendNotification(PVEStageNotifyPublic.UpdatePVESelectData);
        }
        else
            AppFacade.Instance.SendNotification(PVEStageNotifyPublic.ShowPVEStageResultWindow, vo);
    }

    IEnumerator<Wait> PveStageResult()
    {
        yield return _wait;
        isShowPVEResultWindow = false;
    }

    void ShowBattleEffect(bool isWon)
    {
        if (isPVEStageSelect)
            return;
        var path = isWon ? VictoryEffect : DefeatEffect;
        var root = UIMgr.Instance.uiRoot.Node;
        EffectMgr.Instance.AddEffectUI(
            path,
            root,
            Vector3.Zero,
            effect =>
            {
                effect.GetAllInTree<Panel>().ForEach(panel => panel.Depth = EffectDepth);
                TimeDataMgr.Instance.DelayedExecute(
                    EffectSeconds,
                    () =>
                    {
                        if (effect.IsAlive())
                            EffectMgr.Instance.RemoveEffectUI(path, root);
                    }
                );
            }
        );
    }
}
