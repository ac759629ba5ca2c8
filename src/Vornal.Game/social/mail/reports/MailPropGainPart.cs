using Vornal.PB.Proto;

/// <summary>The items among a list that are no resources, as cells; those of a first kill, at the front, are marked.</summary>
public class MailPropGainPart : MailGainPart
{
    const string BlockItem = "BlockItem";
    const string FirstKillTag = "firstKillTag";
    const float CellScale = 0.8f;
    const string NoScript = "prefabPrefabs/UI/Common/BlockItem  lose script----->";

    /// <param name="firstNum">How many entries at the front came with a first kill; 0 leaves every mark alone.</param>
    public void DrawPart(List<ItemsField> items, int firstNum) =>
        DrawItems<BlockView>(
            items,
            resources: false,
            Trans[BlockItem],
            NoScript,
            (cell, index, entry, _) =>
            {
                cell.DrawAt(CellScale);
                cell.InitBlock(new ItemBase(entry.item_id, ItemType.propItem), false, 1, false);
                cell.SetCount(entry.count);
                if (firstNum == 0)
                    return true;
                if (cell.Node.Find(FirstKillTag) is not { } tag)
                    return false;
                tag.Active = index < firstNum;
                return true;
            }
        );
}
