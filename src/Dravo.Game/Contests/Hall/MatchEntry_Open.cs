using Dravo.Game.Ui;

namespace Dravo.Game.Contests;

/// <summary>The hall's fold-out: the rules of every contest, which drop down over the doors and fold up again.</summary>
public sealed class MatchEntry_Open : Component
{
    public const string Down = "down";
    public const string Up = "up";

    /// <summary>Whether the rules are folded down.</summary>
    public bool m_bDown { get; private set; }

    /// <summary>The panel that folds, with the states <see cref="Down"/> and <see cref="Up"/>.</summary>
    public Animator m_Panel { get; set; } = null!;

    [Message]
    public void Reset() => m_bDown = false;

    /// <summary>The panel comes back folded up with the hall, and so must the switch.</summary>
    protected override void OnEnabled() => Reset();

    protected override void OnClick()
    {
        m_Panel.Play(m_bDown ? Up : Down);
        m_bDown = !m_bDown;
        Guide.Next(MatchEntryWindow.ThemeCover);
    }
}

/// <summary>The unfolded panel's own surface: it does nothing, but keeps a press from reaching the doors beneath.</summary>
public sealed class MatchEntry_Close : Component;
