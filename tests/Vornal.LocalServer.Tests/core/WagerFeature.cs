/*
 * Takes a stake of gold for a named wager and pays it back in three rounds, with names that make
 * it fail at chosen points. Place handles the request and schedules a Won event; PayOut handles
 * that event and schedules the next round. What they change lies in Wagers, which is saved with
 * the player, so tests can see whether a failed step left anything behind.
 */
namespace Vornal.LocalServer.Tests;

/// <summary>A feature that uses each service of the core, on a request that the game never sends.</summary>
sealed class WagerFeature : Feature
{
    public const int Stake = 100;
    public const int Seconds = 60;
    public const string Honest = "honest";
    public const string Refused = "refused";
    public const string Crashing = "crashing";
    public const string CrashingLater = "crashing later";
    public const string Cancelled = "cancelled";

    /// <summary>Pays out the stake and a share of it drawn by lot.</summary>
    public const string Lucky = "lucky";

    /// <summary>Leaves odds that cannot be saved as it pays out.</summary>
    public const string Unwritable = "unwritable";

    public static CheckRoleNameReq Place(string kind) => new() { name = kind };

    protected internal override void Register()
    {
        Acknowledge<CheckRoleNameReq, CheckRoleNameResp>(Place);
        On<Won>(PayOut);
    }

    /// <summary>
    /// Kinds are not removed after the last payout, so the added power stays.
    /// </summary>
    protected internal override void AddAttributes(Player player, AttributeSet attributes) =>
        attributes.Add(AttrID.TroopPower, player.Get<Wagers>().Kinds.Count * 1000);

    void Place(Player player, CheckRoleNameReq request)
    {
        Items.Pay(player, Amount.Gold(Stake));
        player.Get<Wagers>().Kinds.Add(request.name);
        Schedule(player, new Won(request.name, Round: 1), Now + Seconds);
        // The failures come after payment, note and timer, so that there is something to undo.
        Require(request.name != Refused, ErrorCode.RequirementNotMet);
        if (request.name == Crashing)
            throw new InvalidOperationException("the handler broke");
        if (request.name == Cancelled)
            Cancel(player, new Won(request.name, Round: 1));
    }

    void PayOut(Player player, Won won)
    {
        Items.Grant(player, Amount.Gold(Stake));
        if (won.Kind == Lucky)
            Items.Grant(player, Amount.Gold(Realm.Random.Next(1, Stake)));
        // The draw is never below 0, so this kind fails in each case; the comparison is there to
        // use up a random number first.
        if (won.Kind == CrashingLater && Realm.Random.Next(Stake) >= 0)
            throw new InvalidOperationException("the event broke");
        if (won.Kind == Unwritable)
            player.Get<Wagers>().Odds = double.NaN;
        player.Get<Wagers>().WonAt.Add(Now);
        // Rounds 1 and 2 set a successor and round 3 does not, so an honest wager returns 300 in
        // all.
        if (won.Round < 3)
            Schedule(player, won with { Round = won.Round + 1 }, Now + Seconds);
    }

    public sealed class Wagers : IPlayerState
    {
        public List<string> Kinds { get; } = [];
        public List<int> WonAt { get; } = [];
        public double Odds { get; set; }
    }

    sealed record Won(string Kind, int Round);
}
