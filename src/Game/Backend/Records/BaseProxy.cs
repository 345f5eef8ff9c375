namespace Brimvault.Backend.Records;

/// <summary>A record that the backend dates.</summary>
internal abstract class BaseTime
{
    public DateTimeOffset createdAt { get; set; }
    public DateTimeOffset updatedAt { get; set; }
}

/// <summary>A dated record with an identity, which the backend can retire.</summary>
internal abstract class BaseProxy : BaseTime
{
    public long id { get; set; }
    public bool isActive { get; set; }
}

/// <summary>The reply of a call that only has to succeed.</summary>
internal sealed class DefaultProxy;
