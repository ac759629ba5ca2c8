/*
 * Turns one server army line into the values that the march figures read. The tile positions are
 * taken over once, when the object is built; the world positions and WorldDir are worked out again
 * on each read, so they follow a later change of StartPos or TargetPos.
 */
using Vornal.Entity;
using Vornal.PB.Proto;

namespace Vornal.Map;

/// <summary>One march line, as the server reports it.</summary>
public class MarchRootVO(ArmyLine line) : IEntityVO
{
    public int ServerID { get; set; } = line.id;
    public int ConfigID { get; set; }
    public Vector2 StartPos { get; set; } = new(line.from_pos.x, line.from_pos.y);
    public Vector2 TargetPos { get; set; } = new(line.to_pos.x, line.to_pos.y);
    public Vector2 WorldStartPos => CoordinateTransformationUtil.TiledPositionToWorldPoint(StartPos);
    public Vector2 WorldTargetPos => CoordinateTransformationUtil.TiledPositionToWorldPoint(TargetPos);
    public Vector2 WorldDir => WorldTargetPos - WorldStartPos;
    public BitPlayer? PlayerInfo { get; set; } = line.owner;
    public MarchActionType ActionType { get; set; } = (MarchActionType)line.client_action;
    public MarchStepType StepType { get; set; } = line.is_back ? MarchStepType.Return : MarchStepType.Forward;
    public bool? IsBack { get; set; } = line.is_back;
}
