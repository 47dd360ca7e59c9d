namespace Dravo.Game;

/// <summary>A hero on the battlefield.</summary>
public sealed class Role : Component
{
    public int CurHP { get; set; }
}
