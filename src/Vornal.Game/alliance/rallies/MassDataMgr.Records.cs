/*
 * Turns the server's fight reports and logs into the objects that the rally windows draw.
 * CreateOwnVO and CreateEnemyVO split a report into the alliance's side and the other side; both
 * ask CheckAtkIsMember, so they agree on which is which. CreateMassInfoVO builds on the enemy side
 * and adds the march state, the picture and the end time. Missing data is logged: a side then
 * comes back partly filled, while a fight record comes back as null. Nothing here is stored
 * between calls, but the results depend on the player's current union and on the loaded tables.
 */
using Vornal.Map;
using Vornal.PB.Proto;
using Vornal.PB.Table;

public partial class MassDataMgr
{
    /// <summary>
    /// Takes the attackers' side when the launcher is of the alliance, otherwise the defenders'.
    /// That second path also covers a report whose launcher has no union, since CheckAtkIsMember is
    /// false there.
    /// </summary>
    public MassHeadVO CreateOwnVO(FightingReport report)
    {
        var vo = new MassHeadVO();
        if (CheckAtkIsMember(report))
        {
            vo.MassType = MassTypeEnum.Player;
            vo.Pos = PosOf(report.atk_entity);
            FillPlayers(vo, report.atk_info, "MassComItem CreateOwnVO atk union name is null or empty");
            return vo;
        }
        // Set before the row lookup, so that a side without a row still has a place to show and to
        // jump to.
        vo.Pos = PosOf(report.def_entity);
        if (TableDataMgr.GetTable<WorldTable>().GetData(report.def_entity.cfg_id) is not { } row)
        {
            Debuger.LogError("MassComItem CreateOwnVO() No Find PB {0}", report.def_entity.cfg_id);
            return vo;
        }
        // A castle is named after its lord, from the troops below; any other place takes its name
        // and picture from its table row.
        if (!IsCastle(row.Type))
        {
            vo.MassType = MassTypeEnum.Circle;
            vo.PBData = row;
            vo.Name = UIUtil.XLAT(row.Name);
            return vo;
        }
        vo.MassType = MassTypeEnum.Player;
        FillPlayers(vo, report.def_info, "MassComItem CreateOwnVO() union name is null or empty");
        return vo;
    }

    /// <summary>
    /// The mirror of CreateOwnVO. It also fills MapEntityID, which CreateMassInfoVO passes on as
    /// EnemyCastleID.
    /// </summary>
    public MassHeadVO CreateEnemyVO(FightingReport report)
    {
        var vo = new MassHeadVO();
        if (CheckAtkIsMember(report))
        {
            vo.Pos = PosOf(report.def_entity);
            vo.MapEntityID = report.def_entity.id;
            // FindRow has logged the miss; the side keeps its position and id but gets no name or
            // row.
            if (FindRow(report.def_entity) is not { } row)
                return vo;
            vo.PBData = row;
            if (!IsCastle(row.Type))
            {
                vo.MassType = MassTypeEnum.Circle;
                vo.Name = UIUtil.XLAT(row.Name);
            }
            else
            {
                vo.MassType = MassTypeEnum.Player;
                // The null turns off the log for a missing union name, which is reported for the
                // alliance's own side only.
                FillPlayers(vo, report.def_info, null);
            }
            return vo;
        }
        vo.Pos = PosOf(report.atk_entity);
        vo.MassType = MassTypeEnum.Player;
        vo.MapEntityID = report.atk_entity.id;
        if (FindRow(report.atk_entity) is not { } attacker)
            return vo;
        vo.PBData = attacker;
        FillPlayers(vo, report.atk_info, null);
        return vo;
    }

    /// <summary>
    /// Time is the moment of the end, not a duration: begin_time 1000 with total_time 300 gives
    /// 1300, and the row counts down to that.
    /// </summary>
    public MassStateVO CreateStateVO(FightingReport report)
    {
        var vo = new MassStateVO();
        var myUnion = UserDataMgr.Instance.UnionID;
        // A dismantling is judged by the union of dest_owner, not by who attacks, so it must be
        // split off before CheckAtkIsMember is asked.
        if (!IsDismantle(report.action_type))
            vo.StateType = CheckAtkIsMember(report) ? MassStateEnum.Attack : MassStateEnum.Defend;
        else if (report.dest_owner.union_id != 0 && myUnion != 0)
            vo.StateType = report.dest_owner.union_id == myUnion ? MassStateEnum.Dismantling : MassStateEnum.Dismantled;
        else
        {
            Debuger.LogError("MassComItem CreateStateVO() dest union id is 0");
            return vo;
        }
        // A dismantling counts down to its end as the other rows do; without it its row would go at the next second.
        vo.Time = report.progress.begin_time + report.progress.total_time;
        return vo;
    }

