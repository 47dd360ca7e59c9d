using Dravo.Content;
using Dravo.Content.Story;
using Dravo.Content.Tables;
using Dravo.Server.Profile;

namespace Dravo.Tests;

/// <summary>The stretches of a mission that a test only wants to get through.</summary>
public static class MissionPlay
{
    private const int MostTaps = 40;

    /// <summary>A rich player who owns every cloth, has passed the missions before this one and stands on its point.</summary>
    public static TestGame StandingAt(int mission, Action<PlayerSave>? adjust = null) =>
        TestGame.AtHub(player =>
        {
            Players.Veteran(player);
            foreach (var later in player.Missions.Keys.Where(id => id >= mission).ToList())
                player.Missions.Remove(later);
            foreach (var cloth in Story.Clothes.Keys.Except(player.Clothes.Keys.ToList()))
                player.AddCloth(cloth);
            player.Position = mission;
            adjust?.Invoke(player);
        });

    public static int[] BestOutfit(int mission) =>
        [.. Story.Missions.Single(row => row.Id == mission).BestOutfit(Story.Clothes.Values).Select(cloth => cloth.Id)];

    public static StoryTables Story { get; } = new(GameTables.Load(ContentFolders.OfCheckout(), new()));

    extension(TestGame game)
    {
        public void WaitForWindow(string window) => game.WaitUntil(() => game.IsOpen(window), what: window);

        /// <summary>Waits for a window to come to rest, and saves its picture.</summary>
        public void Portray(string window, float seconds = 0.6f)
        {
            game.WaitForWindow(window);
            game.Wait(seconds);
            game.Screenshot(window);
        }

        /// <summary>Clicks through a talk until a condition holds, and returns the lines that were shown whole.</summary>
        public List<string> Listen(string window, Func<bool> isOver)
        {
            List<string> heard = [];
            game.WaitUntil(() => game.CanClick($"{window}/Scene") && game.IsOpen("DialogBox"));
            var typewriter = Game.Ui.Windows.Find(window)!.Get<TalkStage>().m_DialogBox;
            game.WaitUntil(() => typewriter.IsRunning);
            for (var taps = 0; !isOver(); taps++)
            {
                Assert.True(taps < MostTaps, "The talk never ends.");
                if (!typewriter.IsTyping)
                    heard.Add(typewriter.Owner.Get<Label>().Text);
                game.Tap(0, -700);
                game.Wait(0.1f);
            }
            return heard;
        }

        public List<string> HearBriefing() =>
            game.Listen(Game.Missions.Mission.Name, () => game.IsOpen(MissionConfirmWindow.Name));

        public void GoToDressing()
        {
            game.Click("开始", "开始任务");
            game.HearBriefing();
            game.Click("去换装");
            game.WaitForWindow(ChangeClothing.Name);
        }

        /// <summary>Puts clothes on without looking for them in the lists, and hands the outfit in.</summary>
        public void Submit(params int[] clothes)
        {
            game.WaitUntil(() => game.CanClick("换好了"));
            foreach (var cloth in clothes.Where(cloth => !GameData.IsUsed(cloth)))
            {
                Game.Ui.Windows.Girl.Send("ChangeClothing", cloth);
                game.WaitUntil(() => GameData.IsUsed(cloth));
            }
            game.Click("换好了");
            game.WaitForWindow(ScoreWindow.Name);
        }

        public void TakeRewards()
        {
            game.WaitForWindow(GetItemWindow.WindowName);
            for (var taps = 0; game.IsOpen(GetItemWindow.WindowName); taps++)
            {
                Assert.True(taps < MostTaps, "The rewards never end.");
                game.Click("收下");
                game.Wait(0.6f);
            }
        }

        /// <summary>From the result, through the after talk, to the hub.</summary>
        public List<string> FinishStory()
        {
            game.Click("继续");
            var heard = game.Listen(EventWindow.Name, () => !game.CanClick($"{EventWindow.Name}/Scene"));
            game.WaitForHub();
            return heard;
        }
    }
}
