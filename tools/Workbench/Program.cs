using System.CommandLine;
using Brimvault.Workbench.Sounds;

var workbench = new RootCommand("Tools for making and checking Brimvault.")
{
    SoundsCommand.Create(),
};

return workbench.Parse(args).Invoke();
