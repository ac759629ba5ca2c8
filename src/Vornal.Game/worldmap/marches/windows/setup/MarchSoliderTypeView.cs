/*
 * Heads a section with the name of an arm and has the owning window add a row to its grid for each
 * of the arm's soldiers. InitSoldierType must run first, since GenerateSoldierItemViews adds no
 * rows while the window is unset.
 */
namespace Vornal.Map.UI;

/// <summary>One arm's section of the march window. Its rows belong to the window, which returns them to their pool.</summary>
public class MarchSoliderTypeView : UIBase
{
    const string LabelType = "LabelType";
    const string SoldierTypeGrid = "Container/SoldierTypeGrid";

    MarchWindow? window;

    public static string GetSoldierTypeName(int type) =>
        (SoldierType)type switch
        {
            SoldierType.Cavalry => UIUtil.XLAT("TheCavalry"),
            SoldierType.Infantry => UIUtil.XLAT("TheInfantry"),
            SoldierType.Archer => UIUtil.XLAT("TheArcher"),
            SoldierType.Chariot => UIUtil.XLAT("TheChariots"),
            _ => "",
        };

    public void InitSoldierType(MarchSoldierTypeInfo arm, MarchWindow owner)
    {
        window = owner;
        Trans[LabelType].text = GetSoldierTypeName((int)arm.MarchSoldierType);
        GenerateSoldierItemViews(arm.SoliderInfos);
    }

    public void GenerateSoldierItemViews(List<MarchSoliderInfoVO> soldiers)
    {
        soldiers.ForEach(soldier => window?.AddSoldierRow(soldier, Trans[SoldierTypeGrid]));
        // Laid out once, when the rows are all in, and before the window arranges its sections.
        Trans[SoldierTypeGrid].grid.Reposition();
    }
}
