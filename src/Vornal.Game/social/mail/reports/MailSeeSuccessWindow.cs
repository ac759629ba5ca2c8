using Vornal.PB.Proto;
using Vornal.PB.Table;

/// <summary>
/// What the player's scouts saw in a city: its lord, and as much of its stores, wall, troops, reinforcements, traps and
/// bonuses as the scouting's level shows, exact or rough.
/// </summary>
public class MailSeeSuccessWindow : MailSecondaryWindowBase
{
    // What a column of the scouting's level says about one part of the report.
    const int Unseen = 0;
    const int Rough = 1;

    const string resultLabel = "tiao/resultLabel";

    public override void ReFreshView(MailBase vo)
    {
        base.ReFreshView(vo);
        if (vo.Cfg != null)
            SetTitleName(titleLabel, vo.Cfg.Title);
        if (
            vo.mail?.content?.spy_report is not { } report
            || TableDataMgr.GetTable<ReconItemTable>().GetData(report.lv) is not { } sight
        )
            return;
        var lord = report.player_info;
        Add<MailDisplayLord>(MailDisplayLord.PrefabPath)
            ?.Draw(MailMgr.GetHeroIcon(lord?.icon ?? 0), lord?.name ?? "", lord?.pos);
        if (sight.ResourceNum > Unseen)
            Add<MailDisplayRes>(MailDisplayRes.PrefabPath)
                ?.Draw(
                    UIUtil.XLAT("ResourcesQuantity"),
                    "",
                    "",
                    report.base_res,
                    report.field_res,
                    sight.ResourceNum == Rough
                );
        if (sight.WallHp > Unseen && lord != null)
            Add<MailDisplayAttr>(MailDisplayAttr.PrefabPath)
                ?.Draw(
                    string.Format(
                        LanguageTag.CurrCultureInfo,
                        "{0} {1}/{2}",
                        UIUtil.XLAT("DefCityVal"),
                        lord.wall_hp,
                        lord.wall_hp_max
                    ),
                    "",
                    "",
                    null,
                    true
                );
        DrawSoldier(
            UIUtil.XLAT("TotalTroops"),
            report.soldiers,
            sight.SoldierNum,
            sight.SoldierInfo,
            report.soldier_num
        );
        DrawSoldier(
            UIUtil.XLAT("AidInfo"),
            report.reinforcements,
            sight.Aids,
            sight.AidsInfo,
            report.reinforcement_num
        );
        DrawSoldier(UIUtil.XLAT("TrapInfo"), report.traps, sight.TrapNum, sight.TrapInfo, report.trap_num);
        if (sight.HeroAttr > Unseen)
            DrawAttr(UIUtil.XLAT("Lord Attribute"), report.hero_attrs);
        if (sight.ScieAttr > Unseen)
            DrawAttr(UIUtil.XLAT("Technolegy Attribute"), report.technology_attrs);
        if (sight.PetAttr > Unseen)
            DrawAttr(UIUtil.XLAT("Lion Attribute"), report.beast_attrs);
        if (sight.EquipAttr > Unseen)
            DrawAttr(UIUtil.XLAT("Equipment Attribute"), report.equipment_attrs);
        Trans[content].table.Reposition();
    }

    /// <param name="totalMode">0 hides the block, 1 shows the total roughly, more shows it exactly.</param>
    /// <param name="detailMode">1 shows each row's count roughly.</param>
    public void DrawSoldier(string titile, List<SoldierInfo> list, int totalMode, int detailMode, int totalNum)
    {
        if (totalMode < Rough)
            return;
        Add<MailDisplayAttr>(MailDisplayAttr.PrefabPath)
            ?.DrawSolider(
                string.Format(
                    LanguageTag.CurrCultureInfo,
                    "{0} {1}",
                    titile,
                    GetAboutValue(DataUtil.NumberFormat(totalNum), totalMode == Rough)
                ),
                "",
                "",
                list,
                detailMode == Rough
            );
    }

    public void DrawAttr(string title, List<AttrKV>? list)
    {
        if (list != null)
            Add<MailDisplayAttr>(MailDisplayAttr.PrefabPath)?.Draw(title, "", "", list, exact: true);
    }

    /// <param name="exact">True asks for the rough form, as the report's columns name it.</param>
    public static string GetAboutValue(string src, bool exact) => exact ? "≈" + src : src;

    /// <summary>What the rows add up to; the heads show the server's totals instead.</summary>
    public static int GetTotal(List<SoldierInfo> list) => list.Sum(soldiers => soldiers.num);

    public virtual void ReleaseToPool() => UIUtil.ReleaseUIObj(Trans[content], nesting: true);

    protected override void OnInit()
    {
        base.OnInit();
        Trans[resultLabel].text = UIUtil.XLAT("Mail_zhenchachenggong", isBold: true);
    }

    protected override void OnPreClose()
    {
        ReleaseToPool();
        base.OnPreClose();
    }

    T? Add<T>(string path)
        where T : Component
    {
        var block = ResourceMgr.Instance.LoadObject(path);
        ComUtil.AttachIdentity(Trans[content], block);
        return block?.Get<T>();
    }
}
