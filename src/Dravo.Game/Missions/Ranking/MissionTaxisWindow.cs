/*
 * Shows how players rank in the mission that mPoint names, with the player's own place apart from
 * the list. Enabling the window empties it and asks the server; the reply then sets the own place
 * and fills the rows, each through SetIndex and SetData. Two small click components lead in and
 * out: one sends a message to the world map, the other goes back to the hub and deletes the
 * window.
 */
using Dravo.Game.Net;
using Dravo.Game.Player;
using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Missions;

/// <summary>The players' best scores in the current mission.</summary>
public sealed class MissionTaxisWindow : Component
{
    public const string Name = "Panel-MissionTaxis";

    /// <summary>
    /// MissionTaxisLayout assigns these; OnEnabled uses them without a null check, so they must be
    /// set before it runs.
    /// </summary>
    public Label m_Title_Label { get; set; } = null!;
    public Label m_AinInfo_Label { get; set; } = null!;
    public Label m_Label_MissionName { get; set; } = null!;
    public DragList<MissionTaxis_Element> List { get; set; } = null!;

    protected override void OnEnabled()
    {
        var player = PlayerHelper.InStance;
        m_Title_Label.Text = player.mName;
        m_Label_MissionName.Text = MissionHelper.InStance.FindMissionTle(player.mPoint)?.Title ?? "";
        // Clears the rank and the rows first, so that no earlier ranking stays up while the reply
        // is awaited.
        m_AinInfo_Label.Text = "";
        RefreshElement([]);
        List.ScrollToStart();
        new CSAskMissionRanking { mission = player.mPoint }.Ask(reply =>
        {
            var ranking = reply.Record<SCMissionRanking>();
            SetAinRank(ranking.srank);
            RefreshElement(ranking.ranking);
        });
    }

    /// <summary>
    /// Rank 0 means unranked. Any other number goes between two texts, since languages place it
    /// differently.
    /// </summary>
    private void SetAinRank(int rank) =>
        m_AinInfo_Label.Text =
            rank == 0
                ? Texts.Of(MapTexts.NotRanked)
                : $"{Texts.Of(MapTexts.BeforeRank)}{rank}{Texts.Of(MapTexts.AfterRank)}";

    /// <summary>
    /// Keeps the server's order and cuts the list at nMissionRankingMax. The index counts from 0,
    /// so the first row gets place 1.
    /// </summary>
    private void RefreshElement(IEnumerable<LadiesMissionScore> scores) =>
        List.Fill(
            [.. scores.Take(Common.nMissionRankingMax)],
            (row, score, index) =>
            {
                row.SetIndex(index + 1);
                row.SetData(score);
            }
        );
}

public sealed class MissionTaxis_Element : Component
{
    private const int Medals = 3;

    public Label m_Index_Label { get; set; } = null!;
    public Label m_Name_Label { get; set; } = null!;
    public Label m_Score_Label { get; set; } = null!;
    public Picture Medal { get; set; } = null!;
    public Picture Grade { get; set; } = null!;
    public SceneObject OwnMark { get; set; } = null!;

    [Message]
    public void SetIndex(int place)
    {
        m_Index_Label.Text = $"{place}";
        // Place 3 gives "medal-3"; place 4 gives null, which also clears a medal set earlier.
        Medal.Sprite = place <= Medals ? $"medal-{place}" : null;
    }

    public static readonly Message<LadiesMissionScore> SetDataMessage = new(nameof(SetData));

    [Message]
    public void SetData(LadiesMissionScore row)
    {
        m_Name_Label.Text = row.name;
        m_Score_Label.Text = $"{row.score}";
        Grade.Sprite = Common.MissionEvaLvByScore(row.score).Medal();
        // Compared by id, so a namesake's row is not marked.
        OwnMark.Active = row.uid == PlayerHelper.InStance.mUID;
    }
}

public sealed class MissionTaxis_Open : Component
{
    protected override void OnClick() => Windows.Tell(WorldMap.Name, WorldMap.MissionTaxisOpenMessage);
}

public sealed class MissionTaxis_Close : Component
{
    protected override void OnClick() => Travel.ReturnToHub(() => Windows.Delete(MissionTaxisWindow.Name));
}
