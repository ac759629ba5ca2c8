/// <summary>Holds buffs by id and shows their effects on one building. An ended buff leaves at the next update.</summary>
public class BuffMgr
{
    const string EffectFolder = "Prefabs/Effect/Scene/City/";
    const float EffectDepth = 0.5f;

    readonly Dictionary<int, Buff> buffMap = [];
    readonly List<Buff> removeLst = [];
    CityEntity? owner;

    protected List<Buff> buffLst { get; } = [];

    SceneObject? Building => owner?.EntityObj.OrNull();

    public void Init(CityEntity entity) => owner = entity;

    public void AddBuff(Buff buff)
    {
        if (buffMap.TryAdd(buff.id, buff))
            buffLst.Add(buff);
    }

    /// <summary>Takes effect at the next update.</summary>
    public void RemoveBuff(Buff buff) => removeLst.Add(buff);

    public Buff? GetBuff(int id) => buffMap.GetValueOrDefault(id);

    public IReadOnlyList<Buff> GetBuffAll() => buffLst;

    public void LoadAllEffects() => buffLst.ForEach(buff => buff.LoadEffects());

    /// <summary>An effect that the building already shows starts over.</summary>
    public void AddBuffEffects(string buffName)
    {
        if (Building is { } building)
            EffectMgr.Instance.AddEffect(EffectFolder + buffName, building, new(0, 0, EffectDepth));
    }

    public void RemoveBuffEffect(string buffEffectName)
    {
        if (Building is { } building)
            EffectMgr.Instance.RemoveEffect(buffEffectName, building);
    }

    /// <summary>Takes the effects off and forgets the buffs, which run on in the <see cref="EntityBuffMgr"/>.</summary>
    public void DestoryAllEffect()
    {
        buffLst.ForEach(buff => buff.Destroy());
        ForgetAll();
    }

    /// <summary>Ends every buff held.</summary>
    public void UnInit()
    {
        buffLst.ForEach(EntityBuffMgr.Instance.RemoveBuff);
        ForgetAll();
    }

    public void OnUpdate(float dt)
    {
        for (var i = removeLst.Count - 1; i >= 0; i--)
            Drop(removeLst[i]);
        removeLst.Clear();
        foreach (var buff in buffLst)
            buff.TickBuff(dt);
    }

    protected void CancelRemoval(Buff buff) => removeLst.Remove(buff);

    protected void Drop(Buff buff)
    {
        buff.Destroy();
        buff.owner?.Forget(buff);
        Forget(buff);
    }

    void Forget(Buff buff)
    {
        if (buffLst.Remove(buff))
            buffMap.Remove(buff.id);
    }

    void ForgetAll()
    {
        removeLst.Clear();
        buffLst.Clear();
        buffMap.Clear();
    }
}
