using Brimvault.Backend.Endpoints;
using Brimvault.Match.Questions;

namespace Brimvault.Match.Lifelines;

/// <summary>Opens the lifelines from their bar, and spends a bought perk on one that has no free use left.</summary>
internal sealed class HelpController(UI_Help helperUI, CanvasGroup bar) : Component
{
    private const string NoneLeft = "Você não tem mais essa ajuda para utilizar!";

    private static bool IsLifelineOpen =>
        Enum.GetNames<HelpTypes>().Any(scene => SceneManager.IsLoaded(scene) || SceneManager.IsLoading(scene));

    /// <summary>Neither callback runs if the question is over by the time the backend answers.</summary>
    public static void UseHelp(GameTypeStruct match, HelpTypes kind, Action<GameTypeStruct> use, Action<ErrorProxy> fail)
    {
        if (match.PerkOf(kind) is not { } owned)
        {
            fail(new ErrorProxy { statusCode = StatusCode.BadRequest, message = NoneLeft });
            return;
        }

        var question = QuestionContext.Current;
        var failed = question.WhileOpen(fail);
        APIFactory.GetApi<Sessions>().ConsumePerk(
            match.Session.session.id, owned.perkId, Reply.Required<GameSessionProxy>(OnConsumed, failed), failed);

        // Stored at once: the perk is gone whatever becomes of the lifeline, and its free use serves the next attempt.
        void OnConsumed(GameSessionProxy reply)
        {
            var stored = DataController.Get<GameTypeStruct>();
            if (stored.Perks?.Contains(owned) != true)
                return;

            owned.perk.modifierValue--;
            stored.Perks = [.. stored.Perks.Where(each => each.perk.modifierValue > 0)];
            stored.Session = question.IsOpen ? reply : stored.Session;
            DataController.Add(stored);
            question.WhileOpen(use)(stored);
        }
    }

    public void Initialize(GameSessionProxy session, BuyerPerkProxy[] perks) =>
        helperUI.Initialize(session, perks, OnHelpCallback);

    private void OnHelpCallback(HelpTypes type)
    {
        var question = QuestionContext.Current;
        SoundManagerStruct.PlayButton(() =>
        {
            if (question.IsOpen && bar.Interactable && !IsLifelineOpen)
                BaseController.Show($"{type}", LoadMode.OnTop);
        });
    }
}
