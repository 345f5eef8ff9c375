using System.CommandLine;
using Brimvault.Workbench.Bench;
using Brimvault.Workbench.Galleries;
using Brimvault.Workbench.Soak;
using Brimvault.Workbench.Sounds;

var workbench = new RootCommand("Tools for making and checking Brimvault.")
{
    GalleryCommand.Create(),
    SoakCommand.Create(),
    BenchCommand.Create(),
    MemoryCommand.Create(),
    SoundsCommand.Create(),
};

return workbench.Parse(args).Invoke();
