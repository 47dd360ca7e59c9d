/*
 * Tests the server as a host: its start, its file downloads and updates, the reading of requests,
 * its planned faults and the protection of saves. Tests go through ServerRig, which starts a
 * server and sends signed commands, or use plain HTTP and SignalR clients where the transport
 * itself matters. Several send many random calls from a fixed seed and compare the save before and
 * after. Where a request is held back, the test waits until the server reports it as stalled
 * before taking the next step.
 */
using System.Formats.Nrbf;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text.Json;
using System.Text.Json.Nodes;
using Dravo.Server;
using Dravo.Server.Accounts;
using Dravo.Server.Data;
using Dravo.Server.Shell;
using Dravo.Server.Web;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR.Client;
using Microsoft.Data.Sqlite;

namespace Dravo.Tests.Server;

public sealed class HostingTests
{
    [Fact]
    public async Task The_server_list_leads_to_the_game_data_and_to_no_other_file()
    {
        await using var rig = await ServerRig.Empty();
        var list = ServerRig.Decode(await rig.Http.GetStringAsync(rig.Server.ConfigAddress + "?plat=desktop&ver=1"));

        Assert.Equal(10, list.AsObject().Count);
        Assert.True(int.Parse(await rig.Http.GetStringAsync(list.Text("cdn") + "db.ver")) >= 1);
        Assert.NotEmpty(await rig.Http.GetByteArrayAsync(list.Text("cdn") + "db.bytes"));
        // The encoded slashes keep the client from folding the two dots away, so the server itself
        // receives the path that points out of the folder.
        Assert.Equal(
            HttpStatusCode.NotFound,
            (await rig.Http.GetAsync(list.Text("cdn") + "..%2FRes%2Fetc.bundle")).StatusCode
        );
        // The empty caller shows that this command answers before anyone has signed in.
        Assert.NotEmpty((await rig.Do(6901, caller: "")).List("ctx"));
    }

    [Fact]
    public async Task A_second_game_can_tell_our_server_from_another_program_on_the_port()
    {
        await using var rig = await ServerRig.Empty();
        var port = rig.Server.Address.Port;
        // The copied options name the port that the rig's server already holds, so this start must
        // fail with an exception of its own.
        await Assert.ThrowsAsync<PortTakenException>(() => LocalServer.StartAsync(rig.Options with { Port = port }));
        Assert.True(await LocalServer.IsRunningAt(port));

        // Port 0 lets the system pick a free port for a program that is not this server.
        using var stranger = new TcpListener(IPAddress.Loopback, 0);
        stranger.Start();
        // The probe stays unawaited because it can finish only after the listener below has
        // accepted and answered it.
        var probe = LocalServer.IsRunningAt(((IPEndPoint)stranger.LocalEndpoint).Port);
        using var connection = await stranger.AcceptSocketAsync();
        // A well-formed 200 reply with a five-byte body shows that success alone does not identify
        // the server.
        await connection.SendAsync("HTTP/1.1 200 OK\r\nContent-Length: 5\r\n\r\nhello"u8.ToArray());
        Assert.False(await probe);
    }

    [Fact]
    public async Task Saves_from_a_newer_version_are_not_opened()
    {
        await using var rig = await ServerRig.Empty();
        // Without pooling, disposing the connection really closes the database file instead of
        // keeping it open for reuse.
        await using var saves = new SqliteConnection($"Data Source={rig.Options.DataFolder}/saves.db;Pooling=False");
        saves.Open();
        // SQLite keeps user_version in the file for the application's own use; 99 stands for a
        // layout newer than this server knows.
        new SqliteCommand("PRAGMA user_version = 99", saves).ExecuteNonQuery();

        await Assert.ThrowsAsync<SavesUnreadableException>(() => LocalServer.StartAsync(rig.Options));
    }

