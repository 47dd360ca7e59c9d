/*
 * Sends requests as various callers and checks whom the server answers. A request body names its
 * caller's uid and is made with a key; log-ins and password checks hand out such keys in the
 * reply's sig field. ServerRig runs a server whose clock the test can move, and sends raw bodies,
 * signed commands or page requests to it. The tests follow that chain: keys, guests, device
 * secrets, passwords, the wait after wrong guesses, and repeated requests.
 */
using System.Net;
using System.Net.Sockets;
using System.Text.Json;
using System.Text.Json.Nodes;
using Dravo.Server;
using Dravo.Server.Accounts;

namespace Dravo.Tests.Server;

public sealed class CallerTests
{
    private const int NotLoggedIn = 2009;
    private const int InvalidUid = 2008;
    private const string Victim = ServerRig.Uid;
    private const string Stranger = "stranger_desktop_1";
    private static readonly object LogIn = new { version = "1.2.2.0000" };

    /// <summary>They neither read nor change a player, so anybody may send them before logging in.</summary>
    private static readonly int[] OpenCommands = [6001, 6009, 6901];

    /// <summary>
    /// Finds the commands by reflection, so a new one is covered without being listed here. Each
    /// needs a constructor without parameters, though it may be private. Sorting keeps the order
    /// stable from run to run.
    /// </summary>
    public static IEnumerable<int> EveryCommand =>
        typeof(LocalServer)
            .Assembly.GetTypes()
            .Where(type => type is { IsClass: true, IsAbstract: false } && type.GetInterface("ICommand") is not null)
            .Select(type => (int)type.GetProperty("Id")!.GetValue(Activator.CreateInstance(type, nonPublic: true))!)
            .Order();

    [Fact]
    public async Task A_stranger_who_knows_her_uid_can_neither_read_nor_change_anything_of_hers()
    {
        await using var rig = await ServerRig.WithPlayer(player => (player.Gold, player.Gems) = (98_765, 4321));
        rig.Server.CreatePlayer(Stranger, "路人");
        var strangersKey = rig.KeyOf(Stranger);
        var before = JsonSerializer.Serialize(rig.Save);
        // The victim's uid stands in the parameters too, not only in the place of the caller.
        var paras = new JsonObject
        {
            ["uid"] = Victim,
            ["cloth"] = 7001,
            ["gold"] = 3200,
            ["name"] = "冒名",
            ["version"] = "1.2.2.0000",
        };

        // The three keys are none, that of another player and one that is made up.
        foreach (var command in EveryCommand)
        foreach (var key in new[] { "", strangersKey, "0123456789abcdef" })
        {
            var reply = ServerRig.Decode(await rig.Post("game.php", ServerRig.Body(command, paras, Victim, key)));
            // The command stands on both sides so that a failure names it.
            if (!OpenCommands.Contains(command))
                Assert.Equal((command, NotLoggedIn), (command, reply.Int("err")));
            // 98765 is the victim's gold, an amount odd enough to be recognised wherever it turns
            // up in a reply. The open commands are held to this as well.
            Assert.DoesNotContain("98765", reply.ToJsonString());
        }

        // With her own key, but the victim's uid in the parameters.
        foreach (var command in EveryCommand.Except(OpenCommands))
            Assert.Equal(11, (await rig.Send(command, paras, Stranger)).Code);
        // Compared once, after all the attempts, so a change made by any of them would show.
        Assert.Equal(before, JsonSerializer.Serialize(rig.Save));
    }

