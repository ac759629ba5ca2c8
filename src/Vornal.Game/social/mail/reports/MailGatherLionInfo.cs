using System.Globalization;
using Vornal.PB.Proto;
using Vornal.PB.Table;

/// <summary>The lion that went out with a gathering march, and what it added to the gathering.</summary>
public class MailGatherLionInfo : FindNoder
{
    const int LoadBonus = 20013;

    public void DrawPart(PetInfo? info)
    {
        if (info == null)
        {
            Debuger.LogError("lion info null");
            return;
        }
        if (TableDataMgr.GetTable<LionCharacterTable>().GetData(info.character_cfg_id) is not { } row)
            return;
        Trans["head/icon"].spriteName = row.Icon;
        Trans["name"].text = Markup.Escape(info.name ?? "");
        Trans["lv"].text = UIUtil.Format("Lv:{0}", info.lv);
        GetGatherAdd(info);
    }

    /// <summary>The load bonus on its own line; of the others, the last is shown as the speed bonus.</summary>
    public void GetGatherAdd(PetInfo info)
    {
        Debuger.Log("attr Length--->" + info.attrs.Count.ToString(CultureInfo.InvariantCulture));
        foreach (var attr in info.attrs)
        {
            if (TableDataMgr.GetTable<AttributeTable>().GetData(attr.id) is not { } row)
                continue;
            var (line, key) =
                row.ID == LoadBonus ? ("weightUp", "Weight addition") : ("speedUp", "Gather speed addition");
            Trans[line].text = UIUtil.Format("{0}:{1}", UIUtil.XLAT(key), attr.value);
        }
    }

    protected override void OnInit() { }
}
