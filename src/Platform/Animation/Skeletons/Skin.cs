namespace Brimvault.Platform.Animation.Skeletons;

/// <summary>A set of attachments, each kept under its slot's name and a name of its own.</summary>
public sealed class Skin(string name)
{
    private readonly Dictionary<(string Slot, string Name), Attachment> _attachments = [];

    public string Name { get; } = name;

    public Attachment? GetAttachment(string slot, string name) => _attachments.GetValueOrDefault((slot, name));

    public void SetAttachment(string slot, string name, Attachment attachment) => _attachments[(slot, name)] = attachment;
}
