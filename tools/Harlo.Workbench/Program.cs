using System.CommandLine;
using Harlo.Workbench.Shots;
using Harlo.Workbench.Soak;

var workbench = new RootCommand("Tools for the developers of Harlo Slots.")
{
    ShotsCommand.Create(),
    SoakCommand.Create(),
};
return workbench.Parse(args).Invoke();
