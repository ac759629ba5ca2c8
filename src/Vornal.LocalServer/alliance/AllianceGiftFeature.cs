using Vornal.World;

namespace Vornal.LocalServer;

/// <summary>
/// Gifts among the members of an alliance. What a member does earns a personal gift, of the row of the gift table
/// whose condition it meets: slaying a monster, winning at a castle, a purchase in the shop, a new level. The member
/// opens it for the alliance, openly or anonymously, and takes the first share; the other members claim a share each
/// until the shares are gone or the gift ends. The computer members earn, open and claim gifts now and then.
/// </summary>
public sealed class AllianceGiftFeature : Feature
{
    public const int BeatSeconds = 10 * 60;
    public const int MostRecords = 100;
    public const int GoldId = (int)ItemBaseType.Gold;

    /// <summary>The conditions of the gift table, each the deed that earns its gift.</summary>
    public const string Hunt = "Hunt";
    public const string Victory = "Victory";
    public const string Purchase = "Purchase";
    public const string Level = "Level";

    /// <summary>
    /// The least gold that one of a purchase must cost to earn a gift: more than the opener's share can bring back, so
    /// that buying does not pay for itself.
    /// </summary>
    public const int GiftingPrice = 100;

    /// <summary>The portrait that an anonymous gift shows, which is nobody's in particular.</summary>
    const int AnonymousIcon = 1;

    sealed record GiftBeatDue;

    AllianceGifts All => Realm.Get<AllianceGifts>();
    AllianceFeature Alliances => Use<AllianceFeature>();

    protected internal override void Register()
    {
        Answer<PersonalGiftListReq, PersonalGiftListResp>(ListPersonal);
        Answer<UnionGiftListReq, UnionGiftListResp>((player, _) => ListOf(player));
        Answer<ReceivePersonalGiftReq, ReceivePersonalGiftResp>(OpenPersonal);
        Answer<ReceiveUnionGiftReq, ReceiveUnionGiftResp>(ClaimShare);
        Answer<CheckUnionGiftReq, CheckUnionGiftResp>(Check);
        Answer<ReceivedRecordReq, ReceivedRecordResp>(Records);
        On<FightEnded>(Fought);
        On<ItemBought>(Bought);
        On<LordLevelled>((player, _) => Earn(player, Level));
        On<AllianceLeft>((player, _) => player.Push(new UnionGiftListResp()));
        OnWorld<GiftBeatDue>(_ => Beat());
    }

    protected internal override void OnEntered(Player player) => PlanBeat(All, new GiftBeatDue(), BeatSeconds);

    /// <summary>Gives the player a gift of the row whose condition is met, and says how many wait; none without an alliance.</summary>
    public void Earn(Player player, string condition)
    {
        if (Alliances.AllianceOf(player) == null || RowFor(condition) is not { } row)
            return;
        var held = player.Get<GiftsHeld>();
        held.Personal.Add(row.ID);
        player.Push(new UnionGiftPush { gift_num = held.Personal.Count });
    }

    /// <summary>Opens a gift of the row for the alliance, in the sender's name or none; the sender takes the first share.</summary>
    public (AllianceGift Gift, Reward Share) Open(Player sender, Alliance alliance, UnionGiftPB row, bool isAnonymous)
    {
        var gift = new AllianceGift
        {
            Id = ++All.LastId,
            AllianceId = alliance.Id,
            GiftId = row.ID,
            SenderId = sender.Id,
            IsAnonymous = isAnonymous,
            OpenTime = Now,
            EndTime = Now + row.Time,
        };
        All.ById[gift.Id] = gift;
        return (gift, Share(sender, gift));
    }

    PersonalGiftListResp ListPersonal(Player player, PersonalGiftListReq request)
    {
        var reply = new PersonalGiftListResp();
        reply.gift_id.AddRange(player.Get<GiftsHeld>().Personal);
        return reply;
    }

