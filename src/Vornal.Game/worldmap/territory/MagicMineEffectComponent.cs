/*
 * Switches the parts of a magic mine's model, and its effect, to match the mine's global state.
 * Init looks up the parts, and MapUnionBuildingFSMComponent then calls UpdateState whenever it
 * changes state. Before Init the parts are null, and only the effect would change.
 */
using Vornal.Entity;

namespace Vornal.Map;

/// <summary>Shows a magic mine unfinished, charging, charged or active, and its work effect.</summary>
public class MagicMineEffectComponent(UnionBuildingEntity entity) : IEntityComponent
{
    /// <summary>
    /// Given as a function, so the model is not fixed when the component is built.
    /// </summary>
    readonly UnionBuildingEffects effects = new(() => entity.EntityObj);
    SceneObject? active;
    SceneObject? inactive;
    SceneObject? unfinished;
    SceneObject? finish;

    public UnionBuildingEntity EntityOwner => entity;

    public void Init()
    {
        var model = entity.EntityObj;
        (active, inactive, unfinished, finish) = (
            model?.Find("Active"),
            model?.Find("InActive"),
            model?.Find("Unfinished"),
            model?.Find("finish")
        );
    }

    public void Refresh() { }

    public void Update() { }

    /// <summary>Its effect goes back to the pool with it, where it stayed under the pooled model.</summary>
    public void Destroy(bool isDestroyData) => effects.Destroy();

    public void UpdateState(MapUnionBuildingGlobalState state)
    {
        effects.Release();
        (SceneObject? Part, string? Effect)? look = state switch
        {
            MapUnionBuildingGlobalState.UnFinished => (unfinished, EffectName.BuildUnFinished),
            MapUnionBuildingGlobalState.Finished => (finish, null),
            MapUnionBuildingGlobalState.DeActived => (inactive, null),
            MapUnionBuildingGlobalState.Actived => (active, null),
            MapUnionBuildingGlobalState.UnderBuilding => (unfinished, EffectName.BuildWorking),
            _ => null,
        };
        // Damaged ends here: the effect is cleared and the parts stay as the last state left them.
        if (look is not { } shown)
        {
            effects.Show(null);
            return;
        }
        // For Actived, active goes on and the other three off. If the model lacks the part to
        // show, the rest still go off.
        foreach (var part in (SceneObject?[])[unfinished, inactive, active, finish])
            part?.Active = part == shown.Part;
        effects.Show(shown.Effect);
    }
}
