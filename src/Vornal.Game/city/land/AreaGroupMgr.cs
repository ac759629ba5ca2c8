/// <summary>The covers of the city's land groups, by name.</summary>
public class AreaGroupMgr : Singleton<AreaGroupMgr>
{
    readonly Dictionary<string, AreaGroup> _areaGroupDict = [];

    /// <summary>
    /// The first cover under a name stays; a later one with the same name is ignored until
    /// DestroyAll empties the dictionary.
    /// </summary>
    public void AddAreaGroup(string name, AreaGroup areaGroup) => _areaGroupDict.TryAdd(name, areaGroup);

    /// <summary>
    /// An unknown name is passed over silently here, while GetAreaGroup logs it and returns null.
    /// </summary>
    public void SetAreaGroupActive(string name, bool isActive) =>
        _areaGroupDict.GetValueOrDefault(name)?.Node.Active = isActive;

    public AreaGroup? GetAreaGroup(string name)
    {
        if (!_areaGroupDict.TryGetValue(name, out var group))
            Debuger.LogError($"AreaGroup Name={name} Not Find");
        return group;
    }

    public void DestroyAll() => _areaGroupDict.Clear();
}
