/// <summary>The four formations of the city, for as long as it is shown.</summary>
public class FormationMgr : Singleton<FormationMgr>
{
    readonly List<Formation> formations = [];

    public SceneObject? Root =>
        field = field.OrNull() ?? Runtime.Current.FindTagged(CityTags.Formation).FirstOrDefault();

    public void Init()
    {
        // A second Init without Clear keeps the present formations, whose counts still match their
        // standing figures.
        if (formations.Count > 0)
            Debuger.LogError("FormationMgr Dict Count Is Not 0");
        else
            formations.AddRange(FormationKind.All.Select(kind => new Formation(kind)));
    }

    public void Repos() => formations.ForEach(formation => formation.ReadyRepos());

    public void Clear()
    {
        // Figures are released while the list still leads to them; the next Init makes formations
        // that count from 0 again.
        formations.ForEach(formation => formation.RleaseToPool());
        formations.Clear();
    }
}
