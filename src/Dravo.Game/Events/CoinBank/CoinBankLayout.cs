/*
 * Builds the coin bank page: the banked totals on top, one card for each grade below them and the
 * button that breaks the bank at the foot. The layout sets only fixed texts, icons and positions.
 * ProgressPrizeWindow fills the totals and the button's caption in Refresh, and calls each card's
 * own Refresh for its progress and prizes.
 */
using Dravo.Game.Ui;

namespace Dravo.Game.Events;

internal static class CoinBankLayout
{
    private const float CardWidth = 960;
    private const float CardHeight = 250;
    private const float BarWidth = 360;

    /// <summary>
    /// From top to bottom as the cards appear. The grade text also picks the card's icon and object
    /// name; S and SS pay gold, SSS pays gems.
    /// </summary>
    private static readonly (CoilBankHelper.ECoilBankLv Level, string Grade, string Icon)[] Levels =
    [
        (CoilBankHelper.ECoilBankLv.ECOILBANKLV_S, "S", "icon-gold"),
        (CoilBankHelper.ECoilBankLv.ECOILBANKLV_SS, "SS", "icon-gold"),
        (CoilBankHelper.ECoilBankLv.ECOILBANKLV_SSS, "SSS", "icon-gem"),
    ];

    public static SceneObject AddPage(SceneObject part, ActivitiesEvent events)
    {
        var bank = part.Add<ProgressPrizeWindow>();
        part.AddSubPageHead("金币储蓄罐", "评价越高，罐子里的零花钱越多", events.GoBack);

        part.AddRays(-280, 250, 360).Tinted(Palette.Gold);
        part.AddIcon("hub-bank", -280, 250, 240);
        part.AddLabel("已存入", 120, 340, TextStyle.Hint.Sized(34));
        bank.m_Label_Money = part.AddPriceTag("icon-gold", 120, 260, 300).Amount;
        bank.m_Label_Gem = part.AddPriceTag("icon-gem", 120, 180, 300).Amount;

        // Each card sits its height plus a gap of 20 below the one before, so the centres are at
        // -20, -290 and -560. A fourth card at -830 would cover the button.
        foreach (var (index, (level, grade, icon)) in Levels.Index())
            bank.Cards.Add(AddCard(part, level, grade, icon, -20 - index * (CardHeight + 20)));

        // The caption is empty because Refresh chooses it, and enables the button, by whether the
        // bank has been broken.
        bank.m_Button_GetPrize = part.AddButton("", bank.GetPrize, 0, -830, Tone.Rose, 380, 110).Named("break-bank");
        bank.m_Label_GetPrize = bank.m_Button_GetPrize.Owner.Child<Label>("Label");
        return part;
    }

    private static ProgressPrize_Element AddCard(
        SceneObject part,
        CoilBankHelper.ECoilBankLv level,
        string grade,
        string icon,
        float y
    )
    {
        var card = part.AddPlate("card", 0, y, CardWidth, CardHeight).Named($"Level-{grade}").Owner;
        var tier = card.Add<ProgressPrize_Element>();
        // Tells the card which count and tiers to read. The component defaults to S, so a card
        // without this line would show the S level.
        tier.m_eType = level;
        card.AddIcon($"grade-{grade}", -CardWidth / 2 + 90, 10, 130);
        // The left edge of the card's text: -480 + 190 = -290. The bar is placed by its centre, at
        // -110, so it begins on this same edge and ends at 70; the count follows at 90.
        const float text = -CardWidth / 2 + 190;
        tier.m_ProgressBar_FG = card.AddProgressBar(text + BarWidth / 2, 60, BarWidth, 36);
        tier.m_Label_Progress_Num = card.AddLabel("", text + BarWidth + 20, 60, TextStyle.Small, 140, Anchor.Left);
        tier.m_Label_Progress_Info = card.AddParagraph("", text, -40, 560, 90, TextStyle.Hint.Sized(28), Anchor.Left);

        // The centre of the right-hand column, 480 - 130 = 350, with the icons at 300 and the
        // amounts starting at 370.
        const float column = CardWidth / 2 - 130;
        card.AddLabel("当前", column, 78, TextStyle.Hint.Sized(28));
        card.AddIcon(icon, column - 50, 24, 50);
        tier.m_Label_Cur = card.AddLabel("", column + 20, 24, TextStyle.Strong.Sized(32), 150, Anchor.Left);
        card.AddLabel("下一阶段", column, -36, TextStyle.Hint.Sized(28));
        card.AddIcon(icon, column - 50, -90, 50);
        tier.m_Label_Next = card.AddLabel("", column + 20, -90, TextStyle.Strong.Sized(32), 150, Anchor.Left);
        return tier;
    }
}
