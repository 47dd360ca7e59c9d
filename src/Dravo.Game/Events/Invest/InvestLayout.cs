/*
 * Builds the invest sub-page on the given part and ties it to a WenZhuanEvent added to that same
 * part. The component comes first because the back and invest buttons take its methods; the labels
 * made here are handed to it, and it writes their text once enabled.
 */
using Dravo.Game.Ui;

namespace Dravo.Game.Events;

internal static class InvestLayout
{
    public static SceneObject AddPage(SceneObject part)
    {
        var invest = part.Add<WenZhuanEvent>();
        part.AddSubPageHead("宝石投资", "今天投一点，马上收更多", invest.BackEvent);

        part.AddRays(0, 120, 620).Tinted(Palette.Sky);
        part.AddSparkles(0, 120, 600, 500);
        part.AddIcon("icon-gem", 0, 140, 300);
        part.AddParagraph(
            "每次投资都会返还不少于本金的宝石，最多可以翻倍！每人共有五次机会。",
            0,
            -120,
            820,
            120,
            TextStyle.Body
        );

        part.AddLabel("本次投资", -120, -280, TextStyle.Strong);
        invest.GenLab = part.AddPriceTag("icon-gem", 120, -280, 240).Amount;
        invest.TimeLab = part.AddLabel("", 0, -380, TextStyle.Highlight);
        invest.curGem = part.AddLabel("", 0, -460, TextStyle.Hint);
        part.AddButton("投资", invest.TouZiEvent, 0, -700, Tone.Rose, 380, 110).Named("invest");
        return part;
    }
}
