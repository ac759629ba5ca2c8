using System.IO;
using System.Threading.Tasks;

namespace Vornal.Engine;

/// <summary>What the program that runs the engine provides. Every default is harmless, so tests set only what they need.</summary>
public sealed class Host
{
    const string DeviceIdKey = "DEVICE_ID";

    public static Host Current => Runtime.Current.Get<Host>();

    public IClipboard Clipboard { get; set; } = new MemoryClipboard();
    public ICredentialStore Credentials { get; set; } = new NoCredentialStore();
    public DeviceInfo Device { get; set; } = new();

    /// <summary>Null plays in silence.</summary>
    public ISoundDevice? Sound { get; set; }

    /// <summary>The read-only files installed with the application.</summary>
    public string ContentFolder { get; set; } = ContentPack.Installed.Folder;

    /// <summary>The player's own folder. With none, preferences last only as long as the run.</summary>
    public string? DataFolder { get; set; }

    /// <summary>
    /// Done once the server that the program runs beside the game has woken its world and answers. A server elsewhere is
    /// taken as ready: it answers within the login's time, or is reported as not answering.
    /// </summary>
    public Task ServerReady { get; set; } = Task.CompletedTask;

    /// <summary>
    /// While <see cref="ServerReady"/> is not done, how far that server has come in living through the time that it was
    /// down, from 0 to 1.
    /// </summary>
    public Func<double> ServerWaking { get; set; } = () => 1;

    /// <summary>Where the game keeps the files that it downloads: below the data folder, apart from the preferences.</summary>
    public string PersistentFolder =>
        Path.Combine(DataFolder ?? throw new InvalidOperationException("The host has set no data folder."), "files");

    /// <summary>Identifies this installation. It is random, and so tells nothing about the machine.</summary>
    public string DeviceId
    {
        get
        {
            var preferences = Preferences.Current;
            if (!preferences.Has(DeviceIdKey))
                preferences.SetString(DeviceIdKey, Guid.NewGuid().ToString("N"));
            return preferences.GetString(DeviceIdKey);
        }
    }

    /// <summary>The main loop ends after the frame in which this turns true.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>Asks for a web page to be shown in the player's browser.</summary>
    public event Action<Uri>? UrlOpened;

    public void Quit() => QuitRequested = true;

    /// <summary>Opens an absolute http(s) address. Anything else could start a program, and is refused.</summary>
    public bool OpenUrl(string url)
    {
        if (!Uri.TryCreate(url.Trim(), UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
            return false;
        UrlOpened?.Invoke(uri);
        return true;
    }
}
