/*
 * Draws a hunt's monster by looking up its id in the world table and combining that row with the
 * report's outcome and place. Draw keeps the place in posData, which a tap on the position label
 * hands to MapMarkMgr. It also starts a picture on the shared RenderTextureCamera, which runs
 * until ReleaseToPool ends it.
 */
using System.Globalization;
using Vornal.PB.Proto;
using Vornal.PB.Table;

/// <summary>The monster of a hunt: its name and level, where it stood, its picture, and what came of the hunt.</summary>
public class MailDisplayMonster : FindNoder, IPoolRelease
{
    public const string PrefabPath = "Prefabs/UI/Common/MailSystem/MailDisplayMonster";

    const string ModelFolder = "GameMaps/Monster2d/";
    const string UnknownMonster = "怪物id error----->";
    const int HighestLevel = 30;

    Position? posData;

    public void Draw(MailMonsterInfo info)
    {
        // An id without a table row is logged and nothing is drawn, so the labels and posData keep
        // what they held.
        if (TableDataMgr.GetTable<WorldTable>().GetData(info.monster_id) is not { } row)
        {
            Debuger.LogError(UnknownMonster + info.monster_id.ToString(CultureInfo.InvariantCulture));
            return;
        }
        var (lv, name) = (row.lv, UIUtil.XLAT(row.Name));
        Trans["firstKillTag"].activeSelf = info.is_frist;
        // The first-kill arm must precede the plain win, which would match it too. It also names
        // the next level, capped: level 12 gives 13, level 30 stays 30.
        Trans["result"].text = info switch
        {
            { is_win: true, is_frist: true } => string.Format(
                LanguageTag.CurrCultureInfo,
                UIUtil.XLAT("MonsterMail_Txt02"),
                lv,
                name,
                Math.Min(lv + 1, HighestLevel)
            ),
            { is_win: true } => string.Format(LanguageTag.CurrCultureInfo, UIUtil.XLAT("MonsterMail_Txt01"), lv, name),
            _ => string.Format(LanguageTag.CurrCultureInfo, UIUtil.XLAT("MonsterMail_Txt03"), lv, name),
        };
        // Without the title band the tag and result are already set, but the place and picture are
        // left out.
        if (Trans["btb_name"].GetComponent<BTBAdapter>() is not { } band)
            return;
        band.SetTitle(string.Format(LanguageTag.CurrCultureInfo, "{0} Lv.{1}", name, lv));
        Trans["posLabel"].text = MailMgr.FormatPosString(info.pos);
        posData = info.pos;
        RenderTextureCamera.Instance.StartRender(ModelFolder + row.Model);
    }

    public void OnPosLabelClick() => MapMarkMgr.Instance.OnPosLabelEVent(posData);

    /// <summary>Ends the monster's picture.</summary>
    public void ReleaseToPool() => RenderTextureCamera.Instance.EndRender();

    /// <summary>Where the pictures were once kept; nothing asks.</summary>
    public static string GetTexturePath(string ori) => "Art";

    protected override void OnInit()
    {
        ReportWrap.Of(Node);
        Trans["posLabel"].onClick = OnPosLabelClick;
    }
}
