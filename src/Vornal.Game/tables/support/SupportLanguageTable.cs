/*
 * Hands the loaded support languages to the base table and finds one by its ID through FindByKey.
 */
namespace Vornal.PB.Table;

/// <summary>The languages of the customer service.</summary>
public sealed class SupportLanguageTable : TableBase<SupportLanguagePB, SupportLanguageData>
{
    public SupportLanguagePB? GetDataByID(int id) => FindByKey(id, "SupportLanguagePB ID");

    public override void LoadTable(SupportLanguageData data) => Init(data.supportLanguagePB);
}
