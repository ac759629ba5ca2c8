/*
 * Ties a march's head to the executor that draws it. Init picks the executor from the action type
 * and starts it, and the other calls are forwarded to it. Before Init and after Clear there is no
 * executor, so those calls do nothing.
 */
using Vornal.Entity;

namespace Vornal.Map;

/// <summary>Chooses a head's executor by the march's action, once, and passes on what happens to the head.</summary>
public class MarchExecutorComponent(MarchRootEntity entity) : IEntityComponent
{
    public MarchRootEntity? EntityOwner { get; private set; } = entity;
    public MarchExecutor? marchExecutor { get; private set; }

    public void Init()
    {
        marchExecutor = EntityOwner == null ? null : ExecutorFor(EntityOwner);
        marchExecutor?.Init();
    }

    public void Refresh() { }

    public void Update() { }

    /// <summary>
    /// Reads the data from the head, which must therefore hold the new data before this call. A
    /// changed action type does not change the executor.
    /// </summary>
    public void UpdateExecutor()
    {
        Debuger.Log("March UpdateExecutor");
        if (EntityOwner != null)
            marchExecutor?.UpdateExecutor(EntityOwner.EntityVO);
    }

    public void Hide() => marchExecutor?.Hide();

    public void Show() => marchExecutor?.Show();

    public void Action() => marchExecutor?.Action();

    public void Destroy(bool isDestroyData)
    {
        // The executor is destroyed while still referenced; with false, both references stay.
        marchExecutor?.Destroy();
        if (isDestroyData)
            Clear();
    }

    public void Clear() => (EntityOwner, marchExecutor) = (null, null);

    /// <summary>
    /// An action not listed here, such as Collection, falls through to the carter.
    /// </summary>
    static MarchExecutor ExecutorFor(MarchRootEntity head) =>
        head.EntityVO.ActionType switch
        {
            MarchActionType.Recon => new InvestgateExecutor(head),
            MarchActionType.Attack
            or MarchActionType.LaunchRallyAttack
            or MarchActionType.PartakeRally
            or MarchActionType.PartakeRallyAttack
            or MarchActionType.Reinforce
            or MarchActionType.Occupy
            or MarchActionType.UnionGarrison
            or MarchActionType.MagicMineGarrison
            or MarchActionType.MagicMineInvestment
            or MarchActionType.UnionConstruct
            or MarchActionType.UnionDismantle
            or MarchActionType.PVEStageAttack => new ArmyExecutor(head),
            _ => new GatherExecutor(head),
        };
}
