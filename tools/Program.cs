/*
 * Gathers the verbs under one root command, runs the one that the arguments name and exits with
 * its code.
 */
using System.CommandLine;
using Cordon.Tools;

Log.FaultsAreFatal = true;
RootCommand tools = new("Tools for making Cordon. None of them ships in the game.")
{
    ContentCheck.Create(),
    ShotsCommand.Create(),
    AutoplayCommand.Create(),
    MonkeyCommand.Create(),
    KillCommand.Create(),
    BenchCommand.Create(),
};
return tools.Parse(args).Invoke();
