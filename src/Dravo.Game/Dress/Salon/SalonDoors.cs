using Dravo.Game.Shell;

namespace Dravo.Game.Dress;

// The salon is entered and left without a question, so no layout uses these and their buttons do nothing.

public sealed class Beauty_Enter : Component
{
    public Label m_TextLabel { get; set; } = null!;
}

public sealed class Beauty_Leave : Component
{
    public Label m_TextLabel { get; set; } = null!;

    protected override void OnCreated() => m_TextLabel.Text = Texts.Of(SalonTexts.Leave);
}

public sealed class BeautyEnterOpen : Component;

public sealed class BeautyEnterClose : Component;

public sealed class BeautyLeaveOpen : Component;

public sealed class BeautyLeaveClose : Component;

public sealed class BeautyToWorldMap : Component;
