/*
 * Runs the check command: Run gathers the findings of the table, resource and code checks, then
 * builds each resource that the filter lets through and adds what its fields, texts and level
 * layout show. The design check comes first and ends the run if it finds anything;
 * GameSession.Start comes before the rest. The exit code is 0 without findings and 1 with them.
 */
using System.CommandLine;
using Cordon.Content.Characters;

namespace Cordon.Tools;

/// <summary>Builds all content and reports its mistakes by name, so that none is first met as a crash in chapter 20.</summary>
public static class ContentCheck
{
    public static Command Create()
    {
        var filter = new Argument<string>("FILTER")
        {
            Description = "Builds only the resources whose path holds this",
            DefaultValueFactory = _ => "",
        };
        var command =
            new Command("check", "Finds empty fields, missing resources and texts, broken tables and unreachable places") { filter };
        command.SetAction(given =>
        {
            var findings = Run(given.GetRequiredValue(filter));
            findings.ForEach(Console.WriteLine);
            Console.WriteLine($"{findings.Count} findings");
            return findings.Count == 0 ? 0 : 1;
        });
        return command;
    }

    public static List<string> Run(string filter = "")
    {
        // Without one design for every kind of enemy, the game cannot be built to look at the rest.
        if (DesignCheck.Run(EnemyDesign.All).ToList() is [_, ..] designs)
            return designs;
        GameSession.Start();
        var (texts, census) = (new TextCheck(), new Census());
        List<string> findings =
            [.. TableCheck.Run(), .. ResourceCheck.Run(), .. SkillGunCheck.Run(), .. texts.CheckTableAndCode(), .. KitCheck.Run()];
        foreach (var path in Assets.Paths.Where(path => path.Contains(filter, StringComparison.OrdinalIgnoreCase)))
            findings.AddRange(CheckResource(path, texts, census).Select(finding => $"{path}: {finding}"));
        // A filtered run builds only some of the levels, so the census would list blocks that the
        // others use.
        if (filter.Length == 0)
            findings.AddRange(census.Unused());
        return [.. findings.Distinct()];
    }

    static List<string> CheckResource(string path, TextCheck texts, Census census)
    {
        try
        {
            if (Assets.Load<Template>(path)?.Build() is not { } tree)
                return [];
            // Kept as a list because the walk is lazy and both the empty fields and the texts are
            // read from it.
            var fields = FieldWalk.Through(tree).ToList();
            if (tree.GetBelow<GameSceneManager>() is not null || tree.GetBelow<LevelManager>() is not null)
                census.Count(tree);
            // Copying the results into a list runs whatever is still lazy inside the try, so a
            // fault there becomes a finding for this path and the other resources are still
            // checked.
            return [.. fields.Where(field => field.IsMissing).Select(field => $"{field.Name} is empty"), .. texts.Check(fields),
                .. LevelCheck.Run(tree)];
        }
        catch (Exception fault)
        {
            return [$"cannot be built: {fault}"];
        }
    }
}
