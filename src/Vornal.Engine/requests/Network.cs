using System.Net.Http;
using System.Threading;
using System.Threading.Tasks;

namespace Vornal.Engine;

/// <summary>
/// The connections behind a runtime's requests. They close with it. They follow no redirect: an address that was
/// checked is the only one asked, and a redirect is an error.
/// </summary>
public sealed class Network : IDisposable
{
    readonly HttpClient remote = new(new SocketsHttpHandler { AllowAutoRedirect = false });
    readonly HttpClient loopback = new(new SocketsHttpHandler { UseProxy = false, AllowAutoRedirect = false });
    int pending;

    public static Network Current => Runtime.Current.Get<Network>();

    /// <summary>Whether a transfer is under way. Transfers take real time, whatever the runtime's clock does.</summary>
    public bool IsBusy => Volatile.Read(ref pending) > 0;

    public void Dispose()
    {
        remote.Dispose();
        loopback.Dispose();
    }

    internal void Run(Func<Task> transfer)
    {
        Interlocked.Increment(ref pending);
        Task.Run(transfer).ContinueWith(_ => Interlocked.Decrement(ref pending));
    }

    internal Task<HttpResponseMessage> Send(HttpRequestMessage message, CancellationToken cancellation)
    {
        var client = message.RequestUri is { IsLoopback: true } ? loopback : remote;
        return client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, cancellation);
    }
}