    [Fact]
    public async Task A_log_in_hands_out_a_key_that_proves_its_own_player_only()
    {
        await using var rig = await ServerRig.Empty();
        var channel = await rig.SignIn("alice", ChannelAccount.NewSecret());
        var alice = ChannelAccount.UidOf("alice", "desktop");
        var key = channel.Text("sig");
        Assert.Equal(alice, channel.Text("oid") + "_desktop_1");
        // The same key brings 7 for alice but 2009 for bob, so it is tied to one uid.
        Assert.Equal(7, (await Send(6002, LogIn, alice, key)).Int("err"));
        Assert.Equal(NotLoggedIn, (await Send(6002, LogIn, ChannelAccount.UidOf("bob", "desktop"), key)).Int("err"));

        // A guest has no channel: the first device to log in as her is handed her key, and nobody after it.
        const string guest = "desktop-molly_guest_1";
        var first = await Send(6002, LogIn, guest);
        Assert.Equal(7, first.Int("err"));
        Assert.Equal(7, (await Send(6002, LogIn, guest, first.Text("sig"))).Int("err"));
        // Without the key that the first reply carried, the same guest id is now refused.
        Assert.Equal(NotLoggedIn, (await Send(6002, LogIn, guest)).Int("err"));
        // A channel's uid gets no key this way, even at its first log-in.
        Assert.Equal(NotLoggedIn, (await Send(6002, LogIn, ChannelAccount.UidOf("carol", "desktop"))).Int("err"));

        // An id that would show otherwise than it is, turned around, cut short or with a blank in it, is no id; one
        // whose area is written otherwise than the game writes it, as a look-alike of hers, is nobody's. Neither is
        // handed a key or leaves anything behind.
        var blanks = new[] { "\u00a0", "\u2028", "\u3000", "\u3164", "\u2800", "\u115f", "\u200b", " " };
        (string Id, int Code)[] unlike =
        [
            ("desktop-mo\u200flly_guest_1", InvalidUid),
            ("desktop-\0_guest_1", InvalidUid),
            ("desktop-\u0007_guest_1", InvalidUid),
            .. blanks.Select(blank => ($"desktop-mo{blank}lly_guest_1", InvalidUid)),
            ($"{guest} ", InvalidUid),
            ("desktop-molly_guest_ 1", InvalidUid),
            ("desktop-molly_guest_01", NotLoggedIn),
            ("desktop-molly_guest_+1", NotLoggedIn),
            ("desktop-molly_guest_-1", NotLoggedIn),
            ("desktop-molly_guest_\u0661", NotLoggedIn),
        ];
        foreach (var (id, code) in unlike)
        {
            var refused = await Send(6002, LogIn, id);
            // The id is in the tuple to name the failing case; the null stands for the absent key.
            Assert.Equal((id, code, null), (id, refused.Int("err"), (string?)refused["sig"]));
            Assert.Equal("", rig.Footprint(id));
        }

        async Task<JsonNode> Send(int command, object paras, string caller, string key = "") =>
            ServerRig.Decode(await rig.Post("game.php", ServerRig.Body(command, paras, caller, key)));
    }

    [Fact]
    public async Task An_account_is_its_device_s_secret_and_its_name_alone_opens_nothing()
    {
        await using var rig = await ServerRig.Empty();
        var (hers, strangers) = (ChannelAccount.NewSecret(), ChannelAccount.NewSecret());
        // The first sign-in binds the name to this secret; later ones have to present the same.
        Assert.Equal(0, (await rig.SignIn("player", hers)).Int("err"));
        var uid = ChannelAccount.UidOf("player", "desktop");
        // A player exists before the refusals, so there is something that a name alone could have
        // opened.
        rig.Server.CreatePlayer(uid, "玩家");

        // The last one is well formed and differs from hers in its secret only.
        foreach (var sid in new[] { "player", "playertest", ChannelAccount.Credential("player", strangers) })
        {
            var refused = await rig.Get($"login.php?sid={Uri.EscapeDataString(sid)}&plat=desktop");
            Assert.Equal((1, null), (refused.Int("err"), (string?)refused["sig"]));
        }
        // This page answers a bare name with an empty body instead of an error code.
        Assert.Equal("", await rig.Post("uc-sdkserver-demo-php/VerifySessionClient.php", "player"));

        // The device that holds the secret goes on playing, on every channel of the account.
        var again = await rig.SignIn("player", hers);
        Assert.Equal(ServerRig.Ok, (await Send(again.Text("sig"))).Int("err"));
        Assert.Equal(0, (await rig.SignIn("player", hers, "uc")).Int("err"));
        string[] unlike = ["", "a_b", "uc\u200f", "x\0", "uc\u2028", "uc\u3164", "uc\u2800", "uc\u00a0", "uc "];
        foreach (var plat in unlike)
        {
            // Escaped so that the odd characters and the blank reach the server intact; Footprint
            // below takes them unescaped.
            Assert.Equal(1, (await rig.SignIn("player", hers, Uri.EscapeDataString(plat))).Int("err"));
            Assert.Equal("", rig.Footprint(ChannelAccount.UidOf("player", plat)));
        }

        async Task<JsonNode> Send(string key) =>
            ServerRig.Decode(await rig.Post("game.php", ServerRig.Body(6004, null, uid, key)));
    }

    [Fact]
    public async Task A_password_opens_its_account_and_wrong_guesses_make_the_guesser_wait()
    {
        await using var rig = await ServerRig.WithPlayer(player => player.Gold = 77);
        // Her gold must be found under the uid that BindAccount answers, as the last line checks.
        var uid = rig.Server.BindAccount(Victim, "mina", "open-sesame");
        // Knowing that uid without holding a key is not enough.
        Assert.Equal(NotLoggedIn, (await rig.SendRaw(ServerRig.Body(6004, caller: uid))).Code);

        // An account that does not exist is treated just the same, so the replies do not tell
        // which names are taken.
        foreach (var account in new[] { "mina", "nobody" })
        {
            for (var guess = 0; guess < 5; guess++)
                Assert.Equal(0, (await rig.Do(6009, new { account, pass = $"guess{guess}" })).Int("ret"));
            // After five wrong guesses even the right password is put off.
            var (code, waiting) = await rig.Send(6009, new { account, pass = "open-sesame" });
            Assert.Equal((1111, "密码错误的次数太多，请1分钟后再试。"), (code, waiting.Text("log")));
        }

        // A full minute on the rig's clock ends the wait; no real time has to pass.
        rig.Time.Advance(TimeSpan.FromMinutes(1));
        // Posted by hand because the key stands beside result in the envelope, not inside it.
        var verified = ServerRig.Decode(
            await rig.Post("game.php", ServerRig.Body(6009, new { account = "mina", pass = "open-sesame" }))
        );
        Assert.Equal(1, verified["result"].Int("ret"));
        var key = verified.Text("sig");
        var profile = ServerRig.Decode(await rig.Post("game.php", ServerRig.Body(6004, null, uid, key)));
        Assert.Equal(77, profile["result"].Int("gold"));
    }

