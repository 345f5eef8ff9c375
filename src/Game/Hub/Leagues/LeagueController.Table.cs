namespace Brimvault.Hub.Leagues;

// The table of the player's group, padded to a full one.
internal sealed partial class LeagueController
{
    private const float MoveUpDelaySeconds = 0.1f;

    /// <summary>
    /// Made up anew on every visit, but from the group and its week, so that a second visit shows the same names. A share
    /// of the lowest real score is drawn rather than a score, so the fillers keep their order as the group scores.
    /// </summary>
    private static List<UserRankingLeaguePlayerProxy> GetRandomUsers(
        UserRankingLeagueProxy group, int maxPoints, int qttRandom, int lastPosition)
    {
        var random = new Random(FillerSeed(group));
        return
        [
            .. Enumerable.Range(1, Math.Max(0, qttRandom)).Select(number => new UserRankingLeaguePlayerProxy
            {
                name = $"Jogador {random.Next(100_000, 999_999)}",
                points = (int)(random.NextDouble() * Math.Max(0, maxPoints - 1)),
                position = lastPosition + number,
            }),
        ];
    }

    private static int FillerSeed(UserRankingLeagueProxy group) =>
        unchecked((group.id * 7919) ^ (int)(group.startAt.ToUnixTimeSeconds() / 3600));

    private bool IsMe(UserRankingLeaguePlayerProxy player) => player.idPlayer == _myUser.id;

    private void CheckPlayers(UserRankingLeagueProxy league)
    {
        if (league.players.Exists(player => IsMe(player) && player.points >= 1))
            OnParticipatingPlayer(league);
        else if (league.players.Exists(IsMe))
            SetWarningZone(true);

        TransitionController.Close();
        After(MoveUpDelaySeconds, view.MoveUp);
    }

    private void OnParticipatingPlayer(UserRankingLeagueProxy league)
    {
        RefreshRemainingTime(_leagueStatus!.finishLeagueData);
        VerifyUsers(league);
    }

    private void VerifyUsers(UserRankingLeagueProxy league)
    {
        var real = league.players.OrderByDescending(player => player.points).ToList();
        var fillers = GetRandomUsers(league, real[^1].points, league.leagueCategory.limit - real.Count, real[^1].position);
        var table = real.Concat(fillers).OrderByDescending(player => player.points).ToList();
        foreach (var (index, player) in table.Index())
            InstantiatePlayer(index, player, league.leagueCategory.ZoneOf(index, table.Count));
    }

    private void InstantiatePlayer(int index, UserRankingLeaguePlayerProxy user, LeagueZone leagueZone) =>
        view.AddRow(new LeaguePlayerPrefab_Parameters(IsMe(user), index + 1, user.name, CURRENTLEAGUE, leagueZone, user.points));
}
