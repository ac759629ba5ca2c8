/*
 * Matches the number of standing figures to the number of soldiers. ReadyRepos loads the figure's
 * template, and Repos then adds or removes just the difference from the last run. Figures are
 * found again by a name made from their index, so Add and Remove must build it alike.
 */
using System.Globalization;
using Utils.Common;
using static FormationConst;

/// <summary>The figures of one kind of soldier on the parade ground, as many as those at home call for.</summary>
public class Formation(FormationKind kind)
{
    const int MostFigures = RowTotalEach * ColumnEach;

    int mCacheAmt;

    /// <summary>
    /// The constant is a float, so the fraction survives to be rounded up: 41 soldiers make 2.05,
    /// hence 3 figures.
    /// </summary>
    public int RealTimeAmt => (int)Math.Ceiling(ServerDataMgr.Instance.GetNormalSoldier(kind.Type) / OneConvertMany);

    /// <summary>Lies where the first figure stands.</summary>
    public SceneObject? Root => field = field.OrNull() ?? FormationMgr.Instance.Root?.Find(kind.RootName);

    public void ReadyRepos() => CityFigures.Load(kind.PrefabName, Repos);

    /// <summary>
    /// Leaves mCacheAmt unchanged, so the formation must be dropped afterwards, as
    /// FormationMgr.Clear does.
    /// </summary>
    public void RleaseToPool() => Root?.Children.ToList().ForEach(CityFigures.Release);

    string ConstructNodeName(int index) =>
        string.Create(CultureInfo.InvariantCulture, $"{kind.RootName}_{index / ColumnEach}{index % ColumnEach}");

    void Repos(Template template)
    {
        if (Root is not { } root)
            return;
        // At most one of the loops runs: from 3 to 5, indexes 3 and 4 are added; from 5 to 3, the
        // same two are removed.
        var (standing, wanted) = (mCacheAmt, Math.Min(RealTimeAmt, MostFigures));
        mCacheAmt = wanted;
        for (var index = standing; index < wanted; index++)
            Add(template, root, index);
        for (var index = wanted; index < standing; index++)
            Remove(root, index);
    }

    void Add(Template template, SceneObject root, int index)
    {
        var (row, column) = Math.DivRem(index, ColumnEach);
        // The integer division skips a row after each block: row 2 lies 2 steps out, row 3 lies 4.
        var offset = ColOffset * (row + row / RowSingle) + RowOffset * column;
        var figure = CityFigures.Spawn(template, root, kind.LocalScale);
        figure.Name = ConstructNodeName(index);
        figure.Transform.Position = BaseUtil.SyncHeight(root.Transform.Position + offset);
        ComUtil.GetSafeComponent<Animator>(figure).Play(AIUtil.StandLeftForward);
    }

    void Remove(SceneObject root, int index)
    {
        if (root.Find(ConstructNodeName(index)) is { } figure)
            CityFigures.Release(figure);
        else
            Debuger.LogError("Formation Arrange() No Find Should Release Object! {0}", index);
    }
}
