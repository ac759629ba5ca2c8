/*
 * Checks how MassDataMgr turns the server's fighting reports and logs into the records that the
 * rally windows draw. The central choice is which side is the player's own: it follows from
 * comparing the launcher's alliance with the player's UnionID, and names, icons and states depend
 * on it. Troops and Report build a standard report, which a test then bends in one or two fields
 * before converting it. The last tests send answers through MassProxy and check the held lists,
 * the notifications and the log.
 */
using Vornal.Map;
using Vornal.PB.Proto;
using Vornal.PB.Table;

namespace Vornal.Game.Tests;

public class RallyModelTests : RunningGame
{
    const int Mine = 7;
    const int Theirs = 9;
    const int CastleRow = 11;
    const int MineRow = 12;

    static MassDataMgr Rallies => MassDataMgr.Instance;

    /// <summary>
    /// xUnit makes a new instance for each case, so this runs before every one: the player joins
    /// alliance Mine and the world table gets its two rows. The rows differ in Type, by which a
    /// target is drawn as a player's castle (2) or as a place with its own name and icon (4).
    /// </summary>
    public RallyModelTests()
    {
        UserDataMgr.Instance.UnionID = Mine;
        var world = new WorldData();
        world.worldPB.Add(
            new WorldPB
            {
                ID = CastleRow,
                Type = 2,
                Name = "Castle",
            }
        );
        world.worldPB.Add(
            new WorldPB
            {
                ID = MineRow,
                Type = 4,
                Name = "AllianceMine",
                Icon = "mine-icon",
            }
        );
        TableRig.Add<WorldTable>(world);
    }

    /// <summary>
    /// Only action 1004 has a march state on the attacking side: gathering at step 0, marching at
    /// step 1. Actions 1002, 1005 and 1006 give None there and still count as an attack. A launcher
    /// without an alliance is taken for a foreign one, so the rally is a defence.
    /// </summary>
    [Theory]
    [InlineData(Mine, 1004, 0, MassMarchStateEnum.MassAttack, MassStateEnum.Attack)]
    [InlineData(Mine, 1004, 1, MassMarchStateEnum.MarchAttack, MassStateEnum.Attack)]
    [InlineData(Mine, 1005, 0, MassMarchStateEnum.None, MassStateEnum.Attack)]
    [InlineData(Mine, 1006, 1, MassMarchStateEnum.None, MassStateEnum.Attack)]
    [InlineData(Mine, 1002, 0, MassMarchStateEnum.None, MassStateEnum.Attack)]
    [InlineData(Theirs, 1004, 0, MassMarchStateEnum.MassDefend, MassStateEnum.Defend)]
    [InlineData(0, 1004, 0, MassMarchStateEnum.MassDefend, MassStateEnum.Defend)]
    public void A_report_is_an_attack_only_when_its_launcher_is_of_the_alliance(
        int launcherUnion,
        int action,
        int step,
        MassMarchStateEnum march,
        MassStateEnum state
    )
    {
        var report = Report(action, step, Troops(launcherUnion, "Ana"), Troops(Theirs, "Bo"));

        Assert.Equal(march, MassDataMgr.GetMassMarchState(report));
        // The time is the moment of the end, not a duration: it begins at 1000 and lasts 300, so
        // 1300.
        Assert.Equal((state, 1300), (Rallies.CreateStateVO(report).StateType, Rallies.CreateStateVO(report).Time));
        // A launcher's alliance of 0 is logged as suspect, and the other cases must leave the log
        // without that line.
        Assert.Equal(launcherUnion == 0, Log.Any(line => line.Contains("atk_info index 0 union id is 0")));
    }

    [Theory]
    [InlineData(Mine, Mine, MassStateEnum.Dismantling)]
    [InlineData(Theirs, Mine, MassStateEnum.Dismantled)]
    [InlineData(Mine, 0, MassStateEnum.None)]
    public void A_dismantling_counts_down_to_its_end_and_without_an_alliance_has_no_state(
        int owner,
        int player,
        MassStateEnum state
    )
    {
        // This overrides the constructor's alliance. With 0 there is no side to take, so the state
        // is None and the time 0, even though the report itself has an end.
        UserDataMgr.Instance.UnionID = player;
        var report = Report(1015, 0, Troops(Theirs, "Ana"), Troops(owner, "Bo"));
        // The owner of the target tells the two states apart: the own alliance's building is
        // Dismantling, a foreign one Dismantled.
        report.dest_owner = new BitPlayer { union_id = owner };

        var vo = Rallies.CreateStateVO(report);

        Assert.Equal((state, state == MassStateEnum.None ? 0 : 1300), (vo.StateType, vo.Time));
        Assert.Equal(player == 0, Log.Any(line => line.Contains("CreateStateVO() dest union id is 0")));
    }

