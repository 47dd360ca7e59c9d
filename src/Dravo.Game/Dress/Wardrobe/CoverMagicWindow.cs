/*
 * Supplies PanelCover with the fourteen steps of a guide, each an object path with an optional
 * text id, and adds what is special to this one: three extra button bindings, a flag set at each
 * step, and a finish that leads into the next guide.
 */
using Dravo.Game.Events;
using Dravo.Game.Missions;
using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Dress;

/// <summary>The guide to trying on, buying, colour magic and the time-limited shop.</summary>
public sealed class CoverMagicWindow : PanelCover
{
    public const string Name = BundlesNameConfig.CoverMagic;

    /// <summary>
    /// Each place in the list matches the number in its path, and OnCreated refers to steps by
    /// number, so a step put in the middle would shift those after it. Null means no text.
    /// </summary>
    protected override IReadOnlyList<(string Path, int? Text)> Steps { get; } =
    [
        ("Container/Cover-0-Start", 16),
        ("Container/Cover-1-Start", null),
        ("Container/Cover-2-TryOn", 17),
        ("Container/Cover-3-CloseTry", 18),
        ("Container/Cover-4-BuyClick", 19),
        ("Container/Cover-5-CloseBuyAlert", null),
        ("Container/Cover-6-MagicClick", 20),
        ("Container/Cover-7-MagicClick1", null),
        ("Container/Cover-8-MagicClick2", 21),
        ("Container/Cover-9-MagicClick3", 22),
        ("Container/Cover-10-MagicClick4", 23),
        ("Cover-11/Cover-11-CloseClick", null),
        ("Cover-12/Cover-12-LimitTimeShop", null),
        ("Cover-13/Cover-13-LimitTimeShop1", 24),
    ];

    protected override void OnCreated()
    {
        base.OnCreated();
        // On these three steps the close button moves the guide on through Cover_Next.
        foreach (var step in (int[])[8, 9, 10])
            BindCloseButton(step, Cover_Next);
    }

    protected override void OnStep() => GlobalConfig.InStance.IsScoreEnd = true;

    protected override void Finish()
    {
        // The loading screen opens before the panel closes, and the next guide starts last, after
        // the panel has been told to close.
        SmallLoading.GetInit().Open(CommonData.ftLoadingDuration, isFull: true);
        PanelHelper.Instance().ClosePanel(CoverMagicWindow.Name);
        SignInPopups.InStance.Greet();
        Guide.Start(AchieveWindow.Cover);
    }
}
