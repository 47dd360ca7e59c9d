namespace Dravo.Tests;

public sealed class ProtocolTests
{
    [Fact]
    public void Every_request_record_has_a_command_of_its_own()
    {
        using var stage = new TestStage();
        var requests = typeof(GameAssumpsit)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(GameAssumpsit)) && type.Name.StartsWith("CS"))
            .Select(type => (GameAssumpsit)Activator.CreateInstance(type)!)
            .ToList();

        requests.ForEach(GameHttpHelper.ConvertOpToPhp);

        Assert.False(stage.Logged("未定义协议"));
        Assert.Distinct(requests.Select(request => request.op));
    }

    [Fact]
    public void A_binary_packet_is_little_endian_and_reads_back()
    {
        var packet = new CPacket();
        packet.Init_Send(PacketSize.nSize_1K);
        packet.WriteInt(1);
        packet.WriteString("裙");
        Assert.Equal([1, 0, 0, 0, 3, 0, 0xE8, 0xA3, 0x99], packet.GetByteStream());
        packet.WriteByte(200);
        packet.WriteUInt(uint.MaxValue);
        packet.WriteLong(-5);
        packet.WriteFloat(0.5f);

        packet.Init_Receive(packet.GetByteStream());
        packet.ReadInt(out var number);
        packet.ReadString(out var text);
        packet.ReadByte(out var small);
        packet.ReadUInt(out var unsigned);
        packet.ReadLong(out var large);
        packet.ReadFloat(out var real);

        Assert.Equal((1, "裙", 200, uint.MaxValue, -5L, 0.5f), (number, text, (int)small, unsigned, large, real));
        Assert.False(packet.ReadByte(out _));
    }

    [Fact]
    public void A_field_that_does_not_fit_leaves_the_packet_as_it_was()
    {
        var packet = new CPacket();
        packet.Init_Send(4);
        Assert.Throws<InvalidOperationException>(() => packet.WriteString("abc"));
        Assert.Throws<ArgumentOutOfRangeException>(() => packet.WriteString(new string('a', 65536)));
        Assert.Empty(packet.GetByteStream());

        packet.Init_Receive([5, 0, 97]);
        Assert.False(packet.ReadString(out _) || packet.ReadInt(out _));
        Assert.True(packet.ReadUShort(out var length));
        Assert.Equal(5, length);
    }
}