    [Fact]
    public async Task Wrong_guesses_slow_the_address_that_they_come_from_and_never_the_owner_s_device()
    {
        await using var rig = await ServerRig.WithPlayer();
        var uid = rig.Server.BindAccount(Victim, "mina", "open-sesame");
        // A key such as the account's own device holds.
        var ownDevice = rig.Server.LogIn(uid);
        using var elsewhere = new HttpClient(
            new SocketsHttpHandler { UseProxy = false, ConnectCallback = FromOtherAddress }
        );

        for (var guess = 0; guess < 5; guess++)
            Assert.Equal(0, (await Verify(elsewhere, $"guess{guess}"))["result"].Int("ret"));
        // The right password, but from the address that has just guessed wrong five times.
        Assert.Equal(1111, (await Verify(elsewhere, "open-sesame")).Int("err"));

        // Still the address of the wrong guesses, yet the key marks the owner's device.
        Assert.Equal(1, (await Verify(elsewhere, "open-sesame", ownDevice))["result"].Int("ret"));
        // No key this time, but an address without wrong guesses.
        Assert.Equal(1, (await Verify(rig.Http, "open-sesame"))["result"].Int("ret"));

        async Task<JsonNode> Verify(HttpClient http, string pass, string key = "")
        {
            var body = ServerRig.Body(6009, new { account = "mina", pass }, Victim, key);
            using var content = new StringContent(body, System.Text.Encoding.UTF8, "application/x-www-form-urlencoded");
            using var reply = await http.PostAsync(new Uri(rig.Server.Address, "game.php"), content);
            return ServerRig.Decode(await reply.Content.ReadAsStringAsync());
        }
    }

    /// <summary>Another machine's, as loopback takes any of its addresses for a sender.</summary>
    private static async ValueTask<Stream> FromOtherAddress(
        SocketsHttpConnectionContext context,
        CancellationToken cancel
    )
    {
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
        // Port 0 lets the system pick a free one; only the address matters here.
        socket.Bind(new IPEndPoint(IPAddress.Parse("127.0.0.2"), 0));
        await socket.ConnectAsync(context.DnsEndPoint, cancel);
        // The stream takes over the socket, so closing the connection closes the socket too.
        return new NetworkStream(socket, ownsSocket: true);
    }

    [Fact]
    public async Task A_repeated_request_is_answered_as_the_first_and_changes_nothing_more()
    {
        await using var rig = await ServerRig.WithPlayer(player => player.Gems = 100);
        // Signed once and kept, since a repeat has to be the very same body.
        var purchase = rig.Signed(8803, new { gold = 3200 });
        var first = await rig.Post("game.php", purchase);
        Assert.Equal(first, await rig.Post("game.php", purchase));

        // The request layer's wrapper around a request whose reply was lost.
        var lost = ServerRig.Decode(purchase["post=".Length..]);
        var resent = ServerRig.Body(9901, lost, Victim, rig.KeyOf(Victim));
        Assert.Equal(first, await rig.Post("game.php", resent));
        // The remembered reply has to survive a restart of the server.
        await rig.Restart();
        Assert.Equal(first, await rig.Post("game.php", purchase));
        // Four sendings, one charge of 10 gems: 100 - 10 = 90.
        Assert.Equal(90, rig.Save.Gems);

        // The same purchase again, as the client stamps it, is a second one.
        Assert.Equal(80, (await rig.Do(8803, new { gold = 3200 })).Int("gems"));

        // Nobody wraps another's request, and a refusal is not remembered.
        lost["oid"] = Stranger;
        // The wrapper is made with her key, but the request inside now names another caller.
        Assert.Equal(2008, (await rig.SendRaw(ServerRig.Body(9901, lost, Victim, rig.KeyOf(Victim)))).Code);
        rig.Edit(player => player.Gems = 5);
        var tooDear = rig.Signed(8803, new { gold = 3200 });
        // The price is 10 gems and she has 5.
        Assert.Equal(55, (await rig.SendRaw(tooDear)).Code);
        rig.Edit(player => player.Gems = 1000);
        // The same body is judged afresh now that she can pay; a remembered refusal would have
        // come back as 55.
        Assert.Equal(2, (await rig.SendRaw(tooDear)).Code);
    }
}
