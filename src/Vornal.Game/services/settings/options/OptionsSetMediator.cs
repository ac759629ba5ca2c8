/// <summary>Flips the audio switches, which act at once and stay on the device, and the display options.</summary>
public class OptionsSetMediator()
    : SettingMediator<OptionsSetMediator, OptionsSetWindow>(
        SetNotifyPublic.SHOW_OPTIONS_SET_WND,
        GameDefine.UIPathDefine.OptionsSetPanel
    )
{
    static SetDataMgr Settings => SetDataMgr.Instance;

    protected override void AddEvent(OptionsSetWindow window)
    {
        window.AddListener(
            OptionsSetWindow.sound_btn,
            () => Apply(() => Settings.Is_sound = Flipped(Settings.Is_sound))
        );
        window.AddListener(
            OptionsSetWindow.audio_btn,
            () => Apply(() => Settings.Is_audio = Flipped(Settings.Is_audio))
        );
        // The window passes the code of the tapped option, which is added to the record's list or
        // taken out of it.
        window.AddListener<int>(
            OptionsSetWindow.item_control,
            code => Apply(() => SettingSwitch.Flip(Info.show_ption, code))
        );
    }

    protected override void OnPreClose()
    {
        // Until now the switches lived only in SetDataMgr; closing the window writes both to the
        // device.
        Settings.SaveSwitches();
        base.OnPreClose();
    }

    /// <summary>
    /// Only 1 counts as off, so 1 becomes 0 and any other value becomes 1.
    /// </summary>
    static int Flipped(int state) => state == 1 ? 0 : 1;

    /// <summary>
    /// The change must run first, because SetVolume and UpdateView both read the state that it
    /// leaves.
    /// </summary>
    void Apply(Action change)
    {
        change();
        Settings.SetVolume();
        View?.UpdateView();
    }
}
