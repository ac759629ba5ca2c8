/// <summary>The rows of the caravan's lists, each named by its resource's key.</summary>
static class ResAssistRows
{
    /// <summary>The row of the key, shown again, or else a new copy of the template under the table.</summary>
    public static T? RowOf<T>(UITransform table, UITransform template, string key)
        where T : Component
    {
        var node = table.gameObject.Children.FirstOrDefault(child => child.Name == key);
        if (node == null)
            return template.gameObject.CopyInto(table, key).Get<T>();
        node.Active = true;
        return node.Get<T>();
    }
}