    [Fact]
    public async Task Bad_requests_are_refused_and_the_server_goes_on()
    {
        await using var rig = await ServerRig.WithPlayer();
        // In order: no body, no Base64, an array instead of an object, a command number given as
        // text, a lone surrogate in an outer and in an inner key, a repeated key, and a request
        // that is too long. All must end in a coded reply, not a broken connection.
        string[] malformed =
        [
            "",
            "post=***",
            "post=" + Convert.ToBase64String("[1]"u8),
            "post=" + Convert.ToBase64String("""{"cmd":"6004","paras":{}}"""u8),
            "post=" + Convert.ToBase64String("""{"cmd":6004,"paras":{},"\ud800xyz":0}"""u8),
            "post=" + Convert.ToBase64String("""{"cmd":6004,"paras":{"\ud800xyz":0}}"""u8),
            "post=" + Convert.ToBase64String("""{"cmd":6004,"paras":{"uid":"a","uid":"b"}}"""u8),
            rig.Signed(6004, new { padding = new string('x', 200_000) }),
        ];
        foreach (var body in malformed)
            Assert.Equal(2008, (await rig.SendRaw(body)).Code);

        await rig.Refused(2011, 1234);
        await rig.Refused(3, 6205, new { cloth = "7001" });
        // The uid among the parameters must be the caller's own; another player's, or one that is
        // not text, gets code 11.
        await rig.Refused(11, 6205, new { uid = "someone_else", cloth = 7001 });
        await rig.Refused(11, 6205, new { uid = 5, cloth = 7001 });
        await rig.Refused(11, 6004, caller: "nobody");

        // Three tildes on a Base64 boundary encode as fn5+, and six in a row contain such a triple
        // at any offset. Form decoding normally turns a plus sign into a space, so this body
        // checks that it survives.
        var withPlus = rig.Signed(6004, new { padding = "~~~~~~" });
        Assert.Contains('+', withPlus);
        Assert.Equal(ServerRig.Ok, (await rig.SendRaw(withPlus)).Code);
    }

    [Fact]
    public async Task A_request_is_read_by_its_record_and_wants_each_key_that_the_server_insists_on()
    {
        await using var rig = await ServerRig.WithPlayer(player => player.Gold = 100_000);
        var prize = new { type = 1, param = 100 << 11 };
        // Code 3 marks parameters that do not fit the record: a missing key, a fraction, text for
        // a number, an incomplete inner object, and 1L << 40, which exceeds 32 bits.
        await rig.Refused(3, 6205);
        await rig.Refused(3, 6205, new { cloth = 7001.5 });
        await rig.Refused(3, 6404, new { times = "1", prize });
        await rig.Refused(3, 6404, new { prize = new { type = 1 } });
        await rig.Refused(3, 8804, new { goodsid = 0, rmb = 1L << 40 });

        // The count of draws, the order's figures and the client's power may be left out; an unknown key is no key.
        await rig.Refused(40, 6404, new { prize });
        // A null text and an unknown key holding an array must both pass, although neither is a
        // usable value.
        await rig.Do(
            8804,
            new
            {
                goodsid = 0,
                strOrdreID = (string?)null,
                extra = new JsonArray(),
            }
        );
        await rig.Do(6005);
    }

    [Fact]
    public async Task A_reply_record_goes_out_as_its_own_keys_and_nothing_of_the_envelope()
    {
        await using var rig = await ServerRig.WithPlayer(player => player.Gems = 100);
        var bought = (await rig.Do(8002, new { iid = 101 })).AsObject();
        // The comparison is ordered, so it fixes the sequence of keys as well as their names, with
        // ts at the end.
        Assert.Equal(["currency", "price", "item", "ts"], bought.Select(key => key.Key));
        Assert.Equal(["type", "param"], bought["item"]![0]!.AsObject().Select(key => key.Key));
        Assert.Equal(["active", "prize", "ts"], (await rig.Do(8615)).AsObject().Select(key => key.Key));
    }

