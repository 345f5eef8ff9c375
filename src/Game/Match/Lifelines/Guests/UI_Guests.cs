/*
 * Passes the controller's orders on to the guests and keeps the hint in step. ScrambleOptions
 * starts the wait, and Conclude ends it on success, through UpdateQuestsOptions, or directly on
 * failure.
 */
namespace Brimvault.Match.Lifelines.Guests;

/// <summary>The bench of guests.</summary>
internal sealed class UI_Guests(Button buttonBack, Button buttonClickGuests, UI_GuestsButton[] guests, Label hint) : Component
{
    public Action? OnButtonBackClick { get; set; }

    public void Initialize(Action onUse)
    {
        buttonBack.Clicked += () => OnButtonBackClick?.Invoke();
        buttonClickGuests.Clicked += onUse;
        foreach (var (position, guest) in guests.Index())
            guest.Initialize(position, onUse);
    }

    public void ScrambleOptions()
    {
        hint.Text = "Os convidados estão pensando...";
        foreach (var guest in guests)
            guest.ScrumbleGuest();
    }

    /// <summary>Picks beyond the last guest are left out.</summary>
    public void UpdateQuestsOptions(IEnumerable<int> options)
    {
        // Pairs by position and stops at the shorter list: two picks for three guests leave the
        // third as it was.
        foreach (var (guest, option) in guests.Zip(options))
            guest.UpdateGuest($"{option}");

        Conclude("Os balões mostram a resposta que cada um escolheria.");
    }

    /// <summary>Leaves going back as the only thing to do.</summary>
    public void Conclude(string words)
    {
        hint.Text = words;
        // The button stays for half a second, so the second click of a double click still lands on
        // it.
        After(LifelinePanel.DoubleClickSeconds, () => buttonClickGuests.Object.Active = false);
    }
}
