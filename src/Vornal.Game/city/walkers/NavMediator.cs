/*
 * Answers two notifications of the city. One names a barracks and a starting point: HandleNav
 * finds the parade ground and the soldier's formation, and SendWalker loads the figure and walks
 * it there. The other, on leaving the city, returns all walkers to the pool.
 */
using Vornal.PB.Table;

/// <summary>Sends a soldier from his barracks to the parade ground, and clears the streets when the city is left.</summary>
public class NavMediator : RouteMediator<NavMediator>
{
    /// <summary>
    /// Walkers are drawn at half their formation size: a scale of 1.2 becomes 0.6.
    /// </summary>
    const float ShareOfFormationScale = 0.5f;

    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [NotifyPublic.NAV_TO_TROOPDETAILS] = n => n.Receive<BuildType, Vector3>(HandleNav),
            [NotifyPublic.EXIT_CITY_SCENE] = _ => HandleExitScene(),
        };

    /// <summary>
    /// Other buildings train no walker here; null makes HandleNav log an error and send nobody.
    /// </summary>
    static SoldierType? SoldierOf(BuildType barracks) =>
        barracks switch
        {
            BuildType.Cavalry => SoldierType.Cavalry,
            BuildType.Infantry => SoldierType.Infantry,
            BuildType.Range => SoldierType.Archer,
            BuildType.Chariot => SoldierType.Chariot,
            _ => null,
        };

    static void HandleExitScene() => CityNavMgr.Instance.RleaseToPool();

    void HandleNav(BuildType barracks, Vector3 begin)
    {
        if (CityMgr.GetEntitySingle(BuildType.TroopDetails) is not { } parade)
            Debuger.LogError("NavMediator HandleNavToParade() CityEntity Is Null " + BuildType.TroopDetails);
        else if (SoldierOf(barracks) is { } type && FormationKind.Of(type) is { } kind)
            SendWalker(kind.PrefabName, kind.LocalScale * ShareOfFormationScale, begin, parade.EntityVO.Position);
        else
            Debuger.LogError("NavMediator CreateAgentGO() Type Is Null {0}", barracks);
    }
}
