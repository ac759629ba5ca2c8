using Vornal.PB.Proto;
using Vornal.PB.Table;

/// <summary>A timed effect. It counts down on frame time from the server's last time record, and ends by itself.</summary>
public abstract class BuffBase
{
    /// <summary>Of a global buff only.</summary>
    public string displayName { get; set; } = "";

    /// <summary>The server id of the building that carries an entity buff.</summary>
    public int entityID { get; set; }
    public int id { get; set; }
    public int configID { get; set; }

    /// <summary>Of a global buff only.</summary>
    public BuffPB? cfgTable { get; set; }
    public BuffObjectType type { get; set; } = BuffObjectType.None;
    public int beginTime { get; private set; }
    public int totalTime { get; private set; }

    /// <summary>The seconds that had passed at the last reset.</summary>
    public int passTime { get; private set; }
    public float remainTime { get; private set; }

    // Summed in double precision: as a float, it would stop growing by a frame's time within a week.
    public double elapsedTime { get; protected set; }

    /// <summary>The seconds that were left at the last reset.</summary>
    public float duration { get; private set; }
    public bool canUpdate { get; private set; } = true;
    public Progress mProgress { get; private set; } = new();

    public virtual void BeginBuff() { }

    /// <summary>Runs once when the countdown runs out.</summary>
    public virtual void EndBuff() { }

    public virtual void TickBuff(float dt)
    {
        if (!canUpdate)
            return;
        elapsedTime += dt;
        if (elapsedTime >= duration)
        {
            EndBuff();
            canUpdate = false;
        }
        remainTime = (float)(duration - elapsedTime);
    }

    public virtual void ResetTime(Progress newTime)
    {
        (mProgress, beginTime, totalTime) = (newTime, newTime.begin_time, newTime.total_time);
        passTime = TimeDataMgr.Instance.ServerTime - beginTime;
        remainTime = duration = totalTime - passTime;
        (canUpdate, elapsedTime) = (true, 0);
    }
}
