namespace Dravo.Game.Ui;

/// <summary>A picture that can be greyed out together with its object's hit area.</summary>
public sealed class UIGraySprite : Picture
{
    [Kept(KeptFor.Pair)]
    public void SetGray() => Grey = true;

    [Kept(KeptFor.Pair)]
    public void SetNormal() => Grey = false;

    [Kept(KeptFor.Pair)]
    public void SetVisible(bool visible) => Owner.LocalScale = visible ? Vector3.One : Vector3.Zero;

    [Kept(KeptFor.Pair)]
    public void SetEnabled(bool enabled)
    {
        Owner.Find<HitArea>()?.Enabled = enabled;
        Grey = !enabled;
    }
}
