using System.Globalization;

namespace Vornal.PB.Table;

/// <summary>Last names for random lord names.</summary>
public sealed class LastNameTable : TableBase<LastNamePB, LastNameData>
{
    const int MaxDraws = 100;
    const string FallbackName = "FirstName_091";

    /// <summary>The language key of a random last name whose text has at most <paramref name="limit"/> characters.</summary>
    public string? RandLimit(int limit)
    {
        if (GetCount() == 0)
        {
            Debuger.LogError("LastNameTable Rand() Data Count Less Than 1");
            return null;
        }

        for (var draw = 0; draw < MaxDraws; draw++)
        {
            var name = DataList[Runtime.Current.Random.Next(GetCount())].Name;
            if (UIUtil.XLAT(name).Length <= limit)
                return name;
        }

        Debuger.LogError(
            string.Create(CultureInfo.InvariantCulture, $"LastNameTable RandLimit() Random More 100, Limit {limit}")
        );
        return FallbackName;
    }

    public override void LoadTable(LastNameData data) => Init(data.lastNamePB);
}
