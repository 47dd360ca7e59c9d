/*
 * Keeps the introduction's lines by id. TalkWindow reads them through getTalkDict, sorts them by
 * key and turns each into a DialogText with AsLine, so the ids decide the order in which the lines
 * are spoken.
 */
using Dravo.Game.Shell;

namespace Dravo.Game.Battle;

/// <summary>A line of the introduction.</summary>
public sealed class TalkMo
{
    public int id { get; set; }
    public int speaker { get; set; }
    public int speakerfeeling { get; set; }
    public string content { get; set; } = "";
    public int listener { get; set; }
    public int listenerfeeling { get; set; }

    public DialogText AsLine() => new(id, speaker, speakerfeeling, content, listener, listenerfeeling);
}

/// <summary>Owns "talk-infos".</summary>
public sealed class TalkHelper : ModuleHelper<TalkHelper, TalkMo>
{
    [Kept(KeptFor.Toolbox)]
    public TalkMo? getTalkMoById(int id) => Find(id);

    public IReadOnlyDictionary<int, TalkMo> getTalkDict() => Records;
}
