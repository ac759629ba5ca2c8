namespace Vornal.PB.Table;

/// <summary>The guides for new players and their triggers.</summary>
public sealed class NewbieGuideTable : TableBase<NewbieGuidePB, NewbieGuideData>
{
    public List<NewbieGuidePB> GetDataByType(int type) => DataList.FindAll(row => row.Type == type);

    public List<NewbieGuidePB> GetDataByGroup(int group) => DataList.FindAll(row => row.Group == group);

    /// <summary>The first guide with this trigger. A guide of scene 0 starts in any scene.</summary>
    public NewbieGuidePB? GetDataByTypeAndParamet(int type, int scene, int parametOne, KvField? parametTwo = null) =>
        DataList.Find(row =>
            row.Type == type
            && (row.Scene == 0 || row.Scene == scene)
            && row.ParametOne == parametOne
            && (
                parametTwo == null
                || (row.ParametTwo?.Key == parametTwo.Key && row.ParametTwo.Value == parametTwo.Value)
            )
        );

    public override void LoadTable(NewbieGuideData data) => Init(data.newbieGuidePB);
}
