using System.Globalization;
using System.Net.NetworkInformation;
using System.Threading.Tasks;

/// <summary>For developers: shows the ping time to a test server in the screen's corner. Put it on any node.</summary>
public class PingOverlay : Component
{
    const int NoNetwork = 460;

    Label? label;

    /// <summary>The test server; with none, the login server.</summary>
    public string ip { get; set; } = "";

    /// <summary>Green below 100 ms, yellow below 200 ms, else red.</summary>
    public static Color ColorOf(long milliseconds) => new(milliseconds < 100 ? 0 : 1, milliseconds < 200 ? 1 : 0, 0);

    protected override void OnFirstFrame()
    {
        label = Assets.Current.Load<Template>("net/PingOverlay")?.Create(UIMgr.Instance.uiRoot.Node).GetInTree<Label>();
        StartRoutine(Measure(ip == "" ? ServerInfoMgr.HostPath : ip));
    }

    protected override void OnDestroyed() => label.OrNull()?.Node.Parent?.Destroy();

    static async Task<long> SendPing(string host)
    {
        if (host == "" || !NetworkInterface.GetIsNetworkAvailable())
            return NoNetwork;
        try
        {
            using var ping = new Ping();
            var reply = await ping.SendPingAsync(host).ConfigureAwait(false);
            return reply.Status == IPStatus.Success ? reply.RoundtripTime : NoNetwork;
        }
        catch (Exception error) when (error is PingException or PlatformNotSupportedException)
        {
            return NoNetwork;
        }
    }

    IEnumerator<Wait> Measure(string host)
    {
        while (label.IsAlive())
        {
            var ping = SendPing(host);
            yield return Wait.Until(() => ping.IsCompleted);
            (label.Text, label.Color) = (
                string.Create(CultureInfo.InvariantCulture, $"ping:{ping.Result}ms"),
                ColorOf(ping.Result)
            );
            yield return Wait.Seconds(1);
        }
    }
}
