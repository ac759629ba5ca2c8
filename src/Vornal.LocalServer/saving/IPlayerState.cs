namespace Vornal.LocalServer;

/// <summary>A feature's saved data about one player: a class of plain properties, saved under its name.</summary>
public interface IPlayerState;
