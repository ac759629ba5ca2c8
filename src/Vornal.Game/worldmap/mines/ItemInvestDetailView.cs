/*
 * Fills two blocks of labels, one with what the player invested and one with what may come back.
 * Init maps the resource ids to label paths in two dictionaries, and SetInvestView and
 * SetReturnView both hand their dictionary to Show, which writes the counts. Init therefore has to
 * run first, or no id is found.
 */
using System.Globalization;
using Vornal.PB.Proto;

namespace Vornal.Map;

/// <summary>The player's own investment in each resource, and the most that each may return.</summary>
public class ItemInvestDetailView : FindNoder
{
    const string titleLbl = "titleLbl";
    const string investTitleLbl = "containerInvest/titleLbl";
    const string returnTitleLbl = "containerReturn/titleLbl";

    /// <summary>
    /// Paired by index with MagicMineDataMgr.Resources, so the two must keep the same order and
    /// length.
    /// </summary>
    static readonly string[] Containers = ["containerFood", "containerWood", "containerIron", "containerSilver"];

    public Dictionary<int, string> InvestDict { get; } = [];
    public Dictionary<int, string> ReturnDict { get; } = [];

    /// <summary>Stands directly below the first row.</summary>
    public void Init()
    {
        Trans[titleLbl].text = UIUtil.XLAT("InvestDetail");
        Trans[investTitleLbl].text = UIUtil.XLAT("InvestCost");
        Trans[returnTitleLbl].text = UIUtil.XLAT("MaxRepay");
        // The player's own row takes index 0, so index 1 puts the detail right under it.
        Node.SiblingIndex = 1;
        for (var i = 0; i < Containers.Length; i++)
        {
            InvestDict[MagicMineDataMgr.Resources[i]] = "containerInvest/" + Containers[i] + "/lbl";
            ReturnDict[MagicMineDataMgr.Resources[i]] = "containerReturn/" + Containers[i] + "/lbl";
        }
    }

    public void SetInvestView(List<ItemsField> list) =>
        Show(list, InvestDict, "ItemInvestDetailView SetInvestView() No Find {0}");

    public void SetReturnView(List<ItemsField> list) =>
        Show(list, ReturnDict, "ItemInvestDetailView SetReturnView() No Find {0}");

    protected override void OnInit() { }

    void Show(List<ItemsField> list, Dictionary<int, string> labels, string unknown)
    {
        // A resource that the list does not name keeps the text it had.
        foreach (var item in list)
        {
            if (!labels.TryGetValue(item.item_id, out var path))
            {
                Debuger.LogError(unknown, item.item_id);
                return;
            }
            Trans[path].text = item.count.ToString(CultureInfo.InvariantCulture);
        }
    }
}
