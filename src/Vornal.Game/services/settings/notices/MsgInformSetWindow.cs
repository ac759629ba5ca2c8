/*
 * Gives each entry of NoticeGroup.All to the InformItemA on the node of the same position, which
 * adds the rows.
 */
using System.Globalization;

/// <summary>A switch for each kind of notice that the server can send.</summary>
public class MsgInformSetWindow : SettingWindow
{
    const string Groups = "bgTex/scrollViewBg/scrollView/Table";

    protected override void OnInit() => SetTitleName(NameLabel, UITitle.Reminder);

    protected override void OnFirstFrame()
    {
        // The first node has no number: index 0 gives InformItem, 1 gives InformItem1 and 10 gives
        // InformItem10.
        foreach (var (index, group) in NoticeGroup.All.Index())
            Trans[$"{Groups}/InformItem{(index == 0 ? "" : index.ToString(CultureInfo.InvariantCulture))}"]
                .gameObject.Require<InformItemA>()
                .UpdateView(group);
        Trans[Groups].table.Reposition();
    }
}
