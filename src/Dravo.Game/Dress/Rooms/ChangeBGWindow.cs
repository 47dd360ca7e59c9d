using Dravo.Game.Player;
using Dravo.Game.Ui;

namespace Dravo.Game.Dress;

/// <summary>The dressing screen's list of backgrounds.</summary>
public sealed class ChangeBGWindow : Component
{
    public DragList<ChangeBG_Element> List { get; set; } = null!;

    /// <summary>What she has to spend; the dressing screen has no top bar to show it.</summary>
    public Label Gold { get; set; } = null!;

    /// <inheritdoc cref="Gold"/>
    public Label Gems { get; set; } = null!;

    /// <summary>Keeps the scroll position, since it also runs after a purchase.</summary>
    [Message]
    public void SetData() =>
        List.Fill(
            ClothRoomBGHelper.InStance.mClothRoomBgs.Values,
            (cell, room, index) =>
            {
                cell.SetIndex(index + 1);
                cell.SetData(room);
            }
        );

    protected override void OnFrame() =>
        (Gold.Text, Gems.Text) = ($"{PlayerHelper.InStance.GetMoney()}", $"{PlayerHelper.InStance.GetGem()}");

    /// <summary>
    /// A request whose reply was lost leaves the preview behind her and the cards as they were, while the player's
    /// data fetched again says what she owns and uses.
    /// </summary>
    public void OnReconnected()
    {
        SetData();
        Windows.Girl.Send(ClothingManager.ChangeBGMessage, ClothRoomBGHelper.InStance.mDefaultBg);
    }
}
