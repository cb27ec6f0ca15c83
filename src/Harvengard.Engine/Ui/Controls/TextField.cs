/*
 * Keeps text as a list of runes with a caret index, and beside it the input method's unfinished
 * composition, which is not part of Value. Insert, Edit and Grab change the text or the caret and
 * restart the blink through sinceEdit. Paint draws the text before the caret, the composition and
 * the rest in a row, shifted left when the caret would pass the right edge.
 */
using System.Text;

namespace Harvengard.Engine.Ui;

/// <summary>One line of editable text, with a caret and the input method's unfinished composition.</summary>
public sealed class TextField : Widget
{
    private const float BlinkSeconds = 0.53f;

    private static readonly Skin resting = Skins.Plate(Theme.Groove, Theme.Lacquer, Theme.Gold.Faded(0.45f));
    private static readonly Skin lit = Skins.Plate(Theme.Groove, Theme.Lacquer, Theme.Highlight);

    /// <summary>
    /// Runes, not chars, so that a character stored as a surrogate pair counts once for the caret
    /// and for MaxLength and is not split.
    /// </summary>
    private readonly List<Rune> letters = [];
    /// <summary>
    /// Between 0, before the first letter, and letters.Count, after the last.
    /// </summary>
    private int caret;
    private float sinceEdit;
    private bool hasFocus;

    public TextField(string? text = null) => (Value, Height, Padding) = (text ?? "", 42, new Insets(12, 0));

    public string Value
    {
        get => string.Concat(letters);
        set
        {
            letters.Clear();
            letters.AddRange(value.EnumerateRunes());
            caret = letters.Count;
        }
    }

    /// <summary>Shown while the field is empty.</summary>
    public string Placeholder { get; init; } = "";

    /// <summary>In characters.</summary>
    public int MaxLength { get; init; } = 32;

    public override string Caption => letters.Count > 0 ? Value : Placeholder;
    public override bool IsControl => true;

    internal string Composition { get; set; } = "";

    private string BeforeCaret => string.Concat(letters.Take(caret));

    /// <summary>Where the text begins: further left when the caret would be out of sight.</summary>
    private float TextLeft => Inner.Left - MathF.Max(0, Text.Width(BeforeCaret + Composition, Theme.Body) - Inner.Width);

    internal void Insert(string text)
    {
        Composition = "";
        foreach (var rune in text.EnumerateRunes())
        {
            // Letters beyond MaxLength are dropped one by one, so a long text is cut short rather
            // than refused.
            if (!Rune.IsControl(rune) && letters.Count < MaxLength)
                letters.Insert(caret++, rune);
        }
        sinceEdit = 0;
    }

    internal void Edit(Key key)
    {
        sinceEdit = 0;
        // Taken before the caret moves. With the caret at 3, Backspace removes index 2 and Delete
        // index 3. Backspace at the start gives -1 and Delete at the end gives the count, and the
        // range check below skips both.
        int doomed = key switch { Key.Backspace => caret - 1, Key.Delete => caret, _ => -1 };
        int moved = key switch
        {
            Key.Left or Key.Backspace => caret - 1,
            Key.Right => caret + 1,
            Key.Home => 0,
            Key.End => letters.Count,
            _ => caret,
        };
        caret = Math.Clamp(moved, 0, letters.Count);
        if (doomed >= 0 && doomed < letters.Count)
            letters.RemoveAt(doomed);
    }

    internal void Blur() => (hasFocus, Composition) = (false, "");

    protected internal override bool Grab(SKPoint point)
    {
        // Must be read before the loop resets the caret, because TextLeft depends on it.
        float x = TextLeft;
        // A letter is passed when its middle lies left of the point. With letters 10 wide from 0,
        // a click at 16 passes the middles 5 and 15 and puts the caret at 2.
        for (caret = 0; caret < letters.Count && x + Text.Advance(letters[caret], Theme.Body) / 2 < point.X; caret++)
            x += Text.Advance(letters[caret], Theme.Body);
        (hasFocus, sinceEdit) = (true, 0);
        return true;
    }

    protected override SKSize MeasureContent(float maxWidth) => new(200, 0);

    protected override void Update(FrameTime time) => sinceEdit += time.Real;

    protected override void Paint(SKCanvas canvas)
    {
        (hasFocus || IsHovered ? lit : resting).Draw(canvas, Bounds);
        canvas.Save();
        // Two wider on each side, or a caret of 1.6 standing at the right edge would be clipped.
        canvas.ClipRect(Inner.Inset(-2, 0));
        var style = Theme.Body with { Color = IsEnabled ? Theme.Highlight : Theme.Disabled };
        float y = Bounds.MidY;
        if (letters.Count == 0 && Composition.Length == 0)
            canvas.DrawLabel(Placeholder, Inner.Left, y, style with { Color = Theme.Disabled }, Align.Start);
        // DrawLabel's result is the width drawn, so each piece starts where the one before it
        // ended.
        float composing = TextLeft + canvas.DrawLabel(BeforeCaret, TextLeft, y, style, Align.Start);
        float caretX = composing + canvas.DrawLabel(Composition, composing, y, style with { Color = Theme.Gold }, Align.Start);
        canvas.FillRect(new SKRect(composing, y + 12, caretX, y + 13.5f), Theme.Gold);
        canvas.DrawLabel(string.Concat(letters.Skip(caret)), caretX, y, style, Align.Start);
        // Lit for the first 0.53 of every 1.06 seconds, so it shows at once after an edit.
        if (hasFocus && sinceEdit % (2 * BlinkSeconds) < BlinkSeconds)
            canvas.FillRect(SKRect.Create(caretX, y - 11, 1.6f, 22), Theme.Highlight);
        canvas.Restore();
    }
}
