using System.IO;
using System.Net.Http;
using System.Text;
using System.Threading;
using System.Threading.Tasks;

namespace Vornal.Engine;

/// <summary>
/// A transfer from an http(s) address, made in the background and polled, or the reading of a local file ("file://" or
/// a plain path), which is done when the call returns. It never throws: a failure is an <see cref="Error"/>.
/// </summary>
public sealed class Request : IDisposable
{
    const string FileScheme = "file://";
    static readonly TimeSpan LongestSilence = TimeSpan.FromSeconds(30);

    readonly CancellationTokenSource cancellation = new();
    readonly Runtime? runtime = Runtime.HasCurrent ? Runtime.Current : null;
    volatile bool isDone;

    /// <summary>A transfer that ends during a frame is done in the next, however fast it was.</summary>
    int endFrame = int.MinValue;

    Request(string url) => Url = url;

    public string Url { get; }

    public bool IsDone => isDone && (runtime == null || endFrame < runtime.FrameCount);

    /// <summary>From 0 to 1; it stays 0 until the end if the server names no length.</summary>
    public float Progress { get; private set; }

    /// <summary>Null unless the transfer failed, was cut short or was answered with an error status.</summary>
    public string? Error { get; private set; }

    public byte[] Bytes { get; private set; } = [];

    /// <summary>The bytes as UTF-8, without a byte-order mark.</summary>
    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    /// <summary>For a routine to yield.</summary>
    public Wait Completion => Wait.Until(() => IsDone);

    public static Request Get(string url)
    {
        var request = new Request(url);
        if (url.Contains("://") && !url.StartsWith(FileScheme, StringComparison.OrdinalIgnoreCase))
            request.Send(HttpMethod.Get, content: null);
        else
            request.ReadFile();
        return request;
    }

    public static Request Post(string url, string body, string mediaType = "application/json")
    {
        var request = new Request(url);
        request.Send(HttpMethod.Post, new StringContent(body, Encoding.UTF8, mediaType));
        return request;
    }

    /// <summary>Abandons the transfer if it is still under way.</summary>
    public void Dispose() => cancellation.Cancel();

    void ReadFile()
    {
        var path = Url.StartsWith(FileScheme, StringComparison.OrdinalIgnoreCase) ? Url[FileScheme.Length..] : Url;
        try
        {
            // A drive letter follows the scheme's third slash.
            Finish(File.ReadAllBytes(DiskPath.Respell(path is ['/', _, ':', ..] ? path[1..] : path)));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Fail(error);
        }
    }

    void Send(HttpMethod method, HttpContent? content)
    {
        var network = Network.Current;
        network.Run(async () =>
        {
            try
            {
                using var message = new HttpRequestMessage(method, new Uri(Url)) { Content = content };
                Finish(await Transfer(network, message));
            }
            catch (Exception error)
            {
                Fail(error);
            }
        });
    }

    async Task<byte[]> Transfer(Network network, HttpRequestMessage message)
    {
        cancellation.CancelAfter(LongestSilence);
        using var response = await network.Send(message, cancellation.Token);
        response.EnsureSuccessStatusCode();
        await using var body = await response.Content.ReadAsStreamAsync(cancellation.Token);
        var received = new MemoryStream();
        var chunk = new byte[32 * 1024];
        while (await body.ReadAsync(chunk, cancellation.Token) is > 0 and var count)
        {
            cancellation.CancelAfter(LongestSilence);
            received.Write(chunk, 0, count);
            Progress = received.Length / (float?)response.Content.Headers.ContentLength ?? 0;
        }
        return received.ToArray();
    }

    void Finish(byte[] bytes)
    {
        (Bytes, Progress) = (bytes, 1);
        End();
    }

    void Fail(Exception error)
    {
        Error = error.Message;
        End();
    }

    void End()
    {
        if (runtime is { IsLoopThread: false })
            endFrame = runtime.FrameCount;
        isDone = true;
    }
}
