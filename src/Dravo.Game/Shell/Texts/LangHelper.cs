using System.Text.Json.Nodes;

namespace Dravo.Game.Shell;

public sealed class LangMo
{
    public int id { get; set; }
    public string txt { get; set; } = "";
}

/// <summary>The texts of the "lang-infos" module. Unlike the database's, they can be read before log-in.</summary>
public sealed class LangHelper : Singleton<LangHelper>
{
    private readonly Dictionary<int, LangMo> texts = [];

    /// <exception cref="FormatException">A key is not an integer.</exception>
    public void InitConfigData(JsonNode module)
    {
        foreach (var (key, fields) in module.AsObject())
            texts[int.Parse(key)] = CommHelper.LoadClass<LangMo>(fields);
    }

    public string getLangMoById(int id)
    {
        if (texts.TryGetValue(id, out var text))
            return text.txt;
        LogHelper.LogWarning($"[Lang]::对应id缺失 {id}");
        return "";
    }

    [Kept(KeptFor.Toolbox)]
    public IReadOnlyDictionary<int, LangMo> getLangDict() => texts;
}
