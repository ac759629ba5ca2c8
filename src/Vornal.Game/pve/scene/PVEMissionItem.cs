using System.Globalization;
using Vornal.PB.Table;

/// <summary>
/// One stage on the land: its troop's icon, its number in the section, its stars, a lock while it has none, an arrow
/// over the newest stage, and the unlock effect once a won fight has just opened it.
/// </summary>
public class PVEMissionItem : UIBase
{
    public const string star1 = "Item/Star/star1";
    public const string star2 = "Item/Star/star2";
    public const string star3 = "Item/Star/star3";
    public const string levelNameLabel = "Item/LevelName/TextLevelName";
    public const string item = "Item";
    public const string icon = "Item/Stage/Icon";
    public const string locked = "Item/Stage/Lock";
    public const string arrow = "Item/Arrow";
    public const string IconFolder = "Textures/Soldier/";

    static readonly string[] stars = [star1, star2, star3];
    static readonly Color grey = new(0.5f, 0.5f, 0.5f, 1);

    /// <summary>The lit and the unlit star.</summary>
    public Sprite? spriteNormal { get; set; }
    public Sprite? spriteGrey { get; set; }

    public int ID { get; set; }

    /// <summary>The figure, with a child for each troop type.</summary>
    public SceneObject? monster { get; set; }

    public PveStagePB? stageData { get; private set; }

    /// <summary>Plays the unlock effect at the next "ShowNewStageUnlockEffect".</summary>
    public bool IsNewOpen { get; set; }

    static PVEStageDataMgr Stages => PVEStageDataMgr.Instance;

    public void InitItem(PveStagePB data, bool isNewOpen)
    {
        (ID, stageData) = (data.ID, data);
        if (
            !int.TryParse(data.Mode, CultureInfo.InvariantCulture, out var mode)
            || TableDataMgr.GetTable<SoldierTable>().GetData(mode) is not { } soldier
        )
        {
            Debuger.LogError("soldierData is null");
            return;
        }
        var isNewest = ID == Stages.newestStageID;
        if (
            View<SpriteView>(icon) is { } picture
            && ResourceMgr.Instance.Load<Sprite>(IconFolder + soldier.Icon) is { } face
        )
            picture.Sprite = face;
        UpdateCurStageArrow(isNewOpen && isNewest);
        UpdateStarState(Stages.GetMissionStarData(ID));
        View<TextView>(levelNameLabel)?.Text = string.Create(
            LanguageTag.CurrCultureInfo,
            $"{data.Group}-{Stages.NumberInSection(data)}"
        );
    }

    public void UpdateCurStageArrow(bool isNewOpen)
    {
        Node.Find(arrow)?.Active = ID == Stages.newestStageID;
        IsNewOpen = isNewOpen;
    }

    public void UpdateStarState(int star)
    {
        if (spriteNormal == null || spriteGrey == null || star is < 0 or > 3)
            return;
        var isOpen = star > 0 || Node.Find(arrow)?.Active == true;
        Node.Find(locked)?.Active = !isOpen;
        View<SpriteView>(icon)?.Color = isOpen ? Color.White : grey;
        for (var k = 0; k < stars.Length; k++)
            View<SpriteView>(stars[k])?.Sprite = k < star ? spriteNormal : spriteGrey;
    }

    /// <summary>Plays the figure of the stage's troop once the stage is won, and holds it still before.</summary>
    public void UpdateModeState(int star)
    {
        if (stageData != null && monster?.Find(stageData.Mode) is { } figure)
            figure.GetOrAdd<Animator>().Speed = star != 0 ? 1 : 0;
    }

    public void ShowEffect()
    {
        if (!IsNewOpen)
            return;
        EffectMgr.Instance.AddEffect(EffectName.PveStageNewUnlock, Node, new Vector3(0, 0.5f, 0));
        IsNewOpen = false;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        GlobalEventMgr.AddListener(PVEStageNotifyPublic.ShowNewStageUnlockEffect, ShowEffect);
    }

    protected override void OnDisabled()
    {
        GlobalEventMgr.RemoveListener(PVEStageNotifyPublic.ShowNewStageUnlockEffect, ShowEffect);
        base.OnDisabled();
    }

    T? View<T>(string path)
        where T : Component => Node.Find(path)?.Get<T>();
}
