/// <summary>A view's nodes by their paths, each looked up once.</summary>
public class UITransContainer(SceneObject root)
{
    readonly Dictionary<string, UITransform> _transDict = [];

    public UITransform Root { get; } = new(root);

    /// <summary>A node that the layout must have. A miss is a fault of the layout: it is reported, and gives null.</summary>
    public UITransform this[string path]
    {
        get
        {
            if (GetTrans(path) is { } found)
                return found;
            Debuger.LogError("Trans Node Path Is Null Path=" + path);
            Root.ReportMissingNode(path);
            return null!;
        }
    }

    /// <summary>Looks up nodes ahead of their use, and reports those that the layout lacks.</summary>
    public void Init(params string[]? paths)
    {
        foreach (var path in paths ?? [])
        {
            if (_transDict.ContainsKey(path))
                Debuger.LogError("Trans Path Is Exist Path=" + path);
            else if (GetTrans(path) == null)
                Root.ReportMissingNode(path);
        }
    }

    /// <summary>A node that may be absent.</summary>
    public UITransform? GetTrans(string? path)
    {
        if (string.IsNullOrEmpty(path))
            return null;
        if (!_transDict.TryGetValue(path, out var found) && (found = Root.Find(path)) != null)
            _transDict[path] = found;
        return found;
    }
}
