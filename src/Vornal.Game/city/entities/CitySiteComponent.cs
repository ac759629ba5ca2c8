/// <summary>Shows a building site in place of a building that has no level yet.</summary>
public class CitySiteComponent(CityEntity entity) : CityComponent(entity)
{
    public override void Init() => Refresh();

    public override void Refresh() => ShowSite(VO.Level == 0);

    public override void Destroy(bool isDestroyData) => ShowSite(false);

    void ShowSite(bool isSite)
    {
        if (ModelPart("Site") is not { } site || site.Active == isSite)
            return;
        site.Active = isSite;
        ModelPart("Normal")?.Active = !isSite;
    }
}
