using System.Globalization;
using Vornal.PB.Proto;
using Vornal.PB.Table;

/// <summary>
/// One commander of a battle: a lord with the alliance's tag, a monster with its level, or a campaign's enemy; power and
/// place.
/// </summary>
public class MailFightMainActorInfo : FindNoder
{
    const string Icon = "head/icon";
    const string NameLab = "name";
    const string Power = "power";
    const string PosLabel = "posLabel";
    const string UnknownMonster = "monster id error:----->";

    Position? pos;

    /// <summary>Draws one side; <paramref name="ofStage"/> tells that the report is of a campaign fight, whose enemy is
    /// named by a soldier row rather than by a monster of the map.</summary>
    public void DrawPart(MailFighterInfo? role, bool ofStage)
    {
        if (role == null)
            return;
        pos = role.pos;
        if (role.id != 0)
        {
            Trans[NameLab].text = Markup.Escape(DataUtil.SquareTaggedName(role.union_name, role.name));
            Trans[Icon].spriteName = MailMgr.GetHeroIcon(role.icon);
        }
        // A campaign's enemy has no place on the map: the stage names it, and a soldier row gives its face.
        else if (ofStage)
        {
            if (TableDataMgr.GetTable<SoldierTable>().GetData(role.cfg_id) is { } soldier)
                Trans[Icon].spriteName = soldier.Icon;
            Trans[NameLab].text = Markup.Escape(UIUtil.XLAT(role.name));
            pos = null;
        }
        else if (
            TableDataMgr.GetTable<MonsterTable>().GetData(role.cfg_id) is { }
            && TableDataMgr.GetTable<WorldTable>().GetData(role.cfg_id) is { } world
        )
        {
            Trans[NameLab].text = Markup.Escape(
                string.Format(LanguageTag.CurrCultureInfo, "[{0}Lv.{1}]", UIUtil.XLAT(world.Name), world.lv)
            );
            Trans[Icon].spriteName = world.Icon;
        }
        else
            Debuger.Log(UnknownMonster + role.cfg_id.ToString(CultureInfo.InvariantCulture));
        Trans[Power].text = role.power.ToString(LanguageTag.CurrCultureInfo);
        Trans[PosLabel].text = pos == null ? "" : MailMgr.FormatPosString(pos);
    }

    public void OnPosLabClick()
    {
        if (pos != null)
            MapMarkMgr.Instance.OnPosLabelEVent(pos);
    }

    protected override void OnInit() => Trans[PosLabel].onClick = OnPosLabClick;
}
