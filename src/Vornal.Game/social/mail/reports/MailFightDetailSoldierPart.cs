using System.Globalization;
using Vornal.PB.Proto;
using Vornal.PB.Table;

/// <summary>One kind of soldier of a unit: what it killed, lost, had wounded and kept, as its share of the side's.</summary>
public class MailFightDetailSoldierPart : FindNoder
{
    const string UnknownSoldier = "士兵表 id 配置错误---->";
    const string NoRecord = "record not find !!! cfg_id-------->";

    Label?[] dataLab = new Label?[4];

    public void DrawPart(SoldierRecordRate data, List<SoldierRecord> totalRecord)
    {
        if (TableDataMgr.GetTable<SoldierTable>().GetData(data.cfg_id) is not { } row)
        {
            Debuger.LogError(UnknownSoldier + data.cfg_id.ToString(CultureInfo.InvariantCulture));
            return;
        }
        Trans["frame/icon"].spriteName = row.Icon;
        Trans["frame/name"].text = UIUtil.XLAT(row.Name);
        Trans["frame/lv"].text = row.Lv.ToString(LanguageTag.CurrCultureInfo);
        if (totalRecord.FirstOrDefault(total => total.cfg_id == data.cfg_id) is not { } side)
        {
            Debuger.LogError(NoRecord + data.cfg_id.ToString(CultureInfo.InvariantCulture));
            return;
        }
        // In plain digits, "12345", as the report's form writes them.
        int[] counts = [side.kill_num, side.dead_num, side.hurt_num, side.alive_num];
        foreach (var (index, count) in counts.Index())
            dataLab[index]?.Text = Share(count, data.factor).ToString(LanguageTag.CurrCultureInfo);
    }

    /// <summary>The unit's part of a side's count, rounded up, as the report's single precision gives it.</summary>
    public static int Share(int total, float factor) => (int)MathF.Ceiling(total * factor);

    protected override void OnInit()
    {
        var labels = Trans["gridLab"].gameObject.Children;
        for (var index = 0; index < dataLab.Length && index < labels.Count; index++)
            dataLab[index] = labels[index].Get<Label>();
    }
}
