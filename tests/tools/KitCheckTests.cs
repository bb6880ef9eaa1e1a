/*
 * Writes a small level file around one line of code and checks which game types KitCheck reports
 * in it.
 */
using Cordon.Tools;

namespace Cordon.Tests;

public sealed class KitCheckTests : IDisposable
{
    /// <summary>
    /// Each case gets its own folder, as xUnit builds a new instance per case.
    /// </summary>
    readonly ScratchFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Only a type used in code counts: the same name as a member after a dot, in a string or in a
    /// comment passes, as do types that the kit offers.
    /// </summary>
    [Theory]
    [InlineData("s.Root.Add(new SetActiveGerande());", "SetActiveGerande")]
    [InlineData("Plot shown = step;", "Plot")]
    [InlineData("s.Place(Figures.Knocker(UIEnemyState.敲门), (0, 0));", "UIEnemyState")]
    [InlineData("s.Drop(Collectables.Of(PropType.开关), (0, 0));", null)]
    [InlineData("s.Order(ally, s.Does(NPCState.挥手, seconds: 2));", null)]
    [InlineData("var sign = step.Plot;", null)]
    [InlineData("s.Talk(Ward(\"SetActiveGerande\"));", null)]
    [InlineData("// Like a SetActiveGerande, but for the pistol.", null)]
    public void ALevelThatNamesAGameTypeTheKitDoesNotOfferIsReported(string line, string? reported)
    {
        var path = Path.Combine(folder.Path, "Errand.cs");
        File.WriteAllText(path, $"sealed class Errand : Level<Square>\n{{\n    void Build(Stage s)\n    {{\n        {line}\n    }}\n}}\n");

        var findings = KitCheck.Check(path).ToList();

        if (reported is null)
            Assert.Empty(findings);
        else
            Assert.Contains(findings, finding => finding.Contains($"the game's {reported},"));
    }
}
