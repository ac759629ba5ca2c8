/*
 * Fills the inherited measures with shared values in its constructor; FormationHeadStep and
 * UnitSpeed are not set here, so they stay 0.
 */
namespace Vornal.Map;

/// <summary>The measures that all formations share.</summary>
public class BaseMarchActData : MarchActData
{
    public BaseMarchActData()
    {
        FormationLineWidth = 0.45f;
        FormationLineStep = 0.26f;
        FormationTailStep = 0.15f;
        FormationMove = [new(1, 4), new(2, 5), new(3, 6)];
        FormationAction = [new(0.6f, 0, 0), new(0, 0.48f, 0), new(-0.6f, 0, 0), new(0, -0.33f, 0)];
        UnitScaleMove = 0.12155f;
        UnitScaleAction = 0.09f;
        UnitStepCount = [10000, 50000];
    }
}
