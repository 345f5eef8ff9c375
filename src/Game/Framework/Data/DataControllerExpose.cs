namespace Brimvault.Framework.Data;

/// <summary>Marks an object as one that deals with the hand-over store.</summary>
internal sealed class DataControllerExpose : Component;
