/*
 * Records in Start the pivot's point in the grandparent's space and the object's scale multiplied
 * by the parent's, then works back to both in LateUpdate. The object therefore needs a parent and
 * a grandparent.
 */
namespace Brimvault.Framework.Unused;

/// <summary>Holds its object's place and size within its grandparent, however its parent moves or scales.</summary>
internal sealed class DontMoveChildUI : Component
{
    private SKPoint _childPosition;
    private Vector2 _childScale;

    private SceneObject ParentUI => Object.Parent!;

    private SKPoint PivotOnScreen =>
        Object.ToScreen.MapPoint(Object.Size.X * Object.Pivot.X, Object.Size.Y * (1 - Object.Pivot.Y));

    protected override void Start()
    {
        Object.LayOutNow();
        _childPosition = ParentUI.Parent!.FromScreen(PivotOnScreen);
        _childScale = Object.Scale * ParentUI.Scale;
    }

    protected override void LateUpdate()
    {
        // The scale is divided by the parent's below, so a parent flattened to zero leaves the
        // object as it was.
        if (ParentUI.Scale.X == 0 || ParentUI.Scale.Y == 0)
            return;

        Object.LayOutNow();
        var drift = ParentUI.FromScreen(PivotOnScreen) - ParentUI.FromScreen(ParentUI.Parent!.ToScreen.MapPoint(_childPosition));
        // The signs differ because pivots and positions count upwards, while mapped points count
        // downwards.
        if (float.IsFinite(drift.X))
            Object.Position += new Vector2(-drift.X, drift.Y);

        // A recorded scale of 1 under a parent now at 2 gives 0.5.
        Object.Scale = _childScale / ParentUI.Scale;
    }
}
