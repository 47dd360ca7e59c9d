/*
 * Copies the player's name into the title every frame, and on Reset broadcasts a refresh and
 * raises a one-way flag; the empty component types after it carry no behaviour.
 */
using Dravo.Game.Player;
using Dravo.Game.Ui;

namespace Dravo.Game.Missions;

/// <summary>A main screen, titled with the player's name.</summary>
public sealed class MainWindow : Component
{
    /// <summary>
    /// Turns true at the first Reset and is not lowered again; other classes can only read it.
    /// </summary>
    public bool m_bGetLogInPrize { get; private set; }
    public Label m_Title_Label { get; set; } = null!;

    [Message]
    public void Reset()
    {
        Owner.Broadcast(Messages.RefreshNewbie);
        m_bGetLogInPrize = true;
    }

    protected override void OnFrame() => m_Title_Label.Text = PlayerHelper.InStance.mName;
}

// These only mark the main screen's buttons and anchors.

public sealed class MailBox : Component;

public sealed class MainToAinShop : Component;

public sealed class MainToDepot : Component;

public sealed class MainToTitle : Component;

public sealed class MainToWorldMap : Component;

public sealed class CloseMovieWindow : Component;

public sealed class Client : Component;

public sealed class Pivots : Component;

public sealed class OpEventHandler : Component;
