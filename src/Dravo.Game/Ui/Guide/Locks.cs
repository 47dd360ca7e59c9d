using Dravo.Game.Shell;

namespace Dravo.Game.Ui;

/// <summary>Lets its button work once the player has reached a mission.</summary>
public sealed class NewbieButton : Component
{
    public int m_nMissionID { get; set; }

    [Message]
    public void RefreshNewbie()
    {
        Owner.Get<HitArea>().Enabled = Guide.HasReached(m_nMissionID);
        Owner.Reactivate();
    }
}

/// <summary>A lock sign that stays until the player has reached a mission, and says which in its own words.</summary>
public sealed class NewbieTip : Component
{
    public int m_nMissionID { get; set; }

    [Message]
    public void RefreshNewbie() => Owner.Active = !Guide.HasReached(m_nMissionID);

    /// <summary>What the sign says of the mission that opens its feature.</summary>
    public static string TextFor(int mission) => $"到达第 {mission} 关之后解锁";

    protected override void OnClick() => Windows.Toast(TextFor(m_nMissionID));
}

/// <summary>Lies over a greyed button and says, when it is tapped, why it does not work.</summary>
public sealed class GreyReason : Component
{
    public string Text { get; private set; } = "";

    /// <summary>Shows the reason over the button, or nothing when there is none and the button works.</summary>
    public void Say(string? reason)
    {
        Text = reason ?? "";
        Owner.Active = reason is not null;
    }

    protected override void OnClick() => Windows.Toast(Text);
}

/// <summary>A lock sign on a feature that is not open yet.</summary>
public sealed class LockTip : Component
{
    private const int NotOpenText = 50045;

    protected override void OnClick() => Windows.Toast(Texts.Of(NotOpenText));
}

/// <summary>Marks the map-switch button while a newly unlocked map waits.</summary>
public sealed class NewbieArrow : Component
{
    public SceneObject m_Child_Obj { get; set; } = null!;

    public static readonly Message RefreshMapSwitchFlagMessage = new(nameof(Refresh_MapSwitchFlag));

    [Message]
    public void Refresh_MapSwitchFlag() => m_Child_Obj.Active = GameData.GetInit().m_bShow_MapSwitchFlag;
}

/// <summary>Says why something cannot be done yet; see <see cref="Windows.Tip"/>.</summary>
public sealed class NewbieTipWindow : Component
{
    public const string Name = "Panel-NewbieTipWindow";

    public Label m_Label_Info { get; set; } = null!;

    public static readonly Message<string> ResetMessage = new(nameof(Reset));

    [Message]
    public void Reset(string text) => m_Label_Info.Text = text;

    public void Close() => Owner.Active = false;
}
