namespace Brimvault.Framework.Screens;

/// <summary>
/// A record-fed overlay of which there is only ever one. Asked for twice within a frame it is loaded twice, and both
/// copies would act on the same record; the earlier one leaves instead.
/// </summary>
internal abstract class OverlayController<T> : BaseDataController<T> where T : struct
{
    protected string SceneName => Object.Scene!.Name;

    protected override void Start()
    {
        if (SceneManager.IsLoading(SceneName))
            SceneManager.Unload(SceneName);
        else
            base.Start();
    }
}
