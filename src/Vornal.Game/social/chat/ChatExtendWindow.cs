/// <summary>The face picker, under the raised input bar of the chat: pages of faces to swipe through.</summary>
public class ChatExtendWindow : UIPopup
{
    public const string PrefabPath = GameDefine.UIPathDefine.ChatExendWindow;
    const string exNode = "exNode";

    public ChatExPageForFace? mExFace { get; private set; }

    public void InitView() => mExFace?.InitView();

    /// <summary>Every page and face goes back to its pool.</summary>
    public virtual void ReleaseToPool()
    {
        mExFace?.ReleaseToPool();
        mExFace = null;
    }

    protected override void OnInit() => mExFace = new(Trans[exNode].gameObject);

    protected override void OnPreClose()
    {
        ReleaseToPool();
        Broadcast(PreClose);
    }
}
