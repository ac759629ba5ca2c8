/// <summary>A walker that goes to and fro on its road for as long as the city is shown.</summary>
public class Patrol : MoveBase
{
    const float mRatio = 0.005f;

    bool bForwardTraverse = true;

    public override float OnGetRatio() => mRatio;

    public override void ResetBaseData()
    {
        bForwardTraverse = true;
        base.ResetBaseData();
    }

    protected override void OnFrame()
    {
        if (IsArriveDestination())
        {
            if (IsOnLastPoint || NextPointCount == 0)
                bForwardTraverse = NextPointCount == 0;
            BeginSegment(NextPointCount, NextPointCount + (bForwardTraverse ? 1 : -1));
        }
        UpdatePos();
    }
}
