/*
 * Builds the command line from the discovered IToolCommand classes and runs it.
 */
using System.CommandLine;
using Orvendale.DevTool;

var root = new RootCommand("Developer commands for Orvendale.");
foreach (var command in Discover.All<IToolCommand>())
    root.Add(command.Build());
return root.Parse(args).Invoke();
