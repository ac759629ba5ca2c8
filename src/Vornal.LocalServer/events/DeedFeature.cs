namespace Vornal.LocalServer;

/// <summary>Turns what happens in the city and on the map into the deeds that tasks count.</summary>
public sealed class DeedFeature : Feature
{
    protected internal override void Register()
    {
        On<JobFinished>((player, ended) => Finished(player, ended.Job.Kind));
        On<SoldiersTrained>((player, trained) => Raise(player, new DeedDone(Deed.Train, trained.Count)));
        On<SoldiersHealed>((player, _) => Raise(player, new DeedDone(Deed.Heal, 1)));
        On<FieldGathered>(
            (player, gathered) =>
            {
                if (gathered.Yield.Count > 0)
                    Raise(player, new DeedDone(Deed.Gather, gathered.Yield.Count));
            }
        );
        On<FightEnded>(
            (player, fight) =>
            {
                if (fight.Battle.IsWon && Use<WorldFeature>().KindOf(fight.Target) == MapKind.Monster)
                    Raise(player, new DeedDone(Deed.Hunt, 1));
            }
        );
    }

    /// <summary>Counts a deed for the tasks, as its event would.</summary>
    public void Done(Player player, Deed deed, long count) => Raise(player, new DeedDone(deed, count));

    void Finished(Player player, JobKind kind)
    {
        if (kind == JobKind.Build)
            Raise(player, new DeedDone(Deed.Build, 1));
        else if (kind == JobKind.Research)
            Raise(player, new DeedDone(Deed.Research, 1));
    }
}
