namespace Vornal.LocalServer;

/// <summary>A feature's saved data that belongs to no single player.</summary>
public interface IWorldState;
