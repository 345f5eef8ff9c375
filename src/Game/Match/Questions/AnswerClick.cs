namespace Brimvault.Match.Questions;

/// <summary>A target for a control that should take a press on an answer and do nothing with it.</summary>
internal sealed class AnswerClick : Component
{
    public void Answer(int index) { }
}
