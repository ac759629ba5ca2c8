/*
 * Fills a popup from one LionAttrResp, read afresh at each RefreshView. The reply carries two
 * lists of id and value pairs; Rows joins both with the attribute table, and ValueOf formats each
 * value for display. The character's list becomes one block of text, while the other is cut down
 * to the requested kind and becomes one cloned label per attribute.
 */
using Vornal.PB.Proto;
using Vornal.PB.Table;

/// <summary>Any player's lion: its character and that character's bonuses, and its skills' bonuses of one kind.</summary>
public class LionAttrWindow : UIPopup
{
    const string title_lbl = "bgSpr/titleLbl";
    const string scrollView = "bgSpr/scrollViewBg/scrollView";
    const string grid = "bgSpr/scrollViewBg/scrollView/grid";
    const string itemPrefab = "bgSpr/scrollViewBg/scrollView/attrLabel";
    const string characterLab = "bgSpr/characterLab";
    const string charcterAttrLab = "bgSpr/characterDi/charcterAttrLab";
    const string skillAttrLab = "bgSpr/skillAttrLab";
    const string Value = "[30d78b]";

    /// <summary>
    /// Matched against the attribute's index name, not its translated name; these are left out of
    /// the character's text only.
    /// </summary>
    static readonly string[] Unlisted = ["Power", "LionPower"];

    public void RefreshView(LionAttrResp resp, LionAttrType curShowType)
    {
        if (resp.character_id == 0)
            return;
        // A character id without a table row leaves the label as it was.
        if (TableDataMgr.GetTable<LionCharacterTable>().GetData(resp.character_id) is { } character)
            Trans[characterLab].text = UIUtil.Format("{0}:{1}", UIUtil.XLAT("Character"), UIUtil.XLAT(character.Name));

        var common = new System.Text.StringBuilder();
        foreach (var (row, value) in Rows(resp.common_attrs))
        {
            if (Array.IndexOf(Unlisted, row.Index) < 0)
                common.Append(UIUtil.XLAT(row.Name)).Append(" +").Append(ValueOf(row, value)).Append('\n');
        }
        Trans[charcterAttrLab].text = common.ToString().TrimEnd();

        // Rows of an earlier call go first, or the new ones would be added below them.
        Trans[grid].gameObject.DestroyChildren();
        foreach (var (row, value) in Rows(resp.battle_attrs))
        {
            // The enum's number is compared with the table's type, so Battle keeps rows of type 3.
            if (row.Type != (int)curShowType)
                continue;
            var line = Trans[itemPrefab].gameObject.Clone(Trans[grid]);
            line.Active = true;
            line.Require<Label>().Text = UIUtil.XLAT(row.Name) + " " + ValueOf(row, value);
        }
        // The grid is laid out once all rows are in, and only then is the scroll reset.
        Trans[grid].grid.Reposition();
        Trans[scrollView].scrollView.ResetPosition();
    }

    protected override void OnInit()
    {
        Trans[title_lbl].text = UIUtil.XLAT("Lion Attribute", isBold: true);
        Trans[skillAttrLab].text = UIUtil.XLAT("SkillAttribute", isBold: true);
    }

    protected override void OnPreClose() => Broadcast(PreClose);

    static string ValueOf(AttributePB row, int value) =>
        UIUtil.GetColorBBCodeString(UIUtil.GetAttrString(row.Index, value), Value);

    static IEnumerable<(AttributePB Row, int Value)> Rows(List<AttrKV> attributes)
    {
        var table = TableDataMgr.GetTable<AttributeTable>();
        foreach (var attribute in attributes)
        {
            // An id that the table does not know is skipped, so callers never see a null row.
            if (table.GetData(attribute.id) is { } row)
                yield return (row, attribute.value);
        }
    }
}
