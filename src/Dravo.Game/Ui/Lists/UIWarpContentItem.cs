namespace Dravo.Game.Ui;

/// <summary>An item of a <see cref="UIWarpContent"/>.</summary>
public sealed class UIWarpContentItem : Component
{
    public UIWarpContent warpContent { get; set; } = null!;

    /// <summary>The data index, or -1 while pooled. Setting it places, names and fills the item.</summary>
    public int Index
    {
        get;
        set
        {
            field = value;
            Owner.LocalPosition = value < 0 ? OutOfView : warpContent.PositionOf(value);
            Owner.Name = value < 0 ? "Pooled" : $"{value:00}";
            if (value >= 0)
                warpContent.onInitializeItem?.Invoke(Owner, value);
        }
    } = -1;

    private static Vector3 OutOfView => new(-2000, 2000, 0);
}
