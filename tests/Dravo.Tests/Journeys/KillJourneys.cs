/*
 * Runs the real server program on one data folder, kills it twelve times while eight buyers
 * purchase at once, and checks at each new start what they hold. An in-process server first
 * creates the players and their keys. In each round CheckHoldings compares every buyer with the
 * server, and then BuyUntilCutOff sends purchases until a counted reply sets off the kill. Each
 * Buyer carries its own record of confirmed holdings from round to round, and the check has to
 * come first because it fills in that record.
 */
using System.Text.Json.Nodes;
using Dravo.Desktop;
using Dravo.Server;
using Dravo.Tests.Server;

namespace Dravo.Tests;

public sealed class KillJourneys : IDisposable
{
    private const int Kills = 12;
    private const int Buyers = 8;
    private const int Dress = 7001;

    /// <summary>
    /// Shared by all starts of the server, since what survives in it is the thing under test.
    /// </summary>
    private readonly ScratchFolder data = new();

    public void Dispose() => data.Dispose();

    [Fact]
    public async Task A_killed_server_keeps_every_confirmed_purchase_and_applies_none_by_half()
    {
        // The fixed seed repeats the same reply counts on each run, though not the same timing
        // between the buyers.
        var random = new Random(1);
        var buyers = await CreateBuyers();
        // One start more than there are kills: the thirteenth only checks what the twelfth kill
        // left behind.
        for (var kill = 0; kill <= Kills; kill++)
        {
            // Port 0 lets the system pick a free port, so the address has to be read from the
            // program's first line of output.
            using var server = new RealProgram(["serve", "--data", data.Path, "--port", "0"]);
            var greeting = await server.Process.StandardOutput.ReadLineAsync(TestContext.Current.CancellationToken);
            using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
            http.BaseAddress = new Uri(greeting!.Split(' ').Single(word => word.StartsWith("http")));
            foreach (var buyer in buyers)
                await buyer.CheckHoldings(http);
            if (kill == Kills)
                break;

            // The buyers race each other, so the others' requests are at any stage when one's reply sets off the kill.
            var repliesLeft = random.Next(20, 150);
            await Task.WhenAll(buyers.Select(buyer => buyer.BuyUntilCutOff(http, KillAtLastReply)));
            // Replies already under way can take the count below zero. A count above zero means
            // that the buyers were cut off before the kill was due.
            Assert.True(repliesLeft <= 0, "The server went down by itself.");

            void KillAtLastReply()
            {
                // Replies come in on several threads. The atomic count lets exactly one of them
                // see zero, so the kill is sent once.
                if (Interlocked.Decrement(ref repliesLeft) == 0)
                    server.Process.Kill();
            }
        }
    }

    private async Task<List<Buyer>> CreateBuyers()
    {
        var options = new ServerOptions { DataFolder = data["saves"], PackagedFolder = Settings.PackagedFolder };
        // Disposed of at the end of the method, before the real program opens the same folder. The
        // keys made here are not renewed, so they have to hold across each restart.
        await using var server = await LocalServer.StartAsync(options);
        List<Buyer> buyers = [.. Enumerable.Range(1, Buyers).Select(number => new Buyer($"buyer{number}_desktop_1"))];
        foreach (var (index, buyer) in buyers.Index())
        {
            server.CreatePlayer(buyer.Uid, $"顾客{index}", Players.Veteran);
            buyer.Key = server.LogIn(buyer.Uid);
        }
        return buyers;
    }

    /// <summary>
    /// Being a record, it compares by value, so one comparison covers all five holdings together.
    /// </summary>
    private sealed record Holdings(int Gold, int Gems, int Dresses, int PaidFen, bool OrderWaits);

    /// <summary>Goes round and round: a dress for gold, gold for gems, and gems for money, ordered and then collected.</summary>
    private sealed class Buyer(string uid)
    {
        private const int Purchases = 4;
        private const int PackFen = 600;

        /// <summary>
        /// Null until the first check. It then holds what the server has to show, while the count
        /// of purchases picks the next one.
        /// </summary>
        private Holdings? confirmed;
        private int bought;
        private int dressPrice;

        public string Uid => uid;
        public string Key { get; set; } = "";

