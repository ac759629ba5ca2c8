using Vornal.PB.Table;

/// <summary>A kind of soldier that has a formation: the name of its spot and of its figure, and that figure's scale.</summary>
public sealed record FormationKind(SoldierType Type, string RootName, Vector2 LocalScale)
{
    public static readonly IReadOnlyList<FormationKind> All =
    [
        new(SoldierType.Infantry, FormationConst.Infantry, FormationConst.InfantryLS),
        new(SoldierType.Cavalry, FormationConst.Cavalry, FormationConst.CavalryLs),
        new(SoldierType.Archer, FormationConst.Archer, FormationConst.ArcherLs),
        new(SoldierType.Chariot, FormationConst.Chariot, FormationConst.ChariotLs),
    ];

    public string PrefabName => CityFigures.WalkerFolder + RootName;

    /// <summary>Null for traps.</summary>
    public static FormationKind? Of(SoldierType type) => All.FirstOrDefault(kind => kind.Type == type);
}
