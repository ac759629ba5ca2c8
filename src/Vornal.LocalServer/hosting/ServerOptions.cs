namespace Vornal.LocalServer;

/// <summary>How a local server is set up.</summary>
public sealed record ServerOptions
{
    public const int DefaultPort = 20014;

    public required TableSet Tables { get; init; }

    /// <summary>Where the world is saved; null keeps it in memory only.</summary>
    public string? SaveFolder { get; init; }

    /// <summary>The loopback port of both the login and the game connection; 0 takes any free one.</summary>
    public int Port { get; init; } = DefaultPort;

    /// <summary>The port named in login replies, when clients reach the server through a relay.</summary>
    public int? AdvertisedPort { get; init; }

    /// <summary>The kingdom's name.</summary>
    public string Name { get; init; } = "Vornal";

    /// <summary>What new players speak: 1 Chinese, 2 English, 3 Traditional Chinese, 4 Turkish.</summary>
    public int Language { get; init; } = 2;

    /// <summary>The key that device logins are signed with, the same as the client's. Without one they are refused.</summary>
    public string? LoginKey { get; init; }

    /// <summary>The cost of hashing a password. Tests set it to 1.</summary>
    public int PasswordIterations { get; init; } = 600_000;

#pragma warning disable RS0030 // a server that is given no clock keeps the real time
    public TimeProvider Time { get; init; } = TimeProvider.System;
#pragma warning restore RS0030

    /// <summary>
    /// How long a connection may stay silent before the server takes its client for gone and closes it as a client's own
    /// close would: a cut network or a peer that stopped answering sends no close. The game sends a heartbeat every 10 s
    /// while it is in the game, so this is six of them. It counts only while the server waits for the client's next
    /// package, not while it serves one, on <see cref="SilenceClock"/>.
    /// </summary>
    public TimeSpan SilenceLimit { get; init; } = TimeSpan.FromSeconds(60);

    /// <summary>
    /// The clock that counts a connection's silence. Unset, it is the real time for a server that keeps the real time,
    /// and none for a server on another clock, whose silence then drops nobody: a test's clock jumps by hours, which the
    /// game's heartbeat follows only in frames, and by the real time a slow machine would cut a client that waits on the
    /// test's own work. A test of the silence gives a clock of its own and moves it.
    /// </summary>
    public TimeProvider? SilenceClock { get; init; }

    /// <summary>Fixes the luck of fights, boxes and placement.</summary>
    public int? RandomSeed { get; init; }

    /// <summary>Told what should never happen: a failing handler, a damaged save, an error code without a text.</summary>
    public Action<string> OnFault { get; init; } = Console.Error.WriteLine;

    /// <summary>
    /// Told, on the server's thread, while it lives through the events that fell due while it was down or while
    /// nobody was online, what share of that time it has lived through, up to 1 when it has caught up.
    /// </summary>
    public Action<double>? OnCatchingUp { get; init; }

    /// <summary>
    /// Told the name of each refused request, the reason, and the id of the lord whose connection asked, none before its
    /// session has been checked.
    /// </summary>
    public Action<string, Enum, int?>? OnRefusal { get; init; }

#pragma warning disable RS0030 // only a server on the real time counts silence by it unasked
    internal TimeProvider? CountsSilenceBy => SilenceClock ?? (Time == TimeProvider.System ? Time : null);
#pragma warning restore RS0030

    internal IReadOnlyList<Type> FeatureTypes { get; init; } = Feature.AllTypes;

    /// <summary>
    /// Writes the world as text after each step also while nobody is online, as while someone is: for tests that both
    /// ways make the same world.
    /// </summary>
    internal bool WritesEveryStep { get; init; }
}
