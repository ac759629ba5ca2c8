namespace Vornal.LocalServer;

/// <summary>A building or a building site has been put on its slot.</summary>
public sealed record BuildingAdded(Building Building);

/// <summary>Raised before the client is told.</summary>
public sealed record BuildingUnlocked(Building Building);

/// <summary>A building has left the city: dismantled, or its construction cancelled.</summary>
public sealed record BuildingRemoved(Building Building);

/// <summary>Raised before the client is told.</summary>
public sealed record JobStarted(Building Building, Job Job);

/// <summary>A running job has begun, or been shortened or retimed. Raised after the client is told.</summary>
public sealed record JobScheduled(Building Building, Job Job);

/// <summary>A job has run out or was finished early. A construction has already raised the level.</summary>
public sealed record JobFinished(Building Building, Job Job);

/// <summary>Raised before the client is told.</summary>
public sealed record JobCancelled(Building Building, Job Job);

/// <summary>A building has more or fewer workers than before. Raised before the client is told.</summary>
public sealed record WorkersChanged(Building Building, int Before);

sealed record JobDue(int BuildingId);
