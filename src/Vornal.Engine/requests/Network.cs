using System.Net.Http;
using System.Net.Security;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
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
    readonly HttpClient loopback;
    int pending;

    /// <summary>The SHA-256 hashes of the certificates that a service on this machine may show, besides trusted ones.</summary>
    volatile string[] pinned = [];

    public Network() =>
        loopback = new(
            new SocketsHttpHandler
            {
                UseProxy = false,
                AllowAutoRedirect = false,
                SslOptions = new() { RemoteCertificateValidationCallback = IsTrustedOnLoopback },
            }
        );

    public static Network Current => Runtime.Current.Get<Network>();

    /// <summary>The longest that a transfer may wait for its next bytes, or for the server to answer at all.</summary>
    public TimeSpan LongestSilence { get; set; } = TimeSpan.FromSeconds(30);

    /// <summary>
    /// The time that transfers may wait on a server (see <see cref="TransferAllowance"/>). Each byte that they bring
    /// earns a share of a second back, at <see cref="LeastRate"/>: transfers whose bytes come slower than that on the
    /// whole fail once it is spent, however often a byte keeps the silence short, where one of a few bytes a second
    /// would otherwise take hours.
    /// </summary>
    public TimeSpan Allowance { get; set; } = TimeSpan.FromSeconds(40);

    /// <summary>The bytes a second that the transfers sharing an allowance must keep up between them.</summary>
    public int LeastRate { get; set; } = 1024;

    /// <summary>Whether a transfer is under way. Transfers take real time, whatever the runtime's clock does.</summary>
    public bool IsBusy => Volatile.Read(ref pending) > 0;

    /// <summary>
    /// Lets a service on this machine show the certificate of that SHA-256 hash, written in hexadecimal, as a stand-in
    /// does that made its own. It counts for loopback addresses alone.
    /// </summary>
    public void TrustOnLoopback(string certificateHash)
    {
        var hash = certificateHash.Trim();
        if (hash.Length > 0 && !pinned.Contains(hash, StringComparer.OrdinalIgnoreCase))
            pinned = [.. pinned, hash];
    }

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

    bool IsTrustedOnLoopback(object sender, X509Certificate? certificate, X509Chain? chain, SslPolicyErrors errors) =>
        errors == SslPolicyErrors.None
        || certificate != null
            && pinned.Contains(
                Convert.ToHexString(certificate.GetCertHash(HashAlgorithmName.SHA256)),
                StringComparer.OrdinalIgnoreCase
            );

    internal Task<HttpResponseMessage> Send(HttpRequestMessage message, CancellationToken cancellation)
    {
        var client = message.RequestUri is { IsLoopback: true } ? loopback : remote;
        return client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, cancellation);
    }
}
