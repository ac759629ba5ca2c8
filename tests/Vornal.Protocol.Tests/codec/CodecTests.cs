/*
 * Checks the message codec against protoc, against hand-written wire bytes and against damaged
 * input. The broadest test fills one sample per message class, has protoc and Codec encode the
 * same set, and compares text, bytes and the decoded result. Everything is the hand-written
 * envelope for that set, and its field numbers are positions in Samples.Classes plus one, the
 * numbering Protoc also uses in its schema. The remaining tests cover presence, merging, malformed
 * input, equality and message ids. Random inputs use fixed seeds, so a failure can be repeated.
 */
using System.Text;

namespace Vornal.Protocol.Tests;

public sealed class CodecTests
{
    [Fact]
    public void The_reference_compiler_agrees_on_every_message_structure_and_row()
    {
        var random = new Random(1);
        var samples = Samples.Classes.Select(type => Samples.Fill(type, random)).ToList();
        // Must get the same class order as the samples: f3 in the text, field 3 in the schema and
        // Classes[2] have to be one type.
        using var protoc = new Protoc(Samples.Classes);
        var text = string.Join('\n', samples.Select((sample, i) => $"f{i + 1} {Samples.Spell(sample)}"));

        var theirs = protoc.TextToBytes(Encoding.UTF8.GetBytes(text));
        var ours = Codec.Encode(new Everything(samples));

        // Both byte arrays go through protoc's decoder, so a mismatch shows up as differing field
        // text before the stricter byte comparison below.
        Assert.Equal(
            Encoding.UTF8.GetString(protoc.BytesToText(theirs)),
            Encoding.UTF8.GetString(protoc.BytesToText(ours))
        );
        Assert.Equal(theirs, ours);
        // Compares spelled text, which reads the properties by reflection and so does not lean on
        // the codec's own equality.
        Assert.Equal(samples.Select(Samples.Spell), Codec.Decode<Everything>(theirs).Messages.Select(Samples.Spell));
    }

    /// <summary>
    /// Pairs a message with its expected hex. A key byte is the field number times 8 plus the wire
    /// type: 08 and 10 are fields 1 and 2 as varints, 18 is field 3, and 12 is field 2 with a
    /// length, so 1200 is an empty string that was written.
    /// </summary>
    public static TheoryData<IProtoMessage, string> Presence =>
        new()
        {
            { new ItemsField(), "08001000" }, // required zeros are written, an optional one is not
            {
                new ItemsField { ser_id = 7 },
                "080010001807"
            },
            {
                new RegisterReq { password = "" },
                "1200"
            }, // a null string is skipped, even when required
            { new SystemSetReq(), "" },
            {
                new GetRoleNameResp { name = "" },
                ""
            },
            {
                new QueryOfflineResp { state = QueryOfflineResp.OfflineState.NO_OFFLINE },
                ""
            },
        };

    [Theory]
    [MemberData(nameof(Presence), DisableDiscoveryEnumeration = true)]
    public void Only_required_fields_are_written_at_their_default(IProtoMessage message, string hex) =>
        Assert.Equal(hex, Convert.ToHexString(Codec.Encode(message)));

    /// <summary>
    /// In the first row 4A0141 is unknown field 9 holding one byte, and 53 to 54 is unknown group
    /// 10; both follow the known fields in arrival order. In the second, field 2 never arrived but
    /// is required, so 1000 is written. In the third, the two partial structures 0801 and 1002
    /// become one of four bytes. In the last, 0A020102 is a packed list of 1 and 2, and 3 is
    /// appended to it.
    /// </summary>
    [Theory]
    [InlineData(typeof(AttrKV), "4A0141 1002 53080154 0801", "0801 1002 4A0141 53080154")] // unknown entries move to the end
    [InlineData(typeof(AttrKV), "0801 0805", "0805 1000")] // the later value wins; nothing is required
    [InlineData(typeof(UpdateViewReq), "0A020801 0A021002", "0A04 08011002")] // structures merge
    [InlineData(typeof(PersonalGiftListResp), "0A020102 0803", "0801 0802 0803")] // packed is read, never written
    public void Decoding_merges_and_keeps_what_it_does_not_know(Type type, string received, string written)
    {
        var message = Codec.Decode(type, Bytes(received));

        Assert.Equal(Bytes(written), Codec.Encode(message));
    }

    /// <summary>
    /// The uncommented rows are, in order: a varint cut after its continuation bit, a varint
    /// running to an eleventh byte, field number zero, a length of 2147483647 with one byte left,
    /// and a ten-byte length with all 64 bits set, which is -1 when read as signed.
    /// </summary>
    [Theory]
    [InlineData(typeof(SoldiersPush), "0A02 2003")] // a nested enumeration value that does not exist
    [InlineData(typeof(AttrKV), "0D 00000000")] // a wire type that does not fit
    [InlineData(typeof(AttrKV), "08 80")]
    [InlineData(typeof(AttrKV), "08 FFFFFFFFFFFFFFFFFFFF01")]
    [InlineData(typeof(AttrKV), "00 00")]
    [InlineData(typeof(AttrKV), "53 5C")] // a group closed under another tag
    [InlineData(typeof(RegisterReq), "0A FFFFFFFF07 41")]
    [InlineData(typeof(RegisterReq), "0A FFFFFFFFFFFFFFFFFF01 41")]
    public void Malformed_bytes_fail(Type type, string hex) =>
        Assert.Throws<DecodeException>(() => Codec.Decode(type, Bytes(hex)));

