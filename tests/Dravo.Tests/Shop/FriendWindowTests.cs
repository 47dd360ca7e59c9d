namespace Dravo.Tests;

public sealed class FriendWindowTests
{
    [Fact]
    public void The_menu_lists_at_most_fifty_shops_and_a_second_close_does_not_cut_the_first_short()
    {
        using var game = TestGame.AtHub(Players.Veteran);
        // Nothing opens the menu yet; it is opened as its opener would.
        var menu = Game.Ui.Windows.Open(FriendWindow.Name)!;
        var window = menu.Get<FriendWindow>();
        window.SetFriendData([.. Enumerable.Range(1, 51).Select(i => new SCLadyShopInfo { name = $"店主{i}" })]);
        game.Wait(0.5f);
        Assert.Equal(50, window.List.Cells.Count);
        Assert.True(game.Sees("店主1"));
        game.Screenshot(FriendWindow.Name);

        // Choosing a shop, or tapping the menu beside the names, leads nowhere yet and keeps the menu open.
        game.Click("店主1");
        var plate = menu.FindAll<FriendWindow_Open>().Single().Owner;
        var bounds = game.Run.Screen.BoundsOf(plate)!.Value;
        var belowTheNames = bounds.Centre with { Y = bounds.Bottom + bounds.Height * 0.03f };
        Assert.Equal(plate.Get<HitArea>(), game.Run.Screen.HitTest(belowTheNames));
        game.TapAt(belowTheNames);
        game.Wait(0.5f);
        Assert.True(menu.Active);

        window.Close();
        game.Wait(0.3f);
        window.Close();
        game.Wait(0.2f);
        Assert.False(menu.Active);
    }
}
