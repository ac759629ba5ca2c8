using System.Globalization;
using Vornal.PB.Table;

/// <summary>How much more the current lion's character gives in each band of its levels, drawn once as it opens.</summary>
public class LionLvPlusPopup : UIPopup
{
    const string sheetView = "popBg/sheetView";
    const string title = "popBg/title";

    SheetView? sheet;

    /// <summary>The last digit of the character's id.</summary>
    public int activeIndex { get; private set; }

    protected override void OnInit() => sheet = Trans[sheetView].GetComponent<SheetView>();

    protected override void OnFirstFrame()
    {
        Trans[title].text = UIUtil.XLAT("LevelEffect_Details");
        if (LionDataCenter.Instance.GetCurLion()?.GetEvilTypeByCalc() is not { } character)
            return;
        activeIndex = character.ID % 10;
        var type = int.Parse("20" + activeIndex.ToString(CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);
        var bands = TableDataMgr.GetTable<LionCharacterLvTable>().GetEvilLvCfgsByType(type);
        var cells = new string[bands.Count + 1, 2];
        (cells[0, 0], cells[0, 1]) = (UIUtil.XLAT("LionLevel"), UIUtil.XLAT("ExtraEffect"));
        for (var k = 0; k < bands.Count; k++)
        {
            cells[k + 1, 0] = bands[k].MinLv.ToString(LanguageTag.CurrCultureInfo);
            // Ten-thousandths of the whole are hundredths of a percent: 250 is "2.5%".
            cells[k + 1, 1] = DataUtil.HundredthsPercent(bands[k].ExtraAdd);
        }
        sheet?.DrawSheet(cells);
    }

    protected override void OnPreClose() => Broadcast(PreClose);
}
