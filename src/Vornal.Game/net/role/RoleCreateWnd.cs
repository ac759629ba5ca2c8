/*
 * Builds a carousel with one item for each portrait row and broadcasts the typed name and the
 * chosen portrait's ID on confirm. The first frame sets the labels, draws a name and then creates
 * the items; after that, each frame rescales the items by their distance from the middle. Arrows
 * and taps only ask the grid to centre an item, and OnDragFinished then updates the choice, the
 * highlight, the picture and possibly the name. items and Portraits share one order, so chosen
 * indexes both.
 */
using Vornal.PB.Table;

/// <summary>The player picks a portrait from a wrapping carousel and names the lord.</summary>
public class RoleCreateWnd : UIFullScreen
{
    /// <summary>
    /// Carries two arguments in this order: the name as text, then the portrait ID.
    /// </summary>
    public const string msg_confirm = "msg_confirm";

    const string scroll_view = "containerName/containerSV/scrollview";
    const string grid = scroll_view + "/grid";
    const string item_path = scroll_view + "/item";
    const string left_btn = "containerName/leftBtn";
    const string right_btn = "containerName/rightBtn";
    const string input = "containerName/input";
    const string random_btn = "containerName/randomBtn";
    const string confirm_btn = "containerName/confirmBtn";
    const string confirm_lbl = "containerName/confirmBtn/lbl";
    const string tip_lbl = "containerName/tipLbl";
    const string title_lbl = "titleLbl";
    const string lord_tex = "lordTex";
    const string Highlight = "hightLight";

    const float cMinScale = 0.2f;
    const float cMaxScale = 0.6f;
    /// <summary>
    /// Scale lost per unit of distance from the middle: at 250 units 0.6 - 0.4 = 0.2, which is
    /// cMinScale.
    /// </summary>
    const float ShrinkPerUnit = 0.0016f;

    /// <summary>One for each portrait, in table order. The endless list moves them but never changes what they show.</summary>
    readonly List<SceneObject> items = [];
    /// <summary>
    /// Index into both items and Portraits. Only OnDragFinished sets it; until then it is 0, the
    /// first portrait.
    /// </summary>
    int chosen;

    /// <summary>The name that the game last drew, and the sex that it fits.</summary>
    (string Name, Sex Sex) drawn;

    static List<PlayerImagePB> Portraits => TableDataMgr.GetTable<PlayerImageTable>().GetAllData();

    protected override void OnInit()
    {
        Trans[left_btn].onClick = () => Step(-1);
        Trans[right_btn].onClick = () => Step(1);
        Trans[random_btn].onClick = RandomName;
        Trans[confirm_btn].onClick = Confirm;
        Trans[input].inputOnSubmit = Confirm;
        Trans[grid].centerOnChild.Centered = OnDragFinished;
    }

    protected override void OnFirstFrame()
    {
        Trans[confirm_lbl].text = UIUtil.XLAT("Confirm", isBold: true, isUpper: true);
        SetTitleName(title_lbl, "CreateRole");
        Trans[tip_lbl].text = UIUtil.XLAT("LordName_Desc01");
        Trans[input].label.Color = ConstColor.LightYellow;
        // Runs while chosen is still 0, so the name fits the first portrait, which CreateItems
        // then centres.
        RandomName();
        CreateItems();
    }

    protected override void OnFrame()
    {
        var view = Trans[scroll_view].scrollView;
        foreach (var item in items)
        {
            // Measured in the scroll view's own space, so the result changes as the grid scrolls.
            // Beyond about 369 units the floor of 0.01 below keeps the scale from reaching zero or
            // turning negative.
            var distance = Math.Abs(item.MatrixTo(view.Node).Translation.X - view.Rect.Center.X);
            item.Transform.LocalScale = new Vector2(Math.Max(cMaxScale - ShrinkPerUnit * distance, 0.01f));
        }
    }

    protected override void OnPreClose() => Broadcast(PreClose);

    /// <summary>
    /// Sends ID 0 when the table has no row for the choice.
    /// </summary>
    void Confirm() => Broadcast(msg_confirm, Trans[input].input.Value, Portraits.ElementAtOrDefault(chosen)?.ID ?? 0);

    /// <summary>
    /// Falls back to Man when the table is empty, so that a name can still be drawn.
    /// </summary>
    Sex ChosenSex => (Sex)(Portraits.ElementAtOrDefault(chosen)?.Sex ?? (int)Sex.Man);

    void RandomName()
    {
        drawn = (RoleCreateMgr.Instance.RandomName(ChosenSex), ChosenSex);
        Trans[input].input.Value = drawn.Name;
    }

    void CreateItems()
    {
        // With no portraits, items stays empty: items[0] below would throw, and Step does nothing.
        if (Portraits.Count == 0)
        {
            Debuger.LogError("RoleCreateWnd CreateItems() Get All Data Error");
            return;
        }
        items.AddRange(Portraits.Select(CreateItem));
        Trans[grid].gameObject.Require<EndlessList>().Restart();
        Trans[grid].centerOnChild.CenterOn(items[0]);
    }

    SceneObject CreateItem(PlayerImagePB portrait)
    {
        var item = Trans[item_path].gameObject.CopyInto(Trans[grid]);
        item.Require<Image>().SpriteName = portrait.Icon;
        item.Transform.LocalScale = new Vector2(cMinScale);
        // A tap on a portrait beside the middle one brings it to the middle, as the arrows and a drag do.
        UITransEvent.Get(item).onClick = () => Trans[grid].centerOnChild.CenterOn(item);
        return item;
    }

    void Step(int direction)
    {
        // Adding the count keeps the index from going negative, as % keeps the sign in C#: with 5
        // items, a step of -1 from 0 gives (0 - 1 + 5) % 5 = 4.
        if (items.Count > 0)
            Trans[grid].centerOnChild.CenterOn(items[(chosen + direction + items.Count) % items.Count]);
    }

    void OnDragFinished(SceneObject centred)
    {
        // Comes first, since ChosenSex and RandomName below read it.
        chosen = items.IndexOf(centred);
        items.ForEach(item => item.Require(Highlight).Active = item == centred);
        // A drawn name follows the portrait to the other sex; one that the player typed stays.
        if (drawn.Sex != ChosenSex && Trans[input].input.Value == drawn.Name)
            RandomName();
        var path = "Textures/PlayerAllImage/" + Portraits[chosen].Resouce;
        // A picture that doesn't load leaves the previous one showing.
        if (ResourceMgr.Instance.Load<Sprite>(path) is { } picture)
            Trans[lord_tex].texture.Sprite = picture;
        else
            Debuger.LogError("RoleCreateWnd OnDragFinished() No Find Texture {0}", path);
    }
}
