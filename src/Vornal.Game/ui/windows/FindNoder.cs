/// <summary>The base of every view, be it a window, a row or a part of one: it finds its nodes by path.</summary>
public abstract class FindNoder : Component
{
    /// <summary>Where script patches keep state of their own.</summary>
    public Dictionary<string, object?> LuaExtendtionDic { get; } = [];

    public UITransContainer Trans => field ??= new UITransContainer(Node);

    protected override void OnCreated()
    {
        OnInit();
        OnInitEvent();
    }

    /// <summary>Runs once, when the view first becomes active.</summary>
    protected abstract void OnInit();

    /// <summary>Follows <see cref="OnInit"/>: the place to bind handlers.</summary>
    protected virtual void OnInitEvent() { }
}
