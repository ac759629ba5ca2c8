/*
 * Runs the cycle of an alliance's mine: PowerInto fills the charge, Activate spends it and
 * schedules MagicMineSpent, Invest records what each member pays in, and Spend pays it back with
 * the return. Charge, times and investments live in the AllianceBuilding record, while the map
 * object carries only the end time under ActiveKey, so a change of activity has to touch both. The
 * request handlers go through Own, which checks the alliance, and Ready, which checks the kind of
 * building. PowerInto, Activate and Invest call Ready themselves but not Own, so their caller must
 * settle whose mine it is.
 */
namespace Vornal.LocalServer;

/// <summary>
/// The alliance's magic mine: charged by members one magic crystal at a time, activated once full, and while active
/// taking the members' resources, which it gives back with its return when its time ends.
/// </summary>
public sealed class MagicMineFeature : Feature
{
    /// <summary>Key of the state pair whose value is the end of the activation.</summary>
    public const int ActiveKey = 4;

    public const int ActiveSeconds = 2 * 60 * 60;

    /// <summary>What the mine gives back over what was invested, in ten-thousandths.</summary>
    public const int ReturnRate = 2000;

    /// <summary>How much one member may invest in one activation, and in how many goes.</summary>
    public const int InvestLimit = 200_000;
    public const int InvestTimes = 5;
    public const int RobLimit = 3;

    Territories All => Realm.Get<Territories>();
    WorldFeature World => Use<WorldFeature>();
    TerritoryFeature Territory => Use<TerritoryFeature>();

    public int FullCharge => Tables.Arg<int>("magic_max");

    /// <summary>
    /// The end itself no longer counts as active, so a MagicMineSpent that falls due exactly then
    /// gets past the check in Spend. A mine with ActiveEnd 0 is inactive.
    /// </summary>
    public bool IsActive(AllianceBuilding mine) => mine.ActiveEnd > Now;

    /// <summary>One charge more; the player pays its crystal.</summary>
    public void PowerInto(Player player, MapObject thing)
    {
        var mine = Ready(thing);
        Require(!IsActive(mine), MineError.NotReady);
        Require(mine.Charge < FullCharge, MineError.FullyCharged);
        // Paid after the checks and before the charge rises, so a payment that throws leaves the
        // charge as it was.
        Items.Pay(player, new Amount(Tables.Arg<int>("power_into_item_cfg_id"), 1));
        mine.Charge++;
        // The charge is in the building's record, so the map object is handed over unchanged.
        World.Update(thing);
    }

    /// <summary>Spends the full charge on two hours of activity, until which it takes investments.</summary>
    public void Activate(MapObject thing)
    {
        var mine = Ready(thing);
        Require(!IsActive(mine), MineError.NotReady);
        // At least, not exactly, full: a charge above the table's maximum still activates the
        // mine, and all of it is spent.
        Require(mine.Charge >= FullCharge, MineError.NotCharged);
        (mine.Charge, mine.ActiveStart, mine.ActiveEnd, mine.Robbed) = (0, Now, Now + ActiveSeconds, 0);
        // The limits on total and times are read from these entries, so clearing them gives each
        // member a fresh allowance for this activation.
        mine.Investments.Clear();
        // Raised for no player, which is why Register takes it with OnWorld.
        Schedule(null, new MagicMineSpent(thing.Id), mine.ActiveEnd);
        World.Update(thing with { States = thing.States.SetItem(ActiveKey, mine.ActiveEnd) });
    }

    /// <summary>Whether the member may invest that much more.</summary>
    public bool CanInvest(Player player, AllianceBuilding mine, Amount amount) =>
        IsActive(mine)
        && mine.Investments.GetValueOrDefault(player.Id) is var investment
        && (investment?.Times ?? 0) < InvestTimes
        && (investment?.Total ?? 0) + amount.Count <= InvestLimit
        && amount.Count >= Tables.Arg<int>("investment_limit");

