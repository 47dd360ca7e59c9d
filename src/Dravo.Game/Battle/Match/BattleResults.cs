/*
 * Shows the outcome of a battle and takes the player back to the hub. Open picks the win or the
 * fail panel and sends it the result; initData in the shared base class keeps it in vo and a frame
 * later lets the derived RefreshUI fill the labels. The win panel then runs a timer whose Move
 * fills the experience bar level by level. The buttons that leave go through BackToHub, which
 * stores the window to open in GlobalConfig; TellTheWayBack registers the openers under those same
 * constants.
 */
using Dravo.Game.Dress;
using Dravo.Game.Player;
using Dravo.Game.Shell;
using Dravo.Game.Store;
using Dravo.Game.Ui;

namespace Dravo.Game.Battle;

/// <summary>Opens the panel of a fight's result, and leads back to the hub.</summary>
internal static class BattleResults
{
    public const string NotYet = "暂未开放";

    /// <summary>
    /// The fail panel also serves draws and voided battles, which its RefreshUI tells apart by
    /// EndReason.
    /// </summary>
    public static void Open(BattleResultVo result) =>
        PanelHelper
            .Instance()
            .ShowPanel(
                result.suc ? BattleWinPVPWindow.Name : BattleFailWindow.Name,
                panel => panel.Send(BattleResultPanel.InitDataMessage, result)
            );

    /// <summary>Through the loading scene to the hub, where <paramref name="openType"/> names the window to open.</summary>
    public static void BackToHub(string panel, int? openType)
    {
        PanelHelper.Instance().ClosePanel(panel);
        // Null, as the map button passes, leaves OpenType untouched.
        if (openType is { } type)
            GlobalConfig.InStance.OpenType = type;
        GlobalConfig.InStance.LoadType = GlobalConfig.None;
        App.Scenes.Load(SceneIndex.Loading);
    }

    public static void SayNotYet() => CueWindow.GetInit().Open(NotYet);

    /// <summary>Registers what the hub opens when she comes back from the battle for her team, her wardrobe or another match.</summary>
    public static void TellTheWayBack()
    {
        Arrival.Opening(
            GlobalConfig.OpenHeroTeam,
            () =>
            {
                TeamWindow.Open();
                return true;
            }
        );
        Arrival.Opening(
            GlobalConfig.OpenWardrobe,
            () =>
            {
                Travel.HideHub();
                DepotWindow.Open(DepotSource.Hub);
                return true;
            }
        );
        Arrival.Opening(GlobalConfig.OpenBattlePanel, OpenLobby);
    }

    private static bool OpenLobby()
    {
        // Checked before the hub is hidden, so that a lobby which cannot be found does not leave
        // her with neither; false reports that nothing was opened.
        if (App.Resources.Find(Battle1V1Window.Name) is null)
            return false;
        Travel.HideHub();
        PanelHelper.Instance().ShowPanel(Battle1V1Window.Name, panel => panel.Send(TeamWindow.InitDataMessage));
        return true;
    }
}

/// <summary>What every result panel shows: her name and level, the experience bar, and the fight's gains.</summary>
public abstract class BattleResultPanel : Component
{
    public Label _txtName { get; set; } = null!;
    public Picture _levelBar { get; set; } = null!;
    public Label _levelBarTxt { get; set; } = null!;
    public Label _levelTxt { get; set; } = null!;
    public Label _expTxt { get; set; } = null!;
    public Label _coinTxt { get; set; } = null!;
    public Label _gemTxt { get; set; } = null!;

    /// <summary>Why the battle ended so: a castle fell, the time ran out, a side gave up or left.</summary>
    public Label Why { get; set; } = null!;

    /// <summary>
    /// Kept after initData because Move needs the result on each later tick.
    /// </summary>
    public BattleResultVo? vo { get; private set; }

    public static readonly Message<BattleResultVo> InitDataMessage = new(nameof(initData));

    /// <summary>Filled in the next frame, once the new panel's layout is bound.</summary>
    [Message]
    public void initData(BattleResultVo v)
    {
        vo = v;
        After(
            0,
            () =>
            {
                // With no adapter there is no reason to give, and the line is empty.
                Why.Text = BattleAdapter.Instance?.EndWord ?? "";
                RefreshUI(v);
            }
        );
    }

    [Kept(KeptFor.Interface)]
    public void Restart_Click() => App.Log.Info("ButtonRestart被点击!");

    public void Replayt_Click() => BattleResults.SayNotYet();

    /// <summary>
    /// A whole of 0 gives 0 instead of a division by zero. The cast comes before the division, or
    /// 80 / 100 would be cut to 0 instead of giving 0.8.
    /// </summary>
    protected static float Fraction(int part, int whole) => whole > 0 ? (float)part / whole : 0;

    protected abstract void RefreshUI(BattleResultVo result);

    protected void ShowGains(BattleResultVo result) =>
        (_expTxt.Text, _coinTxt.Text, _gemTxt.Text) = ($"{result.addexp}", $"{result.gold}", $"{result.gem}");

    protected override void OnStart() => _txtName.Text = PlayerHelper.InStance.mName;
}

/// <summary>What a won fight brought: the experience bar fills level by level, the gains and up to five prizes.</summary>
public sealed class BattleWinPVPWindow : BattleResultPanel
{
    public const string Name = BundlesNameConfig.BattleWinPVP;

    public const int PrizeSlots = 5;
    private const float PrizePitch = 170;
    /// <summary>
    /// Both the seconds between ticks and the part of the bar added per tick, so a full bar takes
    /// about a second whatever the value; a smaller one only makes it smoother.
    /// </summary>
    private const float BarStep = 0.1f;
    private const float FirstStep = 1;

