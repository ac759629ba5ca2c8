/*
 * Tears down the current scene and loads the campaign's stage scene; the rest of the setup waits
 * in OnLoadSceneComplete, the callback given to the scene manager.
 */
using Cordel.Patterns.Command;

/// <summary>Leaves whatever scene is shown and opens the campaign's stage scene on the section that was chosen.</summary>
public class GoToPVEStageCommand : SimpleCommand
{
    public const string SceneName = "PVEStage";

    public override void Execute(INotification notification)
    {
        base.Execute(notification);
        var from = SceneMgr.Instance.CurrSceneType;
        SceneController.DestroyScene(from);
        SceneMgr.Instance.LoadScene(SceneName, OnLoadSceneComplete);
    }

    void OnLoadSceneComplete()
    {
        SceneMgr.Instance.CurrSceneType = SceneType.PVEStage;
        GameCameraMgr.Instance.Init();
        AudioManager.Instance.StopSound(GameSoundEnum.MUSIC_LOADING);
        AudioManager.Instance.PlaySound(GameSoundEnum.MUSIC_CITY);
        // Comes before the notifications below, since a mediator registered after them would miss
        // them.
        AppFacade.Instance.InitPVEStageMediator();
        SendNotification(NotifyPublic.SHOW_MAIN_WIN);
        SendNotification(PVEStageNotifyPublic.UpdatePVEMarchRoot);
    }
}
