namespace Vornal.LocalServer;

public sealed partial class HospitalFeature
{
    /// <summary>
    /// How often a lord whom the server plays sees to its wounded, while someone plays: now and then, as a player who
    /// looks in a few times a day, so that a day away takes a few hundred heals more and not a thousand.
    /// </summary>
    public const int ComputerHealEvery = 3 * 3600;

    /// <summary>A lord who cannot pay for all its waiting wounded heals this share of them, or of that share, and so on.</summary>
    const double ComputerCut = 0.5;

    /// <summary>The fewest that a lord whom the server plays takes into its hospital.</summary>
    const int ComputerFewest = 10;

    ComputerWards Wards => Realm.Get<ComputerWards>();

    protected internal override void OnEntered(Player player) =>
        PlanBeat(Wards, new ComputersHealDue(), ComputerHealEvery);

    /// <summary>Every lord whom the server plays and whose hospital stands idle heals what it can.</summary>
    void ComputersHeal()
    {
        TakeBeat(Wards, new ComputersHealDue(), ComputerHealEvery);
        var city = Use<CityFeature>();
        foreach (var lord in Realm.Players.Where(lord => lord.Get<Rival>().IsPlayedByServer))
            if (lord.Get<Army>().Wounded.Count > 0 && city.Find(lord, BuildType.Hospital) is { Job: null } hospital)
                HealWhatItCan(lord, hospital);
    }

    /// <summary>
    /// As a player heals, in the hospital's job at its price and time: all the waiting wounded that the beds hold, or,
    /// when the lord's stores fall short, a smaller share of each kind that they pay for.
    /// </summary>
    void HealWhatItCan(Player lord, Building hospital)
    {
        var waiting = Waiting(lord);
        var share = Math.Min(1, (double)Beds(lord) / Math.Max(1, waiting.Total));
        for (; share * waiting.Total >= ComputerFewest; share *= ComputerCut)
        {
            var patients = new Troops(
                waiting
                    .Select(kind => KeyValuePair.Create(kind.Key, (int)(kind.Value * share)))
                    .Where(kind => kind.Value > 0)
            );
            var records = patients.ToRecords(SoldierInfo.Soldier_State.HOSPITAL).ToList();
            var (cost, seconds) = PriceOf(records, Attributes.Of(lord));
            if (Objection(lord, hospital, patients) == null && Items.CanPay(lord, cost))
            {
                Treat(lord, hospital, patients, cost, seconds);
                return;
            }
        }
    }
}

sealed record ComputersHealDue;
