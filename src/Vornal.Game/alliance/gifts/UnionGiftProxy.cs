/*
 * Sends the gift requests and turns the server's answers into store changes and notifications.
 * List answers and the push write UnionGiftDataCenter first and notify afterwards, because the
 * listeners read the store and get no data with the notification. Answers about a gift's takers
 * and about the record bypass the store and travel inside their notification. Answers to a claim
 * or an opening only show the reward; a fresh list has to be asked for separately, as the gift row
 * and the mediator do.
 */
using Vornal.PB.Proto;

/// <summary>The server traffic of alliance gifts and personal gifts.</summary>
public class UnionGiftProxy : BaseProxy<UnionGiftProxy>
{
    static UnionGiftDataCenter Gifts => UnionGiftDataCenter.Instance;

    /// <summary>Personal gifts are opened one at a time: a second tap before the answer would find the gift gone.</summary>
    readonly AwaitedReply opening = new();

    public override void OnRegister()
    {
        base.OnRegister();
        AddMapping<UnionGiftListReq, UnionGiftListResp>(HandleQueryUnionGiftListResp);
        AddMapping<ReceiveUnionGiftReq, ReceiveUnionGiftResp>(HandleQueryReceiveUnionGiftResp);
        AddMapping<CheckUnionGiftReq, CheckUnionGiftResp>(HandleQueryCheckUnionGiftResp);
        AddMapping<ReceivedRecordReq, ReceivedRecordResp>(HandleQueryReceivedRecordResp);
        AddMapping<PersonalGiftListReq, PersonalGiftListResp>(HandleQueryPersonalGiftListResp);
        // The one mapping with a second callback: both it and the handler take the awaited reply,
        // so either path ends the wait that SendOnce began.
        AddMapping<ReceivePersonalGiftReq, ReceivePersonalGiftResp>(
            HandleQueryReceivePersonalGiftResp,
            () => opening.Take()
        );
        AddPushListen<UnionGiftPush>(HandleUnionGiftPush);
    }

    public void SendQueryUnionGiftListReq() => SendRequest(new UnionGiftListReq());

    public void SendQueryPersonalGiftListReq() => SendRequest(new PersonalGiftListReq { player_id = 0 });

    public void SendQueryReceiveUnionGiftReq(int uniqueID) =>
        SendRequest(new ReceiveUnionGiftReq { unique_id = uniqueID });

    public void SendQueryCheckUnionGiftReq(int uniqueID) => SendRequest(new CheckUnionGiftReq { unique_id = uniqueID });

    public void SendQueryReceivedRecordReq() => SendRequest(new ReceivedRecordReq { id = 0 });

    /// <summary>
    /// The anonymity choice is read from the store at the moment of sending, so it must be stored
    /// under this gift's id before the call.
    /// </summary>
    public void SendQueryReceivePersonalGiftReq(int id) =>
        SendOnce(opening, new ReceivePersonalGiftReq { gift_id = id, anonymity_state = Gifts.GetAnonymityState(id) });

    void HandleQueryUnionGiftListResp(UnionGiftListResp resp)
    {
        // The window walks the store by index as soon as it hears UPDATE_UNION_GIFT_DATA, so the
        // new list must be in place before that goes out.
        Gifts.ResetData(resp.union_gift_items);
        Gifts.SetUnionGiftNum(resp.union_gift_items);
        SendNotification(NotifyPublic.UPDATE_UNION_GIFT_DATA);
        SendNotification(NotifyPublic.UPDATE_UNION_GIFT_NUM);
    }

    void HandleQueryPersonalGiftListResp(PersonalGiftListResp resp)
    {
        Gifts.ResetPersonalGift(resp.gift_id);
        // The count is taken from the list itself, so three ids set it to 3, whatever an earlier
        // push had set.
        Gifts.SetPersonalGiftNum(resp.gift_id.Count);
        SendNotification(NotifyPublic.UPDATE_PERSONAL_GIFT_DATA);
        SendNotification(NotifyPublic.UPDATE_UNION_GIFT_NUM);
    }

    void HandleQueryReceiveUnionGiftResp(ReceiveUnionGiftResp resp) =>
        ShowReward(resp.item, "HandleQueryReceiveUnionGiftResp");

    void HandleQueryReceivePersonalGiftResp(ReceivePersonalGiftResp resp)
    {
        // Taken before the reward is looked at, so that an answer without items ends the wait too.
        opening.Take();
        ShowReward(resp.item, "HandleQueryReceivePersonalGiftResp");
    }

    void HandleQueryCheckUnionGiftResp(CheckUnionGiftResp resp) =>
        SendNotification(
            NotifyPublic.UPDATE_UNION_GIFT_DETAIL_WIN,
            new CheckGiftVO
            {
                player_name = resp.player_name,
                gift_id = resp.gift_id,
                received_player_num = resp.received_player_num,
                receivedPlayerItem = resp.item,
                anonymity_state = resp.anonymity_state,
                icon_id = resp.icon_id,
            }
        );

    void HandleQueryReceivedRecordResp(ReceivedRecordResp resp) =>
        SendNotification(NotifyPublic.UPDATE_REWARD_RECORD_DATA, new RewardRecordVO { recordItemList = resp.item });

    void HandleUnionGiftPush(UnionGiftPush push)
    {
        // A push brings only the number; the ids of the personal gifts stay as they were until the
        // next list answer.
        Gifts.SetPersonalGiftNum(push.gift_num);
        SendNotification(NotifyPublic.UPDATE_UNION_GIFT_NUM);
    }

    /// <summary>An empty list is a list that did not come, as the codec reads it: it shows nothing.</summary>
    void ShowReward(List<ItemsField>? items, string handler)
    {
        // The pattern fails for null as well as for an empty list, so neither opens the reward
        // window nor plays the sound.
        if (items is not { Count: > 0 })
        {
            Debuger.LogError($"UnionGiftProxy {handler}() resp is null!");
            return;
        }
        SendNotification(BagNotifyPublic.ShowBagRewardItemWindow, items);
        AudioManager.Instance.PlaySound(GameSoundEnum.CITY_DAILY_ACTIVITY_REWARD);
    }
}
