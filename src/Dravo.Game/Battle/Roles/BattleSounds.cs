namespace Dravo.Game;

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
    public const string Rise = "rise";

    public static void Show(Role role, string words)
    {
        role.LastWords = words;
        if (role.Owner.FindChild("GameObject/ui/damage") is not { } damage)
            return;
        var label = damage.Child("Label").Get<Label>();
        label.Text = words;
        label.Tint = words == Dodge ? Palette.Done : Palette.Lacking;
        damage.Get<Animator>().Play(Rise);
    }
}