    [Fact]
    public async Task Every_command_answers_parameters_of_any_kind_and_neither_a_refusal_nor_a_stranger_changes_anything()
    {
        const int trials = 40;
        string[] keys =
        [
            "uid",
            "id",
            "cloth",
            "color",
            "iid",
            "mission",
            "score",
            "power",
            "gold",
            "name",
            "flag",
            "ele",
            "tid",
            "status",
            "pass",
            "rmb",
            "goodsid",
            "num",
            "targetUIDList",
            "targetUID",
            "filter",
            "pageId",
        ];
        // Mixes wrong kinds with edge values: 1L << 31 is one above the largest 32-bit integer,
        // -(1L << 31) - 1 is one below the smallest, and 400 nines overflow any integer type when
        // parsed.
        JsonNode?[] values =
        [
            "x",
            -1,
            0,
            int.MaxValue,
            1L << 31,
            -(1L << 31) - 1,
            1L << 40,
            1.5,
            null,
            new JsonArray(),
            new JsonObject(),
            true,
            new string('9', 400),
            "7001",
            "rival1_local_1",
            "rival13_local_1,rival14_local_1",
            new JsonArray(1, 2, 3),
        ];
        // Ample funds let some of the random purchases go through, so that not every trial ends in
        // a refusal for lack of money.
        await using var rig = await ServerRig.WithPlayer(player =>
            (player.Gold, player.Gems, player.Dust) = (100_000, 1000, 500)
        );
        var strangersKey = rig.KeyOf("stranger_desktop_1");
        // The fixed seed repeats the same choices on each run, so a failing combination can be
        // found again.
        var random = new Random(5);
        // Finds commands by reflection, so a new one joins the test by itself. It needs a
        // constructor without parameters, public or not, because an instance is created just to
        // read its Id.
        var commands = typeof(LocalServer)
            .Assembly.GetTypes()
            .Where(type => type is { IsClass: true, IsAbstract: false } && type.GetInterface("ICommand") is not null)
            .Select(type => (int)type.GetProperty("Id")!.GetValue(Activator.CreateInstance(type, nonPublic: true))!);

        foreach (var command in commands)
            for (var trial = 0; trial < trials; trial++)
            {
                var paras = new JsonObject();
                // Takes one to four distinct keys, as the upper bound of Next is exclusive.
                foreach (var key in keys.OrderBy(_ => random.Next()).Take(random.Next(1, 5)))
                    paras[key] = values[random.Next(values.Length)]?.DeepClone();
                // Taken anew for each trial, because an accepted command may rightly have changed
                // the save in the one before.
                var before = JsonSerializer.Serialize(rig.Save);
                // An empty key and another player's key are both sent under her uid; whatever the
                // reply, the save must stay as it was.
                foreach (var key in new[] { "", strangersKey })
                    await rig.SendRaw(ServerRig.Body(command, paras, ServerRig.Uid, key));
                Assert.Equal(before, JsonSerializer.Serialize(rig.Save));
                var (code, _) = await rig.Send(command, paras);
                // With her own key a command may succeed and change the save, so only refusals are
                // held to leaving it untouched.
                if (code != ServerRig.Ok)
                    Assert.Equal(before, JsonSerializer.Serialize(rig.Save));
            }
    }