    /// <summary>
    /// 0x53 opens group 10, so this is a million groups with none closed. A stack overflow would
    /// end the test process and cannot be caught, so the decoder has to give up by itself.
    /// </summary>
    [Fact]
    public void Endless_nesting_fails_before_the_stack_does() =>
        Assert.False(Codec.TryDecode<AttrKV>([.. Enumerable.Repeat<byte>(0x53, 1_000_000)], out _));

    [Fact]
    public void Cut_and_scrambled_bytes_decode_or_fail_without_large_allocations()
    {
        var random = new Random(2);
        foreach (var type in Samples.Classes)
        {
            var whole = Codec.Encode(Samples.Fill(type, random));
            for (var round = 0; round < 10; round++)
            {
                // The upper bound is exclusive, so the cut may leave nothing or the whole message.
                // Odd rounds test pure truncation; even rounds also overwrite a random tail.
                var bytes = whole[..random.Next(whole.Length + 1)];
                if (round % 2 == 0 && bytes.Length > 0)
                    random.NextBytes(bytes.AsSpan(random.Next(bytes.Length)));
                // Read after the input is built, so that the difference covers the decoding and
                // not the test's own arrays. The limit catches a decoder that reserves memory for
                // a claimed length before checking that the bytes exist.
                var before = GC.GetAllocatedBytesForCurrentThread();

                var error = Record.Exception(() => Codec.Decode(type, bytes));

                Assert.True(error is null or DecodeException, $"{type.Name} {Convert.ToHexString(bytes)}: {error}");
                Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1_000_000);
            }
        }
    }

    [Fact]
    public void Messages_are_equal_when_every_field_is_down_to_nested_ones_and_unknown_ones()
    {
        var equality = new MessageEquality();
        var record = new MapEntity
        {
            id = 7,
            pos = new Position { x = 3, y = 4 },
            owner = new BitPlayer { id = 2, name = "Edvin" },
            state_pairs =
            {
                new AttrKV { id = 1, value = 9 },
                new AttrKV { id = 2, value = 5 },
            },
        };
        // Changes a copy and leaves the record alone. The copy must be deep: with a shared owner,
        // the rename below would reach both sides and they would still be equal.
        MapEntity Changed(Action<MapEntity> change)
        {
            var copy = Codec.Copy(record);
            change(copy);
            return copy;
        }

        Assert.True(equality.AreEqual(record, Codec.Copy(record)));
        Assert.False(equality.AreEqual(record, Changed(copy => copy.owner!.name = "Edwin")));
        Assert.False(equality.AreEqual(record, Changed(copy => copy.state_pairs.Reverse())));
        Assert.False(equality.AreEqual(record, Changed(copy => copy.pp = 1)));
        // Appends unknown field 9 to the encoded record, so the known fields match and the unknown
        // one alone makes the difference.
        Assert.False(equality.AreEqual(record, Codec.Decode<MapEntity>([.. Codec.Encode(record), .. Bytes("4A0141")])));
        Assert.False(equality.AreEqual(new AttrKV(), new ItemsField()));
    }

    [Fact]
    public void Ids_are_unique_in_each_direction_and_requests_have_their_replies()
    {
        // Number 5218 stands for different messages in the two directions, so a lookup needs the
        // direction as well as the number.
        Assert.Equal(typeof(RecallReq), MessageIds.Requests[5218]);
        Assert.Equal(typeof(DecLineTimeResp), MessageIds.ServerMessages[5218]);
        Assert.Equal(MessageIds.None, MessageIds.Of(typeof(Position)));

        // A request counts as answered when the message at its reply id starts with the request's
        // name minus Req: RegisterReq needs a name starting with Register. A missing reply gives
        // null, which is also not true, so it counts as unanswered.
        var unanswered = MessageIds.Requests.Where(request =>
            MessageIds
                .ServerMessages.GetValueOrDefault(MessageIds.ReplyTo(request.Key))
                ?.Name.StartsWith(request.Value.Name[..^"Req".Length], StringComparison.Ordinal) != true
        );
        Assert.Equal([typeof(DispatchedAllPeopleReq)], unanswered.Select(request => request.Value));
    }

    /// <summary>
    /// Spaces only group the digits for the reader; Convert.FromHexString would reject them.
    /// </summary>
    static byte[] Bytes(string hex) => Convert.FromHexString(hex.Replace(" ", ""));

    /// <summary>
    /// WriteFields numbers by list position while ReadField looks the type up by number, so the
    /// list must hold one message per class in the order of Samples.Classes.
    /// </summary>
    sealed class Everything(List<IProtoMessage> messages) : IProtoMessage
    {
        public Everything()
            : this([]) { }

        public List<IProtoMessage> Messages => messages;

        /// <summary>
        /// Null means there is nowhere to keep unknown fields; ReadField claims each tag it is
        /// given.
        /// </summary>
        public UnknownFields? GetExtensionObject(bool createIfMissing) => null;

        public void WriteFields(WireWriter writer)
        {
            foreach (var (i, message) in messages.Index())
                writer.WriteMessage(i + 1, message);
        }

        public bool ReadField(int tag, ref WireReader reader)
        {
            // Adds a new message per occurrence instead of merging into an earlier one, so the
            // list follows arrival order.
            messages.Add(Codec.Decode(Samples.Classes[tag - 1], reader.ReadBytes()));
            return true;
        }
    }
}
