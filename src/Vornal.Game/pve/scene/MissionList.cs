using System.Globalization;
using Vornal.PB.Table;

/// <summary>
/// Lays out the stages of the chosen section where the stage table puts them, the arrows along its road, and stretches
/// the ground to the screen's shape. After a fight's result it refreshes the stage and the next one.
/// </summary>
public class MissionList : Component
{
    public const string RoadLine = "RoadLine";
    public const string GroundTag = "CityGround";
    const float ArrowScale = 1.2f;
    const string LandFolder = "Textures/PVEStage/";

    /// <summary>The sections that have a land of their own; later ones are shown on the last.</summary>
    const int Lands = 8;

    bool isLaidOut;

    public Dictionary<int, SceneObject> objDic { get; } = [];

    public void UpdateStar(int id, bool isNewOpen)
    {
        Refresh(id, false);
        Refresh(id + 1, isNewOpen);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        GlobalEventMgr.AddListener<int, bool>(PVEStageNotifyPublic.UpdateResultStar, UpdateStar);
        if (!isLaidOut)
        {
            isLaidOut = true;
            Layout();
        }
    }

    protected override void OnDisabled()
    {
        GlobalEventMgr.RemoveListener<int, bool>(PVEStageNotifyPublic.UpdateResultStar, UpdateStar);
        base.OnDisabled();
    }

    void Refresh(int id, bool isNewOpen)
    {
        if (
            objDic.TryGetValue(id, out var obj)
            && TableDataMgr.GetTable<PveStageTable>().Contains(id)
            && obj.Get<PVEMissionItem>() is { } item
        )
            item.InitItem(TableDataMgr.GetTable<PveStageTable>().GetData(id)!, isNewOpen);
    }

    void Layout()
    {
        var section = PVEStageDataMgr.Instance.CurSectionID;
        var stages = TableDataMgr.GetTable<PveStageTable>().GetSectionDataByGroupID(section);
        foreach (var stage in stages)
        {
            if (Spawn(GameDefine.UIPathDefine.PVEMissionItem, Node) is not { } obj)
                return;
            obj.Get<PVEMissionItem>()?.InitItem(stage, false);
            objDic[stage.ID] = obj;
            if (PVEStageMediatorPoint(stage.Postion) is not { } at)
                return;
            obj.Transform.LocalPosition = new Vector3(at, 0);
        }
        var road = Node.Find(RoadLine) ?? Node;
        foreach (var mark in TableDataMgr.GetTable<PveStageRoadTable>().GetRoadDataByGroupID(section))
        {
            if (Spawn(GameDefine.UIPathDefine.PVEArrowItem, road) is not { } arrow)
                continue;
            arrow.Transform.LocalPosition = new Vector3(Number(mark.X), Number(mark.Y), 0);
            arrow.Transform.LocalAngle = Number(mark.Rotation);
            arrow.Transform.LocalScale = new Vector2(ArrowScale);
        }
        ScaleGround();
    }

    /// <summary>Shows the section's land, drawn for a screen 9 wide by 16 high, stretched to the screen's shape.</summary>
    public static void ScaleGround()
    {
        if (FindTagged(GroundTag) is not { } ground)
            return;
        var land = ResourceMgr.Instance.Load<Sprite>(LandFolder + LandName(PVEStageDataMgr.Instance.CurSectionID));
        if (land != null && ground.Get<SpriteView>() is { } picture)
            picture.Sprite = land;
        var r = Screen.Height * 9f / (Screen.Width * 16f);
        ground.Transform.LocalScale = new Vector2(Math.Max(1 / r, 1), r);
    }

    /// <summary>The picture of a section's land; a section past the last land is shown on it.</summary>
    public static string LandName(int section) =>
        "pve-land-" + Math.Clamp(section, 1, Lands).ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The first node in view that carries the tag. The city's ground, which bears the same tag, waits in its pool out
    /// of view while the stage scene stands, and must be neither re-dressed nor stretched.
    /// </summary>
    public static SceneObject? FindTagged(string tag) => Runtime.Current.FindTagged(tag).FirstOrDefault();

    static Vector2? PVEStageMediatorPoint(string text) => Vornal.PVEStage.PVEStageMediator.ParsePoint(text);

    static float Number(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : 0;

    static SceneObject? Spawn(string path, SceneObject parent)
    {
        var obj = ResourceMgr.Instance.LoadObject(path);
        if (obj != null)
            ComUtil.AttachIdentity(parent, obj);
        return obj;
    }
}
