namespace Vornal.Map;

/// <summary>A monster on the map. An animated one turns on the march that attacks it, and falls if it is beaten.</summary>
public class MonsterEntity() : StandingEntity<MonsterEntityVO>("GameMaps/Monster2d/")
{
    const float FightSeconds = 3;

    MonsterFSMComponent? fsm;

    /// <summary>The server has removed it.</summary>
    public bool IsDead { get; set; }

    /// <summary>It is in view, and its model has clips.</summary>
    public bool IsAnimated => EntityObj.OrNull()?.Tag == MapScenceController.ModelEntityTag;

    /// <summary>The part of the model that turns.</summary>
    SceneObject? Body => EntityObj.OrNull()?.Children is [var first, ..] ? first : null;

    public void OnAttack(March march)
    {
        if (!IsAnimated || fsm is not { } fighter)
            return;
        fighter.ChangeState(MonsterState.AttackState);
        Face(-march.EntityVO.WorldDir);
        TimeDataMgr.Instance.DelayedExecute(FightSeconds, () => EndFight(fighter));
    }

    public void OnDie() => fsm?.ChangeState(MonsterState.DeadState);

    public override void Destroy(bool isDestroyData)
    {
        if (IsAnimated)
            Face(-Vector2.UnitX);
        base.Destroy(isDestroyData);
        fsm = null;
        IsDead = false;
    }

    protected override void InitEntity()
    {
        base.InitEntity();
        if (IsAnimated)
            EntityObj?.Find("shadow")?.Active = true;
        fsm = AddComponent(new MonsterFSMComponent(this));
        AddComponent(new MonsterLogicComponent(this));
        AddComponent(new MonsterHUDComponent(this));
    }

    void Face(Vector2 direction)
    {
        if (Body is { } body)
            MapDataUtil.Get3DEntityRotation(body, direction);
    }

    /// <summary>By now the model may have gone back to the pool, and be another monster's.</summary>
    void EndFight(MonsterFSMComponent fighter)
    {
        if (fighter != fsm)
            return;
        fighter.ChangeState(IsDead ? MonsterState.DeadState : MonsterState.IdleState);
        Face(-Vector2.UnitX);
    }
}
