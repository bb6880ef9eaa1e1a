/*
 * Decodes a text into coloured letters, then breaks them into lines at smaller and smaller sizes
 * until they fit or the limit is reached. Update drives this and returns at once when the request
 * equals the last one. Letters are read once, because their advances are shares of the font size,
 * but lines are broken again at each size. The results stand until a different request arrives.
 */
using System.Text;

namespace Cordon.Engine;

/// <summary>Breaks a text into lines at the largest size that fits. It only measures, so it costs little without a window.</summary>
sealed class TextLayout
{
    const float ShrinkStep = 0.5f;
    const float Slack = 0.5f;
    const int FirstIdeograph = 0x2e80;
    const string NeverStartsLine = "，。、！？：；）》”…,.!?:;)%";
    const string NeverEndsLine = "（《“(";

    TextRequest request;

    public List<Letter> Letters { get; } = [];
    public List<Line> Lines { get; } = [];
    public float FontSize { get; private set; }
    public Vector2 Size { get; private set; }
    public bool Overflows => Size.X > request.Room.X + Slack || Size.Y > request.Room.Y + Slack;

    public void Update(TextRequest wanted)
    {
        if (wanted == request)
            return;
        request = wanted;
        ReadLetters();
        // With size 16 and smallest size 15, it tries 16, 15.5 and 15, then stops even if the text
        // still overflows.
        for (FontSize = request.Size; ; FontSize -= ShrinkStep)
        {
            BreakLines();
            if (!Overflows || FontSize - ShrinkStep < request.SmallestSize)
                return;
        }
    }

    void ReadLetters()
    {
        Letters.Clear();
        Color? color = null;
        var rest = request.Value.AsSpan();
        while (!rest.IsEmpty)
        {
            var length = Markup.ReadTag(rest, ref color);
            if (length == 0)
            {
                // Malformed UTF-16 yields the replacement character and a length of at least one,
                // so the loop still advances.
                Rune.DecodeFromUtf16(rest, out var rune, out length);
                var codePoint = (request.IsCapitals ? Rune.ToUpperInvariant(rune) : rune).Value;
                // A control character is drawn as a space but keeps its own code point, by which a
                // newline is recognised later.
                var glyph = Fonts.Find(Rune.IsControl(rune) ? ' ' : codePoint, request.IsBold);
                Letters.Add(new Letter(codePoint, glyph, glyph.Advance + request.Tracking, color));
            }
            rest = rest[length..];
        }
    }

    void BreakLines()
    {
        Lines.Clear();
        var widest = 0f;
        for (var start = 0; start < Letters.Count;)
        {
            var next = EndOfLine(start);
            var end = next;
            // Trailing spaces and newlines add no width, though the next line starts after them.
            // An empty line is still added, with zero width.
            while (end > start && Letters[end - 1].CodePoint is ' ' or '\n')
                end--;
            var width = 0f;
            for (var i = start; i < end; i++)
                width += Letters[i].Advance * FontSize;
            Lines.Add(new Line(start, end, width));
            widest = MathF.Max(widest, width);
            start = next;
        }
        // The first line takes one font size and each further one a line height: three lines at
        // size 20 and 1.25 make 70.
        Size = new Vector2(widest, Lines.Count == 0 ? 0 : FontSize * (1 + (Lines.Count - 1) * request.LineHeight));
    }

    /// <summary>
    /// Returns where the next line starts, which is beyond start, so BreakLines advances. A word
    /// wider than the room is not split: it runs on to the next permitted break.
    /// </summary>
    int EndOfLine(int start)
    {
        var width = 0f;
        var lastBreak = start;
        for (var i = start; i < Letters.Count; i++)
        {
            var codePoint = Letters[i].CodePoint;
            if (codePoint == '\n')
                return i + 1;
            if (i > start && CanBreakBetween(Letters[i - 1].CodePoint, codePoint))
                lastBreak = i;
            width += Letters[i].Advance * FontSize;
            if (request.Wraps && codePoint != ' ' && width > request.Room.X + Slack && lastBreak > start)
                return lastBreak;
        }
        return Letters.Count;
    }

    static bool CanBreakBetween(int before, int after) =>
        after != ' ' && !NeverStartsLine.Contains((char)after) && !NeverEndsLine.Contains((char)before)
        && (before is ' ' or '-' or >= FirstIdeograph || after >= FirstIdeograph);

    public readonly record struct Letter(int CodePoint, Glyph Glyph, float Advance, Color? Color);

    public readonly record struct Line(int Start, int End, float Width);
}
