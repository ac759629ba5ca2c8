namespace Vornal.LocalServer;

/// <summary>What the tasks and the daily tasks count: each is done by something that the player really does.</summary>
public enum Deed
{
    /// <summary>A construction or an upgrade finished.</summary>
    Build,

    /// <summary>Soldiers or traps collected from training; the count is the number of soldiers.</summary>
    Train,

    /// <summary>Resources brought from a field; the count is the amount.</summary>
    Gather,

    /// <summary>A monster beaten.</summary>
    Hunt,

    /// <summary>Wounded soldiers healed.</summary>
    Heal,

    /// <summary>A research finished.</summary>
    Research,

    /// <summary>A wish made at the wishing tree.</summary>
    Wish,

    /// <summary>A campaign stage won, in a fight or in a sweep; the count is the number of wins.</summary>
    Stage,

    /// <summary>A chest of the day's points claimed at the tavern.</summary>
    Chest,
}

/// <summary>The player has done a deed, once or for so many: so many soldiers, so much food.</summary>
public sealed record DeedDone(Deed Deed, long Count);