    /// <summary>Takes the amounts, each at least the least investment, within the member's limits.</summary>
    public void Invest(Player player, MapObject thing, IEnumerable<Amount> amounts)
    {
        // All checks come before the payment, and the payment before any change to the record, so
        // a refused request leaves the investments untouched.
        var mine = Ready(thing);
        Require(IsActive(mine), MineError.NotActive);
        // Zero amounts are dropped, so a request may list a resource without giving any; one that
        // lists only zeros is refused as too little.
        var given = amounts.Where(amount => amount.Count != 0).ToList();
        Require(
            given.Count > 0 && given.All(amount => amount.Count >= Tables.Arg<int>("investment_limit")),
            MineError.TooLittle
        );
        // A range test on item ids: whatever lies from Food to Silver passes.
        Require(
            given.All(amount => amount.ItemId is >= (int)ItemBaseType.Food and <= (int)ItemBaseType.Silver),
            ErrorCode.InvalidRequest
        );
        // A first investment stays out of the mine's entries until the last line, since Survey
        // counts those entries as investors.
        var investment = mine.Investments.GetValueOrDefault(player.Id) ?? new Investment();
        Require(investment.Times < InvestTimes, MineError.NoTimesLeft);
        // The limit covers all resources together: with 100,000 invested, 60,000 food and 50,000
        // wood make 210,000 and are refused, while 60,000 and 40,000 reach the limit exactly and
        // pass.
        Require(investment.Total + given.Sum(amount => amount.Count) <= InvestLimit, MineError.OverLimit);
        Items.Pay(player, given);
        // Adds to what is there, so a resource given again, even twice in one request, grows its
        // one entry.
        foreach (var amount in given)
            investment.Items[amount.ItemId] = investment.Items.GetValueOrDefault(amount.ItemId) + (int)amount.Count;
        // One request is one go, however many resources it holds.
        investment.Times++;
        investment.Time = Now;
        mine.Investments[player.Id] = investment;
    }

    protected internal override void Register()
    {
        Answer<ReadMagicPowerReq, ReadMagicPowerResp>(
            (player, request) =>
                new ReadMagicPowerResp { power = PowerOf(Ready(Own(player, request.id))), return_rate = ReturnRate }
        );
        Answer<PowerIntoReq, PowerIntoResp>(
            (player, request) =>
            {
                var thing = Own(player, request.id);
                PowerInto(player, thing);
                return new PowerIntoResp { power = PowerOf(Ready(thing)) };
            }
        );
        Answer<ActivateFundReq, ActivateFundResp>(
            (player, request) =>
            {
                Activate(Own(player, request.id));
                return new ActivateFundResp { active_time = ActiveSeconds };
            }
        );
        Answer<ReadInvestSurveyReq, ReadInvestSurveyResp>(Survey);
        Answer<MyInvestLimitReq, MyInvestLimitResp>(
            (player, request) =>
            {
                var mine = Ready(Own(player, request.id));
                var investment = mine.Investments.GetValueOrDefault(player.Id);
                return new MyInvestLimitResp
                {
                    id = request.id,
                    res_process = new Proportion { num = investment?.Total ?? 0, max = InvestLimit },
                    times_process = new Proportion { num = investment?.Times ?? 0, max = InvestTimes },
                };
            }
        );
        Acknowledge<InvestReq, InvestResp>(
            (player, request) =>
                Invest(player, Own(player, request.id), request.base_items.Select(item => (Amount)item))
        );
        Answer<InvestorListReq, InvestorListResp>(Investors);
        OnWorld<MagicMineSpent>(spent => Spend(spent.Id));
    }

    /// <summary>
    /// Refused unless the mine is active, so the times below are those of a running activation.
    /// Troops count once they are stationed, not while under way. The expected return is rounded
    /// per investor's total, whereas Spend rounds each resource by itself, so the sums can differ
    /// slightly.
    /// </summary>
    ReadInvestSurveyResp Survey(Player player, ReadInvestSurveyReq request)
    {
        var thing = Own(player, request.id);
        var mine = Ready(thing);
        Require(IsActive(mine), MineError.NotActive);
        var garrison = Realm.Get<Expeditions>().All.Where(march => march.TargetId == thing.Id && march.Stay != null);
        return new ReadInvestSurveyResp
        {
            pos = new Position { x = thing.Tile.X, y = thing.Tile.Y },
            is_active = true,
            investor_num = mine.Investments.Count,
            soldier = new Proportion
            {
                num = (int)garrison.Sum(march => march.Soldiers.Total),
                max = Tables.Row<WorldBuildPB>(thing.ConfigId).MaxSoliderNum,
            },
            rate_return = ReturnRate,
            be_rob_times = new Proportion { num = mine.Robbed, max = RobLimit },
            cur_return_num = mine.Investments.Values.Sum(investment => Returned(investment.Total)),
            magic_time = new Progress
            {
                begin_time = mine.ActiveStart,
                total_time = mine.ActiveEnd - mine.ActiveStart,
                pass_time = Now - mine.ActiveStart,
            },
        };
    }

