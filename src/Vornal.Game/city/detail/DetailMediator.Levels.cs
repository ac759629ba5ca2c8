/*
 * Reads a building's rows in the level table and turns them into the lines of the detail window
 * and the grid of the more-info window. The Get methods fetch one level's description keys,
 * attributes or text columns, and give null where the table has nothing to offer. ShowMoreInfoWin
 * builds the grid for the building held in buildingVO: AddRows puts a heading row first, then one
 * row for each level from 1 to the top. The headings come from the building's present level, so
 * the other levels must list the same columns in the same order. One row that can't be made stops
 * the whole window from being shown.
 */
using System.Globalization;
using Vornal.PB.Table;

// What the level table says of a building, and the more-info table made from it.
public partial class DetailMediator
{
    /// <summary>The language keys of the description lines.</summary>
    public static List<string>? GetBasicDescribes(int type, int level) =>
        LevelRow(type, level)?.BaseInforDesc is { Length: > 0 } keys ? [.. keys.Split('|')] : null;

    /// <summary>
    /// Null stands for a missing level row, an empty column or a name that has no value. AddLines
    /// treats all three as no lines to add.
    /// </summary>
    public static List<AddAttributeField>? GetBasicAttributes(int type, int level) =>
        LevelRow(type, level) is { } row ? Attributes(row, row.BaseBuildInfor, nameof(GetBasicAttributes)) : null;

    public static List<AddAttributeField>? GetMoreAttributes(int type, int level) =>
        LevelRow(type, level) is { } row ? Attributes(row, row.MoreBuildInfor, nameof(GetMoreAttributes)) : null;

    /// <summary>The text columns: by the language key of each heading, that of the level's cell.</summary>
    public static OrderedDictionary<string, string>? GetMoreDescribes(int type, int level)
    {
        // An absent and an empty list both give null, so RowOfLevel knows by null alone that it
        // must pad the row with blanks.
        if (LevelRow(type, level)?.MoreInforDesc?.Infors is not { Count: > 0 } pairs)
            return null;
        var texts = new OrderedDictionary<string, string>();
        foreach (var pair in pairs)
        {
            // The first text under a key wins. A repeated key is logged and skipped, and the other
            // columns keep their order.
            if (!texts.TryAdd(pair.Key, pair.Value))
                Debuger.LogError(
                    "DetailMediator GetMoreDescribes IGNORED duplicated key:{0}! Check the BuildLv table!",
                    pair.Key
                );
        }
        return texts;
    }

    static BuildLvPB? LevelRow(int type, int level) =>
        TableDataMgr.GetTable<BuildLvTable>().GetDataByTypeAndLv(type, level);

    /// <summary>The level's values of the named attributes; none at all if one is missing.</summary>
    static List<AddAttributeField>? Attributes(BuildLvPB row, string? names, string query)
    {
        if (string.IsNullOrEmpty(names))
            return null;
        var found = new List<AddAttributeField>();
        // Both sides are trimmed, so "A | B" finds the fields "A" and " B ". The result follows
        // the order of names, not that of the row's fields, and this order becomes the order of
        // lines and columns.
        foreach (var name in names.Split('|', StringSplitOptions.TrimEntries))
        {
            if (row.AddAttribute?.Attributes.Find(field => field.Name.Trim() == name) is not { } value)
            {
                Debuger.LogError(
                    $"DetailMediator {query} [AddAttribute] is supposed to have configed attribute:{name}! "
                        + "Check the BuildLv table file!"
                );
                return null;
            }
            found.Add(value);
        }
        return found;
    }

    /// <summary>A row with a cell for each attribute of a level; none if one of them is unknown.</summary>
    static MoreInfoItem? AttributeRow(
        string first,
        List<AddAttributeField>? values,
        Func<AttributePB, int, string> cell,
        string fault
    )
    {
        var row = new MoreInfoItem();
        row.Add(first);
        // Null values give a row with the first cell alone, which is not a failure. Only an
        // attribute missing from the attribute table makes the row null.
        foreach (var value in values ?? [])
        {
            if (TableDataMgr.GetTable<AttributeTable>().GetDataByIndex(value.Name) is not { } attribute)
            {
                Debuger.LogError(fault + value.Name);
                return null;
            }
            row.Add(cell(attribute, value.Value));
        }
        return row;
    }

