namespace Dravo.Tests;

/// <summary>The field drawn far to near stays readable where it crowds: at both castles, in a queue, under guards.</summary>
public sealed class FieldDepthTests
{
    [Fact]
    public void Units_at_both_castles_a_queue_and_two_guards_on_one_spot_all_read()
    {
        using var game = TestGame.AtHub(Players.Veteran);
        game.EnterComputerBattle();
        AIManager.mActive = true;
        var roles = RoleManager.Instance!;
        var (hers, theirs) = (BattleDataHelper.InStance.blueHero!, BattleDataHelper.InStance.redHero!);
        var castle = hers.Owner.Position;
        // Two of a kind on one spot right behind her castle, attacking it, and one beside them.
        foreach (var x in new[] { 0.1f, 0.1f, -0.7f })
            Place(roles, 12001, E_Camp.Red, castle + new Vector3(x, 0, 1.2f));
        // A queue of three of hers walking up the field, one behind the other.
        var own = HeroHelper.InStance.GetAllHeros().Values.First().iid;
        foreach (var z in new[] { -7.6f, -7f, -6.4f })
            Place(roles, own, E_Camp.Blue, new Vector3(-3, 0, z));
        // Two guards of the other side on one spot.
        foreach (var x in new[] { 2f, 2.3f })
            Place(roles, 12003, E_Camp.Red, new Vector3(x, 0, 4));
        game.WaitUntil(() => roles.Roles.Values.Count(role => !role.isMaster) == 8);
        foreach (var role in roles.Roles.Values.Where(role => !role.isMaster))
            role.Move = false;
        game.Wait(0.5f);
        game.Screenshot("battle-crowded-field");

        // The count of the stack behind her castle reads over the castle and its bar, and the castle lets them show.
        Assert.True(game.SeesUncovered("*2"));
        Assert.Equal(FieldCrowding.SeeThrough, hers.Owner.Child("Body").Get<Picture>().Alpha);
        Assert.Equal(1, theirs.Owner.Child("Body").Get<Picture>().Alpha);
        // Each unit of the queue stands apart from the one in front of it on the screen.
        var queue = roles.Roles.Values.Where(role => role.Camp == E_Camp.Blue && !role.isMaster).ToList();
        var shown = queue.Select(role => role.Owner.Child("Body").Position.X).Distinct().Count();
        Assert.Equal(3, shown);
        // The two guards' circles are drawn as one.
        var rings = roles.Ground!.Children.Where(post => post.Name.StartsWith("DenfPost-")).ToList();
        Assert.Equal((2, 1), (rings.Count, rings.Count(post => post.Children[0].Active)));

        // Her units at the enemy castle push the front line no farther than the castle's own ground.
        var enemyAt = theirs.Owner.Position;
        foreach (var unit in queue)
            unit.Owner.Position = enemyAt + new Vector3(unit.Owner.Position.X + 3, 0, -1.5f);
        game.Wait(1);
        game.Screenshot("battle-units-at-the-enemy-castle");
        Assert.True(BuoyCtrl.Current!.Owner.Position.Z <= enemyAt.Z - 2.5f, $"{BuoyCtrl.Current.Owner.Position}");
    }

    private static void Place(RoleManager roles, int tid, E_Camp camp, Vector3 at) =>
        roles.CreateRole(tid, at, Quaternion.Identity, camp, false, false, 1);
}