    ReceivePersonalGiftResp OpenPersonal(Player player, ReceivePersonalGiftReq request)
    {
        var alliance = Alliances.Own(player);
        var held = player.Get<GiftsHeld>();
        Require(held.Personal.Remove(request.gift_id), AllianceGiftError.NotHeld);
        var (_, share) = Open(player, alliance, Tables.Row<UnionGiftPB>(request.gift_id), request.anonymity_state);
        var reply = new ReceivePersonalGiftResp();
        reply.item.AddRange(share.items);
        TellMembers(alliance, player);
        return reply;
    }

    /// <summary>A share of a gift of the player's alliance that has not ended, for a member who has none yet.</summary>
    public Reward Claim(Player player, int giftId)
    {
        var gift = Current(player, giftId);
        Require(gift.Shares.TrueForAll(share => share.PlayerId != player.Id), AllianceGiftError.AlreadyClaimed);
        Require(gift.Shares.Count < Tables.Row<UnionGiftPB>(gift.GiftId).Num, AllianceGiftError.NoShareLeft);
        return Share(player, gift);
    }

    ReceiveUnionGiftResp ClaimShare(Player player, ReceiveUnionGiftReq request)
    {
        var reply = new ReceiveUnionGiftResp();
        reply.item.AddRange(Claim(player, request.unique_id).items);
        return reply;
    }

    /// <summary>The sender's name and portrait stay unsaid for a gift sent anonymously.</summary>
    CheckUnionGiftResp Check(Player player, CheckUnionGiftReq request)
    {
        var gift = Current(player, request.unique_id);
        var sender = Realm.Player(gift.SenderId).Get<Lord>();
        var reply = new CheckUnionGiftResp
        {
            player_name = gift.IsAnonymous ? "" : sender.Name,
            gift_id = gift.GiftId,
            received_player_num = gift.Shares.Count,
            anonymity_state = gift.IsAnonymous,
            icon_id = gift.IsAnonymous ? AnonymousIcon : sender.Icon,
        };
        reply.item.AddRange(
            gift.Shares.Select(
                (share, place) =>
                    new ReceivedPlayerItem
                    {
                        received_player_name = place == 0 && gift.IsAnonymous ? "" : NameOf(share.PlayerId),
                        gold_num = share.Gold,
                    }
            )
        );
        return reply;
    }

    ReceivedRecordResp Records(Player player, ReceivedRecordReq request)
    {
        var reply = new ReceivedRecordResp();
        reply.item.AddRange(
            player
                .Get<GiftsHeld>()
                .Records.Select(record => new ReceiveRecordItem
                {
                    player_name = record.SenderName,
                    gift_id = record.GiftId,
                    gold_num = record.Gold,
                })
        );
        return reply;
    }

    void Bought(Player player, ItemBought bought)
    {
        var offerId = Tables.Row<ItemPB>(bought.ItemId).ShopID;
        if (offerId != 0 && Tables.Row<ShopPB>(offerId).NeedItem is { ItemID: GoldId, Count: >= GiftingPrice })
            Earn(player, Purchase);
    }

    void Fought(Player player, FightEnded fight)
    {
        if (!fight.Battle.IsWon)
            return;
        var kind = Use<WorldFeature>().KindOf(fight.Target);
        if (kind == MapKind.Monster)
            Earn(player, Hunt);
        else if (kind == MapKind.Castle && fight.Target.OwnerId != 0)
            Earn(player, Victory);
    }

    /// <summary>
    /// In each alliance that someone plays in, a computer member earns a gift and opens it, every third one
    /// anonymously, and the computer members claim a share of the gifts that they have not.
    /// </summary>
    void Beat()
    {
        var beat = TakeBeat(All, new GiftBeatDue(), BeatSeconds);
        Prune();
        var rows = Tables.All<UnionGiftPB>().ToList();
        if (rows.Count == 0)
            return;
        foreach (var alliance in Alliances.WithPlayers().ToList())
        {
            var computers = alliance
                .Members.Select(member => Realm.Player(member.PlayerId))
                .Where(lord => lord.Get<Rival>().IsPlayedByServer)
                .ToList();
            if (computers.Count == 0)
                continue;
            var sender = computers[beat % computers.Count];
            Open(sender, alliance, rows[beat % rows.Count], beat % 3 == 0);
            foreach (var open in OpenIn(alliance).ToList())
            foreach (var lord in computers.Where(lord => CanClaim(lord, open)).Take(2))
                Share(lord, open);
            TellMembers(alliance, null);
        }
    }

