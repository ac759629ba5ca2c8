using Cordel.Patterns.Command;

/// <summary>Takes the player back to the login from wherever the game is.</summary>
public class ShowLoginWinCommand : SimpleCommand
{
    static readonly PerRun<bool> isUnderWay = new();

    static void ShowLogin()
    {
        isUnderWay.Value = false;
        SceneMgr.Instance.CurrSceneType = SceneType.Login;
        AppFacade.Instance.SendNotification(LoginDataMgr.Instance.LoginNotification);
    }

    public override void Execute(INotification notification)
    {
        if (isUnderWay.Value)
            return;
        isUnderWay.Value = true;
        CoroutineUtils.Instance.StartRoutine(LoadLoginScene());
    }

    static IEnumerator<Wait> LoadLoginScene()
    {
        // A scene that is still loading would refuse this load, and be built after it had been taken down.
        while (SceneMgr.Instance.IsSwitching)
            yield return Wait.Until(() => !SceneMgr.Instance.IsSwitching);
        isUnderWay.Value = false;
        TowerMediator.Instance.Clear();
        SceneController.LeaveGameScene();
        isUnderWay.Value = SceneMgr.Instance.LoadScene("Login", ShowLogin);
    }
}
