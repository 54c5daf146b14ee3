/*
 * Gathers the five commands under one root, runs the one that the arguments name and returns its
 * exit code.
 */
using System.CommandLine;
using Harlo.Workbench.Bench;
using Harlo.Workbench.Kill;
using Harlo.Workbench.Odds;
using Harlo.Workbench.Shots;
using Harlo.Workbench.Soak;

var workbench = new RootCommand("Tools for the developers of Harlo Slots.")
{
    ShotsCommand.Create(),
    SoakCommand.Create(),
    KillCommand.Create(),
    OddsCommand.Create(),
    BenchCommand.Create(),
};
return workbench.Parse(args).Invoke();
