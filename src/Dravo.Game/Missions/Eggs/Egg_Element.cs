/*
 * Switches one egg between whole and broken, with Show as the single place that sets its parts.
 * EggWindow calls SetEggResult to lay a prize open and Reset to close the egg again, while a tap
 * travels the other way, as a message with the egg's number sent up to the window.
 */
using Dravo.Game.Player;
using Dravo.Game.Shell;

namespace Dravo.Game.Missions;

/// <summary>One egg: whole, or broken and showing a prize.</summary>
public sealed class Egg_Element : Component
{
    /// <summary>
    /// Must equal the egg's place in EggWindow.m_EggList, since the window looks the egg up by it.
    /// </summary>
    public int m_nIndex { get; set; }
    public SceneObject m_Cover_Obj { get; set; } = null!;
    public SceneObject Broken { get; set; } = null!;
    public Picture Icon { get; set; } = null!;
    public Label m_Label_Click { get; set; } = null!;
    public Label m_NumLabel { get; set; } = null!;

    [Message]
    public void Reset() => Show(null);

    public static readonly Message<ItemDesc> SetEggResultMessage = new(nameof(SetEggResult));

    [Message]
    public void SetEggResult(ItemDesc prize) => Show(prize);

    public void SelectOne() => Owner.SendUpwards(EggWindow.EggClickMessage, m_nIndex);

    protected override void OnCreated() => m_Label_Click.Text = Texts.Of(EggTexts.Break);

    /// <summary>
    /// Null means whole. Both states set the same parts, so an egg can be opened, closed and opened
    /// again without traces of the last prize's text.
    /// </summary>
    private void Show(ItemDesc? prize)
    {
        m_Cover_Obj.Active = m_Label_Click.Owner.Active = prize is null;
        Broken.Active = prize is not null;
        Icon.ShowItem(prize);
        m_NumLabel.Text = prize?.Kind switch
        {
            null => "",
            EGameItemType.EITEM_TYPE_MONEY => Texts.Of(EggTexts.Gold) + prize.Count,
            EGameItemType.EITEM_TYPE_GEM => Texts.Of(EggTexts.Gems) + prize.Count,
            _ => Counts.Of(prize.Name, prize.Count),
        };
    }
}
