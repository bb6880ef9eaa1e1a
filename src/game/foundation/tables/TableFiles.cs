/*
 * Turns CSV text into arrays of typed rows by reflection: the public instance fields of a row type
 * name the columns it needs, and the header says where each one stands. Rows and Texts both go
 * through Read, which throws a TableException at the first mistake, so a caller gets a whole table
 * or none. InFolder reads all the text up front, and later calls work from memory.
 */
using System.Globalization;
using System.Reflection;
using nietras.SeparatedValues;

namespace Cordon.Game;

/// <summary>The CSV files of the table set, by their path below its folder. The first line of each names its columns.</summary>
public sealed class TableFiles(IReadOnlyDictionary<string, string> files)
{
    const string TextsFolder = "texts/";

    public static TableFiles InFolder(string folder)
    {
        if (!Directory.Exists(folder))
            throw new TableException($"The table folder {folder} is missing.");

        // Keys use forward slashes on every platform, because Texts matches its folder prefix and
        // Read looks up exact names.
        return new(Directory.EnumerateFiles(folder, "*.csv", SearchOption.AllDirectories)
            .ToDictionary(path => Path.GetRelativePath(folder, path).Replace('\\', '/'), File.ReadAllText));
    }

    public T[] Rows<T>(string table) where T : TableRow, new() => Read<T>(table + ".csv", Columns<T>());

    /// <summary>The language table is spread over a folder of files, and its rows are numbered in the order of loading.</summary>
    public LanguageSheet[] Texts()
    {
        // The id is assigned below, so Read must not demand a column for it.
        var columns = Columns<LanguageSheet>().Where(column => column.Name != nameof(LanguageSheet.id)).ToArray();
        // Ordinal order makes the numbering independent of culture and of dictionary order.
        var rows = files.Keys
            .Where(file => file.StartsWith(TextsFolder, StringComparison.Ordinal))
            .Order(StringComparer.Ordinal)
            .SelectMany(file => Read<LanguageSheet>(file, columns))
            .ToArray();
        for (int i = 0; i < rows.Length; i++)
        {
            // Numbers run on across files: files of 3 and 2 rows get 0 to 2 and 3 to 4.
            rows[i].id = i;
            rows[i].Chinese = WithLineBreaks(rows[i].Chinese);
            rows[i].English = WithLineBreaks(rows[i].English);
        }

        return rows;
    }

    static string WithLineBreaks(string text) => text.Replace(@"\n", "\n");

    static FieldInfo[] Columns<T>() => typeof(T).GetFields(BindingFlags.Public | BindingFlags.Instance);

    T[] Read<T>(string file, FieldInfo[] columns) where T : TableRow, new()
    {
        if (!files.TryGetValue(file, out string? text))
            throw new TableException($"{file} is missing.");

        // The reader's own column check is off so that the count check below can name the file and
        // line.
        using var reader = Sep.New(',').Reader(options => options with { Unescape = true, DisableColCountCheck = true }).FromText(text);
        var header = reader.Header.ColNames.ToList();
        int[] places = [.. columns.Select(column => PlaceOf(column.Name, header, file))];
        var rows = new List<T>();
        foreach (var line in reader)
        {
            // Blank lines are skipped before their cells are counted.
            if (line.Span.IsWhiteSpace())
                continue;

            var row = new T { Origin = $"{file}, line {line.LineNumberFrom}" };
            if (line.ColCount != header.Count)
                throw new TableException($"{row.Origin}: {line.ColCount} cells under {header.Count} columns.");
            for (int i = 0; i < columns.Length; i++)
                columns[i].SetValue(row, Parse(line[places[i]].Span, columns[i], row));
            rows.Add(row);
        }

        return [.. rows];
    }

    static int PlaceOf(string column, List<string> header, string file)
    {
        // Case is ignored, and the first of two equal names wins.
        int place = header.FindIndex(name => name.Equals(column, StringComparison.OrdinalIgnoreCase));
        return place >= 0 ? place : throw new TableException($"{file}, line 1: there is no column {column}.");
    }

    /// <summary>
    /// An empty cell is valid only for a string. NaN and infinity parse as floats but are refused,
    /// and a field of any other type ends in the exception.
    /// </summary>
    static object Parse(ReadOnlySpan<char> cell, FieldInfo column, TableRow row)
    {
        if (column.FieldType == typeof(string))
            return cell.ToString();
        if (column.FieldType == typeof(int) && int.TryParse(cell, CultureInfo.InvariantCulture, out int whole))
            return whole;
        if (column.FieldType == typeof(float) && float.TryParse(cell, NumberStyles.Float, CultureInfo.InvariantCulture, out float real)
            && float.IsFinite(real))
            return real;

        string expected = column.FieldType == typeof(int) ? "a whole number" : "a number";
        throw new TableException($"{row.Origin}, column {column.Name}: \"{cell}\" is not {expected}.");
    }
}
