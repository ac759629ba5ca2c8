namespace Vornal.Map;

/// <summary>Shows a march as a carter, with the lion's marker over his head.</summary>
public class GatherExecutor(MarchRootEntity head) : LoneFigureExecutor(new GatherEntity(head))
{
    protected override void OnLoaded()
    {
        base.OnLoaded();
        rootEntity.UpdateLionHUDPos(new Vector3(0.025f, 0.388f, -20));
    }
}
