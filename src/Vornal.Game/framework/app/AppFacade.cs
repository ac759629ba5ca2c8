using Cordel.Patterns.Facade;

/// <summary>
/// The game's facade: every proxy, command and mediator. The order counts, because those that listen to the same
/// message or notification receive it in the order of their registration.
/// </summary>
public partial class AppFacade : Facade
{
    readonly List<string> cityMediators = [];
    readonly List<string> pveMediators = [];

    AppFacade() { }

    /// <summary>Made on the first read, which must be on the main thread.</summary>
    public static AppFacade Instance => (AppFacade)GetInstance(() => new AppFacade());

    protected override void InitializeController()
    {
        base.InitializeController();
        RegisterCommand(NotifyPublic.SHOW_LOGIN_IN_WINDOW, () => new ShowLoginWinCommand());
        RegisterCommand(NotifyPublic.GoToCity, () => new GoToCityCommand());
        RegisterCommand(NotifyPublic.GoToMap, () => new GoToMapCommand());
        RegisterCommand(NotifyPublic.GoToPVEStage, () => new GoToPVEStageCommand());
    }

    /// <summary>Registers the mediators that live only while the city does; those still there are kept.</summary>
    public void InitCityMediator()
    {
        // Scene
        RegisterMediator(new CityMediator(), cityMediators);

        // Building
        RegisterMediator(new ConstructMediator(), cityMediators);
        RegisterMediator(new UpgradeMediator(), cityMediators);

        // Function ring and progress bars
        RegisterMediator(new FunctionMediator(), cityMediators);
        RegisterMediator(new ProgressMediator(), cityMediators);

        // Details, land and workers
        RegisterMediator(new DetailMediator(), cityMediators);
        RegisterMediator(new UnlockLandGroupMediator(), cityMediators);
        RegisterMediator(new WorkerMediator(), cityMediators);
        RegisterMediator(new WorkerManageMediator(), cityMediators);
        RegisterMediator(new BuildingDetailMediator(), cityMediators);
        RegisterMediator(new UnLockBuildMediator(), cityMediators);

        // Training
        RegisterMediator(new TrainMediator(), cityMediators);
        RegisterMediator(new SoldierDetailMediator(), cityMediators);
        RegisterMediator(new SoldierDismissMediator(), cityMediators);
    }

    public void RemoveCityMediator() => RemoveAll(cityMediators);

    /// <summary>Registers the mediators that live only while a campaign stage does.</summary>
    public void InitPVEStageMediator()
    {
        RegisterMediator(new Vornal.PVEStage.PVEStageMediator(), pveMediators);
        RegisterMediator(new Vornal.PVEStage.PVEStageDetailMediator(), pveMediators);
        RegisterMediator(new Vornal.PVEStage.PVEStageResultMediator(), pveMediators);
    }

    public void RemovePVEStageMediator() => RemoveAll(pveMediators);

    void RegisterMediator(IMediator mediator, List<string> sceneSet)
    {
        if (!sceneSet.Contains(mediator.MediatorName))
            sceneSet.Add(mediator.MediatorName);
        RegisterMediator(mediator);
    }

    void RemoveAll(List<string> sceneSet) => sceneSet.ForEach(name => RemoveMediator(name));
}
