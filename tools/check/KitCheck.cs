using System.Reflection;
using System.Text.RegularExpressions;
using Cordon.Content.Kit;

namespace Cordon.Tools;

/// <summary>
/// Level scripts speak the kit's words. A game type that the kit neither takes nor gives is an internal that a script has reached
/// for: it is reported with the file, so that the kit can grow the word instead.
/// </summary>
static partial class KitCheck
{
    const string LevelFolder = "src/content/levels";

    const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static
        | BindingFlags.DeclaredOnly;

    static readonly Lazy<HashSet<string>> Internals =
        new(() => typeof(LevelGoal).Assembly.GetExportedTypes().Select(Named).Except(Offered().Select(Named)).ToHashSet());

    public static IEnumerable<string> Run() => Repository.SourceFiles(LevelFolder).SelectMany(Check);

    public static IEnumerable<string> Check(string path) => Named(path).Where(Internals.Value.Contains).Distinct()
        .Select(type => $"{Path.GetRelativePath(Repository.Root, path)}: names the game's {type}, which the kit does not offer");

    /// <summary>The types that a level may see through the kit: its own, and those that its members take or give.</summary>
    static IEnumerable<Type> Offered()
    {
        var kit = typeof(Level).Assembly.GetExportedTypes().Where(type => type.Namespace == typeof(Level).Namespace).ToList();
        var signatures = kit.SelectMany(type => type.GetMembers(Declared)).Where(IsSeenByLevels).SelectMany(Signature);
        return kit.Concat(signatures).SelectMany(Parts);
    }

    static bool IsSeenByLevels(MemberInfo member) => member switch
    {
        MethodBase method => method.IsPublic || method.IsFamily || method.IsFamilyOrAssembly,
        FieldInfo field => field.IsPublic || field.IsFamily || field.IsFamilyOrAssembly,
        PropertyInfo property => property.GetAccessors(nonPublic: true).Any(IsSeenByLevels),
        _ => false,
    };

    static IEnumerable<Type> Signature(MemberInfo member) => member switch
    {
        MethodInfo method => [method.ReturnType, .. method.GetParameters().Select(parameter => parameter.ParameterType)],
        ConstructorInfo constructor => constructor.GetParameters().Select(parameter => parameter.ParameterType),
        FieldInfo field => [field.FieldType],
        PropertyInfo property => [property.PropertyType],
        _ => [],
    };

    /// <summary>A type with those it is made of: the element of an array, the arguments of a generic, a tuple's items.</summary>
    static IEnumerable<Type> Parts(Type type) => type.HasElementType
        ? Parts(type.GetElementType()!)
        : [type, .. type.GetGenericArguments().SelectMany(Parts)];

    static string Named(Type type) => type.Name.Split('`')[0];

    /// <summary>The names that a file uses as it would a type's: not after a dot, and outside comments and strings.</summary>
    static IEnumerable<string> Named(string path) =>
        UnqualifiedName().Matches(CommentOrText().Replace(File.ReadAllText(path), " ")).Select(match => match.Groups[1].Value);

    [GeneratedRegex(@"//[^\n]*|/\*.*?\*/|@?\$?""(?:\\.|[^""\\])*""|'(?:\\.|[^'\\])'", RegexOptions.Singleline)]
    private static partial Regex CommentOrText();

    [GeneratedRegex(@"(?<![\w.])([A-Za-z_]\w*)")]
    private static partial Regex UnqualifiedName();
}
