using System.Globalization;
using System.IO;
using Microsoft.Extensions.Time.Testing;

namespace Vornal.Journeys;

/// <summary>
/// Plays the game as a player does, in a runtime of its own, on a fake clock and with its own data folder. Every action
/// returns when the game has come to rest, and throws a <see cref="JourneyFailure"/> if anything went wrong meanwhile.
/// </summary>
public sealed partial class Journey : IDisposable
{
    static readonly DateTimeOffset Start = new(2027, 3, 1, 9, 0, 0, TimeSpan.Zero);

    readonly DirectoryInfo dataFolder = Directory.CreateTempSubdirectory("vornal-journey-");
    ICredentialStore credentials = new MemoryCredentialStore();
    bool hasFailed;

    /// <summary>A runtime with the content, but without the game and without a server.</summary>
    public Journey()
        : this(new FakeTimeProvider(Start)) { }

    Journey(FakeTimeProvider clock)
    {
        Clock = clock;
        Runtime = NewRuntime();
    }

    public Runtime Runtime { get; private set; }

    /// <summary>The clock of both the game and the server, and of the other games in the same world.</summary>
    public FakeTimeProvider Clock { get; }

    public Watch Watch { get; } = new();

    /// <summary>The pages that the game has asked the browser for.</summary>
    public List<Uri> OpenedUrls { get; } = [];

    WidgetRoot Root => WidgetRoot.Current ?? throw Failure("No interface is shown.");

    /// <summary>Plays as on a machine that has no protected storage for passwords.</summary>
    public Journey WithoutKeyring()
    {
        Host.Current.Credentials = credentials = new NoCredentialStore();
        return this;
    }

    /// <summary>Shows a template among the windows, without the window manager.</summary>
    public SceneObject Show(Template template)
    {
        var root = WidgetRoot.Current ?? new SceneObject("UI Root") { KeepAcrossScenes = true }.Add<WidgetRoot>();
        var window = template.Create(root.Node);
        window.SetLayerInTree(WidgetRoot.LayerName);
        Rest();
        return window;
    }

    /// <summary>An exception to throw, which also tells what is on the screen and what was logged.</summary>
    public JourneyFailure Failure(string message)
    {
        hasFailed = true;
        string?[] lines =
        [
            message,
            Watch.TakeProblems(),
            $"Scene: {Scenes.Current.Name}. Windows: {string.Join(", ", Windows.Select(window => window.Name))}.",
            $"Texts: {string.Join(" | ", Texts().TakeLast(60))}",
            .. Watch.Remarks.TakeLast(8).Select(remark => $"Earlier: {remark}"),
        ];
        return new JourneyFailure(string.Join('\n', lines.OfType<string>()));
    }

    public void Dispose()
    {
        Runtime.MakeCurrent();
        Runtime.Dispose();
        // The world's first journey keeps its server and relay for the others, and ends them last.
        if (world == null)
        {
            relay?.Dispose();
            halfAwake?.Wake();
            (server ?? waking?.GetAwaiter().GetResult())?.Dispose();
            halfAwake?.Dispose();
            saveFolder?.Delete(recursive: true);
        }
        dataFolder.Delete(recursive: true);
        if (!hasFailed && Watch.TakeProblems() is { } problems)
            throw new JourneyFailure(problems);
    }

    Runtime NewRuntime()
    {
        var runtime = new Runtime(Clock, seed: 1);
        Watch.Observe(runtime);
        WatchLocks(runtime);
        var host = Host.Current;
        host.DataFolder = dataFolder.FullName;
        host.Credentials = credentials;
        host.Device = host.Device with { Culture = CultureInfo.GetCultureInfo("en-US") };
        host.UrlOpened += OpenedUrls.Add;
        if (Tour.Current is { } tour && !Preferences.Current.Has(LocalizationMgr.PreferenceKey))
            Preferences.Current.SetString(LocalizationMgr.PreferenceKey, tour.Language);
        return runtime;
    }

    void ThrowIfTroubled()
    {
        if (Watch.TakeProblems() is { } problems)
            throw Failure(problems);
    }
}
