namespace Vornal.PB.Table;

/// <summary>The languages that a player can choose.</summary>
public sealed class LanguageTypeTable : TableBase<LanguageTypePB, LanguageTypeData>
{
    public LanguageTypePB? GetDataById(int id) => GetData(id);

    public override void LoadTable(LanguageTypeData data) => Init(data.languageTypePB);
}