    /// <summary>
    /// An owner without an alliance counts as hostile, just like one of another alliance. For the
    /// mine, the sprite is the icon of its table row and not one of the two keep sprites.
    /// </summary>
    [Theory]
    [InlineData(Theirs, CastleRow, MassConst.HostileKeep)]
    [InlineData(0, CastleRow, MassConst.HostileKeep)]
    [InlineData(Mine, CastleRow, MassConst.Keep)]
    [InlineData(Theirs, MineRow, "mine-icon")]
    public void A_rally_s_target_is_drawn_in_its_owner_s_colours_or_as_its_place(int owner, int row, string sprite)
    {
        var report = Report(1004, 0, Troops(Mine, "Ana"), Troops(owner, "Bo"));
        report.def_entity.cfg_id = row;

        Assert.Equal(sprite, Rallies.CreateMassInfoVO(report).TargetSprite);
    }

    [Fact]
    public void An_own_rally_on_a_castle_names_both_sides_after_their_first_lords()
    {
        var report = Report(1004, 0, Troops(Mine, "Ana", "Cid"), Troops(Theirs, "Bo"));
        // Only Ana gets an alliance name, so the own side reads "(Wolves)Ana" while Bo stands
        // without brackets.
        report.atk_info[0].pinfo.union_name = "Wolves";

        var own = Rallies.CreateOwnVO(report);
        var enemy = Rallies.CreateEnemyVO(report);

        // The own side is the attacker here, so its position is that of atk_entity, and the
        // enemy's entity id 21 is that of def_entity. The second lord is null for a side with one
        // troop.
        Assert.Equal(
            (MassTypeEnum.Player, "(Wolves)Ana", "Cid", 2, (3f, 4f)),
            (own.MassType, own.Name, own.SecondPlayer?.name, own.PersonAmt, own.Pos)
        );
        Assert.Equal(
            (MassTypeEnum.Player, "Bo", null, 1, 21),
            (enemy.MassType, enemy.Name, enemy.SecondPlayer, enemy.PersonAmt, enemy.MapEntityID)
        );
        // The record refers to the table's own row, so a change to one is seen in the other.
        Assert.Same(TableDataMgr.GetTable<WorldTable>().GetData(CastleRow), enemy.PBData);
    }

    [Fact]
    public void A_defended_building_is_drawn_from_its_row_and_the_attacker_as_the_enemy()
    {
        // The launcher is foreign, so the own side is the defender. Its list is empty, and the
        // name has to come from the table row, translated.
        var report = Report(1004, 0, Troops(Theirs, "Ana"), []);
        report.def_entity.cfg_id = MineRow;

        var own = Rallies.CreateOwnVO(report);
        var enemy = Rallies.CreateEnemyVO(report);

        Assert.Equal((MassTypeEnum.Circle, UIUtil.XLAT("AllianceMine"), 0), (own.MassType, own.Name, own.PersonAmt));
        // The enemy is now the attacker, so the id 20 and the position come from atk_entity.
        Assert.Equal(
            (MassTypeEnum.Player, "Ana", 20, (3f, 4f)),
            (enemy.MassType, enemy.Name, enemy.MapEntityID, enemy.Pos)
        );
    }

    [Fact]
    public void A_side_without_troops_or_row_is_drawn_blank_and_the_rally_record_still_comes()
    {
        // Without attackers there is no launcher to compare, so the rally counts as a defence with
        // launcher id 0. The own side is then the castle without troops, drawn as a player with a
        // blank name.
        var report = Report(1004, 0, [], []);
        var noRow = Report(1004, 0, Troops(Mine, "Ana"), []);
        // No world row has the id 404. The enemy then has neither type nor row, but it keeps its
        // entity id, and the missing row is logged.
        noRow.def_entity.cfg_id = 404;

        var own = Rallies.CreateOwnVO(report);
        var info = Rallies.CreateMassInfoVO(report);
        var enemy = Rallies.CreateEnemyVO(noRow);

        Assert.Equal((MassTypeEnum.Player, "", null), (own.MassType, own.Name, own.FirstPlayer));
        Assert.Equal(
            (MassMarchStateEnum.MassDefend, 0, CastleRow, ""),
            (info.MarchState, info.LauncherID, info.CfgID, info.EnemyName)
        );
        Assert.Equal((MassTypeEnum.None, null, 21), (enemy.MassType, enemy.PBData, enemy.MapEntityID));
        Assert.Contains(Log, line => line.Contains("CreateEnemyVO() No Find PB 404"));
    }

