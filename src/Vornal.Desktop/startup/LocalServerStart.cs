using System.Threading;
using System.Threading.Tasks;
using Vornal.LocalServer;

namespace Vornal.Desktop;

/// <summary>
/// The local server of a game that plays alone. It listens as soon as it is made, so that the game knows its port, and
/// reads its save and tables, and lives through the time that the player was away, on another thread while the window
/// opens and the logo stands. The game's first login waits for <see cref="Ready"/>: a day away can take the server
/// longer than a login waits for an answer.
/// </summary>
sealed class LocalServerStart : IDisposable
{
    readonly Task<ServerHost> started;

    /// <exception cref="ServerStartException">The port is taken.</exception>
    double caughtUp;

    public LocalServerStart(ServerOptions options) =>
        (Port, started) = ServerHost.StartBeside(
            options with
            {
                OnCatchingUp = share => Volatile.Write(ref caughtUp, share),
            }
        );

    public int Port { get; }

    /// <summary>Done once the server answers, or has failed to start.</summary>
    public Task Ready => started;

    /// <summary>The share of the time that it was down that the server has lived through so far.</summary>
    public double CaughtUp => Volatile.Read(ref caughtUp);

    /// <summary>Ends the game's loop if the server cannot read its files.</summary>
    public void QuitOnFailure(Host host) =>
        started.ContinueWith(
            _ => host.Quit(),
            TaskContinuationOptions.OnlyOnFaulted | TaskContinuationOptions.ExecuteSynchronously
        );

    /// <exception cref="ServerStartException">The server could not read its files.</exception>
    public void ThrowIfFailed()
    {
        if (started.IsFaulted)
            started.GetAwaiter().GetResult();
    }

    /// <summary>Stops the server, once it has read its files, so that it never stops halfway through them.</summary>
    public void Dispose()
    {
        Task.WaitAny(started);
        if (started.IsCompletedSuccessfully)
            started.Result.Dispose();
    }
}
