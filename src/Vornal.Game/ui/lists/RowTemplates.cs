/// <summary>Makes the rows of a list from a node that the layout keeps inactive.</summary>
public static class RowTemplates
{
    /// <summary>Adds an active copy of the template as the parent's last child, and gives its component.</summary>
    public static T CopyInto<T>(this UITransform template, SceneObject parent)
        where T : Component
    {
        var copy = template.gameObject.Clone();
        ComUtil.AttachIdentity(parent, copy);
        copy.Active = true;
        return copy.Require<T>();
    }
}
