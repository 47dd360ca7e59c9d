using Dravo.Game.Ui;

namespace Dravo.Game.Battle;

/// <summary>The team window's three emblems, and the preview of one element's units.</summary>
public sealed class ElementChoice : Component
{
    public List<SceneObject> Buttons { get; } = [];
    public List<SceneObject> Lights { get; } = [];

    /// <summary>Shown while nothing is previewed.</summary>
    public SceneObject mUnSelect { get; set; } = null!;
    public SceneObject mTeamInfo { get; set; } = null!;
    public Label mLabelDes { get; set; } = null!;
    public List<Unit> Units { get; } = [];

    public int selectEle { get; private set; }

    public void Show(int element)
    {
        selectEle = element;
        Lights.ShowOnly(element - 1);
        mUnSelect.Active = element == EleHelper.None;
        mTeamInfo.Active = !mUnSelect.Active;
        if (element == EleHelper.None)
            return;

        mTeamInfo.Reactivate();
        mLabelDes.Text = EleHelper.InStance.GetEleTle(element)?.des ?? "";
        var cards = new BattleHeroInfoVo(element).heroList;
        foreach (var (i, unit) in Units.Index())
            unit.Show(cards.ElementAtOrDefault(i)?.ctx, HeroPieces.ToneOf(element));
    }

    public const float TagSize = 28;

    /// <summary>A unit's picture, its name and its role, on a tag of its element's colour.</summary>
    public sealed record Unit(BundlePicture Head, Label Name, Label Nickname, Picture Tag)
    {
        public void Show(HeroMo? template, Tone tone)
        {
            (Name.Text, Nickname.Text) = (template?.name ?? "", template?.nickname ?? "");
            Head.ShowHero(template?.icon);
            Tag.Sprite = $"button-{tone.Name}";
            tone.Caption(TagSize).ApplyTo(Nickname);
        }
    }
}
