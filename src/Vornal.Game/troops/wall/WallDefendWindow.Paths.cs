public partial class WallDefendWindow
{
    /// <summary>
    /// The strings from here to MORE_INFO are the names that the click handlers broadcast, not node
    /// paths. A listener has to register under the same constant to hear the button.
    /// </summary>
    public const string BACK = "back";
    /// <summary>
    /// The repair and the free recovery each have a second name for the burning panel, so a
    /// listener can tell which panel the tap came from although both offer the same remedy.
    /// </summary>
    public const string BURNING_FIX = "burning_fix";
    public const string BURNING_OUTFIRE = "burning_outfire";
    public const string BURNING_FREE_RECOVERY = "burning_free_recovery";
    public const string FREE_RECOVERY = "free_recovery";
    public const string FIX = "fix";
    public const string MORE_INFO = "more_info";

    /// <summary>
    /// From here on the constants are keys into Trans, looked up as written. Each must match the
    /// node's place in the window's hierarchy, letter for letter.
    /// </summary>
    const string TITLE_LABEL = "Top/NameLabel";
    const string BACK_BTN = "Top/BackButton";
    const string CLOSE_BTN = "Top/CloseButton";
    const string SLIDER = "SpriteTitleBG/ProgressContainer/Slider";
    /// <summary>
    /// A child's path is built on its parent's constant, so a renamed or moved parent needs a
    /// change in one place only.
    /// </summary>
    const string FOREGROUND = SLIDER + "/Foreground";
    const string TIP_DESC_LABEL = "SpriteTitleBG/ProgressContainer/LabelTipDesc";
    const string TIP_LABEL = "SpriteTitleBG/ProgressContainer/LabelTip";
    const string FULL_STATE_CONTAINER = "FullStateContainer";

    /// <summary>
    /// UpdateState switches this node on or off, and everything whose path starts with it appears
    /// and vanishes along with it.
    /// </summary>
    const string BURNING_STATE_CONTAINER = "BurningStateContainer";
    const string BURNING_TIME_DESC_LABEL = BURNING_STATE_CONTAINER + "/LabelBurningTimeDesc";
    const string BURNING_REMAINING_TIME_LABEL = BURNING_STATE_CONTAINER + "/LabelBurningTime";
    const string BURNING_DEF_SPEED_DESC_LABEL = BURNING_STATE_CONTAINER + "/LabelBurningDefSpeedDesc";
    const string BURNING_DEF_SPEED_LABEL = BURNING_STATE_CONTAINER + "/LabelBurningDefSpeed";
    const string BURNING_FIX_BTN = BURNING_STATE_CONTAINER + "/ButtonBurningFix";
    const string BURNING_FIX_LABEL = BURNING_FIX_BTN + "/LabelBurningFix";
    const string BURNING_FIX_PRICE_LABEL = BURNING_FIX_BTN + "/LabelBurningConGoldCoinNum";
    const string BURNING_OUTFIRE_BTN = BURNING_STATE_CONTAINER + "/ButtonBurningOutFire";
    const string BURNING_OUTFIRE_LABEL = BURNING_OUTFIRE_BTN + "/LabelBurningOutFire";
    const string OUTFIRE_GOLD_COIN_NUM_LABEL = BURNING_OUTFIRE_BTN + "/LabelOutFireConGoldCoinNum";
    const string BURNING_FREE_RECOVERY_BTN = BURNING_STATE_CONTAINER + "/ButtonBurningRecovery";
    const string BURNING_FREE_RECOVERY_LABEL = BURNING_FREE_RECOVERY_BTN + "/LabelBurningRecovery";
    const string BURNING_RECOVERY_REMAINING_TIME_LABEL = BURNING_FREE_RECOVERY_BTN + "/LabelBurningRecoveryRemaingTime";
    /// <summary>
    /// Takes the place of BURNING_FREE_RECOVERY_LABEL while the free recovery is not yet due. The
    /// two are never active together.
    /// </summary>
    const string BURNING_FREE_RECOVERY_WAITING_LABEL = BURNING_FREE_RECOVERY_BTN + "/LabelBurningRecoveryAbove";

    /// <summary>
    /// Its free recovery button mirrors the one in the burning panel. A label added to one needs
    /// its counterpart in the other, since FreeRecoveryLabels pairs them.
    /// </summary>
    const string NOT_FULL_STATE_CONTAINDER = "NotFullStateContainer";
    const string FREE_RECOVERY_BTN = NOT_FULL_STATE_CONTAINDER + "/ButtonFreeRecovery";
    const string FREE_RECOVERY_LABEL = FREE_RECOVERY_BTN + "/LabelFreeRecovery";
    const string FREE_RECOVERY_REMAINING_TIME_LABEL = FREE_RECOVERY_BTN + "/LabelFreeRemainingTime";
    const string FREE_RECOVERY_WAITING_LABEL = FREE_RECOVERY_BTN + "/LabelFreeRecoveryAbove";
    const string FIX_BTN = NOT_FULL_STATE_CONTAINDER + "/ButtonChargeRecovery";
    const string FIX_LABEL = FIX_BTN + "/LabelChargeRecovery";
    const string FIX_PRICE_LABEL = FIX_BTN + "/LabelConGoldCoinNum";
    const string MORE_INFO_BTN = NOT_FULL_STATE_CONTAINDER + "/ButtonMoreInfo";
    const string MORE_INFO_LABEL = MORE_INFO_BTN + "/LabelMoreInfo";
}
