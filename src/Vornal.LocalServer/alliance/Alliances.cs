using System.Globalization;

namespace Vornal.LocalServer;

/// <summary>Every alliance of the world, by id.</summary>
public sealed class Alliances : IWorldState
{
    public int LastId { get; set; }

    /// <summary>How often the computer members have acted.</summary>
    public int LastBeat { get; set; }

    /// <summary>Whether the world's first alliances and their members have been raised.</summary>
    public bool IsSeeded { get; set; }

    public SortedDictionary<int, Alliance> ById { get; } = [];
}

/// <summary>One alliance: its settings, members, the players it waits for, and its history.</summary>
public sealed class Alliance
{
    public int Id { get; set; }
    public string Name { get; set; } = "";
    public string ShortName { get; set; } = "";

    /// <summary>The flag's number in two digits.</summary>
    public string Flag { get; set; } = "01";

    /// <summary>The flag's number, as the lists and the map send it; the first flag where it holds no number.</summary>
    public int FlagNumber => int.TryParse(Flag, CultureInfo.InvariantCulture, out var flag) ? flag : 1;

    /// <summary>0 English, 1 Chinese: the two that the language popup offers.</summary>
    public int Lang { get; set; }
    public string Declaration { get; set; } = "";
    public string Announcement { get; set; } = "";
    public int Level { get; set; } = 1;
    public int Exp { get; set; }
    public int Score { get; set; }

    /// <summary>What a player must have to join or apply.</summary>
    public int CityLevel { get; set; }
    public int Power { get; set; }

    /// <summary>Whether an application waits for approval.</summary>
    public bool CheckApply { get; set; }

    /// <summary>In the order of joining.</summary>
    public List<Member> Members { get; } = [];
    public List<int> Applicants { get; } = [];
    public List<int> Invited { get; } = [];

    /// <summary>Rank or office → the permissions that it grants.</summary>
    public SortedDictionary<int, List<int>> Rights { get; } = [];

    /// <summary>Rank → the alliance's own title for it; an empty one stands for the rank's name.</summary>
    public SortedDictionary<int, string> Titles { get; } = [];

    /// <summary>The newest last.</summary>
    public List<Notice> Notices { get; } = [];

    public Member? MemberOf(int playerId) => Members.Find(member => member.PlayerId == playerId);

    public Member Leader => Members.First(member => member.Grade == AllianceFeature.Leader);
}

public sealed class Member
{
    public int PlayerId { get; set; }

    /// <summary>101 to 105.</summary>
    public int Grade { get; set; }

    /// <summary>201 to 204, or 0.</summary>
    public int Office { get; set; }

    /// <summary>The member's own score, which the alliance shop takes.</summary>
    public int Score { get; set; }

    /// <summary>
    /// When the member was last seen about: at joining, at going offline, and whenever the members are listed while it
    /// is online, which is as near as the server knows for a member who was online when it stopped without warning.
    /// </summary>
    public int SeenAt { get; set; }
}

public sealed class Notice
{
    public int Time { get; set; }
    public int Type { get; set; }
    public List<string> Strs { get; } = [];
}
