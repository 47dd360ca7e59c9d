using System.Reflection;
using Dravo.Server;

namespace Dravo.Tests;

public sealed class ProtocolTests
{
    /// <summary>Requests that the client sends and no server command carries out yet. Each area empties its own.</summary>
    private static readonly Type[] NotServedYet =
    [
        // Sent by code that no flow reaches: binding a guest to a channel account, and the re-send wrapper.
        typeof(CSAskBindAccount),
        typeof(CSAskRequestAgain),
    ];

    /// <summary>Requests that a server command carries out and that only a window still to come sends.</summary>
    private static readonly Type[] NotSentYet = [];

    private const int MapEntries = 155;

    [Fact]
    public void Every_request_that_the_client_sends_has_a_server_command_and_every_command_a_sender()
    {
        var sent = CodeScan.TypesUsedBy(typeof(GameClient).Assembly).Where(IsRequest).ToHashSet();
        var served = Commands().Select(command => command.Request).ToHashSet();

        Assert.Equal(NotServedYet.Select(Name).Order(), sent.Except(served).Select(Name).Order());
        Assert.Equal(NotSentYet.Select(Name).Order(), served.Except(sent).Select(Name).Order());
    }

    /// <summary>
    /// A command that pays, spends or grants through her purse may have done so when its reply is lost. Only a request
    /// so marked offers, after a failure, the reconnect that fetches her purse again, so that the client never goes on
    /// showing what the server has taken or not yet given.
    /// </summary>
    [Fact]
    public void Every_request_whose_command_pays_or_grants_is_marked_as_changing_the_player()
    {
        var purse = typeof(LocalServer).Assembly.GetType("Dravo.Server.Profile.Purse")!;
        MethodBase[] moves = purse.GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly);
        var paying = Commands().Where(command => CodeScan.Reaches(command.Type, moves)).ToList();

        Assert.Contains(paying, command => command.Request == typeof(CSAskStoreBuy));
        Assert.Empty(
            paying
                .Where(command =>
                    !((Request)Activator.CreateInstance(command.Request)!).Traits.HasFlag(Traits.ChangesPlayer)
                )
                .Select(command => command.Request.Name)
        );
    }

    [Theory]
    [InlineData(typeof(CSAskBuyDepotCloth), 6205, 6200)]
    [InlineData(typeof(CSAskLastWeenkRanking), 2706, 2700)]
    [InlineData(typeof(CSAskPayRMB), 8804, 8800)]
    [InlineData(typeof(CSAskLogout), 6007, 6000)]
    [InlineData(typeof(CSAskOnlineGiftInit), 8627, 8600)]
    [InlineData(typeof(CSAskOnlineGiftPrize), 8626, 8600)]
    public void A_request_goes_out_as_its_declared_command_even_when_posted_twice(Type type, int command, int group)
    {
        using var stage = new TestStage();
        var request = (Request)Activator.CreateInstance(type)!;
        for (var posting = 0; posting < 2; posting++)
        {
            GameHttpHelper.ConvertOpToPhp(request);
            var envelope = GameHttpHelper.InStance.CreatePhpPacket(request);
            Assert.Equal((command, group, command), ((int)envelope["cmd"]!, (int)envelope["ope"]!, request.op));
        }
    }

    [Fact]
    public void Every_request_has_an_op_of_its_own_and_a_reply_of_the_next()
    {
        // Two of one command would not even start.
        var requests = Declared.Requests.Values;
        Assert.Distinct(requests.Select(request => request.Op));
        // The map of operations holds every entry of its table, those that no flow sends among them; two of its
        // commands, 6117 and 6118, have no record. The theme contest's paid runs add three of the server's own.
        Type[] ownRequests =
        [
            typeof(CSAskCompetitionStart),
            typeof(CSAskCompetitionStage),
            typeof(CSAskCompetitionRetry),
        ];
        Assert.Equal(MapEntries - 2, requests.Select(request => request.Request).Except(ownRequests).Count());

        // Both shop visits, of a friend's and of a random shop, have the random one's reply.
        var replies = requests.Where(request => request.Reply != typeof(AnyReply) && request.Op != 2600);
        Assert.All(
            replies,
            request => Assert.Equal(request.Op + 1, ((GameAssumpsit)Activator.CreateInstance(request.Reply)!).op)
        );
    }

    private static bool IsRequest(Type type) =>
        type is { IsGenericParameter: false, IsAbstract: false } && type.IsSubclassOf(typeof(Request));

    private static string Name(Type type) => type.Name;

    /// <summary>Every server command, with the request that it carries out.</summary>
    internal static IEnumerable<(Type Type, Type Request)> Commands() =>
        typeof(LocalServer)
            .Assembly.GetTypes()
            .Where(type => !type.IsAbstract)
            .SelectMany(type =>
                BaseTypes(type)
                    .Where(parent => parent is { IsGenericType: true, Name: "Command`1" })
                    .Select(parent => (type, parent.GetGenericArguments()[0]))
            );

    private static IEnumerable<Type> BaseTypes(Type type)
    {
        for (var parent = type.BaseType; parent is not null; parent = parent.BaseType)
            yield return parent;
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
