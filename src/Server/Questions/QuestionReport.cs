namespace Brimvault.Server.Questions;

/// <summary>What a player found wrong with a question.</summary>
internal sealed record QuestionReport(int QuestionId, int[] SelectedEvaluationQuestionsIds, string? Observations = null)
{
    public static readonly IReadOnlyDictionary<int, string> Problems = new SortedDictionary<int, string>
    {
        [1] = "A resposta está errada",
        [2] = "Há mais de uma resposta certa",
        [3] = "A pergunta está confusa",
        [4] = "Tem erro de português",
        [5] = "Difícil demais para o prêmio",
        [6] = "Outro motivo",
    };

    public void Check(QuestionBank bank)
    {
        if (bank.CategoryOf(QuestionId) is null)
            throw new Refusal(Reason.Unknown, "Esta pergunta não existe.");
        if (SelectedEvaluationQuestionsIds.Length == 0 || !SelectedEvaluationQuestionsIds.All(Problems.ContainsKey))
            throw new Refusal(Reason.Invalid, "Selecione pelo menos um problema da lista.");
    }
}
