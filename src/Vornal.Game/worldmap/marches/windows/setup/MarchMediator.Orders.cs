using Vornal.PB.Table;

namespace Vornal.Map.UI;

// Sending the chosen troops, or a scout.
public partial class MarchMediator
{
    /// <summary>How long a lord who has attacked cannot raise a shield.</summary>
    const int WarFeverMinutes = 30;

    /// <summary>The castle's record is current only while it is in view; the buff is known everywhere.</summary>
    static bool IsShielded =>
        Grid.IsSelfCastleProtected() || GlobalBuffMgr.Instance.GetGlobalBuffByType((int)BuffType.WarShield) != null;

    /// <summary>A hostile act drops the own castle's shield, so the player is asked first.</summary>
    static void WarnOfShield(Action act)
    {
        if (IsShielded)
            UIMgr
                .Instance.MsgBox(
                    string.Format(LanguageTag.CurrCultureInfo, UIUtil.XLAT("BreakShield"), WarFeverMinutes)
                )
                ?.OnConfirm(() => act());
        else
            act();
    }

    static void HandleMessageDetectEntity()
    {
        if (Grid.IsCurrentClickCastleProtected())
            UIMgr.Instance.MsgBox(UIUtil.XLAT("ProtectTips"), MB.NO_CANCEL_COMMON);
        else if (Grid.CurrentClickTileData is { ServerID: var id })
            WarnOfShield(() => MarchProxy.Instance.SendReconReq(id, (int)MarchActionType.Recon));
    }

    /// <summary>What troops do at an object, and whether that is an act of war.</summary>
    static (MarchActionType Action, bool IsHostile) ErrandAt(TileData tile) =>
        ((MapEntityType)tile.Type, tile.BelongOccuyStateType.MapOccupyState) switch
        {
            (MapEntityType.ResourceField, MapOccupy.UnOccupy) => (MarchActionType.Collection, false),
            (MapEntityType.ResourceField, MapOccupy.EnemyOccupy) => (MarchActionType.Collection, true),
            (MapEntityType.UnionBuilding, _) when MapDataUtil.IsUnionSuperMine(tile.ChildType) => (
                MarchActionType.Collection,
                false
            ),
            (MapEntityType.Castle or MapEntityType.UnionBuilding or MapEntityType.MarchTent, _) => (
                MarchActionType.Attack,
                true
            ),
            _ => (MarchActionType.None, false),
        };

    static void MarchToTappedTile()
    {
        if (Grid.CurrentClickTileData is not { ServerID: var id } tile)
        {
            MarchProxy.Instance.SendCampReq(Grid.CurrentClickTile.X, Grid.CurrentClickTile.Y);
            return;
        }
        if (tile.Type == (int)MapEntityType.ResourceField && !MayGatherAt(tile))
            return;
        var (action, isHostile) = ErrandAt(tile);
        if (tile.Type == (int)MapEntityType.Monster)
            AttackMonster(id);
        else if (isHostile)
            WarnOfShield(Send);
        else
            Send();

        void Send() => MarchProxy.Instance.SendConquestReq(id, (int)action);
    }

    /// <summary>
    /// The tile menu of a field that the castle is too low for does not open; but a field may have come into the
    /// tile since its menu opened, as it was empty.
    /// </summary>
    static bool MayGatherAt(TileData field) =>
        MapDataUtil.MayGather(TableDataMgr.GetTable<WorldResTable>().GetData(field.ConfigID)?.LevelLimit ?? 0);

    static void AttackMonster(int id)
    {
        if (Entities.GetMapMonsterEntity(id)?.EntityVO is not { } monster)
            return;
        if (Stamina < monster.MonsterType?.Enargy)
            UIMgr.Instance.Toast(UIUtil.XLAT("NotEnoughStamina"));
        else
            MarchProxy.Instance.SendConquestReq(id, (int)MarchActionType.Attack);
    }

    void ButtonStartMarch()
    {
        switch (WindowType)
        {
            case MarchWindowType.PVEStageAttack when Stages.RemainNum < 1:
                UIMgr.Instance.MsgBox(UIUtil.XLAT("PVE_Txt03"), MB.NO_CANCEL_COMMON);
                return;
            case MarchWindowType.PVEStageAttack:
                PVEStageProxy.Instance.SendPVEStageBattleReq();
                break;
            case MarchWindowType.MassAttack:
                WarnOfShield(() => SendNotification(MapNotifyPublic.MassingAttack));
                break;
            case MarchWindowType.JoinMassAttack:
                WarnOfShield(() => SendNotification(MapNotifyPublic.JoinMassingAttack));
                break;
            case MarchWindowType.DesmantleUnionBuilding:
                WarnOfShield(() => SendNotification(MapNotifyPublic.StartDesmantleUnionBuilding));
                break;
            case MarchWindowType.BuildUnionBuilding:
                SendNotification(MapNotifyPublic.StartBuildUnionBuilding);
                break;
            case MarchWindowType.GarrisonSoliders:
                SendNotification(MapNotifyPublic.StartGarrisonSoliders);
                break;
            case MarchWindowType.Reinforce:
                SendNotification(MapNotifyPublic.StartReinforce);
                break;
            default:
                MarchToTappedTile();
                break;
        }
        ButtonBackMarch();
    }
}
