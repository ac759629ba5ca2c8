/*
 * Turns the castle's level caps into locked and unlocked type buttons, and the chosen type into a
 * slider range. OnFirstFrame fetches the caps and sets the locks before it selects a type, because
 * the selection reads both. Each selection resets the level through ChooseLevel, which the slider
 * also calls as it moves. Search stores the choice in SearchWorldDataMgr, where the next opening
 * finds it, and broadcasts the matching row id.
 */
using SearchType = SearchWorldDataMgr.SearchType;

/// <summary>Lets the player choose what to search the world map for, and of which level.</summary>
public class SearchWorldOptionsWindow : UIPopup
{
    /// <summary>The event that carries the world table's row to search for.</summary>
    public const string msgSearchWorld = "msgSearchWorld";

    const string LabelTitle = "Background/LabelTitle";
    const string CloseBtn = "Background/Close";
    const string SearchBtn = "Background/SearchButton/SearchBtn";
    const string LabelSearch = SearchBtn + "/LabelSearch";
    /// <summary>
    /// Shows the caption with its level, whereas LabelMaxLvl shows the slider's upper end, such as
    /// "/12".
    /// </summary>
    const string LabelMaxLevel = "Background/SearchButton/LabelMaxLevel";
    const string LabelLevel = "Background/SearchLevel/LabelLevel";
    const string LabelMaxLvl = "Background/SearchLevel/SearchLvlNum/LabelMaxLvl";
    const string LabelChosenLvl = "Background/SearchLevel/SearchLvlNum/LabelChosenLvl";
    const string SliderContainer = "Background/SearchLevel/SliderContainer";
    const string LevelSlider = SliderContainer + "/Slider";
    const string Thumb = LevelSlider + "/Thumb";
    const string LvlNum = Thumb + "/LvlNum";

    SearchType chosenType;
    int chosenLevel = 6;

    static SearchWorldDataMgr Data => SearchWorldDataMgr.Instance;

    CommonSliderCmp sliderCmp => field ??= Trans[SliderContainer].gameObject.Require<CommonSliderCmp>();

    protected override void OnInitEvent()
    {
        Trans[SearchBtn].onClick = Search;
        Trans[CloseBtn].onClick = OnMaskClick;
        sliderCmp.OnSliderChanging += ChooseLevel;
        foreach (var target in SearchTarget.All)
            ButtonOf(target.Type).onClick = () => ClickSearchTypeBtn(target);
    }

    protected override void OnFirstFrame()
    {
        // Also fills the dictionary that GetSearchTypeMaxLvl reads later. Without a row for the
        // castle's level the caps are empty, and every type is locked.
        var caps = Data.GetSearchTypeGrades() ?? [];
        foreach (var target in SearchTarget.All)
        {
            EnableSearchTypeBtn(target.Type, caps.GetValueOrDefault(target.Type) > 0);
            ButtonOf(target.Type)["LabelTypeName"].text = UIUtil.XLAT(target.NameKey);
        }
        // The last type may have been locked since, so it is taken up again only if its cap is
        // still above 0.
        var last = caps.GetValueOrDefault(Data.lastChosenType) > 0 ? SearchTarget.Of(Data.lastChosenType) : null;
        ClickSearchTypeBtn(last ?? SearchTarget.All[0]);
        Trans[LabelSearch].text = UIUtil.XLAT("Search", isBold: true, isUpper: true);
        Trans[LabelLevel].text = UIUtil.XLAT("Lv");
    }

    protected override void OnPreClose()
    {
        sliderCmp.OnSliderChanging -= ChooseLevel;
        Broadcast(PreClose);
    }

    /// <summary>
    /// The enum member's name is part of the node path, so renaming a SearchType member breaks the
    /// lookup of its button.
    /// </summary>
    UITransform ButtonOf(SearchType type) => Trans[$"Background/TypeToggle/{type}"];

    void EnableSearchTypeBtn(SearchType type, bool enable)
    {
        var button = ButtonOf(type);
        button["HighlightSprite"].activeSelf = false;
        button["LockSprite"].activeSelf = !enable;
        button["LabelTypeName"].color = enable ? EquipUtl.goldClr : EquipUtl.grayClr;
        button.color = enable ? Color.White : Color.Black;
        button.button.Interactable = enable;
    }

    void ClickSearchTypeBtn(SearchTarget target)
    {
        // Besides refusing the choice, this keeps max at 1 or more for Math.Clamp in
        // UpdateSearchLevelLimitUI, which throws if its upper bound is below its lower one.
        if (ButtonOf(target.Type)["LockSprite"].activeSelf)
            return;
        chosenType = target.Type;
        foreach (var each in SearchTarget.All)
            ButtonOf(each.Type)["HighlightSprite"].activeSelf = each.Type == chosenType;
        UpdateSearchLevelLimitUI(target);
    }

    void UpdateSearchLevelLimitUI(SearchTarget target)
    {
        var max = Data.GetSearchTypeMaxLvl(target.Type);
        // A fought target suggests one level above the player's best kill, up to the configured
        // limit: a best of 7 under a limit of 30 gives 8. Other targets repeat the last searched
        // level, cut to max, or take max when none is stored: 9 under a max of 6 gives 6.
        var (caption, level) = target.IsFought
            ? ("MaxChanllengeLevel", Math.Min(UserDataMgr.Instance.KillMonsterMaxLv + 1, Data.KillMonsterMaxLv))
            : ("MaxSearchLevel", Data.lastChosenLevel > 0 ? Math.Min(Data.lastChosenLevel, max) : max);
        Trans[LabelTitle].text = UIUtil.XLAT(target.TitleKey);
        Trans[LabelMaxLvl].text = string.Create(LanguageTag.CurrCultureInfo, $"/{max}");
        Trans[LabelMaxLevel].text = UIUtil.Format("{0} {1}", UIUtil.XLAT(caption), target.IsFought ? level : max);

        // Brings the suggestion into the slider's range: 8 becomes 5 when max is 5, and the -1 of
        // an unreadable limit becomes 1.
        var preset = Math.Clamp(level, 1, max);
        sliderCmp.SetMaxValue(max);
        sliderCmp.SetMinValue(1);
        sliderCmp.SetDefaultValue(preset);
        // Called directly, so that chosenLevel and the labels match the preset whether or not the
        // slider reports it.
        ChooseLevel(preset);
    }

    void ChooseLevel(int level)
    {
        chosenLevel = Math.Max(level, 1);
        Trans[LabelChosenLvl].text = string.Create(LanguageTag.CurrCultureInfo, $"{chosenLevel}");
        Trans[LvlNum].text = UIUtil.Format("{0}: {1}", UIUtil.XLAT("Lv"), chosenLevel);
        var thumb = Trans[Thumb].transform;
        // Follows the slider's knob sideways only; the thumb keeps its own height.
        thumb.LocalXY = thumb.LocalXY with { X = Trans[LevelSlider].slider.KnobX };
    }

    void Search()
    {
        (Data.lastChosenType, Data.lastChosenLevel) = (chosenType, chosenLevel);
        Broadcast(msgSearchWorld, Data.GetCfgIdBySearchTypeAndLvl(chosenType, chosenLevel));
        Hide();
    }
}
