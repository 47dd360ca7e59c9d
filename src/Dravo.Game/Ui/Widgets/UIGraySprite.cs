namespace Dravo.Game.Ui;

/// <summary>A picture that can be greyed out together with its object's hit area.</summary>
public sealed class UIGraySprite : Picture
{
    public void SetGray() => Grey = true;

    public void SetNormal() => Grey = false;

    public void SetVisible(bool visible) => Owner.LocalScale = visible ? Vector3.One : Vector3.Zero;

    public void SetEnabled(bool enabled)
    {
        Owner.Find<HitArea>()?.Enabled = enabled;
        Grey = !enabled;
    }
}
