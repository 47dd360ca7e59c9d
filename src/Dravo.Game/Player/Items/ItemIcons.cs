using Dravo.Game.Shell;

namespace Dravo.Game.Player;

public static class ItemIcons
{
    /// <summary>Shows the icon of any item, or none. A picture that is reused shows only what it was given last.</summary>
    public static void ShowItem(this Picture picture, ItemDesc? item) =>
        (picture.Owner.Find<Slot>() ?? picture.Owner.Add<Slot>()).Show(picture, item);

    /// <summary>The built-in sprite of a currency; clothes and materials have icon bundles instead.</summary>
    public static string? SpriteOf(EGameItemType kind) =>
        kind switch
        {
            EGameItemType.EITEM_TYPE_MONEY => "icon-gold",
            EGameItemType.EITEM_TYPE_GEM => "icon-gem",
            EGameItemType.EITEM_TYPE_POWER => "icon-power",
            EGameItemType.EITEM_TYPE_ITEM1 => "icon-stone",
            _ => null,
        };

    private sealed class Slot : Component
    {
        private int wanted;

        public void Show(Picture picture, ItemDesc? item)
        {
            var id = wanted = item?.Id ?? 0;
            picture.Sprite = item is null ? null : SpriteOf(item.Kind);
            DownloadManager
                .GetInit()
                .LoadTexture(
                    id,
                    icon =>
                    {
                        if (wanted == id)
                            picture.Texture = icon;
                    }
                );
        }
    }
}