    /// <summary>A lord's castle is drawn as the map draws it, a stranger's in crimson; any other place by its row.</summary>
    public static string PictureOf(MassHeadVO side) =>
        side.MassType switch
        {
            MassTypeEnum.Player => MapDataUtil.IsHostile(side.FirstPlayer) ? MassConst.HostileKeep : MassConst.Keep,
            MassTypeEnum.Circle => side.PBData?.Icon ?? MassConst.NoSprite,
            _ => MassConst.NoSprite,
        };

    /// <summary>
    /// The order matters: a defence is settled first, whatever its action type. Of the alliance's
    /// own attacks only a LaunchRallyAttack has a state, which is MarchAttack in the March step and
    /// MassAttack in any other; the rest give None.
    /// </summary>
    public static MassMarchStateEnum GetMassMarchState(FightingReport report)
    {
        if (!CheckAtkIsMember(report))
            return MassMarchStateEnum.MassDefend;
        if (report.action_type != (int)MarchActionType.LaunchRallyAttack)
            return MassMarchStateEnum.None;
        return IsMarching(report) ? MassMarchStateEnum.MarchAttack : MassMarchStateEnum.MassAttack;
    }

    /// <summary>
    /// The launcher is the first attacking troop, with id 0 when there is none. When the alliance
    /// defends, that is the enemy's leader, and LauncherPos then equals Pos.
    /// </summary>
    public MassInfoVO CreateMassInfoVO(FightingReport report)
    {
        var enemy = CreateEnemyVO(report);
        return new MassInfoVO
        {
            MassID = report.id,
            MarchState = GetMassMarchState(report),
            EnemyName = enemy.Name,
            Pos = enemy.Pos,
            CfgID = enemy.PBData?.ID ?? 0,
            TargetSprite = PictureOf(enemy),
            TroopLst = report.atk_info,
            LauncherID = report.atk_info.Count > 0 ? report.atk_info[0].pinfo.id : 0,
            LauncherPos = PosOf(report.atk_entity),
            MassPerLimit = report.max_atk_player_num,
            MassSoldierLimit = report.max_atk_soldier_num,
            ProgressInfo = report.progress,
            EnemyCastleID = enemy.MapEntityID,
            TimeStamp = report.progress.begin_time + report.progress.total_time,
        };
    }

    /// <summary>
    /// Accepts null because GetFightRecordByIndex returns it for an index out of range.
    /// </summary>
    public FightRecordVO? CreateFightRecordVO(FigthingLog? log)
    {
        var myUnion = UserDataMgr.Instance.UnionID;
        if (log?.atk_info == null || log.def_info == null)
        {
            Debuger.LogError("MassDataMgr CreateFightRecordVO() record is null");
            return null;
        }
        // Checked before the sides are compared, since a union id of 0 would match a lord who has
        // no union.
        if (myUnion == 0)
        {
            Debuger.LogError("MassDataMgr CreateFightRecordVO() My Union ID is 0!");
            return null;
        }
        // The attacker is tested first, so a fight with both sides of the alliance counts as an
        // attack. With union 7, an attacker of 3 and a defender of 7 make a defence, and the
        // defender becomes the member.
        var isAttack = log.atk_info.union_id == myUnion;
        if (!isAttack && log.def_info.union_id != myUnion)
        {
            Debuger.LogError("MassDataMgr CreateFightRecordVO() neither side is of union {0}", myUnion);
            return null;
        }
        var (member, enemy) = isAttack ? (log.atk_info, log.def_info) : (log.def_info, log.atk_info);
        // The member wins only if win_id is that lord's id; any other value is drawn as a defeat.
        return new FightRecordVO
        {
            CreateTime = log.time,
            IsAttack = isAttack,
            MemberName = member.name ?? "",
            MemberUnionName = member.union_name ?? "",
            EnemyName = enemy.name ?? "",
            EnemyUnionName = enemy.union_name ?? "",
            IsMemberWin = member.id == log.win_id,
        };
    }

    static (float x, float y) PosOf(MapEntity entity) => (entity.pos.x, entity.pos.y);

    static WorldPB? FindRow(MapEntity entity)
    {
        var row = TableDataMgr.GetTable<WorldTable>().GetData(entity.cfg_id);
        if (row == null)
            Debuger.LogError("MassComItem CreateEnemyVO() No Find PB {0}", entity.cfg_id);
        return row;
    }

    /// <summary>Names a side after its first troop's lord; a side without troops stays blank.</summary>
    static void FillPlayers(MassHeadVO vo, List<TroopInfo> troops, string? emptyUnionLog)
    {
        // Written before the empty check, so a side without troops still reports 0.
        vo.PersonAmt = troops.Count;
        if (troops.Count == 0)
        {
            Debuger.LogError("MassComItem side without troops");
            return;
        }
        var first = troops[0].pinfo;
        vo.FirstPlayer = first;
        // Only logs; the name is still built from what there is.
        if (string.IsNullOrEmpty(first.union_name) && emptyUnionLog != null)
            Debuger.LogError(emptyUnionLog);
        vo.Name = DataUtil.TaggedName(first.union_name, first.name ?? "");
        if (troops.Count > 1)
            vo.SecondPlayer = troops[1].pinfo;
    }
}
