namespace Vornal.Threading;

/// <summary>A piece of work for a <see cref="ThreadPoolScheduler"/>.</summary>
public interface IThreadWork
{
    /// <summary>Does the work, on a pool thread.</summary>
    void ExecuteThreadWork();

    /// <summary>Asks the running work to stop early.</summary>
    void AbortThreadWork();
}
