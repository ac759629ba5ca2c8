using System.Globalization;

/// <summary>Sets up the tabs of the bag and the shop.</summary>
static class ItemTabs
{
    static readonly string[] Categories = ["Resources", "Speedups", "Gain", "Other"];

    /// <summary>Binds the four tabs of item categories.</summary>
    /// <param name="choose">Is told the tapped tab's place, from 0.</param>
    public static void BindCategories(UITransContainer window, Action<int> choose)
    {
        foreach (var (place, key) in Categories.Index())
            Bind(
                window[string.Create(CultureInfo.InvariantCulture, $"Toggle/tab_{place + 1}")],
                key,
                () => choose(place)
            );
    }

    public static void Bind(UITransform tab, string key, Action choose)
    {
        tab.text = UIUtil.XLAT(key, isBold: true, isUpper: true);
        // The toggle follows every tap, so the list must too.
        tab.Event.IntervalTime = 0;
        tab.onClick = choose;
        UIUtil.SetToggleLabelGraySwitch(tab);
    }
}
