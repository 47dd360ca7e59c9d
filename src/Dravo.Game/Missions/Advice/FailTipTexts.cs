namespace Dravo.Game.Missions;

/// <summary>Language ids of the failure tips. A teaser or a question is a run of ids from the one named.</summary>
public static class FailTipTexts
{
    public const int FreeTeaser = 50083;
    public const int GoldTeaser = 50085;
    public const int GemTeaser = 50088;
    public const int GoldQuestion = 50091;
    public const int GemQuestion = 50094;
    public const int BoughtWithGold = 50097;
    public const int BoughtWithGems = 50098;
    public const int Title = 50099;
    public const int Close = 50100;
}
