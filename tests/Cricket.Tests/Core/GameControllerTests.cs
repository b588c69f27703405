using System.Reflection;
using System.Runtime.CompilerServices;
using Cricket.Core;
using Xunit;

namespace Cricket.Tests.Core;

[Collection("GameState")]
public sealed class GameControllerTests
{
    public GameControllerTests() => GameController.ResetToDefaults();

    [Fact]
    public void Overs_are_zero_until_initialised_then_hold_the_choices()
    {
        Assert.Equal(new int[10], GameController.Overs);
        GameController.InitializeOvers();
        GameController.InitializeOvers();
        Assert.Equal(new[] { 3, 5, 10, 20, 30, 50, 15, 30, 60, 90 }, GameController.Overs);
        Assert.Equal(10, GameController.Overs[2]);
        Assert.Equal(15, GameController.Overs[6]);
        Assert.Equal(90, GameController.Overs[9]);
    }

    [Theory]
    [InlineData("", "")]
    [InlineData("KORVAN TIGERS", "Korvan Tigers")]
    [InlineData("a", "A")]
    [InlineData("port  elmet", "Port Elmet")]
    [InlineData("eastern hawks ", "Eastern Hawks ")]
    [InlineData(" lead", "Lead")]
    [InlineData("mIxEd cAsE x", "Mixed Case X")]
    public void FirstLetterCaps_title_cases_words(string input, string expected) =>
        Assert.Equal(expected, GameController.FirstLetterCaps(input));

    [Fact]
    public void A_reset_puts_every_static_field_back_whatever_was_changed()
    {
        var fields = typeof(GameController).GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
            .Where(f => !f.IsLiteral && !f.IsInitOnly).ToArray();
        Assert.Contains(fields, f => f.Name == nameof(GameController.SlogOvers));
        var defaults = fields.ToDictionary(f => f, f => Snapshot(f.GetValue(null)));

        foreach (var f in fields) Change(f);
        Assert.All(fields, f => Assert.False(SameContent(defaults[f], Snapshot(f.GetValue(null))), f.Name + " was not changed"));

        GameController.ResetToDefaults();
        Assert.All(fields, f => Assert.True(SameContent(defaults[f], Snapshot(f.GetValue(null))), f.Name + " kept its changed value"));
    }

    /// <summary>Gives the field a value unlike its default; arrays are changed in place when they have entries.</summary>
    private static void Change(FieldInfo f)
    {
        object? v = f.GetValue(null);
        Type t = f.FieldType;
        if (t.IsArray)
        {
            var element = t.GetElementType()!;
            if (v is Array a && a.Length > 0) a.SetValue(Other(element, a.GetValue(0)), 0);
            else
            {
                var fresh = Array.CreateInstance(element, 1);
                fresh.SetValue(Other(element, null), 0);
                f.SetValue(null, fresh);
            }
            return;
        }
        f.SetValue(null, Other(t, v));
    }

    private static object Other(Type t, object? v) => (v ?? (t.IsValueType ? Activator.CreateInstance(t) : null)) switch
    {
        int i => i + 7,
        float x => x + 0.5f,
        bool b => !b,
        string s => s + "~",
        _ when t == typeof(string) => "~",
        _ when t.IsValueType => throw new InvalidOperationException("no changed value for " + t.Name),
        _ => RuntimeHelpers.GetUninitializedObject(t),
    };

    private static object? Snapshot(object? v) => v is Array a ? a.Cast<object?>().ToArray() : v;

    private static bool SameContent(object? a, object? b) =>
        a is object?[] x && b is object?[] y ? x.SequenceEqual(y) : Equals(a, b);

    [Fact]
    public void Premier_league_schedule_is_a_double_round_robin_of_six()
    {
        Assert.Equal("LEAGUE MATCH", GameController.tournamentStatus);
        string[] parts = GameController.PremierLeagueSchedule.Split('&');
        Assert.Equal("0", parts[0]);
        var fixtures = parts[1].Split('|').Select(f => f.Split('-').Select(int.Parse).ToArray()).ToList();
        Assert.Equal(30, fixtures.Count);
        var pairs = fixtures.GroupBy(f => (Math.Min(f[0], f[1]), Math.Max(f[0], f[1]))).ToList();
        Assert.Equal(15, pairs.Count);
        Assert.All(pairs, p => Assert.Equal(2, p.Count()));
        for (int t = 0; t < 6; t++) Assert.Equal(10, fixtures.Count(f => f[0] == t || f[1] == t));
    }

    [Fact]
    public void World_cup_schedule_is_a_single_round_robin_in_each_group()
    {
        string[] groups = GameController.WCGroupDetails;
        Assert.Equal(16, groups.Length);
        Assert.Equal(new[] { 0, 1, 2, 3, 8, 10, 11, 13 }, Enumerable.Range(0, 16).Where(i => groups[i] == "A"));
        string[] parts = GameController.WCSchedule.Split('&');
        var fixtures = parts[1].Split('|').Select(f =>
        {
            string[] g = f.Split('!');
            int[] t = g[1].Split('-').Select(int.Parse).ToArray();
            return (Group: g[0], A: t[0], B: t[1]);
        }).ToList();
        Assert.Equal(56, fixtures.Count);
        Assert.All(fixtures, f => { Assert.Equal(f.Group, groups[f.A]); Assert.Equal(f.Group, groups[f.B]); });
        Assert.Equal(56, fixtures.Select(f => (Math.Min(f.A, f.B), Math.Max(f.A, f.B))).Distinct().Count());
    }
}
