/// <summary>A buff of one building, shown by effects on it.</summary>
public class Buff : BuffBase
{
    public List<string> buffEffectLst { get; } = [];

    /// <summary>The container of the building that shows it.</summary>
    public BuffMgr? owner { get; set; }

    public override void EndBuff() => EntityBuffMgr.Instance.RemoveBuff(this);

    public void LoadEffects() => buffEffectLst.ForEach(effect => owner?.AddBuffEffects(effect));

    public void UnLoadEffects() => buffEffectLst.ForEach(effect => owner?.RemoveBuffEffect(effect));

    public void Create() { }

    public void Destroy() => UnLoadEffects();

    public void ResetElapseTime() => elapsedTime = 0;
}
