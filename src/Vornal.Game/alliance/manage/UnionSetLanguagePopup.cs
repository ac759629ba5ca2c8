/// <summary>The languages that an alliance may name, the current one ticked; a tap sets one at once.</summary>
public class UnionSetLanguagePopup : UIPopup
{
    public const string bg = "bg";
    public const string titleLabel = "bg/titleLabel";
    public const string scrollVieBg = "bg/scrollVieBg";
    public const string scrollView = "bg/scrollVieBg/scrollView";
    public const string Grid = "bg/scrollVieBg/scrollView/Grid";
    public const string item = "bg/scrollVieBg/scrollView/item";
    public const string attentionLabel = "bg/attentionLabel";

    /// <summary>
    /// Runs parallel to _itemList: the row at a position shows the language at the same position,
    /// and SetView relies on it.
    /// </summary>
    readonly List<LanguageItem> _languageList = [];
    readonly List<SceneObject> _itemList = [];

    UITransform _grid => Trans[Grid];
    SceneObject _item => Trans[item].gameObject;

    /// <summary>Builds the rows once; a second call only moves the tick.</summary>
    public void SetView(int currtLanguage)
    {
        if (_itemList.Count == 0)
        {
            SetLanguageList();
            SetItem();
        }
        // Compares the language's value, not its position. The mediator passes -1 when there is no
        // alliance info, which matches neither language and leaves both rows without a tick.
        for (var k = 0; k < _itemList.Count; k++)
            _itemList[k].Require("Checkmark").Active = _languageList[k].index == currtLanguage;
    }

    public void SetLanguageList()
    {
        _languageList.Clear();
        // Each value must equal its position in the list: the tick goes by index, but SetItem uses
        // the position for the flag and for the value that a tap sends. A new language would have
        // to take value 2 in third place.
        _languageList.Add(new LanguageItem(0, UIUtil.XLAT("English")));
        _languageList.Add(new LanguageItem(1, UIUtil.XLAT("SimplifiedChinese")));
    }

    public void SetItem()
    {
        for (var i = 0; i < _languageList.Count; i++)
        {
            // Each row is a copy of the item template placed in the grid, named item0, item1 and
            // so on.
            var row = _item.CopyInto(_grid, "item" + i.ToString(System.Globalization.CultureInfo.InvariantCulture));
            row.Require("Label").Require<Label>().Text = _languageList[i].languageType;
            row.Require<Image>().SpriteName = UnionDataMgr.Instance.GetFlagNameByLanType(i);
            // Rows are only ever added, so calling this twice would leave more rows than languages
            // and run SetView past the end of _languageList. The check for an empty list in
            // SetView prevents that.
            _itemList.Add(row);
            // The position i travels with the click and arrives as data in SetCheckedLanguage.
            UITransEvent.Get(row).AddClickEx(SetCheckedLanguage, i);
        }
    }

    /// <summary>
    /// Sends the tapped value as text, 1 for simplified Chinese. The tick does not move here, only
    /// in SetView, and the mediator closes the popup in OnCheckedLanguageResp.
    /// </summary>
    public void SetCheckedLanguage(SceneObject row, int data) =>
        UnionProxy.Instance.SendUnionAttrModifyReq(
            Vornal.PB.Proto.UnionAttrType.LANG,
            data.ToString(System.Globalization.CultureInfo.InvariantCulture)
        );

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Trans[titleLabel].text = UIUtil.XLAT("UpdateLanguage", isBold: true);
        Trans[attentionLabel].text = UIUtil.XLAT("ExchangeLanguage");
    }

    protected override void OnPreClose() => Broadcast(PreClose);

    /// <summary>A language that the popup offers: the value sent, and its name.</summary>
    public sealed class LanguageItem(int index, string languageType)
    {
        public int index { get; } = index;
        public string languageType { get; } = languageType;
    }
}
