using System.CommandLine;
using Harlo.Workbench.Shots;

var workbench = new RootCommand("Tools for the developers of Harlo Slots.")
{
    ShotsCommand.Create(),
};
return workbench.Parse(args).Invoke();
