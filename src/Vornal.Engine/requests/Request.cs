using System.Globalization;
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
    static readonly TimeSpan FirstPause = TimeSpan.FromMilliseconds(250);

    /// <summary>How often a transfer under way is looked at for a silence, or for its allowance being spent.</summary>
    static readonly TimeSpan Watch = TimeSpan.FromMilliseconds(100);

    readonly CancellationTokenSource cancellation = new();
    readonly Runtime? runtime = Runtime.HasCurrent ? Runtime.Current : null;
    volatile bool isDone;
    volatile bool isAbandoned;
    int refusals;

    /// <summary>A transfer that ends during a frame is done in the next, however fast it was.</summary>
    int endFrame = int.MinValue;

    /// <summary>What the transfer may bring at most; more fails it before it takes the memory.</summary>
    readonly long limit;

    /// <summary>The time that the transfer may wait, which it may share with others from the same server.</summary>
    readonly TransferAllowance? allowance;

    Request(string url, long limit = long.MaxValue, TransferAllowance? allowance = null) =>
        (Url, this.limit, this.allowance) = (url, limit, allowance);

    public string Url { get; }

    public bool IsDone => isDone && (runtime == null || endFrame < runtime.FrameCount);

    /// <summary>From 0 to 1; it stays 0 until the end if the server names no length.</summary>
    public float Progress { get; private set; }

    /// <summary>Null unless the transfer failed, was cut short or was answered with an error status.</summary>
    public string? Error { get; private set; }

    /// <summary>Whether the transfer failed because the answer was larger than its limit.</summary>
    public bool IsTooLarge { get; private set; }

    /// <summary>Whether the server answered with a redirect, which is never followed.</summary>
    public bool IsRedirected { get; private set; }

    public byte[] Bytes { get; private set; } = [];

    /// <summary>How often the server has refused the connection so far.</summary>
    public int Refusals => Volatile.Read(ref refusals);

    /// <summary>The bytes as UTF-8, without a byte-order mark.</summary>
    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    /// <summary>For a routine to yield.</summary>
    public Wait Completion => Wait.Until(() => IsDone);

    /// <param name="limit">The most bytes that the answer may hold.</param>
    /// <param name="attempts">How often a server that refuses the connection is asked, after a growing pause.</param>
    /// <param name="allowance">Shared by transfers that wait on the same server, as one update's do.</param>
    public static Request Get(
        string url,
        long limit = long.MaxValue,
        int attempts = 1,
        TransferAllowance? allowance = null
    )
    {
        var request = new Request(url, limit, allowance);
        if (url.Contains("://") && !url.StartsWith(FileScheme, StringComparison.OrdinalIgnoreCase))
            request.Send(HttpMethod.Get, content: null, attempts);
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
    public void Dispose()
    {
        isAbandoned = true;
        cancellation.Cancel();
    }

    void ReadFile()
    {
        var path = Url.StartsWith(FileScheme, StringComparison.OrdinalIgnoreCase) ? Url[FileScheme.Length..] : Url;
        try
        {
            // A drive letter follows the scheme's third slash.
            var file = new FileInfo(DiskPath.Respell(path is ['/', _, ':', ..] ? path[1..] : path));
            if (file.Exists && file.Length > limit)
                throw new IOException(TooLarge);
            Finish(File.ReadAllBytes(file.FullName));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Fail(error);
        }
    }

    void Send(HttpMethod method, HttpContent? content, int attempts = 1)
    {
        var network = Network.Current;
        network.Run(async () =>
        {
            try
            {
                for (var attempt = 1; ; attempt++)
                {
                    try
                    {
                        using var message = new HttpRequestMessage(method, new Uri(Url)) { Content = content };
                        Finish(await Transfer(network, message));
                        return;
                    }
                    catch (HttpRequestException error) when (error.HttpRequestError == HttpRequestError.ConnectionError)
                    {
                        Interlocked.Increment(ref refusals);
                        if (attempt >= attempts)
                            throw;
                    }
                    await Task.Delay(FirstPause * (1 << (attempt - 1)), cancellation.Token);
                }
            }
            catch (Exception error)
            {
                Fail(error);
            }
        });
    }

    async Task<byte[]> Transfer(Network network, HttpRequestMessage message)
    {
        var shared = allowance ?? new TransferAllowance(network);
        var started = TransferAllowance.RealTime();
        var lastBytes = started.Ticks;
        var received = new MemoryStream();
        shared.Begin();
        // Cuts the transfer off after a silence, or once the allowance is spent, whatever else brought bytes meanwhile.
        using var watch = new System.Threading.Timer(
            _ =>
            {
                var silence = TransferAllowance.RealTime() - TimeSpan.FromTicks(Interlocked.Read(ref lastBytes));
                if (silence > network.LongestSilence || shared.IsSpent)
                    cancellation.Cancel();
            },
            null,
            TimeSpan.Zero,
            Watch
        );
        try
        {
            // A server that has spent the allowance is not asked again.
            if (shared.IsSpent)
                cancellation.Cancel();
            cancellation.Token.ThrowIfCancellationRequested();
            using var response = await network.Send(message, cancellation.Token);
            response.EnsureSuccessStatusCode();
            if (response.Content.Headers.ContentLength > limit)
                throw new IOException(TooLarge);
            await using var body = await response.Content.ReadAsStreamAsync(cancellation.Token);
            var chunk = new byte[32 * 1024];
            while (await body.ReadAsync(chunk, cancellation.Token) is > 0 and var count)
            {
                if (received.Length + count > limit)
                    throw new IOException(TooLarge);
                received.Write(chunk, 0, count);
                Interlocked.Exchange(ref lastBytes, TransferAllowance.RealTime().Ticks);
                shared.Brought(count);
                Progress = received.Length / (float?)response.Content.Headers.ContentLength ?? 0;
            }
            return received.ToArray();
        }
        catch (OperationCanceledException) when (!isAbandoned)
        {
            throw new TimeoutException(
                string.Create(
                    CultureInfo.InvariantCulture,
                    $"the server sent only {received.Length} bytes in {(TransferAllowance.RealTime() - started).TotalSeconds:0} s"
                )
            );
        }
        finally
        {
            shared.End();
        }
    }

    string TooLarge => Refuse();

    string Refuse()
    {
        IsTooLarge = true;
        return string.Create(CultureInfo.InvariantCulture, $"the answer is larger than {limit} bytes");
    }

    void Finish(byte[] bytes)
    {
        (Bytes, Progress) = (bytes, 1);
        End();
    }

    void Fail(Exception error)
    {
        IsRedirected =
            error
                is HttpRequestException
                {
                    StatusCode: >= (System.Net.HttpStatusCode)300 and < (System.Net.HttpStatusCode)400
                };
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