    /// <summary>
    /// A share of what is left: the last takes it all, any other a random part of up to twice the even share, so
    /// that some are lucky; each gets at least one gold.
    /// </summary>
    Reward Share(Player player, AllianceGift gift)
    {
        var row = Tables.Row<UnionGiftPB>(gift.GiftId);
        var left = row.Gold - gift.Shares.Sum(share => share.Gold);
        var sharesLeft = row.Num - gift.Shares.Count;
        var gold = sharesLeft <= 1 ? left : Realm.Random.Next(1, Math.Max(2, 2 * left / sharesLeft));
        gold = Math.Clamp(gold, Math.Min(1, left), Math.Max(0, left - (sharesLeft - 1)));
        gift.Shares.Add(new GiftShare { PlayerId = player.Id, Gold = gold });
        var records = player.Get<GiftsHeld>().Records;
        records.Add(
            new GiftRecord
            {
                SenderName = gift.IsAnonymous ? "" : NameOf(gift.SenderId),
                GiftId = gift.GiftId,
                Gold = gold,
            }
        );
        if (records.Count > MostRecords)
            records.RemoveRange(0, records.Count - MostRecords);
        return Items.Grant(player, Amount.Gold(gold));
    }

    bool CanClaim(Player player, AllianceGift gift) =>
        gift.Shares.TrueForAll(share => share.PlayerId != player.Id)
        && gift.Shares.Count < Tables.Row<UnionGiftPB>(gift.GiftId).Num;

    /// <summary>Every member in the game hears the list anew, but the one whose reply follows.</summary>
    void TellMembers(Alliance alliance, Player? asking)
    {
        foreach (var other in Realm.PlayersInGame)
            if (other != asking && other.Get<Lord>().AllianceId == alliance.Id)
                other.Push(ListOf(other));
    }

    /// <summary>The gifts of the player's alliance that have not ended, oldest first; none without an alliance.</summary>
    UnionGiftListResp ListOf(Player player)
    {
        var reply = new UnionGiftListResp();
        if (Alliances.AllianceOf(player) is not { } alliance)
            return reply;
        reply.union_gift_items.AddRange(
            OpenIn(alliance)
                .Select(gift => new UnionGiftItem
                {
                    gift_id = gift.GiftId,
                    player_id = gift.IsAnonymous ? 0 : gift.SenderId,
                    player_name = gift.IsAnonymous ? "" : NameOf(gift.SenderId),
                    open_time = gift.OpenTime,
                    end_time = gift.EndTime,
                    received_player_num = gift.Shares.Count,
                    received_state = gift.Shares.Exists(share => share.PlayerId == player.Id),
                    unique_id = gift.Id,
                })
        );
        return reply;
    }

    IEnumerable<AllianceGift> OpenIn(Alliance alliance) =>
        All.ById.Values.Where(gift => gift.AllianceId == alliance.Id && gift.EndTime > Now);

    /// <summary>A gift of the player's alliance that has not ended.</summary>
    AllianceGift Current(Player player, int giftId)
    {
        var gift = All.ById.GetValueOrDefault(giftId);
        Require(
            gift != null && gift.EndTime > Now && gift.AllianceId == player.Get<Lord>().AllianceId,
            AllianceGiftError.GiftOver
        );
        return gift!;
    }

    void Prune()
    {
        foreach (var ended in All.ById.Values.Where(gift => gift.EndTime <= Now).ToList())
            All.ById.Remove(ended.Id);
    }

    UnionGiftPB? RowFor(string condition) =>
        Tables.All<UnionGiftPB>().FirstOrDefault(row => row.Condition == condition);

    string NameOf(int playerId) => Realm.Player(playerId).Get<Lord>().Name;
}
