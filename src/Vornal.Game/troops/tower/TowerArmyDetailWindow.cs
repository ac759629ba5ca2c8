/*
 * Builds the body of the army window from one answer, by copying templates under the scroll view
 * into its content. The tower level sent with the army picks a WarningItemTable row, whose columns
 * decide whether a figure is hidden, estimated or exact. DrawDetail appends the blocks in reading
 * order and lays them out at the end.
 */
using System.Globalization;
using Vornal.PB.Proto;
using Vornal.PB.Table;

/// <summary>Shows as much of an incoming army as the watchtower can make out.</summary>
public class TowerArmyDetailWindow : TowerDetailWindow
{
    // What a column of the watchtower's level says about one kind of figure.
    public const int Unseen = 0;
    public const int Estimated = 1;
    public const int Exact = 2;

    /// <summary>
    /// Draws nothing when the answer has no army or the table has no row for its tower level.
    /// </summary>
    public override void DrawDetail(WarnDetailResp resp)
    {
        if (
            resp.army_info is not { } army
            || TableDataMgr.GetTable<WarningItemTable>().GetData(army.towerLv) is not { } cfg
        )
            return;
        GetABar().Set(UIUtil.XLAT("TotalTroops"), "", Total(army.soldier_num, cfg.SoldierNum));
        // An unseen lion or soldier list goes in as null, so the block is still added but leaves
        // that part out.
        DrawSoldier(
            cfg.PetLv > Unseen ? army.lion_info : null,
            cfg.SoldierInfo > Unseen ? army.soldiers : null,
            army.leaderId,
            cfg.SoldierInfo == Exact
        );
        DrawAttr("Lord Attribute", army.hero_attrs, cfg.HeroAttr);
        DrawAttr("Technolegy Attribute", army.technology_attrs, cfg.ScieAttr);
        DrawAttr("Equipment Attribute", army.equipment_attrs, cfg.EquipAttr);
        if (cfg.AllyInfo > Unseen)
            army.action_player_lst.ForEach(member => DrawACtionPlayer(member, cfg));
        Reposition();
    }

    protected override void OnInit()
    {
        base.OnInit();
        SoldierDataMgr.Instance.CurLionAttrType = LionAttrType.Battle;
    }

    /// <summary>
    /// For a count of 1500, a sight of 0 gives the translated "Unknow", 1 gives ≈1500 and 2 the
    /// exact number in the game's format; other values give an empty text.
    /// </summary>
    static string Total(int count, int sight) =>
        sight switch
        {
            Unseen => UIUtil.XLAT("Unknow"),
            Estimated => "≈" + count.ToString(CultureInfo.InvariantCulture),
            Exact => DataUtil.NumberFormat(count),
            _ => "",
        };

    T Append<T>(string template)
        where T : Component => Trans[$"{List}/{template}"].CopyInto<T>(Trans[Content]);

    CommonHeadBar GetABar() => Append<CommonHeadBar>("bar");

    TowerMassMemberInfo GetAMember() => Append<TowerMassMemberInfo>("memberInfo");

    void DrawSoldier(PetInfo? lion, List<SoldierInfo>? soldiers, int pid, bool exact) =>
        Append<TowerDisplaySoldier>("displaySoldier").Draw(lion, soldiers, pid, exact);

    /// <summary>
    /// Null bonuses mean unseen, and the heading then keeps "Unknow"; a list that yields no row
    /// puts the TowerNoBonus text there instead.
    /// </summary>
    void DrawAttr(string titleKey, List<AttrKV> bonuses, int sight) =>
        Append<TowerDisplayAttr>("displayAttr")
            .Draw(
                UIUtil.XLAT(titleKey),
                "",
                sight == Unseen ? UIUtil.XLAT("Unknow") : "",
                sight == Unseen ? null : bonuses,
                sight == Exact,
                none: UIUtil.XLAT("TowerNoBonus")
            );

    void DrawACtionPlayer(ActionPlayerLst member, WarningItemPB cfg)
    {
        var row = GetAMember();
        // Unfolding a member changes its height, so the content table has to place the rows below
        // it anew.
        row.OnSwitchMore += Trans[Content].table.Reposition;
        row.InitView(member, cfg);
    }
}
