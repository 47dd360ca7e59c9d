using Dravo.Desktop;

namespace Dravo.Tests;

public sealed partial class TestGame
{
    /// <summary>A veteran without gems on another kind of host. The client has not run a frame yet.</summary>
    public static TestGame OnHost(
        string channel = "desktop",
        string account = "player",
        HostSystem system = HostSystem.Android
    )
    {
        var game = new TestGame(settings => settings with { Host = new HostSettings(system, channel, account) });
        game.Server.CreatePlayer(
            game.Uid,
            Players.Name,
            player =>
            {
                Players.Veteran(player);
                player.Gems = 0;
            }
        );
        return game;
    }

    public void EnterPayPage()
    {
        Click("商城", "充值");
        WaitFor("%免费");
    }

    /// <summary>On the pay page: picks a gem pack and agrees to the game's question, after which the host's comes.</summary>
    public void OrderPack(int yuan) => Click($"{yuan}", "确定");

    /// <summary>Confirms the host's simulated payment, and waits for the goods to be shown.</summary>
    public void ConfirmPayment()
    {
        Click("确认支付");
        WaitUntil(() => CanClick("收下"));
    }

    /// <summary>Fails unless both the client and the server have this many gems, once all requests are answered.</summary>
    public void AssertGems(int gems)
    {
        Wait(0.5f);
        WaitForQuietLink();
        Assert.Equal((gems, gems), (PlayerHelper.InStance.mGem, Saved.Gems));
    }

    /// <summary>What the one purse of a window reads now.</summary>
    public string PurseIn(string window) =>
        Run.Scenes.Find(window)!.FindAll<HoldingLabel>().Single().Owner.Get<Label>().Text;

    /// <summary>Lets a long time pass quickly, in the longest frames there are.</summary>
    public void Idle(float seconds)
    {
        for (var end = Run.Clock.Now + seconds; Run.Clock.Now < end; )
            Step(Clock.LongestFrame);
    }

    public string[] LastCall(string method) => Host.Calls.Last(call => call.Method == method).Arguments;
}
