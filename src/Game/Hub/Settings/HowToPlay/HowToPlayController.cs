/*
 * Keeps the current page and moves to another by fading one out, fading the next in and sliding
 * the progress bar. The next, previous and numbered buttons all go through SetPage.
 */
namespace Brimvault.Hub.Settings.HowToPlay;

/// <summary>Turns the pages of the tutorial, round and round.</summary>
internal sealed class HowToPlayController(UI_HowToPlay uiHowToPlay) : BaseController
{
    public const string SCENE_NAME = "HowToPlay";

    private int _pagesQuantity;
    private int _pageId;

    /// <summary>
    /// The remainder in C# keeps the sign of x, so m is added: with six pages, -1 gives 5 and 6
    /// gives 0.
    /// </summary>
    public static int Mod(int x, int m) => (x % m + m) % m;

    public void SetPage(int pageId)
    {
        SoundManagerStruct.PlayButton();
        uiHowToPlay.ChangeAlphaTutorials(_pageId, hide: true);
        _pageId = Mod(pageId, _pagesQuantity);
        uiHowToPlay.ChangeAlphaTutorials(_pageId, hide: false);
        // The slider runs from 0 to 1: page 2 of six gives 2 / 5 = 0.4.
        uiHowToPlay.UpdateSlider(_pageId / (_pagesQuantity - 1f));
    }

    protected override void Start()
    {
        uiHowToPlay.OnButtonBackClick = () =>
        {
            SoundManagerStruct.PlayButton();
            Hide(SCENE_NAME);
        };
        uiHowToPlay.OnButtonNextHelpClick = () => SetPage(_pageId + 1);
        uiHowToPlay.OnButtonBackHelpClick = () => SetPage(_pageId - 1);
        uiHowToPlay.OnSelectedPage = SetPage;
        _pagesQuantity = uiHowToPlay.Initialize();
    }
}
