/*
 * Draws one stop on the road and sends the figure to it. Reset looks the point up by m_nPointID,
 * and SetElement picks its look by comparing it with the player's furthest point. ShowPoint
 * instead puts the matching point back to locked and lights its stars one by one through ShowPath,
 * which ends in SetElement. Reset has to come before ShowPoint, because the reveal matches against
 * the record that Reset stored.
 */
using Dravo.Game.Player;
using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Missions;

/// <summary>A point on the map's road: locked, open, or showing the best grade of its mission.</summary>
public sealed class Map_Point : Component
{
    private const float FirstStarAfter = 0.5f;
    private const float StarInterval = 0.4f;

    private MissionPoint m_Point_Tle = new();
    /// <summary>
    /// A mutable struct, so the field can't be readonly: Engage would then change only a copy and
    /// taps would go on being accepted.
    /// </summary>
    private RevealLock revealLock;
    private int m_nPathIndex;
    private bool leadsOn;

    /// <summary>The point's index in the level's walkable path.</summary>
    public int m_nMap_Index { get; set; }
    public int m_nPointID { get; set; }

    /// <summary>The stars that lead here, in walking order.</summary>
    public List<Path_Element> m_Path_List { get; } = [];

    public SceneObject m_BG_Disable { get; set; } = null!;
    public SceneObject m_BG_Enable { get; set; } = null!;
    public SceneObject m_BG_Ball { get; set; } = null!;
    public SceneObject m_Unlock_Effect { get; set; } = null!;
    public SceneObject m_Switch_Effect { get; set; } = null!;
    public SceneObject m_Max_Effect { get; set; } = null!;
    public Dictionary<EMissionEvaLV, SceneObject> GradeTags { get; } = [];

    /// <summary>The point's own markers that are shown, which anything drawn over the point would hide.</summary>
    /// <summary>What the points of hers and those beside it show, which a guide's cat on the hub leaves in view.</summary>
    public static List<SceneObject> MarkersAroundHers()
    {
        // Takes neighbours by point id, not by path index: with the current point 7, the markers
        // of points 6, 7 and 8 are gathered.
        var here = GameData.GetInit().m_nCurPoint;
        return
        [
            .. from point in App.Scenes.FindAll<Map_Point>()
            where Math.Abs(point.m_nPointID - here) <= 1
            from marker in point.ShownMarkers
            select marker,
        ];
    }

    public IEnumerable<SceneObject> ShownMarkers =>
        ((SceneObject[])[m_BG_Disable, m_BG_Enable, m_BG_Ball]).Where(marker => marker.ActiveInTree);

    /// <summary>Calls the figure to the mission still to be passed, or to the way out to a map that has just opened.</summary>
    public SceneObject Call { get; set; } = null!;

    [Message]
    public void Reset()
    {
        if (MapHelper.InStance.FindMapMissionPoint(m_nPointID) is not { } point)
        {
            HideAll();
            return;
        }
        m_Point_Tle = point;
        SetElement();
    }

    [Message]
    public void ShowPoint(int point)
    {
        // Engaged before the id is compared, so that points which aren't being revealed refuse
        // taps as well.
        revealLock.Engage();
        if (point != m_Point_Tle.nID)
            return;
        ShowLocked();
        // ShowPath increments before it reads, so -1 makes the first tick light star 0. With three
        // stars the ticks fall at 0.5, 0.9 and 1.3 seconds, and the one at 1.7 finishes the
        // reveal.
        m_nPathIndex = -1;
        Every(StarInterval, ShowPath, FirstStarAfter);
    }

    public void SelectOne()
    {
        if (revealLock.RefusesTap())
            return;
        // Two different numbers go out: the point's id to the game data, and its index in the
        // walkable path to the parent that moves the figure.
        GameData.SelectPoint(m_nPointID);
        Owner.Parent?.Send(Map_Ctrl.GirlMoveMessage, m_nMap_Index);
    }

    public void SelectUnActive()
    {
        if (!revealLock.RefusesTap())
            Windows.Tip(WhyLocked());
    }

    /// <summary>
    /// Checked each frame because the current point can change without this point being reset; the
    /// call goes away once the player has selected this point.
    /// </summary>
    protected override void OnFrame() => Call.Active = leadsOn && GameData.GetInit().m_nCurPoint != m_nPointID;

    private string WhyLocked() =>
        m_Point_Tle switch
        {
            { IsSwitch: false } => Texts.Of(MapTexts.PointLocked),
            { Destination: null } => "这里就是路的尽头啦！走过的关卡随时可以再挑战，争取更高的评价吧。",
            _ =>
                $"通过这里的所有关卡，再达成目标，就能出发啦！\n{MapConditionInfo.Describe(MapHelper.InStance.FindMissionMap(m_Point_Tle.nMap))}",
        };

    private void SetElement()
    {
        // With the furthest point at 12, point 13 is drawn locked, 12 open with the furthest-point
        // effect, and 11 open without it.
        var furthest = PlayerHelper.InStance.nMaxActivePoint;
        if (furthest < m_Point_Tle.nID)
        {
            ShowLocked();
            return;
        }

        HideAll();
        SetStars(Path_Element.Open);
        m_Max_Effect.Active = furthest == m_Point_Tle.nID;
        m_Switch_Effect.Active = m_Point_Tle.IsSwitch;
        var record = m_Point_Tle.IsSwitch
            ? null
            : PlayerMissionHelper.InStance.FindMapMissionStatus(m_Point_Tle.nMissionID);
        m_BG_Enable.Active = record is null;
        m_BG_Ball.Active = record is not null;
        // A way out calls only towards a map with a higher id, and only while the furthest point
        // is exactly one past that map's first: if it starts at 20, at 21. A mission calls while
        // it is the furthest and not passed, which reads m_Max_Effect as set above.
        leadsOn = m_Point_Tle.IsSwitch
            ? m_Point_Tle.Destination is { } next && next.nID > m_Point_Tle.nMap && furthest == next.nFirstPoint + 1
            : m_Max_Effect.Active && record is not { IsPassed: true };
        // Without a record the grade compared is null, which equals no key, so the tags all go
        // off.
        foreach (var (grade, tag) in GradeTags)
            tag.Active = grade == record?.Grade;
    }

    private void ShowLocked()
    {
        HideAll();
        m_BG_Disable.Active = true;
        SetStars(Path_Element.Locked);
    }

    private void HideAll()
    {
        SceneObject[] looks = [m_BG_Disable, m_BG_Enable, m_BG_Ball, m_Unlock_Effect, m_Switch_Effect, m_Max_Effect];
        foreach (var look in looks)
            look.Active = false;
        leadsOn = false;
        SetStars(Path_Element.Hidden);
    }

    private void SetStars(int state) => m_Path_List.ForEach(star => star.SetStar(state));

    private void ShowPath()
    {
        // A point with no stars fails this test on the first tick and goes straight to its final
        // look.
        if (++m_nPathIndex < m_Path_List.Count)
        {
            m_Path_List[m_nPathIndex].SetStar(Path_Element.JustOpened);
            App.Audio.Play(Sounds.Star);
            return;
        }
        Cancel(ShowPath);
        // SetElement clears the unlock effect through HideAll, so the effect can only be turned on
        // after it.
        SetElement();
        m_Unlock_Effect.Active = true;
        App.Audio.Play(Sounds.Reward);
    }
}
