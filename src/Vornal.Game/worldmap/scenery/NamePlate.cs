namespace Vornal.Map;

/// <summary>A name on the map, on a plate that is as long as it needs to be.</summary>
public class NamePlate : Component
{
    /// <summary>A sliced picture with its pivot in the middle, beside the text in the tree and starting at their parent.</summary>
    public SpriteView? Plate { get; set; }

    /// <summary>The plate's length beyond the end of the text.</summary>
    public float Margin { get; set; }

    /// <summary>Writes the text of a node, and fits its plate if it has one.</summary>
    public static void Write(SceneObject? node, string text)
    {
        if (node?.Get<TextView>() is not { } label)
            return;
        label.Text = text;
        node.Get<NamePlate>()?.Fit(label);
    }

    void Fit(TextView label)
    {
        if (Plate == null)
            return;
        var length = Transform.LocalPosition.X + label.Size.X * Transform.LocalScale.X + Margin;
        Plate.Size = Plate.Size with { X = length / Plate.Transform.LocalScale.X };
        Plate.Transform.LocalXY = Plate.Transform.LocalXY with { X = length / 2 };
    }
}
