/*
 * Turns the SVG sheets embedded in this assembly into sprites and hands them out by name. The
 * first lookup loads every sheet and reads each symbol, or the whole sheet if it has none, into a
 * sprite with an SVG document of its own. The resulting dictionary is kept and serves all later
 * lookups, including those by item kind.
 */
using System.Globalization;
using System.Xml.Linq;

namespace Cordon.Content.Sprites;

/// <summary>
/// The flat sprites, by name. Each SVG file of this folder is a sheet: every <c>symbol</c> in it is one sprite, sized by its view box
/// and sliced by its <c>data-border</c> (left, bottom, right, top). A file without symbols is one sprite, named after the file.
/// </summary>
public static class Art
{
    const string Folder = "sprites/";

    static readonly XNamespace Svg = "http://www.w3.org/2000/svg";
    /// <summary>
    /// Sprite names must be unique across all sheets: ToDictionary throws on a duplicate, and Lazy
    /// keeps that exception, so every later lookup fails too.
    /// </summary>
    static readonly Lazy<Dictionary<string, Sprite>> byName = new(() => Sheets().SelectMany(SpritesOf).ToDictionary(sprite => sprite.Name));

    public static Sprite Get(string name) =>
        byName.Value.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"There is no sprite named \"{name}\".");

    /// <summary>The picture of a kind of item.</summary>
    public static Sprite Item(ItemIdEnum kind) => Get(kind switch
    {
        ItemIdEnum.金币 => "gold",
        ItemIdEnum.钻石 => "diamond",
        ItemIdEnum.经验 => "experience",
        ItemIdEnum.手雷 => "grenade",
        ItemIdEnum.药剂 => "medicine",
        ItemIdEnum.复活卡 => "revive",
        ItemIdEnum.双倍金币 => "double-gold",
        ItemIdEnum.双倍经验 => "double-experience",
        ItemIdEnum.怪物卡 => "enemy-card",
        ItemIdEnum.枪械卡 => "gun-clip",
        ItemIdEnum.绿宝箱 => "box-green",
        ItemIdEnum.红宝箱 => "box-red",
        ItemIdEnum.金宝箱 => "box-gold",
        _ => "vip",
    });

    static IEnumerable<(string Name, XElement Root)> Sheets()
    {
        var assembly = typeof(Art).Assembly;
        foreach (var resource in assembly.GetManifestResourceNames().Where(name => name.StartsWith(Folder, StringComparison.Ordinal)))
        {
            using var stream = assembly.GetManifestResourceStream(resource)!;
            yield return (Path.GetFileNameWithoutExtension(resource), XElement.Load(stream));
        }
    }

    static IEnumerable<Sprite> SpritesOf((string Name, XElement Root) sheet) => sheet.Root.Element(Svg + "symbol") is null
        ? [Read(sheet.Name, sheet.Root, sheet.Root)]
        : sheet.Root.Elements(Svg + "symbol").Select(symbol => Read(symbol.Attribute("id")!.Value, sheet.Root, symbol));

    static Sprite Read(string name, XElement sheet, XElement drawing)
    {
        var viewBox = drawing.Attribute("viewBox") ?? sheet.Attribute("viewBox")!;
        var box = Numbers(viewBox);
        var border = drawing.Attribute("data-border") is { } margins ? Numbers(margins) : default;
        return Sprite.FromSvg(name, new Vector2(box.Z, box.W), Document, border);

        // Nodes that already have a parent are copied when added here, so the sheet stays intact
        // for its other symbols. The sheet's defs come along so that references to them still
        // resolve; those inside a symbol are left out.
        string Document() => new XElement(Svg + "svg", viewBox, new XAttribute("width", box.Z), new XAttribute("height", box.W),
            sheet.Elements(Svg + "defs"),
            new XElement(Svg + "g", Styles(sheet),
                new XElement(Svg + "g", Styles(drawing), drawing.Elements().Where(part => part.Name != Svg + "defs")))).ToString();
    }

    /// <summary>
    /// Judged by the part before the first hyphen, so fill-rule and stroke-width are carried over
    /// while opacity and transform are not.
    /// </summary>
    static IEnumerable<XAttribute> Styles(XElement element) =>
        element.Attributes().Where(attribute => attribute.Name.LocalName.Split('-')[0] is "fill" or "stroke" or "color");

    /// <summary>
    /// Needs four numbers parted by single spaces: a double space yields an empty piece, on which
    /// the parse throws.
    /// </summary>
    static Vector4 Numbers(XAttribute four) =>
        new(Array.ConvertAll(four.Value.Split(' '), text => float.Parse(text, CultureInfo.InvariantCulture)));
}
