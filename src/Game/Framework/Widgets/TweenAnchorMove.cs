namespace Brimvault.Framework.Widgets;

/// <summary>The loading modal's slide, which takes the modal's scene away when the panel has left.</summary>
internal sealed class TweenAnchorMove : TweenAnchorMoveAlternative
{
    protected override void OnSlidOut()
    {
        // Unloaded first, so that a callback which asks for another modal gets a fresh one.
        BaseController.Hide(LoadingModalController.SCENE_NAME);
        base.OnSlidOut();
    }
}
