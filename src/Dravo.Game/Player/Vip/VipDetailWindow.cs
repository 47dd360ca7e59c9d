/*
 * Fills a scrolling list with one cell for each VIP level, giving its price and its privileges.
 * Each time the window is enabled it takes the rows from VipInfoHelper, which the log-in data
 * fill, and passes each through Show. Wording comes from Texts by id, and the player's own level
 * is marked.
 */
using Dravo.Game.Shell;
using Dravo.Game.Store;
using Dravo.Game.Ui;

namespace Dravo.Game.Player;

/// <summary>Lists what every VIP level costs and grants.</summary>
public sealed class VipDetailWindow : Component
{
    public const string Name = "Panel-VipDetailWindow";

    public Label Title { get; set; } = null!;
    public Label Introduction { get; set; } = null!;
    public DragList<Cell> Levels { get; set; } = null!;

    public void Close() => Windows.Delete(Name);

    protected override void OnEnabled()
    {
        (Title.Text, Introduction.Text) = (Texts.Of(VipTexts.Title), Texts.Of(VipTexts.Introduction));
        // A row's position in the list is its level, counted from 0.
        Levels.Fill(VipInfoHelper.InStance.mVipPrivilegeInfo, Show);
        Levels.ScrollToStart();
    }

    private static void Show(Cell cell, VipInfoHelper.VipPrivilege grants, int level)
    {
        // Thresholds are stored under the level they lead from, so level 3 reads entry 2. Level 0
        // asks for entry -1, which yields 0 rather than an error. The decimal cast keeps parts of
        // a yuan that integer division would drop.
        var yuan = VipInfoHelper.InStance.GetVipLevExp(level - 1) / (decimal)ShareManager.FenPerYuan;
        cell.Numeral.Sprite = VipLevel.SpriteOf(level);
        cell.Current.Active = level == PlayerHelper.InStance.mVipLev;
        cell.Heading.Text =
            $"{Texts.Of(VipTexts.Level)}{level}{Texts.Of(VipTexts.Paid)}{yuan}{Texts.Of(VipTexts.Yuan)}";
        cell.Privileges.Text = string.Concat(
            Figure(VipTexts.ClothMaking, grants.mClothMake, VipTexts.PerCent),
            Figure(VipTexts.GoldDraws, grants.mMiRoomFreeTime, VipTexts.Times),
            Figure(VipTexts.GemDraws, grants.mHuanRoomFreeTime, VipTexts.Times),
            Figure(VipTexts.StreetPrizes, grants.mStreetAddPrize, VipTexts.Times),
            Figure(VipTexts.SignInGems, grants.mMonthlyAttendPrizeGem, VipTexts.Pieces),
            Right(VipTexts.MayBuyConsigned, grants.mOnlineBuy),
            Right(VipTexts.MayConsign, grants.mOnlineSale)
        );
    }

    /// <summary>
    /// Takes text ids for the lead and the unit; only the value between them is coloured.
    /// </summary>
    private static string Figure(int lead, int value, int unit) =>
        $"{Texts.Of(lead)} {CommonData.strColor_Red}{value}{CommonData.strColor_End} {Texts.Of(unit)}";

    /// <summary>
    /// The line break belongs to the right itself, so one not granted leaves no blank line.
    /// </summary>
    private static string Right(int text, int granted) => granted == 1 ? $"\n{Texts.Of(text)}" : "";

    public sealed record Cell(Picture Numeral, SceneObject Current, Label Heading, Label Privileges);
}
