/*
 * Tests entity lifetimes through EntityMgr and state changes through StateMachine, with small
 * doubles nested in the class. A Tower takes its template name from its value object and adds a
 * Recorder; Recorder and Phase append what is called on them to the shared calls list, so a test
 * proves order by comparing that one list. The constructor registers the Tower template
 * beforehand, since creation fails for a name without one.
 */
using Vornal.Entity;
using Vornal.FSM;

namespace Vornal.Game.Tests;

public sealed class EntityTests : RunningGame
{
    readonly EntityMgr<Tower, TowerVO> towers = new();
    readonly List<string> calls = [];

    public EntityTests() => Assets.Current.Register("Tower", Assets.Current.Parse("<Node />"));

    public enum Light
    {
        Red,
        Green,
        Broken,
    }

    [Fact]
    public void An_entity_is_refreshed_while_shown_and_set_up_again_after_a_release()
    {
        // Both creations carry ServerID 1, so the second refreshes the listed entity instead of
        // adding another. After Destroy(false) the update runs init again on the same node.
        // DestroyEntity then passes True and unlists the entity, so the final DestroyEntity(1)
        // finds nothing and returns false.
        towers.CreateEntity(new TowerVO("Tower", calls), (isLoaded, _) => calls.Add($"loaded {isLoaded}"));
        var tower = towers.GetEntity(1)!;
        var node = tower.EntityObj;
        towers.CreateEntity(new TowerVO("Tower", calls));
        tower.Destroy(false);
        towers.UpdateOneEntity(1, new TowerVO("Tower", calls));
        Assert.Same(node, tower.EntityObj);
        Assert.True(towers.DestroyEntity(tower));

        Assert.Equal(["init", "loaded True", "refresh", "destroy False", "init", "destroy True"], calls);
        Assert.False(node!.ActiveInTree);
        Assert.False(towers.DestroyEntity(1));
    }

    [Fact]
    public void An_entity_without_its_template_is_reported_and_not_listed()
    {
        towers.CreateEntity(new TowerVO("Nowhere", calls), (isLoaded, _) => calls.Add($"loaded {isLoaded}"));

        Assert.Equal(["loaded False"], calls);
        Assert.Empty(towers.EntityDict);
    }

    [Fact]
    public void A_machine_changes_only_to_known_and_allowed_states()
    {
        var signal = new Signal();
        var green = new Phase(Light.Green, calls) { Transition = true };
        signal.AddState(new Phase(Light.Red, calls));
        signal.AddState(green);

        // Nothing is logged before Initialize, nor for Broken, which was not added. Changing Red
        // to Red leaves and enters it again; Green, with Transition set, then refuses the last
        // change and stays current.
        signal.ChangeState(Light.Green);
        signal.Initialize(Light.Red, signal);
        signal.ChangeState(Light.Broken);
        signal.ChangeState(Light.Red);
        signal.ChangeState(Light.Green);
        signal.ChangeState(Light.Red);

        Assert.Equal(["+Red", "-Red", "+Red", "-Red", "+Green"], calls);
        Assert.True(signal.IsCurrentState(green) && signal.IsLastState(Light.Red));
    }

    sealed record TowerVO(string Template, List<string> Calls) : IEntityVO
    {
        /// <summary>
        /// This default is the key that GetEntity(1) and DestroyEntity(1) look up.
        /// </summary>
        public int ServerID { get; set; } = 1;
        public int ConfigID { get; set; }
    }

    sealed class Tower : Entity<TowerVO>
    {
        public override void Create(TowerVO vo, Callback<bool>? loadComplete) => Create(vo, true, loadComplete);

        protected override string GetResPath() => EntityVO.Template;

        protected override void InitEntity() => AddComponent(new Recorder(EntityVO.Calls));
    }

    sealed class Recorder(List<string> calls) : IEntityComponent
    {
        public void Init() => calls.Add("init");

        public void Refresh() => calls.Add("refresh");

        public void Update() => calls.Add("update");

        public void Destroy(bool isDestroyData) => calls.Add($"destroy {isDestroyData}");
    }

    sealed class Signal : StateMachine<Light, Signal>;

    sealed class Phase(Light light, List<string> calls) : State<Light, Signal>(light)
    {
        public override void Enter(params object[] args) => calls.Add($"+{SelfState}");

        public override void Exit(params object[] args) => calls.Add($"-{SelfState}");
    }
}
