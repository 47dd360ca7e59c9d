/*
 * Names the guide covers in one place, for the layouts that build them and the code that advances
 * them. NextFirstDressing checks for a new player itself, so callers needn't.
 */
using Dravo.Game.Missions;
using Dravo.Game.Shop;
using Dravo.Game.Ui;

namespace Dravo.Game.Dress;

/// <summary>The guide covers that the dressing screen moves on.</summary>
public static class DressingGuides
{
    public const string FirstDressing = "Panel-Cover-ChangeAttire";
    public const string LongPress = "Panel-Cover-ChangeAttire-2";
    public const string Accessories = "Panel-Cover-ChangeAttire-3";
    public const string Challenge = ShopGuides.Challenge;

    public static void NextFirstDressing()
    {
        if (MissionRun.IsNewPlayer)
            Guide.Next(FirstDressing);
    }
}
