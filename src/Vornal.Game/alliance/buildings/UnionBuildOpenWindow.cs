/*
 * Shows what an alliance must meet before it may place a building of its plan, one row a
 * condition. UnionBuildOpenMediator calls SetTitle and then UpdateView with the server's answer.
 * UpdateView pairs that answer with the plan's PutCondition by position, so both must have the
 * same length and order. GetReleatedData picks each row's wording, and AddRow clones the row from
 * a template that lies in the same grid as the rows it makes.
 */
using Vornal.PB.Proto;
using Vornal.PB.Table;

/// <summary>One row for each condition of a plan: its text with the amounts, the alliance's value and a bar.</summary>
public class UnionBuildOpenWindow : UIPopup
{
    const string Title = "bgSpr/titleLbl";
    const string List = "bgSpr/scrollview";
    const string Grid = List + "/grid";
    const string Template = Grid + "/itemUnionBuildOpen";

    public void SetTitle(int planID)
    {
        // The name takes two lookups: the plan gives BuildID, and that building's WorldTable row
        // gives the name. If either is missing, the title keeps the text it had.
        if (TableDataMgr.GetTable<UnionCityPlanTable>().GetData(planID) is not { } plan)
            return;
        if (TableDataMgr.GetTable<WorldTable>().GetData(plan.BuildID) is { } building)
            Trans[Title].text = UIUtil.XLAT(building.Name, isBold: true, isUpper: true);
    }

    /// <summary>Rows up to the first condition that the table and the answer name apart; none when they count apart.</summary>
    public void UpdateView(List<AttrItem> lst, int PlanID)
    {
        // A second answer fills the popup anew.
        var template = Trans[Template].gameObject;
        // The template is itself a child of the grid and must survive, since AddRow clones it.
        // ToList takes a copy first, so that destroying rows does not disturb the sequence being
        // walked.
        foreach (var row in Trans[Grid].gameObject.Children.Where(row => row != template).ToList())
            row.Destroy();
        if (TableDataMgr.GetTable<UnionCityPlanTable>().GetData(PlanID) is not { } plan)
            return;
        if (lst.Count != plan.PutCondition.Count)
        {
            Debuger.LogError("UnionBuildOpenWindow UpdateView() Table Data Count Not Equal Server Data Count!");
            Reposition();
            return;
        }
        for (var index = 0; index < lst.Count; index++)
        {
            // The same index reads both lists, so skipping one pair leaves the later ones aligned.
            var (item, condition) = (lst[index], plan.PutCondition[index]);
            if (item == null)
            {
                Debuger.LogError("UnionBuildOpenWindow UpdateView() item {0} is null", index);
                continue;
            }
            // A differing name means that the two lists no longer line up, so the later pairs
            // cannot be relied on either. Rows already added stay.
            if (item.name != condition.Name)
            {
                Debuger.LogError(
                    "UnionBuildOpenWindow UpdateView() name not match!" + item.name + " " + condition.Name
                );
                return;
            }
            // A condition that the game does not know has no text to show: it is left out.
            if (GetReleatedData(item.name) is not { } kind)
                continue;
            AddRow(Text(kind, condition), item.value, condition.AttrTwo);
        }
        Reposition();
    }

    /// <summary>
    /// Maps a condition's name to its text and to the number of amounts that the text takes; logs
    /// and returns null for a name outside the switch.
    /// </summary>
    public static RelatedData? GetReleatedData(string name)
    {
        var kind = name switch
        {
            Requirement.UnionLevel => CreateRealatedData(LanguageKey.UnionLevel, NumType.Single),
            Requirement.UnionNum => CreateRealatedData(LanguageKey.UnionNum, NumType.Single),
            Requirement.UnionPower => CreateRealatedData(LanguageKey.UnionPower, NumType.Single),
            Requirement.UnionBuildLv => CreateRealatedData(LanguageKey.UnionBuildLv, NumType.Even),
            Requirement.UnionBuildNum => CreateRealatedData(LanguageKey.UnionBuildNum, NumType.Even),
            Requirement.UnionBuildUpper => CreateRealatedData(LanguageKey.UnionBuildUpper, NumType.Single),
            _ => null,
        };
        if (kind == null)
            Debuger.LogError("UnionBuildOpenWindow GetReleatedData() key not find! " + name);
        return kind;
    }

    public static RelatedData CreateRealatedData(string languageKey, NumType type) => new(languageKey, type);

    /// <summary>
    /// Even fills {0} with AttrOne and {1} with AttrTwo, while Single fills {0} with AttrTwo alone.
    /// A kind moved from one to the other needs its text's placeholders changed too: a {1} in a
    /// Single text would make string.Format throw.
    /// </summary>
    static string Text(RelatedData kind, UnionBuildField condition) =>
        kind.validDataCount == NumType.Even
            ? string.Format(LanguageTag.CurrCultureInfo, kind.languageKey, condition.AttrOne, condition.AttrTwo)
            : string.Format(LanguageTag.CurrCultureInfo, kind.languageKey, condition.AttrTwo);

    void AddRow(string text, int value, int needed)
    {
        var row = Trans[Template].gameObject.Clone();
        var cells = new UITransContainer(row);
        cells["lbl"].text = text;
        cells["progressBar/lbl"].text = UIUtil.Format("{0}/{1}", value, needed);
        // The cast keeps the fraction: 3 of 4 fills 0.75 of the bar, where whole-number division
        // would give 0. A value of 6 against 4 is held at 1, though the label still reads 6/4. A
        // needed amount of 0 or less counts as met, which also avoids dividing by zero.
        cells["progressBar"].progressBarValue = needed <= 0 ? 1 : Math.Clamp((float)value / needed, 0, 1);
        row.Active = true;
        ComUtil.Attach(Trans[Grid], row);
    }

    void Reposition()
    {
        Trans[Grid].grid.Reposition();
        Trans[List].scrollView.ResetPosition();
    }

    protected override void OnInit() { }

    protected override void OnPreClose() => Broadcast(PreClose);
}
