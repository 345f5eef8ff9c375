using Brimvault.Match.Questions;

namespace Brimvault.Match.Lifelines;

/// <summary>Shows a lifeline's failure. If the backend has ended the match for time, the way on is the menu.</summary>
internal sealed class ExpiredBehaviour : Component
{
    private const StatusCode TimeIsUp = (StatusCode)418;

    public void HandleError(ErrorProxy error)
    {
        if (error.statusCode != TimeIsUp)
        {
            GenericModalController.ShowError(error);
            return;
        }

        QuestionContext.Current.End();
        SoundManagerStruct.PlaySound("No_Time");
        Replies.ShowErrorThenMenu(error);
    }
}
