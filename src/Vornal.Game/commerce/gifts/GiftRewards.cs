using Vornal.PB.Proto;
using Vornal.PB.Table;

/// <summary>The common reward popup for what a gift's row holds: the draws' answers carry no items.</summary>
public static class GiftRewards
{
    public static void Show(KvList? rewards, string whenMissing)
    {
        if (rewards == null)
        {
            Debuger.Log(whenMissing);
            return;
        }
        var items = rewards.Kv.ConvertAll(item => new ItemsField { item_id = item.Key, count = item.Value });
        AppFacade.Instance.SendNotification(BagNotifyPublic.ShowBagRewardItemWindow, items);
    }
}
