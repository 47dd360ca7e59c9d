/*
 * Fills the result panel of a level battle from the stored battle result and the player's current
 * record, then leaves through the loading scene. RefreshPanel arrives as a message, reads both
 * sources anew each time and hands the prizes to ShowPrizes, which rebuilds the prize row.
 * OnButton passes the player's choice on through global state, set before the scene change. Stars
 * and StarContents must each hold at least StarLen entries before a refresh, because they are
 * indexed directly.
 */
using Dravo.Game.Player;
using Dravo.Game.Shell;
using Dravo.Game.Store;
using Dravo.Game.Ui;

namespace Dravo.Game.Battle;

/// <summary>
/// A level's result, kept for the level battles to come: no road opens it yet. Its stars, what each one asked, her
/// gains and the prizes; every button goes back through the loading scene.
/// </summary>
public sealed class BattleWinPVEWindow : Component
{
    public const string Name = BundlesNameConfig.BattleWinPVE;

    public const int StarLen = 3;
    public const string BtnNext = "BtnNext";
    public const string BtnAgain = "BtnAgain";
    public const string BtnPlay = "BtnPlay";
    public const string BtnBack = "BtnBack";

    public const string Won = "成功";
    public const string Lost = "失败";

    /// <summary>The stars earned, lit from the left.</summary>
    public List<Picture> Stars { get; } = [];

    /// <summary>What each star asked for, and whether it was met.</summary>
    public List<(Picture Star, Label Content)> StarContents { get; } = [];

    public Label Result { get; set; } = null!;
    public Label PlayerName { get; set; } = null!;
    public Label Level { get; set; } = null!;
    public Picture Progress { get; set; } = null!;
    public Label ProgressText { get; set; } = null!;
    public Label Exp { get; set; } = null!;
    public Label Gold { get; set; } = null!;
    public SceneObject Rewards { get; set; } = null!;
    public ItemCell RewardItem { get; set; } = null!;

    public static readonly Message RefreshPanelMessage = new(nameof(RefreshPanel));

    [Message]
    public void RefreshPanel()
    {
        var result = BattleDataHelper.InStance.GetBattleResult();
        var player = PlayerHelper.InStance;
        Result.Text = result.suc ? Won : Lost;
        for (var k = 0; k < StarLen; k++)
        {
            // With a star count of 2, slots 0 and 1 stay lit and slot 2 turns grey; a count of 0
            // greys the whole row.
            Stars[k].Grey = k >= result.star;
            var (star, content) = StarContents[k];
            // The result's own lists may be shorter than StarLen: a missing entry counts as not
            // met and a missing description leaves its label empty.
            star.Grey = !result.stars.ElementAtOrDefault(k);
            content.Text = result.descs.ElementAtOrDefault(k) ?? "";
        }
        PlayerName.Text = player.mName;
        Level.Text = $"lv {player.level}";
        Exp.Text = $"exp {result.exp}";
        Gold.Text = $"金币 {result.gold}";
        // The cast keeps the fraction, so 30 of 120 fills 0.25 of the bar; a maximum of 0 gives an
        // empty bar instead of a division by zero.
        Progress.FillAmount = player.expMax > 0 ? (float)player.exp / player.expMax : 0;
        ProgressText.Text = $"{player.exp}/{player.expMax}";
        ShowPrizes(result.prizes);
    }

    public void OnButton(string button)
    {
        // Playing again sets the same load type and AIManager flag that RoomConnect sets for a
        // match against the computer. A name other than the two tested leaves LoadType as it
        // stands.
        if (button == BtnAgain)
        {
            GlobalConfig.InStance.LoadType = GlobalConfig.LoadBattle;
            AIManager.mActive = true;
        }
        else if (button == BtnBack)
            GlobalConfig.InStance.LoadType = GlobalConfig.None;
        App.Scenes.Load(SceneIndex.Loading);
    }

    private void ShowPrizes(IReadOnlyList<ItemDesc> prizes)
    {
        // The template stays, since the new cells are copied from it. ToList takes a snapshot, so
        // destroying a child cannot disturb the walk over Children.
        foreach (var old in Rewards.Children.Where(child => child != RewardItem.Root).ToList())
            old.Destroy();
        foreach (var (i, prize) in prizes.Index())
        {
            var copy = RewardItem.Root.Copy(Rewards);
            copy.Name = $"item{i}";
            // Centres the row on the template's place: three prizes sit at -1, 0 and 1 pitches,
            // two at -0.5 and 0.5.
            var x = (i - (prizes.Count - 1) / 2f) * BattleMatchLayout.RewardPitch;
            copy.LocalPosition = RewardItem.Root.LocalPosition + new Vector3(x, 0, 0);
            copy.Active = true;
            // Each callback holds its own copy, so an icon that arrives late or out of order still
            // lands in its own cell.
            IconManager.InStance.LoadIconView(
                prize,
                icon =>
                {
                    copy.Child("icon").Get<Picture>().Texture = icon.mainTexture;
                    copy.Child("labelNum").Get<Label>().Text = Counts.Times(icon.num);
                }
            );
        }
    }
}
