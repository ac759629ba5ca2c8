using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using System.IO;
using System.Net;
using System.Runtime.InteropServices;
using System.Threading;
using System.Threading.Tasks;
using Vornal.LocalServer;

namespace Vornal.Desktop;

/// <summary>Plays the game in a window, against the local server unless another is named.</summary>
static class Program
{
    static int Main(string[] arguments)
    {
        if (arguments is ["--help" or "-h"])
        {
            Console.WriteLine(LaunchOptions.Usage);
            return 0;
        }
        try
        {
            Play(LaunchOptions.Read(arguments));
            return 0;
        }
        catch (Exception error) when (error is StartupException or ServerStartException)
        {
            Console.Error.WriteLine($"Vornal cannot start. {error.Message}");
            return 1;
        }
    }

    static void Play(LaunchOptions options)
    {
        if (!Directory.Exists(ContentPack.Installed.Folder))
            throw new StartupException($"Its content is missing from {ContentPack.Installed.Folder}.");

        // Taken before anything is written in the folder, and let go of last.
        using var folder = DataFolderLock.Take(options.DataFolder);
        using var log = LogFile.Open(options.DataFolder);

        // Opening a window is mostly waiting for the driver, so what the logo's frame needs is read beside it. Then the
        // local server listens, and wakes its world while the logo stands; the first login waits for it. Chat's stand-in
        // for translation, beside the local server unless a service is named, starts beside it and is told to the game
        // once the logo shows.
        Task.Run(() => ContentPack.Installed.Sprites);
        Task.Run(() => ContentPack.Installed.Templates);
        Task.Run(ComponentTypes.Shared.Prepare);
        using var window = new GameWindow();
        using var server = options.Game.Server == "" ? StartLocalServer(options, log) : null;
        var translationStart = Task.Run(() =>
            server != null && options.Game.TranslationHost == "" ? TranslationStandIn.Start() : null
        );
        using var speaker = Speaker.Open();
#pragma warning disable RS0030 // the program that starts the game gives it the real clock
        using var runtime = new Runtime(TimeProvider.System);
#pragma warning restore RS0030
        runtime.Logged += log.Write;
        SceneChangeTrim.Follow(runtime, window);
        runtime.Set(
            server is null ? options.Game : options.Game with { Server = $"{IPAddress.Loopback}", Port = server.Port }
        );

        var host = Host.Current;
        server?.QuitOnFailure(host);
        host.ServerReady = server?.Ready ?? Task.CompletedTask;
        if (server != null)
            host.ServerWaking = () => server.CaughtUp;
        host.DataFolder = options.DataFolder;
        host.Credentials = CredentialStores.For(options.DataFolder);
        host.Clipboard = new WindowClipboard();
        host.Sound = speaker?.Mixer;
        host.UrlOpened += ShowInBrowser;
        using var interrupt = QuitOn(PosixSignal.SIGINT, host);
        using var termination = QuitOn(PosixSignal.SIGTERM, host);

        runtime.Log(LogLevel.Info, $"Vornal {host.Device.ApplicationVersion} on {host.Device.OperatingSystem}");
        if (window.UnknownOrder is { } unknownOrder)
            runtime.Log(LogLevel.Warning, unknownOrder);
        runtime.Raise(GameLauncher.Start);
        using var recorder = options.FramesFolder is { } frames ? new FrameRecorder(frames, runtime, window) : null;
        var loop = new MainLoop(runtime, window) { Recorder = recorder };
        loop.FirstPictureShown += () => runtime.Log(LogLevel.Info, "The logo is shown.");
        // Left to the process's end: the warm-up may still wait on it as the game quits.
        var loginShown = new ManualResetEventSlim();
        loop.FirstPictureShown += () => WarmUp.Start(genericsAfter: loginShown.WaitHandle);
        loop.FirstPictureShown += UseTranslationStandIn;
        loop.Painted += LogFirstLoginWindow;
        try
        {
            loop.Run();
        }
        finally
        {
            Task.WaitAny(translationStart);
            if (translationStart.IsCompletedSuccessfully)
                translationStart.Result?.Dispose();
        }
        server?.ThrowIfFailed();

        void UseTranslationStandIn()
        {
            if (translationStart.GetAwaiter().GetResult() is { } translation)
                runtime.Set(
                    runtime.Get<GameSettings>() with
                    {
                        TranslationHost = translation.Host,
                        TranslationCertificate = translation.CertificateHash,
                    }
                );
        }

        void LogFirstLoginWindow()
        {
            if (Widgets.WidgetRoot.Current?.Node.Children.Any(child => child.Get<LoginWindow>() != null) != true)
                return;
            runtime.Log(LogLevel.Info, "The login window is shown.");
            loginShown.Set();
            loop.Painted -= LogFirstLoginWindow;
        }
    }

    static LocalServerStart StartLocalServer(LaunchOptions options, LogFile log) =>
        new(
            new ServerOptions
            {
                Tables = new TableSet(Path.Combine(ContentPack.Installed.Folder, ContentPack.StreamingFolder, "Data")),
                SaveFolder = Path.Combine(options.DataFolder, "server"),
                Port = options.Game.Port,
                LoginKey = options.Game.LoginPublicKey,
#pragma warning disable RS0030 // a new player's language is first the device's own
                Language = (int)LocalizationMgr.OfCulture(CultureInfo.CurrentUICulture),
#pragma warning restore RS0030
                OnFault = message => log.Write(LogLevel.Error, $"Local server: {message}"),
            }
        );

    /// <summary>Lets the game end in good order at the first signal. A second one kills it as usual.</summary>
    static PosixSignalRegistration QuitOn(PosixSignal signal, Host host) =>
        PosixSignalRegistration.Create(
            signal,
            context =>
            {
                context.Cancel = !host.QuitRequested;
                host.Quit();
            }
        );

    static void ShowInBrowser(Uri page)
    {
        try
        {
            Process.Start(new ProcessStartInfo(page.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception error)
        {
            Runtime.Current.Log(LogLevel.Warning, $"No browser could show {page.Host}: {error.Message}");
        }
    }
}
