/// <summary>Makes the rows of a list from a node that the layout keeps inactive.</summary>
public static class RowTemplates
{
    /// <summary>
    /// Adds an active copy of the template as the parent's last child, at the parent's origin, and gives it. A name,
    /// when given, is the copy's before it is shown, as a row that journeys and lookups find by its name needs.
    /// </summary>
    public static SceneObject CopyInto(this SceneObject template, SceneObject parent, string? name = null)
    {
        var copy = template.Clone();
        if (name != null)
            copy.Name = name;
        ComUtil.AttachIdentity(parent, copy);
        copy.Active = true;
        return copy;
    }

    /// <summary>The same, for a row whose parts are found by their paths.</summary>
    public static UITransform CopyInto(this UITransform template, SceneObject parent, string? name = null) =>
        new(template.gameObject.CopyInto(parent, name));

    /// <summary>The same, giving the row's component.</summary>
    public static T CopyInto<T>(this UITransform template, SceneObject parent, string? name = null)
        where T : Component => template.gameObject.CopyInto(parent, name).Require<T>();

    /// <summary>The same, from a template that is the row's component.</summary>
    public static T CopyInto<T>(this T template, SceneObject parent, string? name = null)
        where T : Component => template.Node.CopyInto(parent, name).Require<T>();
}