    [Fact]
    public async Task Neither_a_page_nor_a_room_call_of_a_stranger_changes_a_byte_of_her_save()
    {
        const int trials = 30;
        const string victim = ServerRig.Uid;
        await using var rig = await ServerRig.WithPlayer(player => (player.Gems, player.Element) = (1000, 1));
        // The stranger is a properly signed-in player with a working key, so refusals cannot rest
        // on the key being malformed.
        var strangerSecret = ChannelAccount.NewSecret();
        var strangersKey = (await rig.SignIn("stranger", strangerSecret)).Text("sig");
        string[] pages =
        [
            "login.php",
            "order.php",
            "antiaddict.php",
            "checkpayment.php",
            "getantiinfo.php",
            "uc-sdkserver-demo-php/VerifySessionClient.php",
            "iospay.php",
            "huawei5pay.php",
            "queryorder.php",
        ];
        // Values mix her identity with the stranger's credentials, including her name signed with
        // the stranger's secret, and add orders, play times and overlong or robot ids.
        var values = new Dictionary<string, string[]>
        {
            ["uid"] = [victim, "", new string('x', 1400) + "_desktop_1", "robot_1_1"],
            ["sid"] =
            [
                victim,
                "tester",
                ChannelAccount.Credential("tester", strangerSecret),
                ChannelAccount.Credential("stranger", strangerSecret),
            ],
            ["sig"] = ["", strangersKey, "0123456789abcdef"],
            ["plat"] = ["desktop", "guest", "tencent", "a_b"],
            ["channel"] = ["desktop", "tencent", "huawei"],
            ["option"] = ["game_start", "report", "check_pay", "game_end"],
            ["token"] = ["0", "600", "-1", "x"],
            ["amount"] = ["600", "64800", "0"],
            ["goods"] = ["2", "7", "28", "vipcard30"],
            ["count"] = ["1", "2"],
            ["purchaseToken"] = ["DV0000000001", ""],
            ["gametime"] = ["999999"],
        };
        var random = new Random(32);
        var victimsKey = rig.KeyOf(victim);
        // Taken once the stranger has signed in and both keys exist, so only the calls that follow
        // can make a difference.
        var before = rig.Footprint(victim);

        foreach (var page in pages)
            for (var trial = 0; trial < trials; trial++)
            {
                // Draws one to seven of the twelve keys in random order, and escapes the values
                // since credentials may hold characters with a meaning in a query.
                var query = string.Join(
                    '&',
                    values
                        .Keys.OrderBy(_ => random.Next())
                        .Take(random.Next(1, 8))
                        .Select(key => $"{key}={Uri.EscapeDataString(values[key][random.Next(values[key].Length)])}")
                );
                // The same parameters go once in the address and once as a form, since a page may
                // read either. Replies are ignored; only the footprint counts.
                await rig.Http.GetAsync(new Uri(rig.Server.Address, $"{page}?{query}"));
                using var form = new StringContent(query, null, "application/x-www-form-urlencoded");
                await rig.Http.PostAsync(new Uri(rig.Server.Address, page), form);
            }
        Assert.Equal(before, rig.Footprint(victim));

        // She waits in a room; a stranger calls every method of the room service, as herself and as her.
        await using var hers = await RoomClient(rig, victim, victimsKey);
        await hers.InvokeAsync<RoomRecord?>(RoomWire.CreateRoom, "Room_1_1", 1, 2);
        // Her uid with the stranger's key must already fail on connecting; the kind of exception
        // is left open.
        await Assert.ThrowsAnyAsync<Exception>(() => RoomClient(rig, victim, strangersKey));
        await using var stranger = await RoomClient(rig, ChannelAccount.UidOf("stranger", "desktop"), strangersKey);
        // Each entry holds the method name first and its arguments after it, which the loop below
        // splits apart.
        object?[][] calls =
        [
            [RoomWire.JoinLobby],
            [RoomWire.JoinRandomRoom, 1],
            [RoomWire.CreateRoom, "Room_1_1", 1, 2],
            [RoomWire.SetRoomOpen, true, true],
            [RoomWire.LoadScene, "level-OnlineGame"],
            [
                RoomWire.CreateView,
                "figure-10001",
                new float[] { 0, 0, 0 },
                new float[] { 0, 0, 0, 1 },
                new[] { 10001, 1 },
            ],
            [RoomWire.Stream, 2, new[] { StreamValue.Of(7), StreamValue.Of(victim) }],
            [RoomWire.DestroyView, 2],
            [RoomWire.LeaveRoom],
        ];
        for (var trial = 0; trial < trials; trial++)
        {
            var call = calls[random.Next(calls.Length)];
            // InvokeCoreAsync waits for the server to finish and throws if the method failed
            // there, so these calls must also end without an error.
            await stranger.InvokeCoreAsync((string)call[0]!, typeof(object), call[1..]);
        }
        Assert.Equal(before, rig.Footprint(victim));
    }

