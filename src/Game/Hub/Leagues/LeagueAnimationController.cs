/*
 * Fills the scene from the data given to Show, plays the clip, and reports opening and closing
 * through the callbacks in that data. The confirm button closes it through the same static Hide
 * that other code can call.
 */
namespace Brimvault.Hub.Leagues;

/// <summary>Presents the tier of the new week, and the prize of the last one.</summary>
internal sealed class LeagueAnimationController(BaseScreenAnimation window) : SceneController<LeagueAnimationData>(window)
{
    public const string NAME_SCENE = "LeagueAnimation";

    public required Animator Animator { get; init; }

    public required Label Headline { get; init; }

    public required Image CloseBag { get; init; }

    public required Image OpenBag { get; init; }

    public required Image LeagueIcon { get; init; }

    public required Label LeagueName { get; init; }

    public required Label TextPrize { get; init; }

    public required SceneObject AreaPrize { get; init; }

    public required Button ConfirmButton { get; init; }

    public static void Show(LeagueAnimationData data = default) => Show(data, NAME_SCENE, LoadMode.OnTop);

    /// <summary>
    /// The callback is added to the one already in the data, before the scene is hidden; null adds
    /// nothing.
    /// </summary>
    public static void Hide(Action? OnClose = null)
    {
        data.OnClose += OnClose;
        Hide(NAME_SCENE);
    }

    protected override void OnStart(LeagueAnimationData data)
    {
        ConfirmButton.Clicked += OnConfirmButtonClick;
        // Data left at its default has league 0, which gets the entry tier.
        var tier = AllLeagueScriptable.GetLeagueScriptableByEnum(data.CurrentLeague);
        (CloseBag.Sprite, OpenBag.Sprite, LeagueIcon.Sprite) = (tier.CloseBag, tier.OpenBag, tier.Icon);
        LeagueName.Text = $"LIGA {tier.Name.ToUpperInvariant()}";
        // Tiers are numbered upwards, so going from 2 to 3 is a rise; staying or dropping gets the
        // neutral headline.
        Headline.Text = data.CurrentLeague > data.LastLeague ? "VOCÊ SUBIU!" : "NOVA SEMANA!";
        if (string.IsNullOrEmpty(data.Prize))
            AreaPrize.Active = false;
        else
            TextPrize.Text = $"<sprite=4> + {Markup.Defuse(data.Prize)}";
        Animator.Play(LeagueUpClip.Name);
    }

    protected override void OnOpen(LeagueAnimationData data) => data.OnOpen?.Invoke();

    protected override void OnClose(LeagueAnimationData data) => data.OnClose?.Invoke();

    private static void OnConfirmButtonClick()
    {
        SoundManagerStruct.PlayButton();
        Hide();
    }
}
