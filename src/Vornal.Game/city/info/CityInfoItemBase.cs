/*
 * Gives the sections a shared way to write their labels and to hear of new figures. A section
 * listens for UPDATE_BASIC_INFO_ITEM only while it is enabled; subclasses write fixed texts in
 * OnInit and override OnUpdateItem to copy the current figures out of Data.
 */
using System.Globalization;

/// <summary>A section of the city info window: a title over numbered lines of a name and a value.</summary>
public class CityInfoItemBase : UIBase
{
    const string TitleLabel = "Title/Label";

    protected static CityInfoDataCenter Data => CityInfoDataCenter.Instance;

    protected override void OnEnabled() =>
        GlobalEventMgr.AddListener(NotifyPublic.UPDATE_BASIC_INFO_ITEM, OnUpdateItem);

    protected override void OnDisabled() =>
        GlobalEventMgr.RemoveListener(NotifyPublic.UPDATE_BASIC_INFO_ITEM, OnUpdateItem);

    protected virtual void OnUpdateItem() { }

    protected void SetTitle(string key) => Trans[TitleLabel].text = UIUtil.XLAT(key, isBold: true);

    protected void SetNames(params ReadOnlySpan<string> keys)
    {
        // Nodes count from 1, so keys[0] goes to Item1/NameLabel. SetValues numbers its lines the
        // same way, so both calls must list their entries in one order.
        for (var i = 0; i < keys.Length; i++)
            Trans[string.Create(CultureInfo.InvariantCulture, $"Item{i + 1}/NameLabel")].text = UIUtil.XLAT(keys[i]);
    }

    protected void SetValues(params ReadOnlySpan<int> values)
    {
        for (var i = 0; i < values.Length; i++)
            Trans[string.Create(CultureInfo.InvariantCulture, $"Item{i + 1}/ValueLabel")].text = DataUtil.NumberFormat(
                values[i]
            );
    }
}
