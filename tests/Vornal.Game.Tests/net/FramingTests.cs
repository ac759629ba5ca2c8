/*
 * Checks the wire format both ways: `NetUtil` writes a header and body into one package, and
 * `DataBuffer` cuts a stream of reads back into packages.
 */
using Microsoft.Extensions.Time.Testing;
using Vornal.Net;
using Vornal.PB.Proto;

namespace Vornal.Game.Tests;

public sealed class FramingTests
{
    [Fact]
    public void The_header_is_fifteen_big_endian_bytes() =>
        Assert.Equal(
            "000F00B200000003E9000000000000",
            Convert.ToHexString(NetUtil.NetSerialize(new HeartbeatReq(), 178, 1001)!)
        );

    [Fact]
    public void A_body_that_the_length_field_cannot_count_is_not_sent()
    {
        using var runtime = new Runtime(new FakeTimeProvider());

        // 15 header bytes, 4 bytes of field tag and length, and 32748 letters make exactly 32767.
        Assert.Equal(short.MaxValue, Package(32748)?.Length);
        Assert.Null(Package(32749));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(16)]
    [InlineData(8192)]
    [InlineData(100_000)]
    public void Packages_come_out_whole_and_in_order_however_the_stream_is_split(int readSize)
    {
        int[] sizes = [0, 3, 20_000, 1, 1020, 0];
        var buffer = new DataBuffer();
        List<int> received = [];

        foreach (var read in sizes.SelectMany(size => Package(size)!).Chunk(readSize))
        {
            buffer.AddBuffer(read, read.Length);
            // One read may complete several packages or none, so the buffer is drained after each
            // read.
            while (buffer.GetData(out var package))
                received.Add(
                    NetUtil.Deserialize<GetRoleNameResp>(package.ProtoData)!.name.Count(letter => letter == 'x')
                );
        }

        Assert.Equal(sizes, received);
        Assert.True(buffer.IsEmpty);
    }

    static byte[]? Package(int letters) =>
        NetUtil.NetSerialize(new GetRoleNameResp { name = new string('x', letters) }, 105, 0);
}
