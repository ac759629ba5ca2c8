/*
 * Chooses which part of a building's model is visible and which work effect hangs on it. Init
 * looks the parts up once, so the model has to exist by then; a part that was not found stays null
 * and is skipped. UpdateState does the switching, and Destroy ends the effects.
 */
using Vornal.Entity;

namespace Vornal.Map;

/// <summary>
/// Shows a castle or tower whole or damaged, and its work effect. Until it is built, the model's site stands in for
/// the whole building.
/// </summary>
public class UnionBuildingEffectComponent(UnionBuildingEntity entity) : IEntityComponent
{
    readonly UnionBuildingEffects effects = new(() => entity.EntityObj);
    SceneObject? normal;
    SceneObject? damaged;
    SceneObject? unfinished;

    public UnionBuildingEntity EntityOwner => entity;

    public void Init()
    {
        normal = entity.EntityObj?.Find("normal");
        damaged = entity.EntityObj?.Find("damaged");
        unfinished = entity.EntityObj?.Find("Unfinished");
    }

    public void Refresh() { }

    public void Update() { }

    public void Destroy(bool isDestroyData) => effects.Destroy();

    public void UpdateState(MapUnionBuildingState state)
    {
        (bool IsWhole, string? Effect)? look = state switch
        {
            MapUnionBuildingState.UnFinished => (true, EffectName.BuildUnFinished),
            MapUnionBuildingState.Finished or MapUnionBuildingState.Garrison => (true, null),
            MapUnionBuildingState.Dismantling => (false, EffectName.DismantlingWorking),
            MapUnionBuildingState.Damaged => (false, null),
            MapUnionBuildingState.Repairing => (false, EffectName.BuildWorking),
            MapUnionBuildingState.UnderBuilding => (true, EffectName.BuildWorking),
            _ => null,
        };
        // A state without a case keeps the former look and effect.
        if (look is not { } shown)
            return;
        // UnderBuilding at lv 0 shows the unfinished part, at lv 1 the normal one. The damaged
        // states ignore the level.
        var isBuilt = entity.EntityVO.WorldProp.lv >= 1;
        normal?.Active = shown.IsWhole && isBuilt;
        damaged?.Active = !shown.IsWhole;
        unfinished?.Active = shown.IsWhole && !isBuilt;
        effects.Show(shown.Effect);
    }
}
