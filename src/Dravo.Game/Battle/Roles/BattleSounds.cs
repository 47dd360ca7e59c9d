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

/// <summary>The words that rise over a role when it is hit.</summary>
internal static class RoleWords
{
    public const string Dodge = "闪避";

    /// <summary>The words last shown over each role, for the overhead display to show.</summary>
    public static void Show(Role role, string words) => role.LastWords = words;
}
