/// <summary>
/// The lion in the city: it plays its clips in a weighted random order, always back to idle between two others, is
/// away while it marches, and wears the coat of its character.
/// </summary>
public class CityLionController : Component
{
    public const string attack = "Attack";
    public const string idel = "Idel";
    public const string jump = "Jump";
    public const string leisure = "Leisure";
    public const string roar = "Roar";

    public sealed record LionAniconfig(string name, float length, int randomV, float speed = 1)
    {
        /// <summary>How long the clip is held before the next is chosen.</summary>
        public float HoldTime => length * speed;
    }

    Animator? ani;

    public List<LionAniconfig> list { get; } = [];

    public int maxRandV { get; private set; }

    public LionAniconfig curConfig { get; private set; } = null!;

    /// <summary>Seconds since <see cref="curConfig"/> started.</summary>
    public float t { get; private set; }

    protected override void OnCreated()
    {
        ani = Node.GetInTree<Animator>(includeInactive: true);
        list.AddRange([
            new(attack, 1.0f, 100),
            new(idel, 4.666f, 800, 0.7f),
            new(jump, 1.5f, 50, 0.85f),
            new(leisure, 2.5f, 200),
            new(roar, 2.0f, 10),
        ]);
        maxRandV = list.Sum(config => config.randomV);
        curConfig = list[1];
        Step(0);
    }

    protected override void OnEnabled()
    {
        LionDataCenter.Instance.OnLionLocationChange += OnLocationChange;
        LionDataCenter.Instance.OnLionCharacterChange += OnEvilChange;
        InitLocation();
        ChangeModelTexture();
    }

    protected override void OnDisabled()
    {
        LionDataCenter.Instance.OnLionLocationChange -= OnLocationChange;
        LionDataCenter.Instance.OnLionCharacterChange -= OnEvilChange;
    }

    protected override void OnFrame() => Step(FrameTime.Delta);

    /// <summary>Idle after any other clip; after idle a weighted draw, which may give idle again.</summary>
    public LionAniconfig GetRandomConfig(bool isIdle) =>
        isIdle ? list[1] : Pick(Runtime.Current.Random.Next(1, maxRandV));

    /// <summary>The first clip whose running sum of weights reaches the draw.</summary>
    public LionAniconfig Pick(int draw)
    {
        var sum = 0;
        foreach (var config in list)
        {
            sum += config.randomV;
            if (sum >= draw)
                return config;
        }
        return list[1];
    }

    public void OnLocationChange(int location)
    {
        if (ani != null)
            ani.Node.Active = location == 0;
    }

    public void OnEvilChange(int evilId) => ChangeModelTexture();

    /// <summary>Dresses the lion in its character's coat; without one the lion keeps what it wears.</summary>
    public void ChangeModelTexture()
    {
        if (LionDataCenter.Instance.GetCurLion()?.GetEvilTypeByCalc() is not { } character)
            return;
        if (!LionDataCenter.Instance.textureDic.TryGetValue(character.ID, out var coat))
            return;
        foreach (var skin in Node.GetAllInTree<Skin>(includeInactive: true))
            skin.Wear(coat.Name);
    }

    void InitLocation()
    {
        if (LionDataCenter.Instance.GetCurLion() is { } lion)
            OnLocationChange(lion.location);
    }

    void Step(float delta)
    {
        if (t > curConfig.HoldTime)
        {
            curConfig = GetRandomConfig(curConfig.name != idel);
            t = 0;
            ani?.Play(curConfig.name, fromStart: true);
        }
        t += delta;
    }
}
