using Brimvault.Server.Accounts;
using Brimvault.Server.Wire;

namespace Brimvault.Server.Questions;

/// <summary>The categories with their icons, and the form on which a player reports a question.</summary>
internal sealed class QuestionRoutes(QuestionBank bank, ReportStore reports, TimeProvider time) : IRoutes
{
    public void Map(Api api)
    {
        api.ForPlayer("GET categories", ListCategories);
        api.File("GET categories/{category:long}/icon.png", "image/png", Icon);
        api.ForPlayer("GET evaluations/questions", ListProblems);
        api.ForPlayer("POST users/evaluations", Report, Limit.Reporting);
    }

    private object ListCategories(Account player, Call call) =>
        Envelope.Of(bank.Categories.Prepend(QuestionBank.Classic).Select(category => new
        {
            category.Id,
            IsActive = true,
            category.Description,
            category.Title,
            IconUrl = $"{call.BaseUrl}categories/{category.Id}/icon.png",
        }));

    private byte[] Icon(Call call) =>
        bank.IconOf(call.Id("category")) ?? throw new Refusal(Reason.Unknown, "Este tema não existe.");

    private static object ListProblems(Account player, Call call) => Envelope.Of(
        QuestionReport.Problems.Select(problem => new { Id = problem.Key, IsActive = true, Description = problem.Value }));

    private object Report(Account player, Call call)
    {
        var report = call.Body<QuestionReport>();
        report.Check(bank);
        reports.Add(player.Id, report, time.GetUtcNow());
        return new { UserId = player.Id, report.QuestionId, Observations = report.Observations ?? "" };
    }
}