        public async Task BuyUntilCutOff(HttpClient http, Action onConfirmed)
        {
            try
            {
                while (true)
                {
                    // The expected holdings are worked out before the request goes out and become
                    // the confirmed ones only after its reply. When the connection breaks in
                    // between, the old record stands.
                    var (request, after) = NextPurchase();
                    await request(http);
                    (confirmed, bought) = (after, bought + 1);
                    onConfirmed();
                }
            }
            catch (HttpRequestException) { }
        }

        /// <summary>The one purchase that got no reply may be there as a whole, or not at all.</summary>
        public async Task CheckHoldings(HttpClient http)
        {
            // Learning the price buys a real dress, so it has to happen before the holdings are
            // read, or the record would be one dress behind.
            if (confirmed is null)
                await LearnDressPrice(http);
            var profile = await Send(http, 6004, new { });
            var dresses = profile["clothdepot"].List("info").Single(cloth => cloth.Int("id") == Dress).Int("num");
            var orderWaits = (await Send(http, 6801, new { status = 0 }))["tag"]?["payitems"] is not null;
            var found = new Holdings(
                profile.Int("gold"),
                profile.Int("gem"),
                dresses,
                profile["vipinfo"].Int("cur"),
                orderWaits
            );

            confirmed ??= found;
            // If the unanswered purchase went through, the record catches up and the round moves
            // on. A half-applied one matches neither state: gold up by 3200 with the 10 gems still
            // there fails the comparison below.
            if (found == NextPurchase().After)
                (confirmed, bought) = (found, bought + 1);
            Assert.Equal(confirmed, found);
        }

        /// <summary>The real program goes by the real calendar, which has days of sale.</summary>
        private async Task LearnDressPrice(HttpClient http)
        {
            var before = (await Send(http, 6004, new { })).Int("gold");
            dressPrice = before - (await Send(http, 6205, new { cloth = Dress })).Int("gold");
            Assert.True(dressPrice > 0);
        }

        private (Func<HttpClient, Task> Request, Holdings After) NextPurchase()
        {
            var now = confirmed!;
            // The first pack brings 120 gems and later ones 66, told apart by whether any money
            // was paid before.
            var packGems = now.PaidFen == 0 ? 120 : 66;
            // The remainder picks the stage: after 6 purchases, 6 % 4 is 2, so a pack is ordered,
            // and the seventh collects it.
            return (bought % Purchases) switch
            {
                0 => (BuyDress, now with { Gold = now.Gold - dressPrice, Dresses = now.Dresses + 1 }),
                1 => (BuyGold, now with { Gold = now.Gold + 3200, Gems = now.Gems - 10 }),
                2 => (OrderPack, now with { OrderWaits = true }),
                _ => (
                    CollectPack,
                    now with
                    {
                        Gems = now.Gems + packGems,
                        PaidFen = now.PaidFen + PackFen,
                        OrderWaits = false,
                    }
                ),
            };
        }

        private Task BuyDress(HttpClient http) => Send(http, 6205, new { cloth = Dress });

        private Task BuyGold(HttpClient http) => Send(http, 8803, new { gold = 3200 });

        private Task CollectPack(HttpClient http) =>
            Send(
                http,
                8804,
                new
                {
                    strOrdreID = "1",
                    rmb = 1,
                    goodsid = 1,
                    num = 1,
                }
            );

        private async Task OrderPack(HttpClient http)
        {
            var reply = await Post(
                http,
                "order.php",
                $"uid={uid}&channel=desktop&goods=2&amount={PackFen}&count=1&sig={Key}"
            );
            // This page answers in plain JSON with a code of its own, so the reply is not decoded
            // as in Send.
            Assert.Equal(0, JsonNode.Parse(reply).Int("code"));
        }

        private async Task<JsonNode> Send(HttpClient http, int command, object paras)
        {
            var reply = ServerRig.Decode(await Post(http, "game.php", ServerRig.Body(command, paras, uid, Key)));
            Assert.Equal(ServerRig.Ok, reply.Int("err"));
            return reply["result"]!;
        }

        private static async Task<string> Post(HttpClient http, string page, string form)
        {
            using var body = new StringContent(form, null, "application/x-www-form-urlencoded");
            // PostAsync reads the whole body before it returns, so a reply cut short throws and is
            // not taken for a confirmation.
            using var response = await http.PostAsync(page, body);
            // Asserted on purpose: EnsureSuccessStatusCode would throw the HttpRequestException
            // that BuyUntilCutOff takes for the kill, and a server error would pass unseen.
            Assert.True(response.IsSuccessStatusCode);
            return await response.Content.ReadAsStringAsync();
        }
    }
}
