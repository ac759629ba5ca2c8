/// <summary>A titled list of bonuses or soldiers in a report, as the watchtower draws them, on the report's own sheet.</summary>
public class MailDisplayAttr : TowerDisplayAttr, IPoolRelease
{
    public new const string PrefabPath = "Prefabs/UI/Common/MailSystem/MailDisplayAttr";

    /// <summary>A report's lists stand on their sheet, with no backing of their own.</summary>
    public override void SetGridDiActive(bool active) => gridDiSpr.Node.Active = false;

    /// <summary>The block keeps the sizes of its layout and of its rows.</summary>
    public override void CaclBgWH() { }
}
