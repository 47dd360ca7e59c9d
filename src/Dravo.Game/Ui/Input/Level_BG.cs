namespace Dravo.Game.Ui;

/// <summary>A backdrop that is dragged about, up to a reach in world units from the centre.</summary>
public sealed class Level_BG : Component
{
    public float m_ftWidth { get; set; } = 10;
    public float m_ftHeight { get; set; } = 10;

    protected override void OnDrag(Vector2 delta)
    {
        var reach = new Vector2(m_ftWidth, m_ftHeight);
        var moved = Owner.Position.AsVector2() + delta * 2 / Screen.Height;
        Owner.Position = new Vector3(Vector2.Clamp(moved, -reach, reach), Owner.Position.Z);
    }
}

/// <summary>Marks a place in a layout.</summary>
public sealed class Point : Component;
