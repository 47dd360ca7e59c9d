using Dravo.Game.Ui;

namespace Dravo.Game.Battle;

internal static class BattleSounds
{
    /// <summary>A shot's or a blast's sound, when the hero names one.</summary>
    public static void PlayOnce(string? sound)
    {
        if (!string.IsNullOrEmpty(sound))
            App.Audio.Play(sound);
    }
}

/// <summary>The words that rise over a role when it is hit, and fade.</summary>
internal static class RoleWords
{
    public const string Dodge = "闪避";

    public static void Show(Role role, string words)
    {
        role.LastWords = words;
        if (role.Owner.FindChild("GameObject/ui/damage") is not { } template)
            return;
        var flying = template.Copy(template.Parent);
        var label = flying.Child("Label").Get<Label>();
        (label.Text, label.Tint) = (words, words == Dodge ? Palette.Done : Palette.Lacking);
        flying.Active = true;
        flying.Add<Animator>().WithDefault("flight", BattleModels.WordsFlight);
        flying.Destroy(BattleModels.WordsFlight.Seconds);
    }
}
