namespace Dravo.Game;

/// <summary>A hero on the battlefield.</summary>
public sealed partial class Role : Component
{
    public int CurHP { get; set; }
}
