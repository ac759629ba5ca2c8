/// <summary>A timer that counts the steps it is given rather than a clock. Times are in seconds.</summary>
public class AbsTimerData
{
    public uint id;
    public float interval;

    /// <summary>The time from one firing, or the start, to the next.</summary>
    public float nextTick;

    /// <summary>The firings left; 0 or less means no limit.</summary>
    public int counter;
    public bool canTick;

    float tick;

    public virtual Delegate? Action { get; set; }

    public virtual void DoAction() { }

    public void Start()
    {
        tick = 0;
        canTick = true;
    }

    public void Stop()
    {
        canTick = false;
        LogicTimeMgr.Instance.RemoveTimer(this);
    }

    /// <summary>Fires at most once; what a long step leaves over is caught up by the following steps.</summary>
    public void OnUpdate(float dt)
    {
        if (!canTick)
            return;
        tick += dt;
        if (tick < nextTick)
            return;
        tick -= nextTick;
        DoAction();
        if (counter > 0 && --counter == 0)
            Stop();
    }
}
