/// <summary>An area outside the walls whose building slots are unlocked together.</summary>
public class OutCityLandGroup
{
    public bool bOpen { get; set; }
    public int areaID { get; set; }
    public List<int> positionIDLst { get; } = [];
}
