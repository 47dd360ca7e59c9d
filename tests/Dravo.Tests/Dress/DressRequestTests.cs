/*
 * Sends requests for room backgrounds and cloth levels through their helpers and checks the
 * player's state after a success and after a refusal; a further test checks the tint of clothes
 * not owned. Ask turns a request with a callback into a call that returns the reply, so the lines
 * after it see the finished change.
 */
namespace Dravo.Tests;

public sealed class DressRequestTests
{
    [Fact]
    public void A_bought_background_is_in_use_at_once_and_a_refusal_changes_nothing()
    {
        using var game = TestGame.AtHub(Players.Veteran);
        var (rooms, gems) = (ClothRoomBGHelper.InStance, PlayerHelper.InStance.mGem);

        Assert.True(Ask(game, done => rooms.OnAskBuyClothRoomBG(3, done)).Ok);
        Assert.False(Ask(game, done => rooms.OnAskModifyClothRoomBG(5, done)).Ok);
        // Background 3 is still in use and only its price is gone, so the refused change to 5 left
        // no trace.
        Assert.Equal((3, gems - rooms.FindClothRoomBG(3)!.nMoney), (rooms.mDefaultBg, PlayerHelper.InStance.mGem));
        Ask(game, done => rooms.OnAskModifyClothRoomBG(0, done));
        Assert.Equal(0, rooms.mDefaultBg);

        rooms.Start();
        // Id 99 matches no background and is passed over, and 3, bought above, no longer counts as
        // owned. The one in use is taken as given, though 4 is not in the list.
        rooms.Initialize(JsonData.Parse("""{ "use": 4, "bglist": [99, 1, 2] }"""));
        Assert.Equal([1, 2], rooms.mClothRoomBgs.Values.Where(room => room.nHas == 1).Select(room => room.nID));
        Assert.Equal(4, rooms.mDefaultBg);
    }

    [Fact]
    public void A_level_takes_gems_and_stones_and_unlocks_a_colour()
    {
        const int dress = 7099;
        using var game = TestGame.AtHub(save =>
        {
            // The veteran's own gems and stones are overwritten afterwards, with just enough for
            // one raise: 15 gems become 10 and 5 stones become 0, so the second raise is refused.
            Players.Veteran(save);
            (save.Gems, save.Stones) = (15, 5);
        });
        var (levels, player) = (ClothLevelHelper.InStance, PlayerHelper.InStance);
        var cloth = AttrireDepotHelper.InStance.FindAttireInstByID(dress)!;

        Assert.Equal([ClothLevelHelper.CanRaise], levels.CheckAddClothLevelCondition(1));
        Ask(game, done => levels.OnAskAddClothLevel(dress, done));
        Assert.False(Ask(game, done => levels.OnAskAddClothLevel(dress, done)).Ok);
        // With a colour number the same method chooses a colour, which the raise to level 1 has
        // unlocked.
        Ask(game, done => levels.OnAskAddClothLevel(dress, 1, done));

        Assert.Equal((1, 1, 10, 0), (cloth.level, cloth.colorId, player.mGem, player.item1));
        Assert.Equal([ClothLevelHelper.ShortOfStones, 10], levels.CheckAddClothLevelCondition(2));
        Assert.Equal([ClothLevelHelper.ShortOfGems, 5], levels.CheckAddClothLevelCondition(3));
        Assert.Equal([ClothLevelHelper.AtTopLevel], levels.CheckAddClothLevelCondition(4));
    }

    [Fact]
    public void What_she_does_not_own_is_greyed_on_a_girl_set_to_do_so()
    {
        using var game = TestGame.AtHub(Players.Veteran);
        var girl = Base.GetInit().m_Camera.AddChild("Model").AddGirl(0, 0, 1);
        girl.m_bChangeColor = true;

        girl.Reset(FittingRoom.Outfit(1148, 7101));
        game.Wait(0.1f);

        var greyed = girl.Owner.FindAll<Picture>().Where(picture => picture.Tint == girl.m_Color);
        // Only the front and back pictures of 7101 are tinted; 1148 is worn too but keeps its own
        // colours.
        Assert.Equal(
            ["prefab-one-piece-dress-101", "prefab-one-piece-dress-back-101"],
            greyed.Select(picture => picture.Sprite)
        );
    }

    private static Reply Ask(TestGame game, Action<Action<Reply>> request)
    {
        // Stays null until the callback runs, whether at once or some frames later. A refusal is
        // returned like a success, so callers that care must look at Ok.
        Reply? answer = null;
        request(reply => answer = reply);
        game.WaitUntil(() => answer is not null);
        return answer!;
    }
}
