namespace Brimvault.Shop.Avatar;

/// <summary>One kind's carousel, with the arrows that turn it.</summary>
internal sealed record Rack(UI_ScrollRectSnap Scroll, SceneObject Parent, Button Previous, Button Next)
{
    public void Connect(Action? previous, Action? next)
    {
        Previous.Clicked += previous;
        Next.Clicked += next;
    }
}
