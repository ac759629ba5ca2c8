/// <summary>The switches for music and sound effects, and five display options.</summary>
public class OptionsSetWindow : SettingWindow
{
    public const string sound_btn = "sound_btn";
    public const string audio_btn = "audio_btn";

    /// <summary>Raised with the code of the display option that was tapped.</summary>
    public const string item_control = "item_control";

    const string Heading = "bgTex/soundSetSpr/soundTitlesLbl";
    const string MusicIcon = "bgTex/soundSetSpr/soundIconSpr";
    const string MusicSwitch = MusicIcon + "/soundBtn";
    const string EffectsIcon = "bgTex/soundSetSpr/AudioIconSpr";
    const string EffectsSwitch = EffectsIcon + "/audioBtn";

    /// <summary>
    /// The suffix is the ending of the node names in each row, and the first row has none. The code
    /// is what the record's show_ption list holds while the option is on.
    /// </summary>
    static readonly Option[] Options =
    [
        new(200, "", "TaskHints", "TaskHintsIcon"),
        new(201, "1", "EquipmentDisplay", "WhetherEquipmentDisplay"),
        new(202, "2", "Preferred", "PreferredTroops"),
        new(203, "3", "OutOfView", "SwitchDestination"),
        new(204, "4", "AreaDisplay", "ChatChannelDisplay"),
    ];

    /// <summary>
    /// Reads all the state again, so the mediator can call it after any change without saying what
    /// changed.
    /// </summary>
    public void UpdateView()
    {
        // Any value but 1 shows as on, the same test that SetDataMgr.SetVolume uses, so the switch
        // and the volume agree.
        ShowAudio(MusicIcon, MusicSwitch, "TY_YinYue", SetDataMgr.Instance.Is_sound != 1);
        ShowAudio(EffectsIcon, EffectsSwitch, "TY_YinXiao", SetDataMgr.Instance.Is_audio != 1);
        foreach (var option in Options)
            Trans[option.Switch].ShowSwitch(Info.show_ption.Contains(option.Code));
    }

    protected override void OnInit()
    {
        SetTitleName(NameLabel, UITitle.SystemOptions);
        SetText(Heading, "Sound", isBold: true, isUpper: true);
        SetText(MusicIcon + "/soundLbl", "Sound");
        SetText(EffectsIcon + "/AudioIconLbl", "SoundEffects");
        Signal(MusicSwitch, sound_btn);
        Signal(EffectsSwitch, audio_btn);
        foreach (var option in Options)
        {
            SetText($"{option.Row}/titleLbl{option.Suffix}", option.Title, isBold: true);
            SetText($"{option.Switch}/explainLbl{option.Suffix}", option.Explanation);
            // A tap raises only the option's code. The switch looks different only after
            // OptionsSetMediator has changed the record and called UpdateView.
            Trans[option.Switch].onClick = () => Broadcast(item_control, option.Code);
        }
        UpdateView();
    }

    void ShowAudio(string icon, string button, string sprite, bool isOn)
    {
        // The icon for off has the same name with 01 at the end, such as TY_YinYue01.
        Trans[icon].spriteName = isOn ? sprite : sprite + "01";
        Trans[button].ShowSwitch(isOn);
    }

    sealed record Option(int Code, string Suffix, string Title, string Explanation)
    {
        public string Row => $"bgTex/scrollView/Table/optionItemA{Suffix}";

        /// <summary>
        /// The suffix comes three times in the full path: "1" gives
        /// bgTex/scrollView/Table/optionItemA1/optionItemB1/autoTranslateSlider1, while the empty
        /// one gives optionItemA/optionItemB/autoTranslateSlider.
        /// </summary>
        public string Switch => $"{Row}/optionItemB{Suffix}/autoTranslateSlider{Suffix}";
    }
}
