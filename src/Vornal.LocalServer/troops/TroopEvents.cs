namespace Vornal.LocalServer;

/// <summary>New soldiers or traps have joined the army.</summary>
public sealed record SoldiersTrained(int SoldierId, int Count);

/// <summary>Wounded soldiers have returned to the army.</summary>
public sealed record SoldiersHealed(Troops Healed);
