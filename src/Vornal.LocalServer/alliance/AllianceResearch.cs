namespace Vornal.LocalServer;

/// <summary>How far each alliance has brought its technologies, by alliance id.</summary>
public sealed class AllianceResearch : IWorldState, IBeats
{
    public SortedDictionary<int, ResearchOfAlliance> ByAlliance { get; } = [];

    /// <summary>When the computer members next donate; 0 while nothing is planned.</summary>
    public int NextBeat { get; set; }

    public int LastBeat { get; set; }
}

public sealed class ResearchOfAlliance
{
    /// <summary>Only the technologies that have been donated to or raised.</summary>
    public SortedDictionary<int, TechProgress> Techs { get; } = [];

    /// <summary>0 for none.</summary>
    public int RecommendId { get; set; }

    /// <summary>What each member has donated, by player id.</summary>
    public SortedDictionary<int, DonationTally> Donors { get; } = [];
}

/// <summary>
/// A member's donations in the periods of the ranking: the day and the week in which the last donation fell, and all
/// time. A donation in a later day or week starts that period's count afresh.
/// </summary>
public sealed class DonationTally
{
    public const int Day = 86_400;

    /// <summary>Days and weeks since the epoch; a week starts on a Monday, and the epoch fell on a Thursday.</summary>
    public static int DayOf(int time) => time / Day;

    public static int WeekOf(int time) => (DayOf(time) + 3) / 7;

    public int LastDay { get; set; }
    public int Today { get; set; }
    public int LastWeek { get; set; }
    public int ThisWeek { get; set; }
    public int AllTime { get; set; }

    public void Add(int score, int now)
    {
        if (DayOf(now) != LastDay)
            (LastDay, Today) = (DayOf(now), 0);
        if (WeekOf(now) != LastWeek)
            (LastWeek, ThisWeek) = (WeekOf(now), 0);
        (Today, ThisWeek, AllTime) = (Today + score, ThisWeek + score, AllTime + score);
    }

    /// <summary>1 the day, 2 the week, 3 all time; a period that has passed since the last donation counts nothing.</summary>
    public int In(int period, int now) =>
        period switch
        {
            1 => DayOf(now) == LastDay ? Today : 0,
            2 => WeekOf(now) == LastWeek ? ThisWeek : 0,
            3 => AllTime,
            _ => 0,
        };
}

public sealed class TechProgress
{
    public int Level { get; set; }
    public int Exp { get; set; }

    /// <summary>Both 0 while the technology does not upgrade.</summary>
    public int UpgradeBegin { get; set; }
    public int UpgradeEnd { get; set; }
}

/// <summary>A player's cool-down of donating, which each donation lengthens.</summary>
public sealed class Donations : IPlayerState
{
    public int Begin { get; set; }
    public int End { get; set; }
}
