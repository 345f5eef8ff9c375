namespace Brimvault.Framework.Widgets;

/// <summary>Opens the links of its own label in the browser. A link's id is its address.</summary>
internal sealed class OpenLinkURL : Control
{
    protected override Cursor CursorAt(SKPoint point) => LinkAt(point) is null ? Cursor.Arrow : Cursor.Hand;

    protected override void OnTap(SKPoint point)
    {
        if (LinkAt(point) is not { Length: > 0 } id)
            return;

        Log.Info($"Open link {id}");
        WebLink.Open(id);
    }

    private string? LinkAt(SKPoint point) => Object.Get<Label>().LinkAt(point);
}
