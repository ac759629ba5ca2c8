using System.IO;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Threading;

namespace Vornal.Engine.Tests;

public sealed class RequestTests : FrameTest
{
    [Theory]
    [InlineData("200 OK\r\nContent-Length: 5\r\n\r\n1.0.2", "1.0.2")]
    [InlineData("200 OK\r\nContent-Length: 50\r\n\r\n1.0.2", null)]
    [InlineData("404 Not Found\r\nContent-Length: 4\r\n\r\ngone", null)]
    public void Only_a_whole_successful_answer_counts(string answer, string? expected)
    {
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        var request = Request.Get($"http://{server.LocalEndpoint}/version.txt");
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

    [Fact]
    public void Local_files_are_read_at_once_by_path_or_by_address()
    {
        var path = typeof(RequestTests).Assembly.Location;

        Assert.Equal(File.ReadAllBytes(path), Request.Get(path).Bytes);
        Assert.Equal(File.ReadAllBytes(path), Request.Get("file:///" + path).Bytes);
        Assert.NotNull(Request.Get(path + ".absent").Error);
    }
}
