namespace Brimvault.Match.Theme;

/// <summary>Remembers where its object stood when it woke, so that it can be put back.</summary>
internal sealed class ResetObject : Component
{
    private Vector2 _position;
    private float _rotation;

    public void ResetObj() => (Object.Position, Object.Rotation) = (_position, _rotation);

    protected override void Awake() => (_position, _rotation) = (Object.Position, Object.Rotation);
}
