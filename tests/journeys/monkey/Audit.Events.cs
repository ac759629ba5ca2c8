/*
 * Words the lord's daily and recurring progress for the audit, from the server's records and from
 * the game's data centres. Facts calls these methods only after checking that the game has its
 * lists and, where a day or run matters, that the server has begun the same one; the methods
 * themselves check none of that. Both sides must give the same sentences, so a change to a filter
 * or range on one side needs its twin on the other. The server's tasks have no method here: Facts
 * passes them straight to the Task formatter.
 */
using Vornal.PB.Proto;
using Vornal.PB.Table;

namespace Vornal.Journeys;

/// <summary>The tasks, the day's chests, the wishes, the gold activity's chests, the daily gifts and the campaign.</summary>
static partial class Audit
{
    /// <summary>
    /// A stage stored with 0 stars is left out, so it equals a stage that the other side does not
    /// list.
    /// </summary>
    static IEnumerable<string> Campaign(Campaign campaign) =>
        [
            $"campaign attempts {campaign.Attempts}",
            .. campaign
                .Stars.Where(stage => stage.Value > 0)
                .Select(stage => $"stage {stage.Key}: {stage.Value} stars"),
        ];

    static IEnumerable<string> Campaign(PVEStageDataMgr stages) =>
        [
            $"campaign attempts {stages.RemainNum}",
            .. stages
                .starDic.Where(stage => stage.Value > 0)
                .Select(stage => $"stage {stage.Key}: {stage.Value} stars"),
        ];

    static IEnumerable<string> Gifts(Player player)
    {
        var gifts = player.Get<Gifts>();
        yield return SignIn(gifts.SignedIn, gifts.SignedInToday);
        // Null means that the gift is done, which the server knows by the count reaching LastDay.
        yield return Newcomer(gifts.NewcomerDrawn < GiftFeature.LastDay ? gifts.NewcomerDrawn : null);
        // The server counts today among the card's days also once it is drawn.
        yield return Card(gifts.OwnsCard, gifts.CardDays - (gifts.CardDrawnToday ? 1 : 0), gifts.CardDrawnToday);
    }

    static IEnumerable<string> Gifts()
    {
        var gifts = GiftBagDataMgr.Instance;
        yield return SignIn(gifts.signIngift.drawNum, gifts.signIngift.isDraw == 1);
        // The game knows the same by the gift being absent from its list, and then the drawn count
        // is ignored.
        var offered = gifts.giftInfo.ContainsKey((int)GiftBagType.NewPlayerGift);
        yield return Newcomer(offered ? gifts.newGiftBagInfo.drawNum : null);
        var card = gifts.monthCardInfo;
        yield return Card(card.isBuy == 1, card.remainingDays, card.isDraw == 1);
    }

    static string SignIn(int days, bool today) => $"signed in {days} days, today {today}";

    static string Newcomer(int? drawn) => drawn is { } days ? $"newcomer gift drawn {days} days" : "newcomer gift done";

    /// <summary>
    /// Without a card the days and the drawn flag are dropped, so leftover values cannot make a
    /// difference.
    /// </summary>
    static string Card(bool owned, int days, bool today) =>
        owned ? $"month card with {days} days, drawn today {today}" : "no month card";

    static IEnumerable<string> Tasks()
    {
        var tasks = TaskDataCenter.Instance;
        // The main task is held apart from the indexed list, so it is put in front. The entries
        // are taken as non-null, which for the main task rests on the check in Facts.
        return Enumerable
            .Range(0, tasks.GetDataCount())
            .Select(tasks.GetItemDataByIndex)
            .Prepend(tasks.GetMainlineData())
            .Select(data => Task(data!.task!));
    }

    /// <summary>
    /// Unclaimed chests are told too, so a claim missing on one side gives a pair of differing
    /// sentences.
    /// </summary>
    static IEnumerable<string> Chests(DailyTasks today) =>
        Enumerable.Range(1, 8).Select(box => Chest(box, today.ClaimedChests.Contains(box)));

    static IEnumerable<string> Chests() =>
        Enumerable.Range(1, 8).Select(box => Chest(box, DailyTaskDataCenter.Instance.GetBoxState(box)));

    /// <summary>
    /// The server keeps box ids and the game an array: k = 0 is box 1001 here, BoxDrawState[0]
    /// there, and "gold chest 1" in the text.
    /// </summary>
    static IEnumerable<string> GoldChests(GoldActivity run) =>
        Enumerable.Range(0, 3).Select(k => GoldChest(k, run.DrawnBoxes.Contains(1001 + k)));

    /// <summary>
    /// State 3 counts as drawn, any other state as not drawn.
    /// </summary>
    static IEnumerable<string> GoldChests() =>
        Enumerable.Range(0, 3).Select(k => GoldChest(k, ActivityDataMgr.Instance.BoxDrawState[k] == 3));

    static string GoldChest(int k, bool drawn) => $"gold chest {k + 1}, drawn {drawn}";

    static string Chest(int box, bool claimed) => $"chest {box} of the day, claimed {claimed}";

    /// <summary>
    /// A wish with no entry counts as 0, so wishes 1 to 4 are told even when none was made.
    /// </summary>
    static IEnumerable<string> Wishes(WishTree tree) =>
        Enumerable
            .Range(1, 4)
            .Select(wish => Wish(wish, tree.Wishes.GetValueOrDefault(wish), tree.GoldWishes.GetValueOrDefault(wish)))
            .Append($"{tree.FromStones} wishes from stones");

    static IEnumerable<string> Wishes()
    {
        var tree = WishTreeDataMgr.Instance;
        return Enumerable
            .Range(1, 4)
            .Select(wish => Wish(wish, tree.GetItemClickNumData(wish), tree.GetUseGoldNumData(wish)))
            .Append($"{tree.RemainPropNum} wishes from stones");
    }

    static string Wish(int wish, int made, int forGold) => $"wish {wish} made {made} times, {forGold} for gold";

    static string Task(PB.Proto.Task task) => $"task {task.cfg_id} at {task.times} of {task.max_times}, {task.state}";
}
