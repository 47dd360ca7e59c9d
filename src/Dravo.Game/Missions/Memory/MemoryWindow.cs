/*
 * Offers the outfits remembered for the current mission point and dresses the girl in the chosen
 * one. OnEnabled decides which buttons work each time the window shows, and a choice runs through
 * Wear, which filters the stored outfit, puts it on and closes the window.
 */
using Dravo.Game.Dress;
using Dravo.Game.Player;
using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Missions;

/// <summary>Puts the last or the best outfit of the current mission back on the girl.</summary>
public sealed class MemoryWindow : Component
{
    public const string Name = "Panel-MemoryWindow";

    public Label m_Label_LastAvt { get; set; } = null!;
    public Label m_Label_BestAvt { get; set; } = null!;
    public UIButton m_Button_LastAvt { get; set; } = null!;
    public UIButton m_Button_BestAvt { get; set; } = null!;

    /// <summary>
    /// Built anew on each read, so it follows the player's current point.
    /// </summary>
    private static OutfitMemory Memory => new(PlayerHelper.InStance.mPoint);

    /// <summary>The outfit without the clothes she no longer owns. The mission's presets take the place of hers.</summary>
    public static AvtData CheckMemoryData(AvtData stored)
    {
        var owned = stored.Clothes().Where(AttrireDepotHelper.InStance.Owns);
        // The presets are listed after her own clothes. The face is copied separately because the
        // outfit is rebuilt from a list of clothes alone.
        return GameData.ConvertToAvtDataFromArray([.. owned, .. MissionRun.Current?.mPrefix ?? []]) with
        {
            Face = stored.Face,
        };
    }

    public void LastAvt() => Wear(Memory.Last);

    public void BestAvt() => Wear(Memory.Best);

    public void Close() => Windows.Delete(Name);

    protected override void OnEnabled()
    {
        m_Button_LastAvt.Enabled = Memory.Last != "";
        m_Button_BestAvt.Enabled = Memory.Best != "";
    }

    protected override void OnStart()
    {
        m_Label_LastAvt.Text = Texts.Of(MissionTexts.LastOutfit);
        m_Label_BestAvt.Text = Texts.Of(MissionTexts.BestOutfit);
    }

    private void Wear(string stored)
    {
        var girl = Windows.Girl;
        // The present clothes are removed before the remembered ones go on, so pieces that the
        // stored outfit lacks don't stay on her.
        girl.Send(Avatar.DeleteAttireMessage);
        girl.WearPlain(CheckMemoryData(GameData.String_To_AvtData(stored)));
        girl.Send(ClothingManager.ShowGirlMessage);
        App.Audio.Play(Sounds.Wear);
        Close();
    }
}
