namespace Brimvault.Platform.Ui;

/// <summary>Finds what the pointer would touch.</summary>
public static class HitTest
{
    /// <summary>The topmost object at a point that stops the pointer.</summary>
    public static SceneObject? At(SKPoint point, bool throughMasks = false) =>
        Search(Engine.Current.Roots.Items, point, throughMasks);

    /// <summary>Whether nothing lies over the middle of an object, even if it is scrolled out of view.</summary>
    public static bool IsUncovered(SceneObject target)
    {
        var bounds = target.ScreenBounds;
        var middle = new SKPoint(bounds.MidX, Math.Clamp(bounds.MidY, 0, Screen.Height - 1));
        return target.IsLive && At(middle, throughMasks: true)?.Root == target.Root;
    }

    private static SceneObject? Search(List<SceneObject> nodes, SKPoint point, bool throughMasks)
    {
        for (var i = nodes.Count - 1; i >= 0; i--)
        {
            var node = nodes[i];
            if (!node.Active || node.Find<CanvasGroup>() is { Enabled: true, BlocksPointer: false })
                continue;

            var isMaskedOut = !throughMasks && node.Find<Mask>() is { Enabled: true } && !node.Contains(point);
            if (!isMaskedOut && Search(node.ChildList, point, throughMasks) is { } child)
                return child;

            if (StopsPointer(node) && node.Contains(point))
                return node;
        }

        return null;
    }

    private static bool StopsPointer(SceneObject node)
    {
        foreach (var component in node.Components)
        {
            if (component is Graphic { Enabled: true, BlocksPointer: true } or Control { Enabled: true, BlocksPointer: true }
                or ScrollView { Enabled: true })
                return true;
        }

        return false;
    }
}
