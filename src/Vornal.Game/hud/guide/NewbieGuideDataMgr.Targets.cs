/*
 * Fills a node with what its current step needs to be shown: dialog, target widget, frame size and
 * camera move. UpdateVO chooses by the node's target type, and its result decides whether Start
 * and ShowInTime go on to show the node. City steps move the camera to their target and leave the
 * frame at position zero, while map steps only set the frame. The two nearest-entity searches
 * stand apart from this and measure from the player's castle.
 */
using Utils.Common;
using Vornal.Map;
using Vornal.PB.Table;

// What a step points at.
public partial class NewbieGuideDataMgr
{
    static readonly Vector2 DefaultTargetSize = new(150);

    /// <summary>Finds the target of the node's current step. False if it is not there.</summary>
    public static bool UpdateVO(NewbieGuideVO node)
    {
        var step = node.SubData;
        (node.TipsData, node.SelectData) = (new TipsInfo(step), new SelectInfo(step));
        switch (node.TargetType)
        {
            case ParametType.Text:
                (node.DialogData, node.IsMoveCamera) = (new DialogInfo(step.ParametOne, step.ParametTwo), false);
                return true;
            case ParametType.UI:
                return AimAtWidget(node, step.ParametOne);
            // Fails if the parameter is not a number or the city has no such target, and then the
            // node's position and camera fields stay untouched.
            case ParametType.CityTiled or ParametType.CityBuild:
                return StrUtil.TryParseInt(step.ParametOne, out var id)
                    && CityTarget(node.TargetType, id) is { } target
                    && AimAtCentre(node, target.Transform.Position);
            case ParametType.MapRes or ParametType.MapMonster:
                // Succeeds without looking for the resource or monster, and leaves the camera
                // where it is.
                return AimAtCentre(node, cameraPosition: null);
            default:
                return true;
        }
    }

    /// <summary>
    /// Null if no field has this type. Entries without data drop out in the filter, since null
    /// equals no type, so the distance is taken only of those that have it.
    /// </summary>
    public static MapBuildingEntity? GetMapNearestResEntityByType(int typeID) =>
        MapEntityMgr
            .Instance.GetMapResEntityList()
            .Where(field => field.EntityVO?.ResProp?.Type == typeID)
            .MinBy(field => DistanceFromHome(field.EntityVO));

    public static MonsterEntity? GetMapNearestMonsterEntityByType(int typeID) =>
        MapEntityMgr
            .Instance.GetMapMonsterEntityList()
            .Where(monster => monster.EntityVO?.MonsterType?.Type == typeID)
            .MinBy(monster => DistanceFromHome(monster.EntityVO));

    static float DistanceFromHome(IMapEntityVO thing) =>
        Vector2.Distance(TileGridDataMgr.Instance.SelfCastlePos, thing.TilePosition);

    /// <summary>A plot that is built on counts as missing: it takes no tap, so the step could never be done.</summary>
    static SceneObject? CityTarget(ParametType type, int id) =>
        type == ParametType.CityBuild ? CityMgr.GetEntitySingle((BuildType)id)?.EntityObj
        : CityMgr.GetArea(id)?.Node is { Active: true } plot ? plot
        : null;

    /// <summary>
    /// A null camera position means no camera move, and the node then keeps its earlier
    /// MoveCameraPos.
    /// </summary>
    static bool AimAtCentre(NewbieGuideVO node, Vector3? cameraPosition)
    {
        (node.TargetPos, node.TargetSize) = (Vector3.Zero, DefaultTargetSize);
        (node.IsMoveCamera, node.MoveCameraPos) = (cameraPosition != null, cameraPosition ?? node.MoveCameraPos);
        return true;
    }

    static bool AimAtWidget(NewbieGuideVO node, string path)
    {
        // The path is looked up from the UI root, so a widget whose window is not there makes the
        // step fail.
        if (UIMgr.Instance.uiRoot.Node.Find(path) is not { } target)
        {
            Debuger.LogError("Not Find Target UI=" + path);
            return false;
        }
        // Only the width is tested: a widget of 0 by 40 gets the default frame of 150 by 150, one
        // of 80 by 40 keeps its own size.
        var size = BaseUtil.GetUIRect(target);
        (node.TargetObj, node.TargetSize, node.IsMoveCamera) = (target, size.X == 0 ? DefaultTargetSize : size, false);
        return true;
    }
}
