namespace Cordel.Interfaces;

/// <summary>Marks a type as the data of a proxy or notification.</summary>
public interface IData;
