namespace Vornal.PB.Table;

/// <summary>First names for random lord names.</summary>
public sealed class FirstNameTable : TableBase<FirstNamePB, FirstNameData>
{
    /// <summary>The language key of a first name drawn at random.</summary>
    public string? Rand()
    {
        if (GetCount() > 0)
            return DataList[Runtime.Current.Random.Next(GetCount())].Name;

        Debuger.LogError("FirstNameTable Rand() Data Count Less Than 1");
        return null;
    }

    /// <summary>The language key of a first name of that sex drawn at random; any name when the table has none.</summary>
    public string? Rand(Sex sex)
    {
        var fitting = DataList.Where(row => row.Sex == (int)sex).ToList();
        return fitting.Count > 0 ? fitting[Runtime.Current.Random.Next(fitting.Count)].Name : Rand();
    }

    public override void LoadTable(FirstNameData data) => Init(data.firstNamePB);
}
