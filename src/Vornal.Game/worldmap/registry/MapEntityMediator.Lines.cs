/*
 * Creates and removes marches as the server's line records come and go. CreateLines clears the way
 * for a rally or rally member that turns back, creates the march, and hands it to
 * HoldBackAfterFight, which decides from the line's action and progress whether to hide it for a
 * while. DestroyLine lets an arriving attack or rally act instead of removing it. Engage and
 * HoldBackAfterFight both find the opponent through OccupantOf, so they act only while the tile's
 * entity is registered.
 */
using System.Globalization;
using Vornal.PB.Proto;

namespace Vornal.Map;

// The server ends a fight in no time. These rules let the outgoing march be seen fighting before the returning one shows.
public partial class MapEntityMediator
{
    const float FightSeconds = 3;

    static MapMarchMgr Marches => MapMarchMgr.Instance;

    public void CreateLines(List<ArmyLine> armyLines)
    {
        foreach (var line in armyLines)
        {
            if (IsRallyTurningBack(line))
            {
                // With IsBack cleared, this march meets DestroyLine's case for a rally still on
                // its way out and gets OnAction, where true would lead to a removal under the
                // shifted id.
                Marches.GetMapMarch(line.id)?.EntityVO.IsBack = false;
                DestroyLine(line.id);
            }
            else if (IsMemberTurningBack(line))
                Marches.DestroyMapMarch(line.id);
            Marches.CreateMapMarch(line, march => HoldBackAfterFight(march, line));
        }
    }

    public void DestroyLine(int id)
    {
        var march = Marches.GetLineMarch(id);
        if (march != null)
        {
            Debuger.Log("<color=red>玩家的返回状态:{0}</color>", march.EntityVO.IsBack);
            if (MapScenceController.Instance.CurrentCameraLookAtMarch == march)
                MapScenceController.Instance.QuitLookAtMarchRoot();
        }

        // With no march under the id no case matches, and the removal by id at the end still runs.
        switch (march?.EntityVO)
        {
            case { ActionType: MarchActionType.Attack, StepType: MarchStepType.Forward }:
                if (!Engage(march))
                    Marches.DestroyMapMarch(id);
                return;
            case { ActionType: MarchActionType.LaunchRallyAttack, IsBack: not true }:
                march.OnAction();
                return;
            case { ActionType: MarchActionType.LaunchRallyAttack }:
                // A rally's way back is removed under the line's id plus an offset, so the plain
                // id is left alone.
                Marches.DestroyMapMarch(id + MapMarchMgr.RallyReturnOffset);
                return;
            case { ActionType: MarchActionType.Reinforce, StepType: MarchStepType.Forward }:
                UIMgr.Instance.Toast(UIUtil.XLAT("AidArrived"));
                break;
        }
        Debuger.Log("收到销毁行军线的消息:{0}时间:{1}", id, DataUtil.ConvertUnixTime(TimeDataMgr.Instance.ServerTime));
        Marches.DestroyMapMarch(id);
    }

    static bool IsRallyTurningBack(ArmyLine line) =>
        line
            is {
                client_action: (int)MarchActionType.LaunchRallyAttack,
                is_back: true,
                progress: { line_pos_rate: >= 1, speed: <= 1 }
            };

    /// <summary>
    /// A null progress matches neither pattern. A line with pass_time 5 matches at line_pos_rate 1
    /// but not at 0.5.
    /// </summary>
    static bool IsMemberTurningBack(ArmyLine line) =>
        line
            is {
                client_action: (int)MarchActionType.PartakeRally or (int)MarchActionType.PartakeRallyAttack,
                is_back: true,
                progress: { pass_time: <= 0 } or { line_pos_rate: >= 1 }
            };

    static bool IsAttackTurningBack(ArmyLine line) =>
        line
            is {
                client_action: (int)MarchActionType.Attack,
                is_back: true,
                progress: { pass_time: <= 0, total_time: >= 1 }
            };

    /// <summary>The record of a tile whose entity is known.</summary>
    static TileData? OccupantOf(Vector2 tile) =>
        TileGridDataMgr.Instance[tile] is { } record && Entities.GetEntityVO(record.ServerID) != null ? record : null;

    /// <summary>Lets an attack that has arrived fight its target; false if nothing is known to stand there.</summary>
    static bool Engage(March march)
    {
        if (OccupantOf(march.EntityVO.TargetPos) is not { } target)
            return false;
        Entities.GetMapMonsterEntity(target.ServerID)?.OnAttack(march);
        march.OnAction();
        return true;
    }

    static void HoldBackAfterFight(March? march, ArmyLine line)
    {
        if (march == null || OccupantOf(march.EntityVO.StartPos) is not { } foe)
            return;
        // Only PartakeRally counts here; a returning PartakeRallyAttack is shown at once, as is a
        // member leaving a tile of the player's own alliance.
        var isMemberAtFoe =
            IsMemberTurningBack(line)
            && line.client_action == (int)MarchActionType.PartakeRally
            && foe.UnionID != UserDataMgr.Instance.UnionID;

        // An attack's monster gets its OnAttack from Engage, with the outgoing march, so here the
        // return is only hidden.
        if (IsAttackTurningBack(line))
            Debuger.Log("战斗时创建的返回的行军线:" + line.id.ToString(CultureInfo.InvariantCulture));
        else if (IsRallyTurningBack(line) || isMemberAtFoe)
            Entities.GetMapMonsterEntity(foe.ServerID)?.OnAttack(march);
        else
            return;

        march.Hide();
        // The way back may have ended, or the map have been left, while the fight was shown.
        TimeDataMgr.Instance.DelayedExecute(
            FightSeconds,
            () =>
            {
                if (!march.IsRemoved)
                    march.Show();
            }
        );
    }
}
