using Dravo.Game.Player;
using Dravo.Game.Shell;

namespace Dravo.Game.Dress;

/// <summary>On a cell's picture: loads the cloth's icon a moment after it is wanted, so that a cell flung past loads none.</summary>
public sealed class ClothIcon : Component
{
    private const float Delay = 0.25f;

    /// <summary>The cloth. A change empties the picture until the next <see cref="Show"/>.</summary>
    public int Id
    {
        get;
        set
        {
            if (field != value)
                Clear();
            field = value;
        }
    }

    public Picture Picture => Owner.Get<Picture>();

    public void Show()
    {
        if (Picture.Texture is null && !IsScheduled(Load))
            After(Delay, Load);
    }

    public void Hide()
    {
        Clear();
        DownloadManager.GetInit().UnLoadTexture(Id);
    }

    private void Load()
    {
        Picture.ShowItem(ItemDesc.Attire(Id));
        Owner.Reactivate();
    }

    private void Clear()
    {
        Cancel(Load);
        Picture.ShowItem(null);
    }
}
