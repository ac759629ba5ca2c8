namespace Vornal.Engine;

/// <summary>The attributes that every element has, whatever its components.</summary>
sealed class NodeMembers(SceneObject node)
{
    public bool Active
    {
        set => node.Active = value;
    }

    public string Tag
    {
        set => node.Tag = value;
    }

    /// <summary>Holds for all below the node that name no layer of their own.</summary>
    public string Layer
    {
        set => node.SetLayerInTree(value);
    }

    public bool KeepAcrossScenes
    {
        set => node.KeepAcrossScenes = value;
    }

    public Vector3 Position
    {
        set => node.Transform.LocalPosition = value;
    }

    public float Z
    {
        set => node.Transform.LocalPosition = node.Transform.LocalPosition with { Z = value };
    }

    public Vector2 Scale
    {
        set => node.Transform.LocalScale = value;
    }

    public float Angle
    {
        set => node.Transform.LocalAngle = value;
    }
}
