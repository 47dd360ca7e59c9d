using System.Globalization;
using System.Text.RegularExpressions;

namespace Dravo.Engine.Ui;

/// <summary>One line that the player types or pastes, with the input method. A click gives it the keyboard.</summary>
public sealed partial class TextField : HitArea
{
    private const float BlinkSeconds = 0.5f;

    private string composition = "";
    private float? labelStart;

    public event Action? Changed;
    public event Action? Submitted;

    /// <summary>The keyboard went to another field, or to nothing: the moment to take what was typed.</summary>
    public event Action? FocusLost;

    public Label Label { get; set; } = null!;

    /// <summary>Shown while the field is empty and idle.</summary>
    public SceneObject? Placeholder { get; set; }

    /// <summary>Blinks at the end of a left-aligned or centred text.</summary>
    public SceneObject? Caret { get; set; }

    /// <summary>A picture laid behind the whole text while it is selected, stretched to the text's width.</summary>
    public Picture? Selection { get; set; }

    /// <summary>The whole text is selected: typing or pasting replaces it, and a backspace clears it.</summary>
    public bool IsAllSelected { get; private set; }

    /// <summary>
    /// The width that the text shows in, from where its label starts. A longer text keeps its size and slides left, so
    /// that its end, where the caret is, stays in sight; 0 leaves the label where it is.
    /// </summary>
    public float Room { get; set; }

    public int MaxLength { get; set; } = 64;
    public bool IsSecret { get; set; }

    /// <summary>Keeps only the digits of what is typed or pasted.</summary>
    public bool DigitsOnly { get; set; }

    public string Text
    {
        get;
        set
        {
            field = value;
            Show();
        }
    } = "";

    public bool HasFocus => Owner.Run.Input.Focus == this;

    protected internal override void OnEnabled() => Show();

    protected internal override void OnFrame()
    {
        Placeholder?.Active = Text.Length == 0 && !HasFocus;
        KeepEndInSight();
        Caret?.Active = HasFocus && Now % (2 * BlinkSeconds) < BlinkSeconds;
        Caret?.LocalPosition = Label.Owner.LocalPosition + Vector3.UnitX * Label.Box.Right;
        IsAllSelected &= HasFocus;
        if (Selection is not null)
        {
            Selection.Owner.Active = IsAllSelected;
            Selection.Owner.LocalPosition =
                Label.Owner.LocalPosition + Vector3.UnitX * (Label.Box.Left + Label.Box.Right) / 2;
            Selection.Size = Selection.Size with { X = Label.Box.Width };
        }
    }

    internal void Insert(string typed)
    {
        composition = "";
        var kept = OnOneLine(typed).Where(c => DigitsOnly ? char.IsAsciiDigit(c) : !char.IsControl(c));
        var text = new StringInfo((IsAllSelected ? "" : Text) + string.Concat(kept));
        Edit(text.LengthInTextElements > MaxLength ? text.SubstringByTextElements(0, MaxLength) : text.String);
    }

    internal void Erase()
    {
        if (IsAllSelected)
            Edit("");
        else if (Text.Length > 0)
            Edit(Text[..StringInfo.ParseCombiningCharacters(Text)[^1]]);
    }

    internal void SelectAll() => IsAllSelected = Text.Length > 0;

    internal void Compose(string pending)
    {
        composition = pending;
        Show();
    }

    internal void Submit() => Submitted?.Invoke();

    internal void LoseFocus() => FocusLost?.Invoke();

    /// <summary>A pasted text keeps the breaks between its lines as single spaces, as a line that was typed would.</summary>
    private static string OnOneLine(string typed) => LineBreaks().Replace(typed, " ");

    [GeneratedRegex(@"[\r\n\t\v\f\u2028\u2029]+")]
    private static partial Regex LineBreaks();

    private void KeepEndInSight()
    {
        if (Room <= 0)
            return;
        labelStart ??= Label.Owner.LocalPosition.X;
        var overflow = Math.Max(0, Label.TextSize.X - Room);
        Label.Owner.LocalPosition = Label.Owner.LocalPosition with { X = labelStart.Value - overflow };
    }

    private void Edit(string text)
    {
        IsAllSelected = false;
        Text = text;
        Changed?.Invoke();
    }

    private void Show()
    {
        Label.ReadsMarkup = false;
        Label.Text = IsSecret ? new string('●', Text.Length) : Text + composition;
    }
}
