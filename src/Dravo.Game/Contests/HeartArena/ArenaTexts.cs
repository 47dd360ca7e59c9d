namespace Dravo.Game.Contests;

/// <summary>The ids of the heart arena's texts.</summary>
internal static class ArenaTexts
{
    public const string Title = "心跳1对1";
    public const int ContinueQuestion = 50180;
    public const int LeaveQuestion = 50181;
    public const int Lost = 50182;
    public const int Wins = 50183;
    public const int TimeBefore = 50184;
    public const int TimeAfter = 50185;
    public const int TimeUp = 50186;
    public const int Ladder = 50187;
    public const int NobodyFound = 50188;
    public const int ThreeWins = 50189;
    public const int WonQuestion = 50197;
    public const int RerollBefore = 50198;
    public const int RerollAfter = 50199;
    public const int ReviveBefore = 50200;
    public const int ReviveAfter = 50201;
    public const int ReviveKeeps = 50202;
    public const int LostQuestion = 50203;
    public const int Confirm = 50204;
    public const int Cancel = 50205;

    /// <summary>Before, after and the line under the price, for gold, gems and stars in turn.</summary>
    public const int FirstTicketText = 50206;

    public const int NoStars = 50215;
    public const int WhereStars = 50216;
    public const int Ranking = 50217;
}
