namespace Brimvault.Hub.Leagues;

// The table of the player's group, padded to a full one.
internal sealed partial class LeagueController
{
    private const float MoveUpDelaySeconds = 0.1f;

    private static List<UserRankingLeaguePlayerProxy> GetRandomUsers(int maxPoints, int qttRandom, int lastPosition) =>
    [
        .. Enumerable.Range(1, Math.Max(0, qttRandom)).Select(number => new UserRankingLeaguePlayerProxy
        {
            name = $"Jogador {App.Random.Next(100_000, 999_999)}",
            points = App.Random.Next(Math.Max(0, maxPoints - 1)),
            position = lastPosition + number,
        }),
    ];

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
        var fillers = GetRandomUsers(real[^1].points, league.leagueCategory.limit - real.Count, real[^1].position);
        var table = real.Concat(fillers).OrderByDescending(player => player.points).ToList();
        foreach (var (index, player) in table.Index())
            InstantiatePlayer(index, player, league.leagueCategory.ZoneOf(index, table.Count));
    }

    private void InstantiatePlayer(int index, UserRankingLeaguePlayerProxy user, LeagueZone leagueZone) =>
        view.AddRow(new LeaguePlayerPrefab_Parameters(IsMe(user), index + 1, user.name, CURRENTLEAGUE, leagueZone, user.points));
}