    public List<ItemCell> Items { get; } = [];
    public bool beMove { get; private set; }
    public float barNow { get; private set; }
    public float barEnd { get; private set; }
    public int levOld { get; private set; }
    public int levNow { get; private set; }

    public void ReturnChallenge_Click() =>
        BattleResults.BackToHub(BattleWinPVPWindow.Name, GlobalConfig.OpenBattlePanel);

    /// <summary>
    /// Until RefreshUI sets beMove again, a tick of Move returns at once.
    /// </summary>
    protected override void OnEnabled() => (beMove, barNow) = (false, 0);

    protected override void RefreshUI(BattleResultVo result)
    {
        barNow = Fraction(result.expold, result.expmaxold);
        _levelBar.FillAmount = barNow;
        // When her level has changed the bar first has to fill to the end; Move sets the real end
        // once it reaches the last level.
        barEnd = result.level == result.levelold ? Fraction(result.exp, result.expmax) : 1;
        _levelBarTxt.Text = $"{result.exp}/{result.expmax}";
        // The text already gives the final numbers, so it is hidden until the bar has arrived
        // there.
        _levelBarTxt.Owner.Active = false;
        _levelTxt.Text = $"LV.{result.levelold}";
        (levOld, levNow, beMove) = (result.levelold, result.level, true);
        Every(BarStep, Move, FirstStep);
        ShowGains(result);
        ShowPrizes(result.prizes);
    }

    private void ShowPrizes(IReadOnlyList<ItemDesc> prizes)
    {
        // The cells are reused, so those of an earlier result are hidden first; each shows again
        // only when its picture has loaded.
        Items.ForEach(cell => cell.Root.Active = false);
        var shown = Math.Min(prizes.Count, PrizeSlots);
        foreach (var (i, prize) in prizes.Take(PrizeSlots).Index())
        {
            // Centred on the number shown: two prizes stand at -85 and 85, three at -170, 0 and
            // 170. Prizes after the fifth are dropped.
            Items[i].Root.LocalPosition = new Vector3((i - (shown - 1) / 2f) * PrizePitch, 0, 0);
            IconManager.InStance.LoadIconView(
                prize,
                icon =>
                {
                    var cell = Items[i];
                    cell.Root.Active = icon.mainTexture is not null;
                    (cell.Icon.Texture, cell.Count.Text, cell.Name.Text) = (
                        icon.mainTexture,
                        Counts.Times(icon.num),
                        icon.name ?? ""
                    );
                }
            );
        }
    }

    /// <summary>
    /// One tick of the bar. From level 1 at 0.8 to level 2 at 0.2 it adds 0.1 twice; the next tick
    /// raises levOld to 2, empties the bar and sets barEnd to 0.2. Two more ticks fill it that far,
    /// and the one after makes levOld 3, which is past levNow and ends the run.
    /// </summary>
    private void Move()
    {
        if (!beMove || vo is not { } result)
            return;
        if (barNow < barEnd)
        {
            barNow = Math.Min(barEnd, barNow + BarStep);
            _levelBar.FillAmount = barNow;
            return;
        }
        levOld++;
        if (levOld > levNow)
        {
            beMove = false;
            _levelBar.FillAmount = barEnd;
            _levelBarTxt.Owner.Active = true;
            return;
        }
        barNow = _levelBar.FillAmount = 0;
        barEnd = levOld == levNow ? Fraction(result.exp, result.expmax) : 1;
        _levelTxt.Text = $"LV.{levOld}";
    }
}

/// <summary>What a fight that she did not win brought, and the ways to grow stronger.</summary>
public sealed class BattleFailWindow : BattleResultPanel
{
    public const string Name = BundlesNameConfig.BattleFail;

    public const string LostTitle = "惜败";
    public const string LostHint = "变得更强，再来挑战吧！";
    public const string EvenTitle = "平局";
    public const string VoidTitle = "作废";
    public const string AgainHint = "这一局谁也没有输，再来一局吧！";

    public Label Title { get; set; } = null!;
    public Label Hint { get; set; } = null!;

    [Kept(KeptFor.Interface)]
    public void Upgrade_Click() => BattleResults.SayNotYet();

    public void ReturnMap_Click() => BattleResults.BackToHub(BattleFailWindow.Name, null);

    public void ReturnChallenge_Click() => BattleResults.BackToHub(BattleFailWindow.Name, GlobalConfig.OpenBattlePanel);

    public void Strong_Click() => BattleResults.BackToHub(BattleFailWindow.Name, GlobalConfig.OpenHeroTeam);

    public void Demonization_Click() => BattleResults.BackToHub(BattleFailWindow.Name, GlobalConfig.OpenWardrobe);

    /// <summary>
    /// The title depends on the adapter's EndReason and not on the result; any other reason, or no
    /// adapter at all, counts as a loss. The bar is set once, without the win panel's timer.
    /// </summary>
    protected override void RefreshUI(BattleResultVo result)
    {
        (Title.Text, Hint.Text) = BattleAdapter.Instance?.EndReason switch
        {
            BattleAdapter.EvenAtTimeout => (EvenTitle, AgainHint),
            BattleAdapter.Voided => (VoidTitle, AgainHint),
            _ => (LostTitle, LostHint),
        };
        ShowGains(result);
        _levelTxt.Text = $"LV.{result.levelold}";
        var player = PlayerHelper.InStance;
        _levelBar.FillAmount = Fraction(player.exp, player.expMax);
        _levelBarTxt.Text = $"{result.exp}/{result.expmax}";
    }
}
