/// <summary>The base of list rows that their list sets up, and not their own creation.</summary>
public abstract class MapItemBase : Component
{
    bool isInitialised;

    public UITransContainer Trans => field ??= new UITransContainer(Node);

    /// <summary>Binds the row's handlers the first time; later calls do nothing.</summary>
    public virtual void InitBase()
    {
        if (isInitialised)
            return;
        isInitialised = true;
        InitEvent();
    }

    protected virtual void InitEvent() { }
}
