/// <summary>Keeps its label at the gold that the player has. A tap leads to the recharge window.</summary>
public class GoldCounter : FindNoder
{
    protected override void OnInit() =>
        Trans.Root.onClick = () => AppFacade.Instance.SendNotification(NotifyPublic.SHOW_RECHARGE_GIFT_WIN);

    protected override void OnEnabled()
    {
        ServerDataMgr.Instance.OnItemChanged += OnItemChangedEvent;
        ShowGold();
    }

    protected override void OnDisabled() => ServerDataMgr.Instance.OnItemChanged -= OnItemChangedEvent;

    void OnItemChangedEvent(int id, int count, int variable)
    {
        if (id == (int)ItemBaseType.Gold)
            ShowGold();
    }

    void ShowGold() =>
        Trans.Root.text = DataUtil.NumberFormat(ServerDataMgr.Instance.GetItemInfoBaseNum(ItemBaseType.Gold));
}
