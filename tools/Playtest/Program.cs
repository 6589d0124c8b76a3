/*
 * Runs the verb named on the command line, exiting with 1 if its report fails.
 */
using System.CommandLine;
using Vornex.Playtest;

var root = new RootCommand("Plays Vornex by script. The last line printed is the result, as JSON.");
foreach (var verb in Verb.All)
    root.Add(verb.CreateCommand());

return root.Parse(args).Invoke();
