/*
 * Finds the checkout by climbing from the running program's folder to the first one that holds
 * Cordon.slnx.
 */
namespace Cordon.Tools;

/// <summary>The checkout that the tools were built in.</summary>
public static class Repository
{
    /// <summary>
    /// Worked out once, in the static initializer, so a failed climb surfaces as a
    /// TypeInitializationException.
    /// </summary>
    public static string Root { get; } = Above(new(AppContext.BaseDirectory));

    public static IEnumerable<string> SourceFiles(string folder) =>
        Directory.EnumerateFiles(Path.Combine(Root, folder), "*.cs", SearchOption.AllDirectories);

    static string Above(DirectoryInfo folder) => File.Exists(Path.Combine(folder.FullName, "Cordon.slnx"))
        ? folder.FullName
        : Above(folder.Parent ?? throw new DirectoryNotFoundException("The tools must run from within the checkout."));
}
