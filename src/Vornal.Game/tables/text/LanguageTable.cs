/*
 * Keys its rows by the text column Key, overriding the base's key name and key type to match.
 */
namespace Vornal.PB.Table;

/// <summary>Every shown text, in four languages.</summary>
public sealed class LanguageTable : TableBase<LanguagePB, LanguageData>
{
    public override void LoadTable(LanguageData data) => Init(data.languagePB);

    protected override string GetKeyName() => nameof(LanguagePB.Key);

    protected override Type GetKeyType() => typeof(string);
}
