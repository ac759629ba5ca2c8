namespace Vornal.Engine;

/// <summary>Loads scenes. A scene is the template "Scenes/" + its name; the children of a bare root become the roots.</summary>
public sealed class Scenes
{
    public static Scenes Current => Runtime.Current.Get<Scenes>();

    /// <summary>The scene that was loaded last, additions aside; empty before the first.</summary>
    public string Name { get; private set; } = "";

    /// <summary>Destroys the old scene, then creates the new. An unknown name is reported and changes nothing.</summary>
    public bool Load(string name, bool additive = false)
    {
        if (Assets.Current.Load<Template>($"Scenes/{name}") is not { } scene)
            return false;
        Load(scene, additive);
        return true;
    }

    /// <summary>Raised when a new scene has replaced the old one, whose objects are then garbage.</summary>
    public event Action? Changed;

    public void Load(Template scene, bool additive = false)
    {
        if (!additive)
        {
            Runtime.Current.ClearScene();
            Name = scene.Name;
        }

        // Woken as one tree, so that every creation hook finds the whole scene.
        var root = scene.Create();
        if (root.Components.Count == 0)
        {
            foreach (var child in root.Children.ToArray())
                child.SetParent(null, keepWorldPlace: true);
            root.Destroy();
        }
        if (!additive)
            Runtime.Current.Raise(Changed);
    }

    /// <summary>Loads the scene in the next frame.</summary>
    public SceneLoad LoadAsync(string name, bool additive = false) => new(() => Load(name, additive));
}