    [Fact]
    public void A_rally_record_carries_the_report_and_its_limits()
    {
        var report = Report(1004, 1, Troops(Mine, "Ana", "Cid"), Troops(Theirs, "Bo"));
        report.max_atk_player_num = 5;
        report.max_atk_soldier_num = 4000;

        var info = Rallies.CreateMassInfoVO(report);

        // LauncherID 100 is the id that Troops gives to the first name, and EnemyCastleID 21 is
        // the defending entity. The two limits are taken over from the report.
        Assert.Equal(
            (31, MassMarchStateEnum.MarchAttack, "Bo", CastleRow, 100, 1300, 5, 4000, 21),
            (
                info.MassID,
                info.MarchState,
                info.EnemyName,
                info.CfgID,
                info.LauncherID,
                info.TimeStamp,
                info.MassPerLimit,
                info.MassSoldierLimit,
                info.EnemyCastleID
            )
        );
        // The record shares the report's troop list instead of copying it, so changing the
        // report's troops changes the record as well.
        Assert.Same(report.atk_info, info.TroopLst);
        // Cid is the second troop, with 100 + 150 soldiers.
        Assert.Equal(250, MassDataMgr.CalSoldierAmt(info.TroopLst[1]));
    }

    /// <summary>
    /// When both sides are of the alliance, the attacker is taken as the member and the fight as an
    /// attack. In the second case the member is the defender, so the fight is no attack.
    /// </summary>
    [Theory]
    [InlineData(Mine, Mine, true, "Ana", true)]
    [InlineData(Theirs, Mine, false, "Bo", true)]
    [InlineData(Mine, Theirs, true, "Ana", false)]
    public void A_fight_record_takes_the_alliance_side_as_the_member_and_an_inner_fight_as_an_attack(
        int atkUnion,
        int defUnion,
        bool attack,
        string member,
        bool memberWon
    )
    {
        // The winner is named by player id, 1 for Ana and 2 for Bo, so each case needs the id of
        // the side that is to win.
        var log = new FigthingLog
        {
            win_id = memberWon ? (atkUnion == Mine ? 1 : 2) : 2,
            atk_info = new BitPlayer
            {
                id = 1,
                union_id = atkUnion,
                name = "Ana",
            },
            def_info = new BitPlayer
            {
                id = 2,
                union_id = defUnion,
                name = "Bo",
                union_name = "Oaks",
            },
            time = 77,
        };

        var vo = Rallies.CreateFightRecordVO(log)!;

        Assert.Equal((attack, member, memberWon, 77), (vo.IsAttack, vo.MemberName, vo.IsMemberWin, vo.CreateTime));
    }

    [Fact]
    public void A_fight_record_outside_the_alliance_or_without_one_is_skipped()
    {
        var stranger = new FigthingLog
        {
            atk_info = new BitPlayer { union_id = 3 },
            def_info = new BitPlayer { union_id = 4 },
        };
        Assert.Null(Rallies.CreateFightRecordVO(stranger));
        Assert.Null(Rallies.CreateFightRecordVO(null));
        // Without an alliance no side can be the member's, so the same log is skipped again, this
        // time with a line in the log.
        UserDataMgr.Instance.UnionID = 0;
        Assert.Null(Rallies.CreateFightRecordVO(stranger));
        Assert.Contains(Log, line => line.Contains("My Union ID is 0!"));
    }

    [Fact]
    public void The_recall_item_is_read_again_while_its_value_is_no_number_and_then_kept()
    {
        var args = new ArgsData();
        args.argsPB.Add(
            new ArgsPB
            {
                ID = 1,
                Name = "recall_group_cfg_id",
                Value = "soon",
            }
        );
        TableRig.Add<ArgsTable>(args);

        // A value that cannot be parsed gives 0 and a log line. The 0 is not kept, so a later read
        // can still succeed.
        Assert.Equal(0, Rallies.MassRecallItemID);
        Assert.Contains(Log, line => line.Contains("MassDataMgr No Find Recall Parse Fail! soon"));

        // The test changes the row that the table already holds. The first number read is kept, so
        // the change to 2050002 goes unnoticed.
        args.argsPB[0].Value = "2050001";
        Assert.Equal(2050001, Rallies.MassRecallItemID);
        args.argsPB[0].Value = "2050002";
        Assert.Equal(2050001, Rallies.MassRecallItemID);
        Assert.Equal([1, 3, 5, 10], Rallies.TimeLst);
    }

