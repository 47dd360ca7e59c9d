/*
 * Plays fights against the computer by loading the level directly and letting the condition passed
 * to WaitUntil act as the player. Play reseeds the chance, deploys cards if asked, waits for the
 * end and boils the match down to a MatchEnd, which two runs can be compared by. Start only brings
 * a battle up to the point where both masters stand, for the test that takes a picture.
 */
using Dravo.Server;

namespace Dravo.Tests;

/// <summary>Whole matches against the computer, played on the stepped clock with the seeded chance.</summary>
public sealed class ComputerMatchTests
{
    /// <summary>
    /// Must outlast a whole match, which the first test sees run down to 00:00.
    /// </summary>
    private const float Longest = 200;

    [Fact]
    public void A_match_against_the_computer_ends_the_same_way_for_the_same_seed()
    {
        var first = Play(seed: 7, deploy: true);
        var again = Play(seed: 7, deploy: true);

        Assert.Equal(first, again);
        // Twenty heroes hold the computer off, and it holds them: a tie at the end of time is a loss.
        Assert.Equal(new MatchEnd(EBattleRet.Fail, "00:00", 2400, 2400), first);
    }

    [Fact]
    public void Mid_fight_the_field_shows_both_sides_their_shots_and_the_line()
    {
        using var game = TestGame.AtHub(Players.Newcomer);
        Start(game);
        var clock = BattleClock.Current!;
        var sent = 0;
        // Each check of the condition may also deploy one unit, up to eight, whenever 3 can be
        // spent. The battle time runs down, so the wait ends once less than 150 is left.
        game.WaitUntil(
            () =>
            {
                if (clock.mResNum >= 3 && sent < 8)
                    clock.Spend(3, () => Deploy(Owned(sent++)));
                return clock.battleTime < 150;
            },
            Longest
        );
        game.Screenshot("battle-mid-fight");
    }

    /// <summary>
    /// Wraps round the cards she owns: with five cards, index 7 gives the card at 2. With none, the
    /// remainder would throw.
    /// </summary>
    private static Hero Owned(int index)
    {
        var heroes = HeroHelper.InStance.GetAllHeros().Values;
        return heroes.ElementAt(index % heroes.Count());
    }

    private static Action<EBattleRet> Start(TestGame game)
    {
        AIManager.mActive = true;
        BattleAdapter.otherUID = "robot_2_1";
        App.Scenes.Load("level-OnlineGame");
        game.WaitUntil(() => BattleAdapter.Instance is not null);
        game.WaitUntil(() => BattleDataHelper.InStance.blueHero.Exists() && BattleDataHelper.InStance.redHero.Exists());
        return BattleAdapter.Instance!.Ended;
    }

    private static MatchEnd Play(int seed, bool deploy)
    {
        using var game = TestGame.AtHub(Players.Newcomer);
        // Reseeded before the level loads, so that the draws of the level and of Deploy come from
        // one repeatable sequence.
        App.Random.Reseed(seed);
        AIManager.mActive = true;
        BattleAdapter.otherUID = "robot_2_1";
        var ended = EBattleRet.None;
        App.Scenes.Load("level-OnlineGame");
        game.WaitUntil(() => BattleAdapter.Instance is not null);
        // Set as soon as the adapter exists, before the wait for the masters, so that the verdict
        // has somewhere to go from the start.
        BattleAdapter.Instance!.Ended = ret => ended = ret;
        game.WaitUntil(() => BattleDataHelper.InStance.blueHero.Exists() && BattleDataHelper.InStance.redHero.Exists());

        var clock = BattleClock.Current!;
        var sent = 0;
        game.WaitUntil(
            () =>
            {
                if (deploy && clock.mResNum >= 3 && sent < 20)
                {
                    var card = HeroHelper
                        .InStance.GetAllHeros()
                        .Values.ElementAt(sent % HeroHelper.InStance.GetAllHeros().Count);
                    clock.Spend(3, () => Deploy(card));
                    sent++;
                }
                // Either sign ends the wait: the callback's verdict or the game-over flag.
                return ended != EBattleRet.None || BattleOptionHelper.InStance.GAME_OVER;
            },
            Longest
        );
        var data = BattleDataHelper.InStance;
        // A master that is null counts as 0 life.
        return new MatchEnd(
            BattleAdapter.Instance.Outcome,
            clock.TimeText,
            data.blueHero?.CurHP ?? 0,
            data.redHero?.CurHP ?? 0
        );
    }

    /// <summary>
    /// The place across the field is drawn from the seeded chance, so the same seed puts the same
    /// unit on the same spot.
    /// </summary>
    private static bool Deploy(Hero hero)
    {
        var x = App.Random.Range(-2f, 2f);
        RoleManager.Instance!.CreateRole(
            hero.iid,
            new Vector3(x, 0, -6),
            Quaternion.Identity,
            E_Camp.Blue,
            true,
            false,
            1
        );
        return true;
    }

    private sealed record MatchEnd(EBattleRet Outcome, string Time, int BlueHp, int RedHp);
}
