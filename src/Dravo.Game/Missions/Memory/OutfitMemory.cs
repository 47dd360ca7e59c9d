using Dravo.Game.Player;

namespace Dravo.Game.Missions;

/// <summary>The outfits that this player wore for a mission, kept on the device as avatar strings.</summary>
public sealed class OutfitMemory(int mission)
{
    private const string LastPrefix = "LastAvt-Mission-";
    private const string BestPrefix = "BestAvt-Mission-";
    private const string ScorePrefix = "BestScore-Mission-";

    /// <summary>Empty when none is kept.</summary>
    public string Last => App.Preferences.GetString(Key(LastPrefix));

    /// <inheritdoc cref="Last"/>
    public string Best => App.Preferences.GetString(Key(BestPrefix));

    private static string Worn => GameData.AvtData_To_String(GameData.GetInit().m_Avt);

    public void RecordThisAvt()
    {
        App.Preferences.Set(Key(LastPrefix), Worn);
        App.Preferences.Save();
    }

    /// <summary>Keeps the current outfit if its score is the best so far, or ties with it.</summary>
    public void RecordBestAvt(int score)
    {
        if (score < App.Preferences.GetInt(Key(ScorePrefix)))
            return;
        App.Preferences.Set(Key(ScorePrefix), score);
        App.Preferences.Set(Key(BestPrefix), Worn);
        App.Preferences.Save();
    }

    private string Key(string prefix) => $"{prefix}{mission}{PlayerHelper.InStance.mName}";
}
