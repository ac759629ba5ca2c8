using Vornal.PB.Proto;

/// <summary>Shows what the player has been given. Rewards that come while a popup is open wait for their own.</summary>
public class BagRewardItemMediator()
    : WindowMediator<BagRewardItemMediator, BagCommomRewardWnd>(GameDefine.UIPathDefine.BagCommomRewardPanel)
{
    readonly Queue<List<ItemsField>> waiting = [];

    protected override NotificationHandlers Handlers =>
        field ??= new() { [BagNotifyPublic.ShowBagRewardItemWindow] = n => n.Receive<List<ItemsField>>(Enqueue) };

    protected override void OnPreClose()
    {
        base.OnPreClose();
        if (waiting.Count > 0)
            TimeDataMgr.Instance.ExecuteForNextFrame(Resume);
    }

    /// <summary>A list of which nothing would fly opens a popup that stays until it is tapped away.</summary>
    void Enqueue(List<ItemsField>? list)
    {
        if (list == null)
            return;
        waiting.Enqueue(list);
        ShowNext();
    }

    void Resume()
    {
        // The popup was closed by leaving the scene, perhaps for another account.
        if (SceneMgr.Instance.IsSwitching || SceneMgr.Instance.CurrSceneType == SceneType.Login)
            waiting.Clear();
        ShowNext();
    }

    void ShowNext()
    {
        if (View == null && waiting.TryDequeue(out var list))
            Open(window => window.BeginRender(list));
    }
}
