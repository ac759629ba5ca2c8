/// <summary>The ways of earning points in a run of the gold activity.</summary>
public enum GoldActivityType
{
    ResourceMining = 101,
    ImprovePower = 102,
    KillMonster = 103,
    TrainTroops = 104,
    KillEnemy = 105,
}
