/*
 * Fills one lion's block from its pet data and its character row. MailFightReportWnd2 calls
 * DrawPart once for each side, and hides the whole section itself when both sides lack a lion.
 */
using Vornal.PB.Proto;
using Vornal.PB.Table;

/// <summary>One side's lion in a battle, or nothing when the side brought none.</summary>
public class MailFightLionInfo : FindNoder
{
    public void DrawPart(PetInfo? petinfo)
    {
        if (petinfo == null)
        {
            Node.Active = false;
            return;
        }
        // Without a character row the block keeps its layout texts and its active state; only a
        // missing lion hides it.
        if (TableDataMgr.GetTable<LionCharacterTable>().GetData(petinfo.character_cfg_id) is not { } row)
            return;
        Trans["head/icon"].spriteName = row.Icon;
        Trans["name"].text = Markup.Escape(petinfo.name ?? "");
        Trans["lv"].text = UIUtil.Format("LV:{0}", petinfo.lv);
        Trans["power"].text = petinfo.power.ToString(LanguageTag.CurrCultureInfo);
    }

    protected override void OnInit() { }
}
