/*
 * Lists the players whose troops reinforce a castle, with a row cloned from the template for each.
 * The mediator closes a window that is still open before it opens and fills one, then disposes the
 * ReinForceVO, so the rows must get what they need from it during InitAidDetailInfos. A row that
 * folds or unfolds has the table laid out again.
 */
using Vornal.Map;

/// <summary>Whose troops reinforce an ally's castle: a row a player, each unfolding to the lion and soldiers.</summary>
public class SoldierAidDetailWindow : UIPopup
{
    const string List = "PopUpFrame/scrollViewBg/scrollView";
    const string Table = List + "/table";
    const string Template = Table + "/item";
    const string Empty = List + "/emptyLabel";

    public void InitAidDetailInfos(ReinForceVO? vo)
    {
        if (vo?.ReinPlayerForces == null)
        {
            Debuger.LogError("该玩家的部队信息丢失!!!!!");
            return;
        }
        // Only adds rows and clears none, so it counts on starting with a table that holds just
        // the template.
        foreach (var force in vo.ReinPlayerForces)
        {
            var row = Trans[Template].gameObject.CopyInto(Trans[Table]);
            // The row stands where the layout put its template, whose corner is its pivot.
            row.Transform.LocalXY = Trans[Template].transform.LocalXY;
            // A copy without the component stays in the table with the template's content.
            if (row.Get<MarchTroopDetailItem>() is not { } item)
                continue;
            item.UpdateUserName(force.PlayerName);
            item.UpdateSoldierAmount(force.TotalSoldierNum.ToString(System.Globalization.CultureInfo.InvariantCulture));
            // A force whose troops are gone gets an empty soldier list, and its amount reads 0.
            var soldiers = force.ReinTroopsInfo is { } troops ? TroopsInfo.TroopDicToSoldierList(troops.TroopDic) : [];
            item.UpdateSoldiersDetailInfo(force.lionInfo, soldiers, force.PlayerId);
            item.OnSwitchMore += OnSwitchMore;
        }
        Trans[Empty].activeSelf = vo.ReinPlayerForces.Count == 0;
        RestTableAndScrollView();
    }

    public void OnSwitchMore() => ResetTablePos();

    public void RestTableAndScrollView()
    {
        // The rows are put in place first, so that the scroll view resets against the finished
        // layout.
        ResetTablePos();
        Trans[List].scrollView.ResetPosition();
    }

    public void ResetTablePos() => Trans[Table].table.Reposition();

    protected override void OnInit() => SetPopUpTitleText("Button22");

    protected override void OnInitEvent() => Trans["PopUpFrame/Close"].onClick = OnMaskClick;

    protected override void OnPreClose() => Broadcast(PreClose);
}
