/// <summary>The effects that hang on buildings.</summary>
public static class CityEffects
{
    const string Idle = EffectName.BuildIdle;
    const string Wounded = EffectName.HaveHurtSoldier;
    const float CompletionSeconds = 0.5f;

    static readonly Vector3 JustInFront = new(0, 0, -0.01f);

    /// <summary>
    /// The effect is picked by type, so HideWork finds the same one only if its record has the same
    /// type.
    /// </summary>
    public static void ShowWork(CityEntityVO vo) => Add(CityUtil.GetBuildEffect(vo.Type), vo, JustInFront);

    public static void HideWork(CityEntityVO vo) => Remove(CityUtil.GetBuildEffect(vo.Type), vo);

    public static void PlayCompletion(CityEntityVO vo)
    {
        // Without a scene node the effect is skipped, but the sound still plays.
        if (vo.EntityTrans is { } node)
            EffectMgr.Instance.PlayOnceEffect(
                EffectName.CityUpgrade,
                node,
                new Vector3(0, 1, -0.02f),
                CompletionSeconds
            );
        AudioManager.Instance.PlaySound(GameSoundEnum.CITY_BUILD_COMPLETE);
    }

    /// <summary>Marks a building that has nothing to do, or a hospital whose wounded are waiting.</summary>
    public static void ShowIdle(CityEntityVO vo, bool hasWounded)
    {
        // The two marks exclude each other: adding one removes the other, so a hospital can switch
        // between them without a call to HideIdle.
        Add(hasWounded ? Wounded : Idle, vo, hasWounded ? JustInFront : -Vector3.UnitZ);
        Remove(hasWounded ? Idle : Wounded, vo);
    }

    public static void HideIdle(CityEntityVO vo)
    {
        // The record does not tell which mark is up, so both are removed.
        Remove(Idle, vo);
        Remove(Wounded, vo);
    }

    static void Add(string effect, CityEntityVO vo, Vector3 position)
    {
        // A record that has no scene node yet gets no effect.
        if (vo.EntityTrans is { } node)
            EffectMgr.Instance.AddEffect(effect, node, position);
    }

    static void Remove(string effect, CityEntityVO vo) => EffectMgr.Instance.RemoveEffect(effect, vo.EntityTrans);
}
