/*
 * Runs a map's level. On start it broadcasts Reset, which gives the window its scroll limits,
 * centres the view on the current point, puts the figure there and joins stars and points into one
 * flat path; then it reveals a new point if Base holds one. Girl_Move takes an index into that
 * path, and each frame moves the figure towards the next entry until she arrives, gets her bubble
 * back and has the view glide to her. The level does not move itself: scrolling goes to the window
 * as messages.
 */
using Dravo.Game.Events;
using Dravo.Game.Shell;
using Dravo.Game.Store;
using Dravo.Game.Ui;

namespace Dravo.Game.Missions;

/// <summary>The root of a map's level: centres the view, walks the figure and reveals a newly opened point.</summary>
public sealed class Map_Ctrl : Component
{
    /// <summary>Seconds for which the hub stays away, and the map takes no taps, while a point is revealed.</summary>
    public const float RevealSeconds = 5;

    private const string AchieveCompass = AchieveCompassWindow.Name;
    private const float CompassSeconds = 5;

    /// <summary>World units a second.</summary>
    private const float WalkSpeed = 0.35f;
    private const float Arrived = 0.01f;
    private const float GlideSeconds = 0.5f;

    /// <summary>The world size of one map unit.</summary>
    private const float ftUIScale = 1 / 640f;

    /// <summary>
    /// Stars and points in walking order; m_nMap_Index and both actor positions are indices into
    /// it.
    /// </summary>
    private readonly List<SceneObject> m_Map_Path = [];
    /// <summary>
    /// The entry she reached last; it stays the same while she is between two.
    /// </summary>
    private int m_nActor_CurPos;
    private int m_nActor_DestPos;
    private int m_nNewPointID;
    private bool walking;

    /// <summary>In path order.</summary>
    public List<Map_Point> m_Point_Obj_List { get; } = [];

    public SceneObject m_Actor_Obj { get; set; } = null!;

    /// <summary>How far the level can be moved from the centre, in map units.</summary>
    public Rect ScrollLimits { get; set; }

    /// <summary>
    /// In world units, where 640 map units make 1: a bottom of -500 becomes about -0.78.
    /// </summary>
    private Rect Limits => Rect.Around(ScrollLimits.Centre * ftUIScale, ScrollLimits.Size * ftUIScale);

    [Message]
    public void Reset()
    {
        Windows.Tell(MissionMapWindow.Name, Drag_Common.SetMinTopMessage, Limits.Bottom);
        Windows.Tell(MissionMapWindow.Name, Drag_Common.SetMaxTopMessage, Limits.Top);
        Windows.Tell(MissionMapWindow.Name, Drag_Common_X.SetMinLeftMessage, Limits.Left);
        Windows.Tell(MissionMapWindow.Name, Drag_Common_X.SetMaxLeftMessage, Limits.Right);

        // The current point may be missing from this level. The view then goes to the middle, and
        // the figure and her indices stay as they are.
        var current = m_Point_Obj_List.Find(point => point.m_nPointID == GameData.GetInit().m_nCurPoint);
        ScrollTo(current is null ? Vector2.Zero : ScrollThatCentres(current.Owner));
        if (current is not null)
        {
            m_Actor_Obj.Position = current.Owner.Position;
            m_nActor_CurPos = m_nActor_DestPos = current.m_nMap_Index;
        }
        BuildPath();
    }

    public static readonly Message<int> GirlMoveMessage = new(nameof(Girl_Move));

    [Message]
    public void Girl_Move(int destination)
    {
        m_nActor_DestPos = destination;
        // If she stands there, nothing is left to do. If she has just set off from there, walking
        // is still true and the new destination alone brings her back.
        if (destination == m_nActor_CurPos)
            return;
        walking = true;
        m_Actor_Obj.Send(Girl_Status.HideGirlUIMessage);
    }

    protected override void OnStart()
    {
        // Must precede LookAt: Girl_Status answers Reset by showing her bubble, which LookAt hides
        // again for the reveal.
        Owner.Broadcast(Messages.Reset);
        LookAt();
        SmallLoading.GetInit().Close(E_CloseType.All);
        MapLoad_Complete();
        CollectWaitingPurchases();
    }

    protected override void OnFrame()
    {
        if (walking)
            UpdateActorPos();
    }

    private static void ScrollTo(Vector2 position)
    {
        Windows.Tell(MissionMapWindow.Name, Drag_Common_X.SetDestXMessage, position.X);
        Windows.Tell(MissionMapWindow.Name, Drag_Common.SetDestYMessage, position.Y);
    }

