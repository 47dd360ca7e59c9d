/*
 * Shows a road star in one of four states, set directly or by message. The numbers are ordered:
 * from Open upwards the lit star shows, and JustOpened adds the effect to it.
 */
namespace Dravo.Game.Missions;

/// <summary>One star of the dotted way between two points.</summary>
public sealed class Path_Element : Component
{
    public const int Hidden = -1;
    public const int Locked = 0;
    public const int Open = 1;
    public const int JustOpened = 2;

    public SceneObject m_Star_0 { get; set; } = null!;
    public SceneObject m_Star_1 { get; set; } = null!;
    public SceneObject m_Effect { get; set; } = null!;

    public static readonly Message<int> SetStarMessage = new(nameof(SetStar));

    [Message]
    public void SetStar(int state)
    {
        // A state outside -1 to 2 is ignored and leaves the star as it was.
        if (state is < Hidden or > JustOpened)
            return;
        m_Star_0.Active = state == Locked;
        m_Star_1.Active = state >= Open;
        m_Effect.Active = state == JustOpened;
    }
}
