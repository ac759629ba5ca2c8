using System.IO;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Threading;
using System.Threading.Tasks;

namespace Vornal.Engine.Tests;

public sealed class RequestTests : FrameTest
{
    [Theory]
    [InlineData("200 OK\r\nContent-Length: 5\r\n\r\n1.0.2", "1.0.2")]
    [InlineData("200 OK\r\nContent-Length: 50\r\n\r\n1.0.2", null)]
    [InlineData("404 Not Found\r\nContent-Length: 4\r\n\r\ngone", null)]
    [InlineData("302 Found\r\nLocation: http://127.0.0.2/version.txt\r\nContent-Length: 0\r\n\r\n", null)]
    [InlineData("200 OK\r\nContent-Length: 6\r\n\r\n1.0.20", null, 5)]
    [InlineData("200 OK\r\nConnection: close\r\n\r\n1.0.20", null, 5)]
    public void Only_a_whole_successful_answer_within_its_limit_counts(string answer, string? expected, long limit = 5)
    {
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        var request = Request.Get($"http://{server.LocalEndpoint}/version.txt", limit);
        using (var client = server.AcceptSocket())
        {
            client.Receive(new byte[4096]);
            client.Send(Encoding.ASCII.GetBytes("HTTP/1.1 " + answer));
        }

        // The transfer ends on a worker, and the game sees it in the frame after, however fast the worker was.
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    Step();
                    return request.IsDone;
                },
                TimeSpan.FromSeconds(30)
            )
        );
        Assert.Equal(expected, request.Error == null ? request.Text : null);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(6, true)]
    public void A_refused_connection_is_tried_again_after_a_pause(int attempts, bool arrives)
    {
        var port = FreePort();
        var request = Request.Get($"http://127.0.0.1:{port}/version.txt", attempts: attempts);
        Assert.True(SpinWait.SpinUntil(() => request.Refusals > 0, TimeSpan.FromSeconds(30)));

        // The server comes up after the first refusal, within the pauses that the attempts leave.
        using var server = new TcpListener(IPAddress.Loopback, port);
        server.Start();
        // Refused on a single attempt, the request never connects, and this accept ends as the server closes.
        _ = Task.Run(() =>
        {
            using var client = server.AcceptSocket();
            client.Receive(new byte[4096]);
            client.Send("HTTP/1.1 200 OK\r\nContent-Length: 5\r\n\r\n1.0.2"u8);
        });

        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    Step();
                    return request.IsDone;
                },
                TimeSpan.FromSeconds(30)
            )
        );
        Assert.Equal(arrives ? "1.0.2" : null, request.Error == null ? request.Text : null);
        Assert.InRange(request.Refusals, 1, attempts);
    }

    /// <summary>
    /// A server that sends a few bytes at a time, each soon after the last, so that the silence is never long: one
    /// that keeps up the least rate on the whole finishes, a trickle fails soon after its allowance.
    /// </summary>
    [Theory]
    [InlineData(1, 100, 200, true)]
    [InlineData(250, 125, 3000, false)]
    public void A_transfer_that_falls_behind_the_least_rate_fails_though_it_never_falls_silent(
        int bytes,
        int pauseMs,
        int length,
        bool fails
    )
    {
        var network = Runtime.Get<Network>();
        (network.Allowance, network.LeastRate) = (TimeSpan.FromSeconds(1), 1000);
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        using var stop = new CancellationTokenSource();
        _ = Task.Run(async () =>
        {
            using var client = await server.AcceptSocketAsync(stop.Token);
            client.Receive(new byte[4096]);
            client.Send(Encoding.ASCII.GetBytes($"HTTP/1.1 200 OK\r\nContent-Length: {length}\r\n\r\n"));
            for (var sent = 0; sent < length && !stop.IsCancellationRequested; sent += bytes)
            {
                await Task.Delay(pauseMs);
                client.Send(new byte[Math.Min(bytes, length - sent)]);
            }
        });
        var clock = System.Diagnostics.Stopwatch.StartNew();
        var request = Request.Get($"http://{server.LocalEndpoint}/resourceslist.txt");

        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    Step();
                    return request.IsDone;
                },
                TimeSpan.FromSeconds(60)
            )
        );
        stop.Cancel();
        Assert.Equal(fails, request.Error != null);
        Assert.Equal(fails ? 0 : length, request.Bytes.Length);
        // Without the allowance the trickle's 200 bytes take 20 s, and arrive.
        if (fails)
            Assert.InRange(clock.Elapsed.TotalSeconds, 1, 5);
    }

    static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    [Fact]
    public void Local_files_are_read_at_once_by_path_or_by_address()
    {
        var path = typeof(RequestTests).Assembly.Location;

        Assert.Equal(File.ReadAllBytes(path), Request.Get(path).Bytes);
        Assert.Equal(File.ReadAllBytes(path), Request.Get("file:///" + path).Bytes);
        Assert.NotNull(Request.Get(path + ".absent").Error);
        Assert.NotNull(Request.Get(path, limit: 10).Error);
    }
}
