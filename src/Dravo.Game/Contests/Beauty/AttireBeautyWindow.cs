using Dravo.Game.Dress;
using Dravo.Game.Net;
using Dravo.Game.Player;
using Dravo.Game.Store;
using Dravo.Game.Ui;

namespace Dravo.Game.Contests;

/// <summary>The beauty contest: its theme, the way to enter an outfit, to grade others' and to see the rankings.</summary>
public sealed class AttireBeautyWindow : Component
{
    public const string Name = "Panel-Attire-Beauty";
    private const string Scene = "Pingxuansai";

    public Label m_Title_Label { get; set; } = null!;

    /// <summary>The theme is fetched once and kept for the rest of the run.</summary>
    public bool m_bGetData { get; private set; }

    [Message]
    public void Reset()
    {
        if (m_bGetData)
            m_Title_Label.Text = GameData.GetInit().m_strAttireBeautyTheme;
        else
            new CSAskBeautyTheme().Ask(reply =>
            {
                var theme = reply.Record<SCRetBeautyTheme>().theme;
                GameData.GetInit().m_strAttireBeautyTheme = theme;
                m_bGetData = true;
                m_Title_Label.Text = theme;
            });
    }

    public void Beauty_Join() => ContestDressing.Open(Owner, EUI_Type.Beauty);

    public void ToMark()
    {
        Owner.Active = false;
        ContestGirl.Prepare();
        Windows.Open(ScoreMatchWindow.Name);
    }

    public void Close()
    {
        Owner.Active = false;
        Windows.Open(MatchEntryWindow.Name);
        StatAgent.QuitScene(Scene);
    }
}

/// <summary>Sends the player from a contest to the dressing screen, to start from the bare girl with her own face.</summary>
public static class ContestDressing
{
    public static void Open(SceneObject contest, EUI_Type mode)
    {
        contest.Active = false;
        Windows.Open(ChangeClothing.Name, mode);
        var girl = Windows.Girl;
        girl.Active = true;
        girl.Send(ClothingManager.ResetMessage, new AvtData { Face = PlayerHelper.InStance.Face });
        ChangeClothing.KeepOutfit();
        girl.Send(ClothingManager.ChangeBG1v1PlayMessage);
        girl.Send(ClothingManager.ShowGirlMessage);
    }
}
