/// <summary>A soldier in the troop details; a tap opens its description.</summary>
public class TDSoldierItem : SoldierItem
{
    public int SoldierID { get; set; }

    protected override void OnInitEvent() =>
        UITransEvent.Get(Node).onClick = () => TroopDetailItemView.ShowDetail(SoldierID);
}
