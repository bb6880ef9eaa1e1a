/*
 * Checks that the disk cache calls its maker only when no intact entry exists for the given name,
 * recipe and version, by counting the maker's calls while the entry is reread, damaged and asked
 * for under a new version.
 */
namespace Cordon.Tests;

public class DiskCacheTests : EngineTest
{
    [Fact]
    public void AnEntryIsReadBackAsMadeAndOneDamagedOrCutShortIsMadeAgain()
    {
        var folder = DiskCache.Folder;
        DiskCache.Folder = Directory.CreateTempSubdirectory("cache").FullName;
        try
        {
            var made = 0;
            byte[] data = [.. Enumerable.Range(0, 5000).Select(i => (byte)(i * 7))];
            byte[] Make()
            {
                made++;
                return data;
            }

            Assert.Equal(data, DiskCache.GetOrCreate("test", "recipe", Make, version: 3));
            Assert.Equal(data, DiskCache.GetOrCreate("test", "recipe", Make, version: 3));
            Assert.Equal(1, made);

            // Both calls share one file, so damaging this path is bound to hit the entry the next
            // call reads.
            var entry = Assert.Single(Directory.GetFiles(DiskCache.Folder));
            foreach (var damage in (Func<byte[], byte[]>[])[Flipped, bytes => bytes[..4]])
            {
                File.WriteAllBytes(entry, damage(File.ReadAllBytes(entry)));
                Assert.Equal(data, DiskCache.GetOrCreate("test", "recipe", Make, version: 3));
            }
            Assert.Equal(3, made);
            Assert.Equal(data, DiskCache.GetOrCreate("test", "recipe", Make, version: 4));
            Assert.Equal(4, made);
        }
        finally
        {
            // Delete before restoring: until the next line Folder still names the temporary
            // directory, afterwards the real cache.
            Directory.Delete(DiskCache.Folder, recursive: true);
            DiskCache.Folder = folder;
        }

        // Changing one bit keeps the length, so a length check alone would miss it.
        static byte[] Flipped(byte[] bytes)
        {
            bytes[^1] ^= 1;
            return bytes;
        }
    }
}