    /// <summary>
    /// Opens a started connection to the room service under the given uid and key, which the caller
    /// must dispose. A refused key surfaces as an exception from StartAsync.
    /// </summary>
    private static async Task<HubConnection> RoomClient(ServerRig rig, string uid, string key)
    {
        var connection = new HubConnectionBuilder()
            .WithUrl(
                new Uri(rig.Server.Address, $"rooms?version=1.0.0.0&uid={Uri.EscapeDataString(uid)}"),
                options =>
                {
                    (options.Transports, options.SkipNegotiation) = (HttpTransportType.WebSockets, true);
                    options.AccessTokenProvider = () => Task.FromResult<string?>(key);
                }
            )
            .Build();
        await connection.StartAsync();
        return connection;
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public async Task An_offered_patch_downloads_with_a_header_that_the_standard_reader_understands(int fileCount)
    {
        await using var rig = await ServerRig.Empty();
        // File i holds i + 1 bytes of value i, so three files have lengths 1, 2 and 3 and a wrong
        // offset or length shows up. The names go beyond ASCII to test their encoding, and zero
        // files test the empty list.
        var entries = Enumerable
            .Range(0, fileCount)
            .Select(i => new PatchEntry($"Res/图{i}.bundle", [.. Enumerable.Repeat((byte)i, i + 1)]))
            .ToArray();
        rig.Server.Releases.OfferPatch(from: 0, PatchFile.Build("1", entries));

        var (code, offer) = await rig.Send(6001, new { version = "1.2.2.0000", resource = 0 }, caller: "");
        // This offer's url lacks a scheme and a path, so both are added here; the 0 in the file
        // name is the client's current resource version.
        var patch = await rig.Http.GetByteArrayAsync($"http://{offer.Text("url")}/asset/android/0-android.patch");
        Assert.Equal((6, Convert.ToHexStringLower(MD5.HashData(patch))), (code, offer.Text("sum")));

        // The file begins with the header's length in four bytes, then comes the header, then the
        // contents of the files.
        var headerLength = BitConverter.ToInt32(patch);
        // NrbfDecoder reads the .NET binary format into records without creating the types named
        // in it.
        var header = NrbfDecoder.DecodeClassRecord(new MemoryStream(patch, 4, headerLength));
        var list = header.GetClassRecord("files")!;
        // A list's backing array may have spare slots after its _size elements. The comparisons
        // below run over the whole array, so it must be exactly as long as the list.
        var files = ((SZArrayRecord<SerializationRecord>)list.GetArrayRecord("_items")!).GetArray().Cast<ClassRecord>();
        Assert.Equal(("1", fileCount), (header.GetString("version"), list.GetInt32("_size")));
        Assert.Equal(
            entries.Select(entry => (entry.Name, entry.Md5)),
            files.Select(file => (file.GetString("name")!, file.GetString("md5")!))
        );
        // Offsets count from the end of the header, hence the 4 + headerLength added to each.
        Assert.Equal(
            entries.Select(entry => entry.Bytes),
            files.Select(file =>
                patch.AsSpan(4 + headerLength + file.GetInt32("offset"), file.GetInt32("length")).ToArray()
            )
        );

        // A client already at resource 1 gets a plain success, yet the reply must still carry
        // these keys with values.
        var upToDate = await rig.Do(6001, new { version = "1.2.2.0000", resource = 1 });
        Assert.All(["url", "size", "sum", "type", "ver"], key => Assert.NotNull(upToDate[key]));
    }

    [Fact]
    public async Task A_package_is_offered_to_older_clients_only()
    {
        await using var rig = await ServerRig.Empty();
        // Versions have to be compared number by number: 1.10 is newer than 1.2, though as text it
        // would sort before it.
        rig.Server.Releases.OfferPackage("patch", "1.10.0.0", [1, 2, 3]);

        var (code, offer) = await rig.Send(6001, new { version = "1.2.2.0000", resource = 0 });
        // Three bytes are announced as size 1, so the figure is not a count of bytes.
        Assert.Equal((5, "patch", 1), (code, offer.Text("type"), offer.Int("size")));
        Assert.Equal([1, 2, 3], await rig.Http.GetByteArrayAsync(offer.Text("url")));
        // A client with the same version as the package gets a normal reply and no offer.
        await rig.Do(6001, new { version = "1.10.0.0", resource = 0 });
    }

    [Fact]
    public async Task Planned_faults_come_in_order_and_then_stop()
    {
        await using var rig = await ServerRig.WithPlayer();
        var logIn = new { version = "1.2.2.0000" };
        // Each request uses up one planned fault in the order they were added, so the fourth
        // log-in below finds none left.
        rig.Server.Faults.Add(6002, Fault.Refuse(1111, "稍后再来"));
        rig.Server.Faults.Add(6002, Fault.HttpError);
        rig.Server.Faults.Add(6002, Fault.Truncated);

        var (code, data) = await rig.Send(6002, logIn);
        Assert.Equal((1111, "稍后再来", 0), (code, data.Text("log"), data.Int("lockState")));
        // An error status and a reply cut short both reach the caller as HttpRequestException, so
        // these two calls look alike.
        await Assert.ThrowsAsync<HttpRequestException>(() => rig.Send(6002, logIn));
        await Assert.ThrowsAsync<HttpRequestException>(() => rig.Send(6002, logIn));
        await rig.Do(6002, logIn);
        // Requests that met a fault are counted too: three faults and one success make four.
        Assert.Equal(4, rig.Server.RequestCount(6002));
    }

    [Fact]
    public async Task A_stalled_request_is_carried_out_on_release_but_not_once_it_was_given_up()
    {
        await using var rig = await ServerRig.WithPlayer(player => player.Gems = 100);
        var faults = rig.Server.Faults;
        // The first stall is for the request that gets abandoned, the second for the one that
        // waits; StallReply then meets the third purchase.
        faults.Add(8803, Fault.Stall, times: 2);
        faults.Add(8803, Fault.StallReply);
        var purchase = rig.Signed(8803, new { gold = 3200 });

        using var giveUp = new CancellationTokenSource();
        var abandoned = rig.Post("game.php", purchase, giveUp.Token);
        // Cancelling before the server holds the request would test nothing but the client, so the
        // test waits for it to arrive.
        await Stalled(1);
        await giveUp.CancelAsync();
        await Assert.ThrowsAnyAsync<OperationCanceledException>(() => abandoned);
        // Waits until the server has noticed the lost connection, so that the later Release cannot
        // wake the abandoned purchase.
        await Stalled(0);

        var patient = rig.SendRaw(purchase);
        await Stalled(1);
        // Still 100 gems: the abandoned purchase was not carried out, and the waiting one has not
        // begun to pay.
        Assert.Equal(100, rig.Save.Gems);
        faults.Release();
        // One purchase costs 10 gems, so 90 means that only the patient request was carried out.
        Assert.Equal(90, (await patient).Data.Int("gems"));

        var unanswered = rig.SendRaw(rig.Signed(8803, new { gold = 3200 }));
        await Stalled(1);
        // The purchase is done but its reply is held back, so the restart breaks the connection.
        // The 80 gems below show that it was saved all the same.
        await rig.Restart();
        await Assert.ThrowsAsync<HttpRequestException>(() => unanswered);
        Assert.Equal(80, rig.Save.Gems);

        // Polls until the count is reached. After 30 seconds the delay throws, so a stall that
        // never comes fails the test instead of hanging it.
        async Task Stalled(int count)
        {
            using var limit = new CancellationTokenSource(TimeSpan.FromSeconds(30));
            while (faults.StalledCount != count)
                await Task.Delay(1, limit.Token);
        }
    }
}