    /// <summary>
    /// Needs no active mine, unlike Survey; once Spend has run, the list is empty.
    /// </summary>
    InvestorListResp Investors(Player player, InvestorListReq request)
    {
        var mine = Ready(Own(player, request.id));
        var reply = new InvestorListResp();
        foreach (var (id, investment) in mine.Investments)
        {
            var investor = new InvestorInfo
            {
                owner = World.Describe(Realm.Player(id)),
                total_num = investment.Total,
                invest_time = investment.Time,
            };
            foreach (var (item, count) in investment.Items)
            {
                investor.base_items.Add(new ItemsField { item_id = item, count = count });
                // Rounded per resource, just as Spend does it, so the investor is shown the
                // amounts that will be granted.
                investor.result_items.Add(new ItemsField { item_id = item, count = Returned(count) });
            }
            reply.investors.Add(investor);
        }
        return reply;
    }

    /// <summary>The activity ends: each investor gets back what was put in, and the return on it.</summary>
    void Spend(int id)
    {
        // Does nothing if the object or its record is gone, or if the mine is active past this
        // moment, as when the event belongs to an earlier activation.
        if (World.Find(id) is not { } thing || Territory.Find(id) is not { } mine || mine.ActiveEnd > Now)
            return;
        foreach (var (playerId, investment) in mine.Investments)
        {
            // An investor who can no longer be found is passed over, and the others are still
            // paid.
            if (Realm.FindPlayer(playerId) is { } investor)
                Items.Grant(investor, investment.Items.Select(pair => new Amount(pair.Key, Returned(pair.Value))));
        }
        // Emptied once paid, so a second run would grant nothing.
        mine.Investments.Clear();
        (mine.ActiveStart, mine.ActiveEnd) = (0, 0);
        World.Update(thing with { States = thing.States.Remove(ActiveKey) });
    }

    /// <summary>
    /// At a rate of 2000, 5,000 becomes 6,000 and 7 becomes 8, as the fraction is dropped. The sum
    /// is done in long because 200,000 times 12,000 is 2.4 billion, more than an int holds.
    /// </summary>
    public static int Returned(int invested) => (int)(invested * (10_000L + ReturnRate) / 10_000);

    /// <summary>The charge as the client reads it: a finished mine's charge, or a full one while it is active.</summary>
    Proportion PowerOf(AllianceBuilding mine) =>
        new() { num = IsActive(mine) ? FullCharge : mine.Charge, max = FullCharge };

    /// <summary>
    /// Gets the map object only for a member of the alliance that holds it. An id without a
    /// territory record fails the pattern, and the test against 0 keeps a building of no alliance
    /// from matching a player whose AllianceId is also 0.
    /// </summary>
    MapObject Own(Player player, int id)
    {
        var thing = World.Get(id);
        Require(
            Territory.Find(id)?.AllianceId is { } alliance
                && alliance == player.Get<Lord>().AllianceId
                && alliance != 0,
            TerritoryError.NotAllianceBuilding
        );
        return thing;
    }

    /// <summary>A finished magic mine.</summary>
    AllianceBuilding Ready(MapObject thing)
    {
        // The kind is checked first, so another building is refused as no magic mine whether or
        // not it is finished.
        Require(World.RowOf(thing).Child == (int)UnionBuildingKind.MagicMine, MineError.NotMagicMine);
        Require(Territory.IsFinished(thing), MineError.NotReady);
        return Territory.Find(thing.Id)!;
    }
}

/// <summary>
/// Carries the id alone, so Spend looks up the mine as it stands when the event falls due.
/// </summary>
sealed record MagicMineSpent(int Id);
