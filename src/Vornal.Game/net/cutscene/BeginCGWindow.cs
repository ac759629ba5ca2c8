/*
 * Plays a timeline frame by frame. OnFrame adds the frame's time to timer, lets ShowNext bring up
 * the plates that are due, sets the skip button and moves two of the pictures through Shake.
 * Finish is reached at the end or by the skip button; it sets hasEnded, after which frames do
 * nothing, and broadcasts LOGININ.
 */
using System.Globalization;
using static GameSoundEnum;

/// <summary>The opening story: thirteen pictures in 38 seconds, with narration and sound.</summary>
public class BeginCGWindow : UIBase
{
    public const string LOGININ = "login_in";

    const string skipBtn = "skipBtn";
    const string skipLabel = "skipBtn/Label";
    const string DescLabel = "DescLabel";

    const float SkipFrom = 1;
    const float SkipUntil = 33;
    const float End = 38;
    const float shakeLevel = 10;
    const float RiseSeconds = 3;
    /// <summary>
    /// Also the start of the tenth plate, so BG10 begins to shake as it appears.
    /// </summary>
    const float RoarAt = 24;
    const float RoarSeconds = 2;

    /// <summary>The n-th shows the picture "BGn" over those before it.</summary>
    static readonly Plate[] Plates =
    [
        new(0, [1], BEGINCG_01ICE),
        new(3, [2]),
        new(6, [3, 4]),
        new(6.5f, [3, 4]),
        new(9, [5], BEGINCG_02LIGHT),
        new(12, [6]),
        new(15, [7], BEGINCG_03MAN),
        new(18, [8]),
        new(21, []),
        new(RoarAt, [], BEGINCG_04LION),
        new(27, [9], BEGINCG_05WAR),
        new(30, [10]),
        new(SkipUntil, [11]),
    ];

    float timer;
    /// <summary>
    /// Counts the plates shown, and so is also the index of the next one.
    /// </summary>
    int shown;
    bool hasEnded;
    Vector2 curPos1;
    Vector2 curPos10;

    protected override void OnInit()
    {
        Trans[skipLabel].text = UIUtil.XLAT("SkipPlot");
        // A skip can come at any plate, so it stops the sounds of all of them.
        Trans[skipBtn].onClick = () => Finish([.. Plates.Select(plate => plate.Sound).OfType<GameSoundEnum>()]);
        // Shake adds its offsets to these resting places, not to the current position, so they do
        // not pile up.
        curPos1 = Trans["BG1"].transform.LocalXY;
        curPos10 = Trans["BG10"].transform.LocalXY;
    }

    protected override void OnFrame()
    {
        if (hasEnded)
            return;
        timer += FrameTime.Delta;
        // A loop, because one long frame can make several plates due: from 5.9 to 6.6 seconds it
        // shows BG3 and BG4. This needs Plates in order of time.
        while (shown < Plates.Length && timer > Plates[shown].At)
            ShowNext();
        Trans[skipBtn].activeSelf = timer is > SkipFrom and <= SkipUntil;
        Shake();
        if (timer > End)
            Finish([BEGINCG_02LIGHT, BEGINCG_05WAR]);
    }

    protected override void OnPreClose() => Broadcast(PreClose);

    /// <summary>
    /// Gives a random value from -reach up to just under reach.
    /// </summary>
    static float Jitter(float reach) => reach * (2 * Runtime.Current.Random.NextSingle() - 1);

    void ShowNext()
    {
        var plate = Plates[shown++];
        if (plate.Sound is { } sound)
            AudioManager.Instance.PlaySound(sound);
        Trans[string.Create(CultureInfo.InvariantCulture, $"BG{shown}")].activeSelf = true;
        var gap = UIUtil.WritesChinese ? "" : " ";
        // A plate without lines clears the narration, as joining nothing gives an empty text.
        Trans[DescLabel].text = string.Join(
            gap,
            plate.Lines.Select(line =>
                UIUtil.XLAT(string.Create(CultureInfo.InvariantCulture, $"PlotDialogue{line:00}"))
            )
        );
    }

    void Shake()
    {
        // At 3 seconds the vertical offset is 10 * 8 * 3 = 240, with a sideways jitter of up to 4.
        // The picture then stays where the last such frame put it.
        if (timer <= RiseSeconds)
            Trans["BG1"].transform.LocalXY = curPos1 + shakeLevel * new Vector2(Jitter(0.4f), 8 * timer);
        if (timer is > RoarAt and <= RoarAt + RoarSeconds)
            Trans["BG10"].transform.LocalXY = curPos10 + shakeLevel * new Vector2(Jitter(1), Jitter(0.5f));
    }

    void Finish(GameSoundEnum[] silenced)
    {
        hasEnded = true;
        Trans[skipBtn].activeSelf = false;
        Array.ForEach(silenced, AudioManager.Instance.StopSound);
        Broadcast(LOGININ);
    }

    sealed record Plate(float At, int[] Lines, GameSoundEnum? Sound = null);
}
