using Dravo.Game.Dress;
using Dravo.Game.Player;
using Dravo.Game.Ui;

namespace Dravo.Game.Contests;

/// <summary>
/// The arena's girls: the one she dresses in the round, and the two of the result, hers and the opponent's. Only
/// the round's girl writes the current outfit.
/// </summary>
public static class ArenaGirls
{
    public const string Dressing = "Panel-Theme-BG";
    public const string Ain = "Panel-PK-BG-Ain";
    public const string Other = "Panel-PK-BG-Other";

    /// <summary>Her own face and nothing else, in the arena's dressing room.</summary>
    public static void PrepareDressing()
    {
        var girl = Windows.Show(Dressing);
        girl?.Send(ClothingManager.ResetMessage, new AvtData { Face = PlayerHelper.InStance.Face });
        girl?.Send(ClothingManager.ChangeBG1v1PlayMessage);
        girl?.Send(ClothingManager.ShowGirlMessage);
    }

    public static void PutAwayDressing() => PutAway(Dressing);

    public static void ShowResult(string ownAvt, string otherAvt, string otherName)
    {
        var ain = Windows.Show(Ain);
        ain?.Send(ClothingManager.ResetMessage, GameData.String_To_AvtData(ownAvt));
        ain?.Send(ClothingManager.ChangeBG1v1ResultMessage);
        ain?.Send(PK_SetPlayerName.SetNameMessage, PlayerHelper.InStance.mName);
        var other = Windows.Show(Other);
        other?.Send(ClothingManager.ResetMessage, GameData.String_To_AvtData(otherAvt));
        other?.Send(PK_SetPlayerName.SetNameMessage, otherName);
    }

    public static void PutAwayResult()
    {
        PutAway(Ain);
        PutAway(Other);
    }

    /// <summary>Everything of a finished round: the dressing, the result and both girls.</summary>
    public static void PutAwayRound()
    {
        Windows.Hide(OneVsOne_Play.Name);
        PutAwayDressing();
        Windows.Hide(OneVsOne_Result.Name);
        PutAwayResult();
    }

    private static void PutAway(string girl)
    {
        Windows.Tell(girl, Messages.HideAll);
        Windows.Hide(girl);
    }
}

/// <summary>The name plate under a girl of the result.</summary>
public sealed class PK_SetPlayerName : Component
{
    public Label m_Label_Name { get; set; } = null!;

    public static readonly Message<string> SetNameMessage = new(nameof(SetName));

    [Message]
    public void SetName(string name) => m_Label_Name.Text = name;
}
