/*
 * Turns each child of the XML root into a new T by matching attribute names to public fields.
 * ReadElements sets the path, loads the text and calls ReadElement for each child.
 */
using System.Globalization;
using System.Xml.Linq;

namespace Cordon.Game;

/// <summary>Reads a list of records from an XML resource: one element a record, one attribute a public field.</summary>
public static class ReadXML<T> where T : class, new()
{
    static string path = "";
    static T? target;

    public static void SetXmlPath(string p) => path = p;

    /// <summary>
    /// Null without a path or a resource, which ReadElements turns into an empty list; malformed
    /// XML throws.
    /// </summary>
    public static XElement? LoadXML() => path.Length > 0 && Assets.Load<string>(path) is { } text ? XElement.Parse(text) : null;

    public static void CreateInitiate() => target = new T();

    public static List<T> ReadElements(string path)
    {
        SetXmlPath(path);
        return [.. LoadXML()?.Elements().Select(ReadElement) ?? []];
    }

    public static T ReadElement(XElement element)
    {
        CreateInitiate();
        foreach (var field in typeof(T).GetFields())
        {
            // A field without an attribute keeps its default. The invariant culture makes "0.5"
            // read alike under every system language.
            if (element.Attribute(field.Name) is { } attribute)
                field.SetValue(target, Convert.ChangeType(attribute.Value, field.FieldType, CultureInfo.InvariantCulture));
        }

        return target!;
    }
}
