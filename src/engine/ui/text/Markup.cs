using System.Globalization;

namespace Cordon.Engine;

/// <summary>Reads colour tags, by name or in hexadecimal: &lt;color='red'&gt;, &lt;color=#ffb52e&gt; and &lt;/color&gt;.</summary>
static class Markup
{
    const string Opening = "<color=";
    const string Closing = "</color>";

    /// <summary>The length of the tag that starts the text, or 0 when there is none. A closing tag gives no colour.</summary>
    public static int ReadTag(ReadOnlySpan<char> text, ref Color? color)
    {
        if (text.StartsWith(Closing))
        {
            color = null;
            return Closing.Length;
        }
        var end = text.StartsWith(Opening) ? text.IndexOf('>') : -1;
        if (end < 0 || Parse(text[Opening.Length..end].Trim("'\"")) is not { } named)
            return 0;
        color = named;
        return end + 1;
    }

    static Color? Parse(ReadOnlySpan<char> name) => name switch
    {
        "red" => Color.Hex(0xff4438),
        "green" => Color.Hex(0x62c46a),
        "blue" => Color.Hex(0x4aa3f0),
        "yellow" => Color.Hex(0xffd84a),
        "orange" => Color.Hex(0xffb52e),
        "white" => Color.White,
        ['#', _, _, _, _, _, _] when uint.TryParse(name[1..], NumberStyles.HexNumber, null, out var rgb) => Color.Hex(rgb),
        _ => null,
    };
}
