using Vornal.PB.Proto;

/// <summary>
/// The mediator of a window that offers to shorten a running timer, which goes once the timer has ended elsewhere: with
/// a building's record that ends it, or with the forge's news that its piece is done. After a long wait the window's own
/// countdown, which counts the seconds a frame at a time, may still run.
/// </summary>
public abstract class SpeedUpOfferMediator<SubMediator, SubWindow>(string windowPath)
    : WindowMediator<SubMediator, SubWindow>(windowPath)
    where SubMediator : class
    where SubWindow : UIBase
{
    /// <summary>Tells from a building's new record that the timer on offer has ended, and the window must go.</summary>
    Func<BuildInfo, bool> isOver = BuildingSpeedUp.NeverEnds;

    /// <summary>Whether the window shortens the forging, which ends with the forge's push.</summary>
    bool isForForge;

    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [NotifyPublic.UPDATE_BUILD_INFO] = n => n.Receive<BuildInfo>(HandleUpdateBuildInfo),
            [EquipNotifyPublic.PUSH_FORGEING_ON_FORGEWINDOW] = _ => HandleForgeChanged(),
        };

    /// <summary>Says how the timer now on offer ends.</summary>
    /// <param name="ends">Whether a building's record ends the timer; a timer that no building holds never ends so.</param>
    protected void Offering(Func<BuildInfo, bool>? ends, bool isForForge) =>
        (isOver, this.isForForge) = (ends ?? BuildingSpeedUp.NeverEnds, isForForge);

    void HandleUpdateBuildInfo(BuildInfo record)
    {
        if (View != null && isOver(record))
            CloseIfOpen();
    }

    void HandleForgeChanged()
    {
        if (View != null && isForForge && BuildingSpeedUp.ForgingHasEnded())
            CloseIfOpen();
    }
}
