using System.Globalization;
using Vornal.PB.Proto;
using Vornal.PB.Table;

/// <summary>Lets each reward fly to its place, shine and drop away, and then closes itself.</summary>
public class BagCommomRewardWnd : UIBase
{
    const int maxCount = 100;
    const int testCount = 10;
    const float delayCloseTime = 0.6f;
    const float resTweenOffsetY = 60;
    const float resTweenDis = 180;
    const string Root = "root";

    static readonly Vector2 startResPos = new(-41, 180);

    int playing;

    public void BeginRender(List<ItemsField> list) => HandleProp(Shown(list));

    /// <summary>What flies of a list: the items that the table knows, in the list's order.</summary>
    static List<ItemsField> Shown(List<ItemsField> list)
    {
        var items = TableDataMgr.GetTable<ItemTable>();
        return [.. list.Where(entry => items.GetData(entry.item_id) != null)];
    }

    public void HandleProp(List<ItemsField> list)
    {
        var places = new GridFormationTool(130, 160, 5).Calc(Math.Min(list.Count, maxCount));
        foreach (var (entry, place) in list.Zip(places))
        {
            var icon = StartCopyOf("prop").Require<BagFloatItem>();
            icon.DrawItem(new ItemBase(entry.item_id, ItemType.propItem) { Count = entry.count });
            icon.OnFinal += Onfinal;
            icon.PosStep1 = place;
            icon.Begin();
        }
    }

    /// <summary>A plainer way to show rewards: lines that rise and fade.</summary>
    public void HandleRes(List<ItemsField> list)
    {
        foreach (var (i, entry) in list.Index())
        {
            var line = new UITransform(StartCopyOf("basicRes"));
            line.transform.LocalXY = startResPos + new Vector2(0, resTweenOffsetY * i);
            line.spriteName = ItemIcon.Of(new ItemBase(entry.item_id, ItemType.propItem).Icon);
            line.text = UIUtil.GetBoldBBCodeString(string.Create(CultureInfo.InvariantCulture, $"+{entry.count}"));
            var top = line.transform.LocalXY + new Vector2(0, resTweenDis);
            line.gameObject.GetOrAdd<PositionTween>().PlayTo(top, 1);
            line.gameObject.GetOrAdd<AlphaTween>().PlayTo(0, 0.8f, delay: 1).Finished = Onfinal;
        }
    }

    /// <summary>For trying the popup out: shows some items drawn by lot.</summary>
    public void Test()
    {
        Trans[Root].gameObject.DestroyChildren();
        playing = 0;
        var rows = TableDataMgr.GetTable<ItemTable>().GetAllData().Index().Shuffle().Take(testCount);
        BeginRender([.. rows.Select(row => new ItemsField { item_id = row.Item.ID, count = 10 * row.Index })]);
    }

    // A popup, which toasts keep clear of, though its own backdrop takes the place of a popup's mask.
    protected override void OnCreated()
    {
        mUIType = UIType.Popup;
        base.OnCreated();
    }

    protected override void OnInit() => Trans["UIBlurHQ"].onClick = Pop;

    protected override void OnPreClose() => Broadcast(PreClose);

    SceneObject StartCopyOf(string template)
    {
        playing++;
        return Trans[template].gameObject.CopyInto(Trans[Root]);
    }

    void Onfinal()
    {
        if (--playing == 0)
            TimeDataMgr.Instance.DelayedExecute(delayCloseTime, Pop);
    }

    void Pop()
    {
        if (!IsDestroyed)
            UIMgr.Instance.PopUI(this);
    }
}
