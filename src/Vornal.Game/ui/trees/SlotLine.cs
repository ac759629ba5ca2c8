/// <summary>The straight line between two nodes of a tree.</summary>
public class SlotLine : SlotElement
{
    public const string PrefabPath = "Prefabs/UI/Panel/Union/UnionTechSlotLine";

    const int Thickness = 8;

    Image mSprite => Trans.Root.sprite;

    /// <summary>Both points lie in the space of the line's parent.</summary>
    public void DrawLine(Vector2 start, Vector2 end, bool gray)
    {
        var run = end - start;
        var angle = run.X == 0 ? 90 : float.RadiansToDegrees(MathF.Atan(run.Y / run.X));
        Transform.LocalPosition = new Vector3((start + end) / 2, 0);
        Transform.LocalAngle = angle < 0 ? angle + 180 : angle;
        Transform.LocalScale = Vector2.One;
        mSprite.Width = (int)run.Length();
        mSprite.Height = Thickness;
        SetElementGray(gray);
    }

    public override void SetElementGray(bool gray) => mSprite.SpriteName = gray ? "TY_KeJiXian02" : "TY_KeJiXian";

    protected override void OnInit() => InitGrayObj();
}
