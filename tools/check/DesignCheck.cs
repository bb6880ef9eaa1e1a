using Cordon.Content.Characters;

namespace Cordon.Tools;

/// <summary>The game finds an enemy's body, clips and recipe by its kind, so each kind needs exactly one design.</summary>
public static class DesignCheck
{
    public static IEnumerable<string> Run(IEnumerable<EnemyDesign> designs)
    {
        var byKind = designs.ToLookup(design => design.Kind, design => design.Name);
        foreach (var kind in EnemyDesign.Kinds)
        {
            var names = byKind[kind].ToList();
            if (names.Count == 0)
                yield return $"EnemyType.{kind} has no design";
            else if (names.Count > 1)
                yield return $"EnemyType.{kind} has {names.Count} designs: {string.Join(", ", names)}";
        }
    }
}
