// What nearly every screen is written with. The screens' own namespaces are always named where they are used.
global using Brimvault.Backend.Records;
global using Brimvault.Backend.Transport;
global using Brimvault.Framework.Data;
global using Brimvault.Framework.Screens;
global using Brimvault.Framework.Screens.Curtain;
global using Brimvault.Framework.Screens.Loading;
global using Brimvault.Framework.Screens.Modals;
global using Brimvault.Framework.Sound;
global using Brimvault.Framework.Util;
global using Brimvault.Framework.Widgets;
global using Brimvault.Look;
