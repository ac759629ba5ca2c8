/// <summary>One past fight: attack or defence, who won, each side's lord and alliance, and how long ago.</summary>
public class FightRecordItem : LoopItem
{
    /// <summary>
    /// index counts from 1 while the records count from 0, so row 1 draws record 0. An index
    /// outside the held records comes back from GetFightRecordByIndex as null, and
    /// CreateFightRecordVO answers that with null too.
    /// </summary>
    public override void InitView(int index)
    {
        var rallies = MassDataMgr.Instance;
        // A record that no row can draw is logged, and its row left blank.
        if (rallies.CreateFightRecordVO(rallies.GetFightRecordByIndex(index - 1)) is not { } vo)
        {
            // Text from an earlier draw would otherwise stay on a row that has no record to show.
            foreach (
                var label in (string[])["memberStateLbl", "enemyStateLbl", "memberNameLbl", "enemyNameLbl", "timeLbl"]
            )
                Trans[label].text = "";
            return;
        }
        RefreshAtkDefSpr(vo);
        RefreshStateLbl(vo);
        RefreshNameLbl(vo);
        RefreshTimeLbl(vo);
    }

    void RefreshAtkDefSpr(FightRecordVO vo) =>
        Trans["stateSpr"].spriteName = vo.IsAttack ? MassConst.AttackSprite : MassConst.DefenseSprite;

    void RefreshStateLbl(FightRecordVO vo)
    {
        var win = UIUtil.Format("[4f8dc1ff]{0}[-]", UIUtil.XLAT("Win"));
        var defeat = UIUtil.Format("[d25555]{0}[-]", UIUtil.XLAT("Defeat"));
        // One flag feeds both labels, so the two sides show opposite results, and a fight that the
        // alliance did not win reads as the enemy's win.
        Trans["memberStateLbl"].text = vo.IsMemberWin ? win : defeat;
        Trans["enemyStateLbl"].text = vo.IsMemberWin ? defeat : win;
    }

    void RefreshNameLbl(FightRecordVO vo)
    {
        Trans["memberNameLbl"].text = UIUtil.GetRestrictedString(
            DataUtil.TaggedName(vo.MemberUnionName, vo.MemberName),
            Trans["memberNameLbl"].label
        );
        Trans["enemyNameLbl"].text = UIUtil.GetRestrictedString(
            DataUtil.TaggedName(vo.EnemyUnionName, vo.EnemyName),
            Trans["enemyNameLbl"].label
        );
    }

    void RefreshTimeLbl(FightRecordVO vo) => Trans["timeLbl"].text = DataUtil.GetTimeConvert(vo.CreateTime);
}
