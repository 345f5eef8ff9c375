// The engine's vocabulary. Every project that builds on the engine links this file.
global using System.Numerics;
global using Brimvault.Platform;
global using Brimvault.Platform.Animation;
global using Brimvault.Platform.Objects;
global using Brimvault.Platform.Routines;
global using Brimvault.Platform.Scenes;
global using Brimvault.Platform.Text;
global using Brimvault.Platform.Tweens;
global using Brimvault.Platform.Ui;
global using SkiaSharp;
global using Routine = System.Collections.Generic.IEnumerable<Brimvault.Platform.Routines.Wait?>;
