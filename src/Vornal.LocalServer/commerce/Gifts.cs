namespace Vornal.LocalServer;

/// <summary>A player's daily gifts: the sign-in run, the new player's seven days and the month card.</summary>
public sealed class Gifts : IPlayerState
{
    /// <summary>The day, counted in UTC from the epoch, to which the gifts were last rolled on.</summary>
    public int Day { get; set; }

    /// <summary>The days drawn of the current sign-in run, 0 to 7.</summary>
    public int SignedIn { get; set; }
    public bool SignedInToday { get; set; }

    /// <summary>The new player's days drawn, 0 to 7.</summary>
    public int NewcomerDrawn { get; set; }
    public bool NewcomerToday { get; set; }

    public bool OwnsCard { get; set; }
    public bool CardDrawnToday { get; set; }

    /// <summary>The card's days left, today counted also once it is drawn.</summary>
    public int CardDays { get; set; }
}
