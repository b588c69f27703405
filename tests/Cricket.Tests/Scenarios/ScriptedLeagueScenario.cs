using Cricket.Core;
using Cricket.Scripted;
using Xunit;

namespace Cricket.Tests.Scenarios;

/// <summary>
/// The premier league entered from the main menu by the scripted player: two of the user's matches played
/// through the squads, the entry fee, the toss and the real match scene at 1 over, the game closed and
/// started again between them; the stored table goes on from the first match.
/// </summary>
[Collection("GameState")]
public sealed class ScriptedLeagueScenario : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "cricket-scripted-league-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        try { Directory.Delete(_dir, true); }
        catch (IOException) { }
    }

    [Fact]
    public void Two_league_matches_played_across_a_restart_are_booked_in_a_consistent_table()
    {
        var o = TournamentRun.Play(_dir, seed: 3, overs: 1, restartEvery: 1, maxMatches: 2);
        string log = string.Join("\n", o.Matches) + "\n" + o.Ending + "\n" + string.Join("\n", o.Problems);
        Assert.True(o.Clean, log);
        Assert.Equal(2, o.Matches.Count);
        Assert.Equal(1, o.Restarts);
        Assert.Equal(6, o.TableRows.Length);
        Assert.Empty(TournamentRun.TableProblems(o.TableRows));
        // The user's side has played both its matches, and the league booked every fixture before them.
        Assert.StartsWith("2&", o.TableRows[o.UserTeam]);
        Assert.Equal(0, o.TableRows.Sum(r => int.Parse(r.Split('&')[0], System.Globalization.CultureInfo.InvariantCulture)) % 2);
    }
}
