/*
 * Keeps a dictionary of text values in memory and mirrors it in one JSON file. The constructor
 * loads the file once, and from then on reads and edits touch only the dictionary, with each edit
 * marking it as changed. Save writes the whole dictionary back when that mark is set. A file that
 * cannot be used is moved to a free name beside it, so that a later save does not overwrite its
 * content.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Dravo.Engine.Platform;

/// <summary>Small values kept between runs. They reach the disk on <see cref="Save"/>, on a pause and on quitting.</summary>
public sealed class Preferences
{
    public const string FileName = "preferences.json";

    private readonly string path;
    private readonly Log log;
    private readonly Dictionary<string, string> values;
    private bool changed;

    internal Preferences(string folder, Log log)
    {
        path = Path.Join(folder, FileName);
        this.log = log;
        // A file holding just the JSON word null also reads as null, so it too starts an empty
        // set.
        values = Read() ?? [];
    }

    public bool Has(string key) => values.ContainsKey(key);

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) ?? fallback;

    /// <summary>
    /// Numbers are stored as text, so a missing key and text that is no integer both give the
    /// fallback.
    /// </summary>
    public int GetInt(string key, int fallback = 0) => int.TryParse(GetString(key), out var value) ? value : fallback;

    public void Set(string key, string value)
    {
        values[key] = value;
        changed = true;
    }

    public void Set(string key, int value) => Set(key, value.ToString());

    /// <summary>
    /// Removing an absent key must not clear the mark left by an earlier edit, hence the or.
    /// </summary>
    public void Delete(string key) => changed |= values.Remove(key);

    public void DeleteAll()
    {
        values.Clear();
        changed = true;
    }

    public void Save()
    {
        if (!changed)
            return;
        try
        {
            Folders.WriteAtomically(
                path,
                JsonSerializer.SerializeToUtf8Bytes(values, PreferencesJson.Default.DictionaryStringString)
            );
            // Cleared only after the write succeeds, so after a failure the next save tries again.
            changed = false;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            log.Error($"The preferences could not be saved: {exception.Message}");
        }
    }

    /// <summary>Null when there are none, or when they cannot be used: then they are set aside and the defaults hold.</summary>
    private Dictionary<string, string>? Read()
    {
        try
        {
            return JsonSerializer.Deserialize(File.ReadAllBytes(path), PreferencesJson.Default.DictionaryStringString);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
        catch (JsonException)
        {
            SetAside("were damaged");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            SetAside($"could not be read ({e.Message})");
        }
        return null;
    }

    private void SetAside(string problem)
    {
        // Takes the first unused number: if damaged-1 exists, the file becomes damaged-2 and the
        // older copy stays.
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(p => !Path.Exists(p));
        try
        {
            // A folder can occupy the path as well, and File.Move would not move it.
            if (Directory.Exists(path))
                Directory.Move(path, aside);
            else
                File.Move(path, aside);
            log.Warning($"The preferences {problem} and have been set aside as {aside}.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning(
                $"The preferences {problem}, and the defaults are used. They could not be set aside: {e.Message}"
            );
        }
    }
}

[JsonSourceGenerationOptions(WriteIndented = true)]
[JsonSerializable(typeof(Dictionary<string, string>))]
internal sealed partial class PreferencesJson : JsonSerializerContext;