    /// <summary>
    /// The values of the present level serve only to name the columns, so the cell function ignores
    /// the number.
    /// </summary>
    static MoreInfoItem? HeaderRow(BuildingVO vo, List<string> textColumns)
    {
        var row = AttributeRow(
            UIUtil.XLAT("Grade"),
            GetMoreAttributes(vo.buildType, vo.buildLv),
            (attribute, _) => UIUtil.XLAT(attribute.Name),
            "DetailMediator BuildingDetailMoreInfoFunc() data is null! attr name : "
        );
        row?.ListString.AddRange(textColumns.Select(key => UIUtil.XLAT(key)));
        return row;
    }

    static MoreInfoItem? RowOfLevel(BuildingVO vo, int level, int textColumns)
    {
        var values = GetMoreAttributes(vo.buildType, level);
        var row = AttributeRow(
            string.Create(CultureInfo.InvariantCulture, $"{level}"),
            values,
            Format,
            "DetailMediator ShowMoreInfoWin() No Find data! "
        );
        // The values are language keys as well, so they are translated just as the headings are.
        var texts = GetMoreDescribes(vo.buildType, level)?.Values.Select(key => UIUtil.XLAT(key));
        // A level without texts gets a blank for each text heading, so two headings give two
        // blanks. A level with texts is not padded and relies on having as many as there are
        // headings.
        row?.ListString.AddRange(texts ?? Enumerable.Repeat("", textColumns));
        row?.BSelected = level == vo.buildLv;
        return row;
    }

    static bool AddRows(MoreInfoBuilder builder, BuildingVO vo)
    {
        var textColumns = GetMoreDescribes(vo.buildType, vo.buildLv)?.Keys.ToList() ?? [];
        var levels = Enumerable.Range(1, TableDataMgr.GetTable<BuildLvTable>().TopLevel(vo.buildType));
        // The level rows are made one at a time as the loop asks for them, so a null row ends the
        // work before later levels are looked up. With a top level of 3, the builder gets four
        // rows: the headings and levels 1, 2 and 3.
        var rows = levels.Select(level => RowOfLevel(vo, level, textColumns.Count)).Prepend(HeaderRow(vo, textColumns));
        foreach (var row in rows)
        {
            if (row == null)
                return false;
            builder.Add(row);
        }
        return true;
    }

    void HandleShowMoreInfo(BuildingVO? vo)
    {
        if (vo == null)
        {
            Debuger.LogError("DetailMediator HandleShowBuildingDetail() vo is null!");
            return;
        }
        // Kept in the field because ShowMoreInfoWin takes no argument: it also serves as the
        // callback of the detail window's more-info button.
        buildingVO = vo;
        ShowMoreInfoWin();
    }

    void MoreInfoWinCloseFunc() => SendNotification(NotifyPublic.CLOSE_COMMON_MORE_INFO_WIN);

    void ShowMoreInfoWin()
    {
        if (buildingVO is not { } vo)
            return;
        if (TableDataMgr.GetTable<BuildTable>().GetData(vo.buildType) is not { } kind)
        {
            Debuger.LogError(
                string.Create(
                    CultureInfo.InvariantCulture,
                    $"DetailMediator BuildingDetailMoreInfoFunc() BuildPB is null! buildingType {vo.buildType}"
                )
            );
            return;
        }
        var name = UIUtil.XLAT(kind.Name);
        var builder = new MoreInfoBuilder
        {
            CloseCallbackFunc = MoreInfoWinCloseFunc,
            // In capitals, as every full-screen window's title.
            StrTitle = UIUtil.XLAT(kind.Name, isBold: true, isUpper: true),
            StrChildTitle = string.Create(CultureInfo.InvariantCulture, $"{name} {UIUtil.XLAT("Grade")}{vo.buildLv}"),
            StrDesc = UIUtil.XLAT(kind.Txt),
            positionID = vo.positionID,
            Icon = LevelRow(vo.buildType, vo.buildLv)?.BuildIcon,
        };
        // After a failure the builder may hold some of the rows already, so it is dropped and not
        // sent.
        if (AddRows(builder, vo))
            SendNotification(NotifyPublic.SHOW_COMMON_MORE_INFO_WIN, builder);
    }
}
