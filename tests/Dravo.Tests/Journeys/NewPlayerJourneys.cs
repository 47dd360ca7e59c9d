/*
 * Takes a new player from the naming window to the hub in one session, through names that are
 * rejected, cut short or lost on the way, until one is kept. The order matters: the count of 6003
 * is checked while only names with bad characters have been tried. The final name and her
 * belongings are compared with the save both before and after a restart.
 */
using Dravo.Server.Web;

namespace Dravo.Tests;

public sealed class NewPlayerJourneys
{
    private const string Field = "输入名字";
    private const string Commit = "就叫这个";

    [Fact]
    public void She_finds_an_acceptable_name_and_is_still_herself_after_a_restart()
    {
        using var game = TestGame.AtStartWindow();
        game.Click("进入游戏");
        game.WaitFor("创建用户名称");
        game.Wait(0.5f);
        game.Screenshot(UserNameWindow.Name);
        var field = App.Scenes.FindAll<UserNameWindow>().Single().NameField;
        var proposed = field.Text;
        game.Click("dice");
        Assert.DoesNotContain(field.Text, (string[])["", proposed]);

        foreach (
            var (name, complaint) in ((string, string)[])
                [("a b!", "存在特殊字符【空格】"), ("小坏蛋", "名称内含有不支持的字符")]
        )
        {
            Propose(game, name, complaint);
            game.Tap(0, -850);
            // A name with bad characters is wiped, whereas the complaints further down leave the
            // typed text in place.
            Assert.Equal("", field.Text);
        }
        Assert.Equal(0, game.Server.RequestCount(6003));

        // Sixteen letters or eight Chinese characters fit, so a Chinese character takes the room
        // of two letters: "a" to "u" is cut after "p".
        foreach (
            var (typed, kept) in ((string, string)[])
                [("abcdefghijklmnopqrstu", "abcdefghijklmnop"), ("一二三四五六七八九", "一二三四五六七八")]
        )
        {
            game.Type(Field, typed);
            Assert.Equal(kept, field.Text);
        }

        foreach (
            var (name, complaint) in ((string, string)[])[("", "名称不能为空哦！"), ("草莓小圆舞", "该名称已存在")]
        )
        {
            Propose(game, name, complaint);
            game.Click("确定");
            Assert.Equal(name, field.Text);
        }

        // Two kinds of broken answer, one for each round of the loop; both must end in the same
        // notice and leave the window usable.
        game.AnswerWith(6003, """{"err":2}""");
        game.Server.Faults.Add(6003, Fault.Truncated);
        for (var lost = 0; lost < 2; lost++)
        {
            Propose(game, "小雏菊", "网络通讯失败");
            game.Click("确定");
        }

        game.Type(Field, "小铃兰");
        game.Click(Commit);
        game.WaitForHub();
        AssertSheIsAsSaved(game);

        game.Restart();
        game.GoToHub();
        AssertSheIsAsSaved(game);
    }

    private static void Propose(TestGame game, string name, string complaint)
    {
        game.Type(Field, name);
        game.Click(Commit);
        game.WaitFor(complaint);
    }

    private static void AssertSheIsAsSaved(TestGame game)
    {
        var (player, saved) = (PlayerHelper.InStance, game.Saved);
        Assert.Equal(
            ("小铃兰", saved.Gold, saved.Gems, saved.Power),
            (player.mName, player.mGold, player.mGem, player.mPower)
        );
        // Only the saved keys are sorted here, so the client's list must already be in ascending
        // order of ID.
        Assert.Equal(saved.Clothes.Keys.Order(), AttrireDepotHelper.InStance.Owned.Select(cloth => cloth.nID));
    }
}
