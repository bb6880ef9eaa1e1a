/*
 * Reads and writes archives held wholly in memory. Parse unpacks each entry at once, so a bundle
 * needs neither the stream nor the zip afterwards. Model decodes a file when it is first asked for
 * and keeps the result, while Texts decodes anew on each call. Pack writes models under the same
 * extension that Model adds to a name.
 */
using System.Collections.Concurrent;
using System.IO.Compression;
using System.Text;

namespace Cordon.Engine;

/// <summary>A zip archive of models and texts. It holds data only, never code.</summary>
public sealed class Bundle
{
    const string ModelExtension = ".glb";

    // A fixed date keeps the archive, and so its checksum, the same for the same content.
    static readonly DateTimeOffset EntryDate = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    readonly Dictionary<string, byte[]> files;
    /// <summary>
    /// Callers that ask for the same name share one template.
    /// </summary>
    readonly ConcurrentDictionary<string, Template> models = [];

    Bundle(Dictionary<string, byte[]> files) => this.files = files;

    /// <summary>Null when the bytes are no archive.</summary>
    public static Bundle? Parse(byte[] archive)
    {
        try
        {
            using var zip = new ZipArchive(new MemoryStream(archive));
            // Names may repeat in a zip, and ToDictionary would throw on that, so the first entry
            // wins. Unpacking here also lets damaged content end in null.
            return new(zip.Entries.DistinctBy(entry => entry.FullName).ToDictionary(entry => entry.FullName, Unpack));
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    public static Bundle Open(string path) =>
        Parse(File.ReadAllBytes(path)) ?? throw new InvalidDataException($"{path} is not a bundle.");

    public static byte[] Pack(IEnumerable<Template> templates) =>
        Pack(templates.Select(template => (template.Name + ModelExtension, ModelWriter.Write(template.Build()))));

    public static byte[] Pack(IEnumerable<(string Name, byte[] Content)> entries)
    {
        using var archive = new MemoryStream();
        using (var zip = new ZipArchive(archive, ZipArchiveMode.Create, leaveOpen: true))
        {
            foreach (var (name, content) in entries)
            {
                var entry = zip.CreateEntry(name, CompressionLevel.Fastest);
                // Has to be set before the entry is opened for writing; the zip refuses it
                // afterwards. The order of the entries also shapes the bytes, so equal archives
                // need equal order.
                entry.LastWriteTime = EntryDate;
                using var stream = entry.Open();
                stream.Write(content);
            }
        }

        // Read only after the zip is disposed, which is when it writes its directory of entries.
        return archive.ToArray();
    }

    public Template? Model(string name) =>
        files.TryGetValue(name + ModelExtension, out byte[]? file) ? models.GetOrAdd(name, _ => ModelReader.Read(name, file)) : null;

    /// <summary>The files below a folder of the archive, by their path in it.</summary>
    public Dictionary<string, string> Texts(string folder) => files
        .Where(file => file.Key.StartsWith(folder + "/", StringComparison.Ordinal))
        .ToDictionary(file => file.Key[(folder.Length + 1)..], file => Encoding.UTF8.GetString(file.Value));

    public override string ToString() => $"{files.Count} files";

    static byte[] Unpack(ZipArchiveEntry entry)
    {
        using var stream = entry.Open();
        using var content = new MemoryStream();
        stream.CopyTo(content);
        return content.ToArray();
    }
}
