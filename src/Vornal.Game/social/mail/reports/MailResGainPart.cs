using Vornal.PB.Proto;

/// <summary>The resources among a list of items, sorted by id, each on its own stripe; hidden when there are none.</summary>
public class MailResGainPart : MailGainPart
{
    const string Item = "item";
    const string NoScript = "prefabPrefabs/UI/Common/MailSystem/MailResDetailItem  lose script----->";

    public void DrawPart(List<ItemsField> items)
    {
        items.Sort((one, other) => one.item_id.CompareTo(other.item_id));
        DrawItems<MailResDetailItem>(
            items,
            resources: true,
            Trans[Item],
            NoScript,
            (line, index, entry, row) =>
            {
                line.Set(index, row.Icon, UIUtil.XLAT(row.Name), "", DataUtil.NumberFormat(entry.count));
                return true;
            }
        );
    }
}
