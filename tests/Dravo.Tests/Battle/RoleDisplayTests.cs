/*
 * Checks how roles are drawn during a computer battle: hits, life bars, stack counts, the castle
 * medal and the pictures of walking figures. Each test enters a battle, adds roles through
 * RoleManager, waits until they are on the field, and then reads the scene objects under a role's
 * owner. Time moves only through the game's waits, so the length of each wait decides which stage
 * of a shake, a flying number or an animation is seen.
 */
namespace Dravo.Tests;

public sealed class RoleDisplayTests
{
    [Fact]
    public void A_hit_shakes_the_body_back_to_rest_shows_the_attackers_effect_and_flies_one_number_a_hit()
    {
        using var game = TestGame.AtHub(Players.Veteran);
        game.EnterComputerBattle();
        var roles = RoleManager.Instance!;
        roles.CreateRole(12001, new Vector3(2, 0, 6), Quaternion.Identity, E_Camp.Red, false, false, 1);
        game.WaitUntil(() => roles.Roles.Values.Any(role => role.Camp == E_Camp.Red && !role.isMaster));
        var attacker = roles.Roles.Values.First(role => role.Camp == E_Camp.Red && !role.isMaster);
        var master = BattleDataHelper.InStance.blueHero!;
        var body = master.Owner.Child("Body");
        var rest = body.LocalPosition;
        // The castle hero, an enemy unit and the enemy's hero must have three different bar
        // colours.
        var bars = new[] { master, attacker, BattleDataHelper.InStance.redHero! }.Select(role => role.HpBar!.Tint);
        Assert.Equal(3, bars.Distinct().Count());

        // Names who struck before the hits land, so that the effect shown can be the attacker's.
        master.DamageIID = attacker.IID;
        master.UpdateHP(-35, false);
        game.Wait(0.02f);
        master.UpdateHP(-20, false);
        game.Wait(0.02f);
        Assert.True(master.roleJE!.IsShaking);
        Assert.NotEqual(rest, body.LocalPosition);
        // This query is lazy: it runs when the next line reads it, while both numbers are still in
        // the air.
        var flying = master
            .Owner.Child("GameObject/ui")
            .Children.Where(words => words.Name == "damage" && words.Active);
        Assert.Equal(["-35", "-20"], flying.Select(words => words.Child("Label").Get<Label>().Text));
        // Two hits leave two effects, just as they leave two numbers; neither replaces the other.
        Assert.Equal(2, master.Owner.Child("GameObject/effect").Children.Count);
        game.Screenshot("battle-hit");

        // The shake ends within half a second and must put the body back exactly, or repeated hits
        // would make it drift. Effects and numbers last longer, hence the second wait.
        game.Wait(0.5f);
        Assert.False(master.roleJE.IsShaking);
        Assert.Equal(rest, body.LocalPosition);
        game.Wait(2);
        Assert.Empty(master.Owner.Child("GameObject/effect").Children);
        // A spent number may stay as an inactive child, so only active ones count; effects must be
        // gone altogether.
        Assert.DoesNotContain(
            master.Owner.Child("GameObject/ui").Children,
            words => words.Name == "damage" && words.Active
        );
    }

