namespace Vornal.Engine;

/// <summary>
/// Dresses a figure of layered sprites in one of its skins. Each part's sprite is named after the skin and the part,
/// "skin-part", so that every skin of the figure has the same parts and the same joints.
/// </summary>
public sealed class Skin : Component
{
    readonly List<SpriteView> parts = [];

    /// <summary>The skin that the figure wears: the start of its parts' sprite names.</summary>
    public string Current { get; set; } = "";

    /// <summary>Swaps every part beneath the node, hidden ones too, for the same part of another skin.</summary>
    public void Wear(string skin)
    {
        if (skin == Current || skin == "")
            return;
        var worn = Current + "-";
        Node.GetAllInTree(parts, includeInactive: true);
        foreach (var part in parts)
        {
            if (part.Sprite?.Name is { } name && name.StartsWith(worn, StringComparison.Ordinal))
                part.Sprite = Assets.Current.Sprite(string.Concat(skin, "-", name.AsSpan(worn.Length))) ?? part.Sprite;
        }
        parts.Clear();
        Current = skin;
    }
}