    private static void CollectWaitingPurchases()
    {
        // Shared through the app and not held by the level, so that loading another map does not
        // ask again.
        var once = App.Shared<OncePerRun>();
        if (once.m_bRequestInitPrize)
            return;
        once.m_bRequestInitPrize = true;
        ShareManager.GetInit().OnAskBuyGem("1", 1, 1, 1);
    }

    private void BuildPath()
    {
        m_Map_Path.Clear();
        // Stars go before their point, to match the indices from MapLayout: with three stars to a
        // gap, the second point is entry 4.
        foreach (var point in m_Point_Obj_List)
            m_Map_Path.AddRange([.. point.m_Path_List.Select(star => star.Owner), point.Owner]);
        App.Log.Info($"大地图路径点数量{m_Map_Path.Count}");
    }

    /// <summary>Called back to the place she has just left, she has it for her next step and so turns round.</summary>
    private void UpdateActorPos()
    {
        // Goes one entry at a time: from 4, a destination of 8 gives 5 and a destination of 0
        // gives 3.
        var next = m_nActor_CurPos + Math.Sign(m_nActor_DestPos - m_nActor_CurPos);
        var target = m_Map_Path[next].Position;
        m_Actor_Obj.Send(
            m_Actor_Obj.Position.X >= target.X ? Girl_Status.GirlLeftMessage : Girl_Status.GirlRightMessage
        );
        m_Actor_Obj.Position = Maths.MoveTowards(m_Actor_Obj.Position, target, WalkSpeed * DeltaTime);
        if (Vector3.Distance(m_Actor_Obj.Position, target) > Arrived)
            return;

        m_nActor_CurPos = next;
        walking = next != m_nActor_DestPos;
        if (walking)
            return;
        m_Actor_Obj.Send(Girl_Status.ShowGirlUIMessage);
        StartTask(GlideToFigure());
    }

    /// <summary>Near the screen's edge her bubble would be under the hub's buttons. A touch takes the map back.</summary>
    private IEnumerable<Wait> GlideToFigure()
    {
        var (from, to, began) = (Owner.Position.AsVector2(), ScrollThatCentres(m_Actor_Obj), Now);
        for (var share = 0f; share < 1 && !App.Input.IsPointerDown; )
        {
            // The clamp makes the last pass use a share of exactly 1, whatever the frame rate.
            share = Maths.Clamp01((Now - began) / GlideSeconds);
            ScrollTo(Vector2.Lerp(from, to, Ease.Out(share)));
            yield return Wait.Frame;
        }
    }

    /// <summary>
    /// Only the offset between piece and level counts, so the level may be anywhere: a piece 0.5 to
    /// its right needs the level at -0.5, if the limits allow it.
    /// </summary>
    private Vector2 ScrollThatCentres(SceneObject piece) =>
        Vector2.Clamp(
            (Owner.Position - piece.Position).AsVector2(),
            new Vector2(Limits.Left, Limits.Bottom),
            new Vector2(Limits.Right, Limits.Top)
        );

    private void LookAt()
    {
        // Zero means that there is nothing to reveal. The id is cleared as it is taken, so the
        // next level to load does not reveal it again.
        if (Base.m_nNewMissionPoint == 0)
            return;
        (m_nNewPointID, Base.m_nNewMissionPoint) = (Base.m_nNewMissionPoint, 0);
        Windows.Hide(WorldMap.Name);
        m_Actor_Obj.Send(Girl_Status.HideGirlUIMessage);
        After(RevealSeconds, NewbieEvent);
        Owner.Broadcast(Messages.ShowPoint, m_nNewPointID);
    }

    private void NewbieEvent()
    {
        GlobalConfig.InStance.IsScoreEnd = true;
        Windows.Open(WorldMap.Name);
        // The hub is already open again, so an unknown point costs only the guide and her bubble.
        if (MapHelper.InStance.FindMapMissionPoint(m_nNewPointID) is not { } point)
            return;
        MissionGuides.StartFor(point.nMissionID);
        m_Actor_Obj.Send(Girl_Status.ShowGirlUIMessage);
        m_nNewPointID = 0;
    }

    private void MapLoad_Complete()
    {
        if (!Base.m_bNewAchieve)
            return;
        Base.m_bNewAchieve = false;
        Windows.Open(AchieveCompass);
        After(CompassSeconds, DeleteAchieveTip);
    }

    private void DeleteAchieveTip() => Windows.Delete(AchieveCompass);

    private sealed class OncePerRun
    {
        public bool m_bRequestInitPrize { get; set; }
    }
}
