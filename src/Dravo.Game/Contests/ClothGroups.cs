using Dravo.Game.Data;
using Dravo.Game.Dress;

namespace Dravo.Game.Contests;

/// <summary>
/// Offers clothes five at a time, one group a part, in the theme contest's stage and the arena's round alike. Confirming
/// a cloth of another part than the last moves on; the finishing button shows once no group is left to offer. A list
/// that is not a whole number of groups shows what its last group has, and groups without a cell are not offered.
/// </summary>
public sealed class ClothGroups(IReadOnlyList<Theme_Element> cells, SceneObject finish)
{
    private const int PerGroup = CompetitionThemeTleHelper.nCompThemeMaxClothInPart;

    private int lastPart = int.MaxValue;

    public List<int> Offered { get; private set; } = [];

    /// <summary>The group shown; -1 before the first.</summary>
    public int Progress { get; private set; } = -1;

    public void Start(IEnumerable<int> offered)
    {
        foreach (var cell in cells)
            cell.Owner.Active = false;
        finish.Active = false;
        (Offered, Progress, lastPart) = ([.. offered], -1, int.MaxValue);
        Next();
    }

    public void Confirm(int id)
    {
        var part = (int)AttireId.PartOf(id);
        if (part == lastPart)
            return;
        lastPart = part;
        Next();
    }

    private void Next()
    {
        if (Progress >= 0 && Progress < cells.Count)
            cells[Progress].Out();
        Progress++;
        var first = Progress * PerGroup;
        if (first >= Offered.Count || Progress >= cells.Count)
            finish.Active = true;
        else
            cells[Progress].In([.. Offered.Skip(first).Take(PerGroup)]);
    }
}
