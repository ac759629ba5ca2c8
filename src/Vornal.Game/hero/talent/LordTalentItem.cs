using System.Globalization;
using Vornal.PB.Proto;
using Vornal.PB.Table;

/// <summary>A talent in its tree, with lines to its children; in the detail, a father without its level.</summary>
public class LordTalentItem : UIBase
{
    /// <summary>The outline that marks a talent at its maximum level.</summary>
    public const float MaxLevelOutline = 3;

    const string iconSpr = "IconSpr";
    const string nameLabel = "IconSpr/NameLabel";
    const string levelLabel = "LevelLabel";

    public int talentID { get; private set; }
    public TalentTechTypePB? talentData { get; private set; }

    public UITransform Level => Trans[levelLabel];

    /// <summary>A node in a tree is named after its talent.</summary>
    public static string NodeName(int id) => "talent_" + id.ToString(CultureInfo.InvariantCulture);

    /// <summary>Places the node by its row and draws its lines, its level in the shown group and its lock.</summary>
    public void InitItem(TalentTechTypePB row)
    {
        ShowRow(row);
        Node.Name = NodeName(row.ID);
        Trans.Root.boxcollider.Enabled = true;
        Level.activeSelf = true;
        Transform.LocalPosition = new Vector3(PosOf(row) ?? Vector2.Zero, 0);
        var table = TableDataMgr.GetTable<TalentTechTypeTable>();
        foreach (var child in (row.ChildNode ?? "").Split('|', StringSplitOptions.RemoveEmptyEntries))
        {
            if (table.GetData(int.Parse(child, CultureInfo.InvariantCulture)) is not { } childRow)
                return;
            UIUtil
                .Spawn<SlotLine>(SlotLine.PrefabPath, Node.Parent!)
                ?.DrawLine(PosOf(row) ?? Vector2.Zero, PosOf(childRow) ?? Vector2.Zero, gray: true);
        }
        var store = LordTalentDataCenter.Instance;
        var entry = store.curGroupID is >= 1 and <= 3 ? store.GetTalentDicDataByID(store.curGroupID, row.ID) : null;
        // A pooled node keeps the look of its last talent unless every fill sets it.
        var label = Level.label;
        (label.Color, label.Outline, label.OutlineWidth) = (Color.White, true, 2);
        label.OutlineColor = Color.Black;
        if (entry != null)
        {
            Level.text =
                entry.level.ToString(LanguageTag.CurrCultureInfo)
                + "/"
                + row.MaxLv.ToString(LanguageTag.CurrCultureInfo);
            Trans[iconSpr].color = Color.White;
            if (entry.level == row.MaxLv)
                (label.Color, label.OutlineWidth) = (ConstColor.LightYellow, MaxLevelOutline);
        }
        else
        {
            Level.text = "0/" + row.MaxLv.ToString(LanguageTag.CurrCultureInfo);
            Trans[iconSpr].color = Color.Black;
        }
    }

    /// <summary>A father shown in the detail: dark, without a level, and deaf to taps.</summary>
    public void InitFatherItem(TalentTechTypePB row)
    {
        ShowRow(row);
        Trans.Root.boxcollider.Enabled = false;
        Trans[iconSpr].color = Color.Black;
        Level.activeSelf = false;
    }

    /// <summary>The node's place in its tree: "x,y"; null when either is missing.</summary>
    public static Vector2? PosOf(TalentTechTypePB row)
    {
        var parts = (row.Pos ?? "").Split(',');
        if (
            parts.Length < 2
            || !float.TryParse(parts[0], CultureInfo.InvariantCulture, out var x)
            || !float.TryParse(parts[1], CultureInfo.InvariantCulture, out var y)
        )
            return null;
        return new Vector2(x, y);
    }

    protected override void OnInit() => Trans.Root.boxcollider.Enabled = true;

    protected override void OnInitEvent() =>
        Trans.Root.onClick = () =>
            AppFacade.Instance.SendNotification(NotifyPublic.SHOW_LORD_TALENT_DETAIL_WINDOW, talentID);

    void ShowRow(TalentTechTypePB row)
    {
        talentData = row;
        talentID = row.ID;
        Trans[iconSpr].spriteName = row.Icon;
        Trans[nameLabel].text = UIUtil.XLAT(row.NameKey);
    }
}
