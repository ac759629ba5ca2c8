/*
 * Sets a super mine's animators and effect from its building state, and swaps its finished and
 * unfinished models by level. Init must run before UpdateState, as it finds the nodes and
 * animators used there; without an entity object they stay null or empty and are skipped.
 */
using Vornal.Entity;

namespace Vornal.Map;

/// <summary>Runs a super mine's animations once it is built, and shows its work effect.</summary>
public class UnionSuperMineEffectComponent(UnionBuildingEntity entity) : IEntityComponent
{
    /// <summary>
    /// Given a function, so that EntityObj is read when called and not at construction.
    /// </summary>
    readonly UnionBuildingEffects effects = new(() => entity.EntityObj);
    List<Animator> animators = [];
    SceneObject? figure;
    SceneObject? unfinished;

    public UnionBuildingEntity EntityOwner => entity;

    public void Init()
    {
        figure = entity.EntityObj?.Find("Animator");
        unfinished = entity.EntityObj?.Find("Unfinished");
        animators = figure?.GetAllInTree<Animator>().ToList() ?? [];
    }

    public void Refresh() { }

    public void Update() { }

    public void Destroy(bool isDestroyData) => effects.Destroy();

    public void UpdateState(MapUnionBuildingState state)
    {
        switch (state)
        {
            case MapUnionBuildingState.UnFinished:
                StopAnimators();
                effects.Show(EffectName.BuildUnFinished);
                break;
            case MapUnionBuildingState.Finished or MapUnionBuildingState.Garrison:
                StartAnimators();
                effects.Show(null);
                break;
            // Animators are left alone here, so a mine damaged while running keeps moving.
            case MapUnionBuildingState.Damaged:
                effects.Show(null);
                break;
            case MapUnionBuildingState.UnderBuilding:
                StopAnimators();
                effects.Show(EffectName.BuildWorking);
                break;
            default:
                return;
        }
        // The level picks the model, not the state: 0 shows the unfinished node, 1 or more the
        // figure.
        var isBuilt = entity.EntityVO.WorldProp.lv >= 1;
        figure?.Active = isBuilt;
        unfinished?.Active = !isBuilt;
    }

    public void StartAnimators() => animators.ForEach(animator => animator.Enabled = true);

    public void StopAnimators() => animators.ForEach(animator => animator.Enabled = false);
}
