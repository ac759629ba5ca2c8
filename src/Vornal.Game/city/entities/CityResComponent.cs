/// <summary>Switches a resource building between its working and its ripe look.</summary>
public class CityResComponent(CityEntity entity) : CityComponent(entity)
{
    public override void Init() => UpdateResState(VO.State == CityState.Harvest);

    public override void Destroy(bool isDestroyData) => UpdateResState(false);

    public void UpdateResState(bool isHarvest)
    {
        if (ModelPart("Normal") is { } normal && ModelPart("Harvest") is { } harvest)
            (normal.Active, harvest.Active) = (!isHarvest, isHarvest);
    }
}
