/// <summary>A line of a troop table, whose button opens the soldier's description.</summary>
public class TroopDetailItemView : Component
{
    public int SoldierID { get; set; }

    public static void ShowDetail(int soldierID) =>
        AppFacade.Instance.SendNotification(
            NotifyPublic.SHOW_SOLDIER_DETAIL,
            TrainDataMgr.Instance.GetSoldierInfo(soldierID)
        );

    public void OnSoldierInfoBtnClick() => ShowDetail(SoldierID);
}
