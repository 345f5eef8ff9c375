using Dapper;
using Microsoft.Data.Sqlite;

namespace Brimvault.Server.Questions;

/// <summary>The SQL of question reports.</summary>
internal sealed class ReportStore(SqliteConnection db)
{
    public void Add(long playerId, QuestionReport report, DateTimeOffset now) => db.Execute(
        """
        INSERT INTO question_reports (player_id, question_id, problem_ids, observations, created_at)
        VALUES (@playerId, @QuestionId, @problemIds, @observations, @now)
        """,
        new
        {
            playerId,
            report.QuestionId,
            problemIds = string.Join(',', report.SelectedEvaluationQuestionsIds.Distinct()),
            observations = report.Observations ?? "",
            now,
        });
}