    [Fact]
    public void A_war_list_replaces_the_last_with_its_rows_and_a_rally_not_in_it_is_not_found()
    {
        var heard = 0;
        AppFacade.Instance.RegisterMediator(new Listener("test", MapNetNotifyPublic.MsgFightLstResp, _ => heard++));
        // Before any list has come, the lookup must answer null and not fail.
        Assert.Null(Rallies.GetFightReportByMassID(31));
        // The scene rows belong to the list that was drawn from it, so a new list has to clear
        // them. The row is put back before the second answer to show that an empty list clears
        // them too.
        Rallies.Dict[31] = new SceneObject("row");

        var first = new UnionMemberFightingListResp();
        first.reports.Add(Report(1004, 0, Troops(Mine, "Ana"), []));
        new MassProxy().HandleFightLstResp(first);
        Assert.Equal(31, Rallies.GetFightReportByMassID(31)?.id);
        Rallies.Dict[31] = new SceneObject("row");
        new MassProxy().HandleFightLstResp(new UnionMemberFightingListResp());

        // The empty answer leaves neither reports nor rows, and both answers were announced, so an
        // open window hears of the empty list as well.
        Assert.Equal((0, 0, 2), (Rallies.FightingLst!.Count, Rallies.Dict.Count, heard));
        Assert.Null(Rallies.GetFightReportByMassID(31));
    }

    [Fact]
    public void A_page_of_records_already_held_is_not_appended_again()
    {
        var heard = 0;
        AppFacade.Instance.RegisterMediator(new Listener("test", MapNetNotifyPublic.MsgFightRecordResp, _ => heard++));
        // The reset gives the paging a known start, so that page 0 counts as new the first time.
        Rallies.ResetFightRecord();
        var page = new UnionFightingLogResp { page = 0 };
        page.logs.Add(new FigthingLog { time = 5 });

        new MassProxy().HandleFightRecordResp(page);
        new MassProxy().HandleFightRecordResp(page);
        new MassProxy().HandleFightRecordResp(new UnionFightingLogResp { page = 3 });

        // Three answers leave one record and two notifications: the repeated page 0 adds nothing.
        // Page 3 is empty but still becomes the current page.
        Assert.Equal((1, 3, 2), (Rallies.FightRecordLst.Count, Rallies.CurFightRecordPage, heard));
        // Indexes count from 0, so 1 is already past the only record and gives null with a log
        // line.
        Assert.Null(Rallies.GetFightRecordByIndex(1));
        Assert.Contains(Log, line => line.Contains("GetFightRecordByIndex() index more 1"));
    }

    /// <summary>
    /// Ids and soldiers follow from the position: the first name gets id 100 and 100 soldiers, the
    /// second id 101 and 250.
    /// </summary>
    static List<TroopInfo> Troops(int union, params string[] names) =>
        [
            .. names.Select(
                (name, i) =>
                {
                    var troop = new TroopInfo
                    {
                        pinfo = new BitPlayer
                        {
                            id = 100 + i,
                            union_id = union,
                            name = name,
                        },
                    };
                    troop.soldiers.Add(new SoldierInfo { cfg_id = 1, num = 100 + 150 * i });
                    return troop;
                }
            ),
        ];

    /// <summary>
    /// The standard report is rally 31, running from 1000 to 1300, with entity 20 at (3, 4)
    /// attacking entity 21 at (8, 9). Both stand on the castle row, so a test about another target
    /// has to change def_entity.cfg_id. The troops are added to the report's own lists, but the
    /// TroopInfo objects are the ones passed in.
    /// </summary>
    static FightingReport Report(int action, int step, List<TroopInfo> atk, List<TroopInfo> def)
    {
        var report = new FightingReport
        {
            id = 31,
            action_type = action,
            step = step,
            dest_owner = new BitPlayer(),
            progress = new Progress { begin_time = 1000, total_time = 300 },
            atk_entity = new MapEntity
            {
                id = 20,
                cfg_id = CastleRow,
                pos = new Position { x = 3, y = 4 },
            },
            def_entity = new MapEntity
            {
                id = 21,
                cfg_id = CastleRow,
                pos = new Position { x = 8, y = 9 },
            },
        };
        report.atk_info.AddRange(atk);
        report.def_info.AddRange(def);
        return report;
    }
}
