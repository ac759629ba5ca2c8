using System.Globalization;
using System.IO;
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Authentication;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;
using System.Text.Json;
using System.Threading;
using System.Threading.Tasks;
using System.Web;
using Task = System.Threading.Tasks.Task;

namespace Vornal.LocalServer;

/// <summary>
/// Stands in for the machine-translation service, over https on loopback with a certificate of its own that it makes
/// as it starts. It answers the service's path as the service does, with the text marked by the language asked for:
/// "Hello" into Turkish comes back "[tr] Hello".
/// </summary>
public sealed class TranslationStandIn : IDisposable
{
    public const string Path = "/translate_a/single";

    /// <summary>What a request may hold before it is refused.</summary>
    const int LongestRequest = 16 * 1024;

    static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(10);

    readonly TcpListener listener;
    readonly X509Certificate2 certificate;
    readonly CancellationTokenSource stopping = new();

    TranslationStandIn(TcpListener listener, X509Certificate2 certificate) =>
        (this.listener, this.certificate) = (listener, certificate);

    /// <summary>The host and port that the game's setting names.</summary>
    public string Host =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"{IPAddress.Loopback}:{((IPEndPoint)listener.LocalEndpoint).Port}"
        );

    /// <summary>The SHA-256 hash of the certificate, by which the game knows the stand-in.</summary>
    public string CertificateHash => Convert.ToHexString(certificate.GetCertHash(HashAlgorithmName.SHA256));

    /// <summary>How many translations it has answered.</summary>
    public int Answered => answered;

    int answered;

    /// <param name="port">0 for any free port.</param>
    public static TranslationStandIn Start(int port = 0)
    {
        var listener = new TcpListener(IPAddress.Loopback, port);
        listener.Start();
        var standIn = new TranslationStandIn(listener, MakeCertificate());
        _ = Task.Run(standIn.Listen);
        return standIn;
    }

    public void Dispose()
    {
        stopping.Cancel();
        listener.Stop();
        certificate.Dispose();
        stopping.Dispose();
    }

    /// <summary>The service's answer: one sentence, whose translation is the text marked by the language.</summary>
    public static string Answer(string text, string language) =>
        JsonSerializer.Serialize(
            new object?[] { new[] { new object?[] { $"[{language}] {text}", text, null, null, 1 } }, null, "auto" }
        );

    async Task Listen()
    {
        while (!stopping.IsCancellationRequested)
        {
            TcpClient client;
            try
            {
                client = await listener.AcceptTcpClientAsync(stopping.Token);
            }
            catch (Exception error)
                when (error is OperationCanceledException or ObjectDisposedException or SocketException)
            {
                return;
            }
            _ = Task.Run(() => Serve(client));
        }
    }

    async Task Serve(TcpClient client)
    {
        using var _ = client;
        using var timeout = CancellationTokenSource.CreateLinkedTokenSource(stopping.Token);
        timeout.CancelAfter(LongestWait);
        try
        {
            await using var tls = new SslStream(client.GetStream());
            await tls.AuthenticateAsServerAsync(
                new SslServerAuthenticationOptions { ServerCertificate = certificate },
                timeout.Token
            );
            var (status, body) = Respond(await ReadRequestLine(tls, timeout.Token));
            var head =
                $"HTTP/1.1 {status}\r\nContent-Type: application/json; charset=utf-8\r\n"
                + string.Create(
                    CultureInfo.InvariantCulture,
                    $"Content-Length: {Encoding.UTF8.GetByteCount(body)}\r\nConnection: close\r\n\r\n"
                );
            await tls.WriteAsync(Encoding.UTF8.GetBytes(head + body), timeout.Token);
        }
        catch (Exception error) when (error is IOException or OperationCanceledException or AuthenticationException)
        {
            // A client that went away, or spoke no TLS, is simply not answered.
        }
    }

    (string Status, string Body) Respond(string? requestLine)
    {
        var parts = requestLine?.Split(' ');
        if (
            parts is not ["GET", var target, _]
            || !Uri.TryCreate("https://stand-in" + target, UriKind.Absolute, out var uri)
        )
            return ("400 Bad Request", "");
        if (uri.AbsolutePath != Path)
            return ("404 Not Found", "");
        var query = HttpUtility.ParseQueryString(uri.Query);
        Interlocked.Increment(ref answered);
        return ("200 OK", Answer(query["q"] ?? "", query["tl"] ?? ""));
    }

    /// <summary>The first line of the request; the headers that follow are read up to their end and not looked at.</summary>
    static async Task<string?> ReadRequestLine(Stream stream, CancellationToken cancellation)
    {
        var received = new List<byte>();
        var one = new byte[1];
        while (received.Count < LongestRequest && await stream.ReadAsync(one, cancellation) == 1)
        {
            received.Add(one[0]);
            if (received.Count >= 4 && received[^4..] is [(byte)'\r', (byte)'\n', (byte)'\r', (byte)'\n'])
                return Encoding.ASCII.GetString([.. received]).Split("\r\n")[0];
        }
        return null;
    }

    /// <summary>A certificate for loopback alone; its dates are wide, since only its hash is trusted.</summary>
    static X509Certificate2 MakeCertificate()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest("CN=Vornal translation stand-in", key, HashAlgorithmName.SHA256);
        var names = new SubjectAlternativeNameBuilder();
        names.AddIpAddress(IPAddress.Loopback);
        names.AddDnsName("localhost");
        request.CertificateExtensions.Add(names.Build());
        using var made = request.CreateSelfSigned(
            new DateTimeOffset(2000, 1, 1, 0, 0, 0, TimeSpan.Zero),
            new DateTimeOffset(2100, 1, 1, 0, 0, 0, TimeSpan.Zero)
        );
        // An ephemeral key serves TLS only once it has been exported and read back.
        return X509CertificateLoader.LoadPkcs12(made.Export(X509ContentType.Pkcs12), null);
    }
}