    [Fact]
    public void Units_of_one_kind_on_one_spot_show_their_count_and_the_castle_ahead_wears_the_medal()
    {
        using var game = TestGame.AtHub(Players.Veteran);
        game.EnterComputerBattle();
        var roles = RoleManager.Instance!;
        (int Tid, float X)[] drops = [(12001, 2), (12001, 2.1f), (12001, 2), (12002, 2), (12001, -2)];
        // Three units of kind 12001 stand at 2, 2.1 and 2 and make one stack. The 12002 on the
        // same spot and the 12001 at -2 stay single.
        foreach (var (tid, x) in drops)
            roles.CreateRole(tid, new Vector3(x, 0, 6), Quaternion.Identity, E_Camp.Red, false, false, 1);
        game.WaitUntil(() => Units(roles).Count() == drops.Length);
        var top = game.Run.Scenes.Find(BundlesNameConfig.BattleUI)!.Get<BattleUIWindow>();
        game.Wait(0.5f);
        // With both castles unhurt nobody is ahead, so neither wears the medal.
        Assert.False(top.OwnCastle.Medal.Active || top.EnemyCastle.Medal.Active);

        var (own, enemy) = (BattleDataHelper.InStance.blueHero!, BattleDataHelper.InStance.redHero!);
        enemy.UpdateHP(-150, false);
        game.Wait(0.5f);
        game.Screenshot("battle-stacks");

        // Only the first unit of the stack carries the count, "*3"; the other two and both single
        // units show an empty label. The expected list relies on the roles being listed in the
        // order they were created.
        var counts = Units(roles).Select(role => role.Owner.Child("GameObject/ui/count/Label").Get<Label>().Text);
        Assert.Equal(["*3", "", "", "", ""], counts);
        Assert.True(top.OwnCastle.Medal.Active && !top.EnemyCastle.Medal.Active);
        Assert.Equal(($"{own.CurHP}", $"{enemy.CurHP}"), (top.OwnCastle.Life.Text, top.EnemyCastle.Life.Text));
        Assert.True(top.EnemyCastle.Fill.FillAmount < top.OwnCastle.Fill.FillAmount);
    }

    [Fact]
    public void A_figure_shows_its_front_coming_towards_her_its_back_going_away_and_steps_as_it_runs_telling_each_step_and_blow()
    {
        using var game = TestGame.AtHub(Players.Veteran);
        game.EnterComputerBattle();
        var roles = RoleManager.Instance!;
        roles.CreateRole(12001, new Vector3(2, 0, 6), Quaternion.Identity, E_Camp.Red, false, false, 1);
        var own = HeroHelper.InStance.GetAllHeros().Values.First();
        roles.CreateRole(own.iid, new Vector3(-2, 0, -6), Quaternion.Identity, E_Camp.Blue, false, false, 1);
        game.WaitUntil(() => Units(roles).Count() >= 2);

        var (enemy, heard) = (Units(roles).First(role => role.Camp == E_Camp.Red), new List<string>());
        var events = enemy.Owner.Child("Body").Get<AnimatEvent>();
        (events.onEvent, events.onFire) = (heard.Add, () => heard.Add("blow"));
        var shown = new HashSet<string>();
        // Thirty frames of 0.02 seconds give 0.6 seconds of running, and the set gathers each
        // picture seen on the way.
        for (var frame = 0; frame < 30; frame++)
        {
            game.Wait(0.02f);
            shown.UnionWith(Units(roles).Select(role => Figure(role).Shown));
        }
        game.Screenshot("battle-figures");

        HashSet<string> steps =
        [
            "figure-12001-front-a",
            "figure-12001-front-b",
            $"{own._img}-back-a",
            $"{own._img}-back-b",
        ];
        // All four step pictures must be among those shown; the set may hold others, such as a
        // standing picture.
        Assert.Subset(shown, steps);
        var (hers, theirs) = (BattleDataHelper.InStance.blueHero!, BattleDataHelper.InStance.redHero!);
        Assert.Equal(("figure-10001-back", "figure-10001-front"), (Figure(hers).Shown, Figure(theirs).Shown));

        Assert.Contains(AnimatEvent.Step, heard);
        Assert.DoesNotContain("blow", heard);
        // Running has so far told steps but no blow; one attack must tell exactly one, within 0.3
        // seconds.
        enemy.PlayAnimation("attack", Dravo.Game.Battle.Role.Fade);
        game.Wait(0.3f);
        Assert.Single(heard, said => said == "blow");
    }

    /// <summary>
    /// Leaves out the two castle heroes, which RoleManager keeps in the same collection as the
    /// units.
    /// </summary>
    private static IEnumerable<Dravo.Game.Battle.Role> Units(RoleManager roles) =>
        roles.Roles.Values.Where(role => !role.isMaster);

    private static HeroFigure Figure(Dravo.Game.Battle.Role role) => role.Owner.Child("Body").Get<HeroFigure>();
}
