using System.Collections.Concurrent;
using System.IO;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Threading;
using System.Threading.Tasks;
using Vornal.ContentCompiler;

namespace Vornal.Journeys;

/// <summary>A publisher's desk and a static web server on loopback that serves what it publishes.</summary>
sealed class UpdateServer : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("vornal-updates-").FullName;
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly string publicKey;

    public UpdateServer()
    {
        var installed = Path.Combine(ContentPack.Installed.Folder, ContentPack.StreamingFolder);
        foreach (var file in Directory.GetFiles(installed, "*", SearchOption.AllDirectories))
            AtomicFile.Write(Source(Path.GetRelativePath(installed, file)), File.ReadAllBytes(file));
        Directory.CreateDirectory(Script(""));
        publicKey = Publisher.CreateKey(Path.Combine(folder, "key"));
        listener.Start();
        _ = Serve();
    }

    public ConcurrentQueue<string> Requests { get; } = new();

    /// <summary>The file whose transfers break off half way.</summary>
    public string? Cut { get; set; }

    /// <summary>The file, or the folder, whose transfers come a little at a time, never silent for long.</summary>
    public string? Trickle { get; set; }

    /// <summary>
    /// How a trickle comes: so many bytes after each pause, to each transfer, or to all of them in turn as a slow line
    /// brings them.
    /// </summary>
    public (int Bytes, TimeSpan Pause, bool IsShared) Pace { get; set; } = (1, TimeSpan.FromSeconds(0.5), false);

    readonly SemaphoreSlim line = new(1);

    /// <summary>Files that are answered with a redirect to this address.</summary>
    public Dictionary<string, string> Redirects { get; } = [];

    string Url => $"http://{listener.LocalEndpoint}/";

    /// <summary>A file of the content to be published.</summary>
    public string Source(string name) => Path.Combine(folder, "content", ContentPack.StreamingFolder, name);

    public string Script(string name) => Path.Combine(folder, "scripts", name);

    /// <summary>A file as it is served.</summary>
    public string Served(string name) => Path.Combine(folder, "site", name);

    public GameSettings Configure(GameSettings settings) =>
        settings with
        {
            Mode = AppMode.Release,
            UpdateUrl = Url + UpdateFiles.Index,
            ScriptPublicKey = publicKey,
        };

    public void Publish(string version, string applicationUrl = "https://example.org/vornal")
    {
        Requests.Clear();
        new Publisher(Path.Combine(folder, "content"), Served(""), Url, version)
        {
            Scripts = Script(""),
            Key = Path.Combine(folder, "key"),
            ApplicationUrl = applicationUrl,
        }.Publish();
    }

    /// <summary>Signs the served list again, as a publisher would who meant its changes.</summary>
    public void Resign()
    {
        var list = File.ReadAllBytes(Served("resourceslist.txt"));
        var key = File.ReadAllText(Path.Combine(folder, "key"));
        File.WriteAllText(Served("resourceslist.sig"), ScriptSignatures.Sign(key, UpdateFiles.RemoteList, list) + "\n");
    }

    public void Dispose()
    {
        listener.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    async Task Serve()
    {
        while (true)
            _ = Answer(await listener.AcceptTcpClientAsync().ConfigureAwait(false));
    }

    async Task Answer(TcpClient client)
    {
        using var connection = client;
        var stream = client.GetStream();
        var reader = new StreamReader(stream);
        var name = (await reader.ReadLineAsync() ?? "").Split(' ')[1].TrimStart('/');
        while (await reader.ReadLineAsync() is not (null or "")) { }
        Requests.Enqueue(name);

        var exists = File.Exists(Served(name));
        var body = exists ? await File.ReadAllBytesAsync(Served(name)) : [];
        var status = exists ? "200 OK" : "404 Not Found";
        if (Redirects.GetValueOrDefault(name) is { } elsewhere)
            (status, body) = ($"302 Found\r\nLocation: {elsewhere}", []);
        var head = $"HTTP/1.1 {status}\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head));
        if (
            Trickle != null
            && (name == Trickle || Trickle.EndsWith('/') && name.StartsWith(Trickle, StringComparison.Ordinal))
        )
            await Drip(stream, body, Pace);
        else
            await stream.WriteAsync(name == Cut ? body[..(body.Length / 2)] : body);
    }

    /// <summary>Sends a few bytes at a time until all is sent or the client has gone.</summary>
    async Task Drip(NetworkStream stream, byte[] body, (int Bytes, TimeSpan Pause, bool IsShared) pace)
    {
        try
        {
            for (var sent = 0; sent < body.Length; sent += pace.Bytes)
            {
                if (pace.IsShared)
                    await line.WaitAsync();
                try
                {
                    await Task.Delay(pace.Pause);
                    await stream.WriteAsync(body.AsMemory(sent, Math.Min(pace.Bytes, body.Length - sent)));
                }
                finally
                {
                    if (pace.IsShared)
                        line.Release();
                }
            }
        }
        catch (IOException) { }
    }
}
