using System.Globalization;
using Vornal.Map;
using Vornal.PB.Table;

namespace Vornal.PVEStage;

/// <summary>
/// The stage scene itself: a tap on a stage opens its detail, or says that it is locked; and the troops of a fight walk
/// from the camp to the stage, also when the player comes back while they are on their way.
/// </summary>
public class PVEStageMediator : BaseMediator<PVEStageMediator, UIBase>
{
    public const string MissionTag = "PVEMissionTag";

    /// <summary>Where every stage march sets out, in the scene's world units.</summary>
    public static readonly Vector2 MarchStart = new(-0.45f, -3.6f);

    static PVEStageDataMgr Stages => PVEStageDataMgr.Instance;

    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [PVEStageNotifyPublic.MessagePVEStageAttack] = _ => HandlePVEStageAttack(),
            [PVEStageNotifyPublic.UpdatePVEMarchRoot] = _ => HandleUpdatePVEMarchRoot(),
        };

    public override void OnRegister()
    {
        base.OnRegister();
        GameCameraMgr.Instance.OnClickEvent += OnSceneClickEvent;
    }

    public override void OnRemove()
    {
        GameCameraMgr.Instance.OnClickEvent -= OnSceneClickEvent;
        base.OnRemove();
    }

    public void OnSceneClickEvent(Vector2 position, SceneObject? hit)
    {
        if (
            GameCamera.IsUIEvent(position, isCheckGuide: false)
            || Stages.isShowPVEResultWindow
            || hit == null
            || !hit.Tag.Contains(MissionTag)
        )
            return;
        Debuger.Log("点击关卡" + hit.Name);
        Stages.CurrentClickStage = hit;
        // An object tagged as a stage without one is not a stage.
        if (hit.Get<PVEMissionItem>() is not { } item)
            return;
        if (Stages.IsUnlocked(item.ID))
            SendNotification(PVEStageNotifyPublic.ShowPVEStageDetailWindow, item.ID);
        else
            UIMgr.Instance.MsgBox(UIUtil.XLAT("PVE_Txt01"), MB.NO_CANCEL_COMMON);
    }

    public void HandlePVEStageAttack()
    {
        Debuger.Log("关卡里面的行军");
        if (TargetOf(Stages.fightStageID) is not { } target)
            return;
        Stages.isMarching = true;
        Stages.marchStartTime = TimeDataMgr.Instance.ServerTime;
        Walk(target);
    }

    /// <summary>Brings back a march of the section shown that is still on its way, where it would be by now.</summary>
    public void HandleUpdatePVEMarchRoot()
    {
        // Before the first fight of the run there is no stage to look up.
        if (
            Stages.fightStageID == 0
            || TableDataMgr.GetTable<PveStageTable>().GetData(Stages.fightStageID) is not { } stage
        )
            return;
        if (stage.Group != Stages.CurSectionID || TimeDataMgr.Instance.ServerTime >= Stages.marchEndTime)
            return;
        if (TargetOf(stage.ID) is not { } target)
            return;
        Stages.isMarching = true;
        Walk(target);
    }

    void Walk(Vector2 target)
    {
        AudioManager.Instance.PlaySound(GameSoundEnum.WORLD_MARCH);
        Stages.createMarchID += 1;
        MapMarchMgr.Instance.CreatePVEMarch(MarchStart, target, Stages.createMarchID, Stages.marchStartTime);
    }

    /// <summary>The stage's place, which is also where its item stands; null without a usable one.</summary>
    public static Vector2? TargetOf(int stageId)
    {
        if (TableDataMgr.GetTable<PveStageTable>().GetData(stageId) is not { } stage)
            return null;
        return ParsePoint(stage.Postion);
    }

    /// <summary>"x,y" in invariant decimals; null with fewer than two parts or a part that is not a number.</summary>
    public static Vector2? ParsePoint(string? text)
    {
        var parts = (text ?? "").Split(',');
        if (
            parts.Length < 2
            || !float.TryParse(parts[0], NumberStyles.Float, CultureInfo.InvariantCulture, out var x)
            || !float.TryParse(parts[1], NumberStyles.Float, CultureInfo.InvariantCulture, out var y)
        )
            return null;
        return new(x, y);
    }
}
