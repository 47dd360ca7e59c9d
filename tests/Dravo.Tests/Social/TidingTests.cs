using System.Text.Json;
using System.Text.Json.Nodes;
using Dravo.Server.Social;
using Dravo.Tests.Server;

namespace Dravo.Tests.Social;

/// <summary>The messages of the message centre, each sent by the server when what it tells has happened.</summary>
public sealed class TidingTests
{
    private const int JoinBeauty = 2700;
    private const int GetProfile = 6004;
    private const int PollHub = 6801;
    private const int CommitChallenge = 7202;
    private const int ChallengeSomebody = 7203;
    private const int Invite = 7503;
    private const int StarMaterial = 76;
    private const string Outfit = "1148,0,0,0,7099,5094,6108,8064,9001,0,0,0,0,0,15003,0,0,0";
    private const string Other = "second_desktop_1";

    /// <summary>Ten themes, each passed with the least mark.</summary>
    private const int LowestThemeTotal = 60_000;

    [Fact]
    public async Task Contests_challenges_sales_and_answered_invitations_each_send_their_kind_of_message()
    {
        // The rig's clock starts on Wednesday 4 March 2026.
        var lastMonday = new DateOnly(2026, 2, 23);
        await using var rig = await ServerRig.WithPlayer(player =>
        {
            Players.Veteran(player);
            player.Materials[StarMaterial] = 5;
            (player.Arena.BestWins, player.Arena.BestWinsWeek) = (7, lastMonday);
            (player.Shop.ConsignedCloth[0], player.Shop.ConsignedPrice[0]) = (7099, 30);
            player.Shop.ConsignedAt[0] = DateTimeOffset.UnixEpoch;
        });
        rig.Server.CreatePlayer(
            Other,
            "二号, 小姐",
            player =>
            {
                player.AddCloth(1148, 1);
                player.AddCloth(7099, 1);
            }
        );
        await rig.Do(JoinBeauty, new { name = "", avt = Outfit });
        Assert.Equal(LowestThemeTotal, await rig.PlayThemeRun());
        await rig.Do(
            CommitChallenge,
            new
            {
                name = "",
                avt = Outfit,
                score = 1,
            }
        );
        await rig.Do(
            CommitChallenge,
            new
            {
                name = "",
                avt = "1148,0,0,0,7099,0,0,0,0,0,0,0,0,0,0,0,0,0",
                score = 1,
            },
            Other
        );
        await rig.Do(ChallengeSomebody, new { defier = ServerRig.Uid }, Other);
        await rig.Do(GetProfile);
        await rig.Do(Invite, new { targetUIDList = "rival20_local_1" });
        rig.Time.Advance(TimeSpan.FromDays(1));

        var told = (await rig.Do(PollHub, new { status = 0 }))
            .List("tidings")
            .DistinctBy(tiding => tiding.Int("type")) // the theme run's stage prizes are three letters of one kind
            .ToDictionary(tiding => tiding.Int("type"));
        // The challenger's name keeps its comma only as a full-width one, so that the arguments still part right.
        Assert.Equal($"{Other},二号， 小姐,1", Argument(told[1]));
        Assert.Equal(["7099", "1"], Argument(told[2]).Split(',')[2..]);
        Assert.Matches("^[0-9]+$", Argument(told[3]));
        // The lowest total that the theme contest takes places below the ten who win a cloth.
        var theme = Argument(told[4]).Split(',');
        Assert.Equal("03-04", theme[1]);
        Assert.True(int.Parse(theme[0]) >= 10 && theme[2] == "0");
        Assert.DoesNotContain(rig.Save.Mail, letter => letter is { Kind: Tiding.ThemeRank, HasPrizeWaiting: true });
        Assert.EndsWith(",02-23,7", Argument(told[5]));
        Assert.EndsWith("接受了你的好友申请，你们已经是好友啦！", Argument(told[6]));
        Assert.Empty(
            (await rig.Do(PollHub, new { status = told.Values.Max(tiding => tiding.Int("indx")) })).List("tidings")
        );
    }

    [Fact]
    public void A_letter_stored_before_messages_had_kinds_reads_back_as_free_text()
    {
        var letter = JsonSerializer.Deserialize<Letter>(
            """{"Number":3,"Title":"开服补偿","Text":"辛苦啦","Sent":"2026-01-01T00:00:00+00:00","Prize":[]}"""
        )!;
        Assert.Equal((Tiding.FreeText, ""), (letter.Kind, letter.Arguments));
    }

    private static string Argument(JsonNode tiding) => tiding.Text("param");
}
