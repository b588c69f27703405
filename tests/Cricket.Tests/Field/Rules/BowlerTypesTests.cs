/*
 * Tests how a bowler's type is settled from a stored preference, a random draw, a record or a
 * super over level, and how batting ability is rated. ForChaseLevel reads CTBowler, falls back to
 * the draw and writes the result back, so one type lasts the over. FromRecord sets a spin
 * direction only for spin records, and an unknown record keeps the previous type and spin.
 * Warnings are caught through the log event, so tests can tell a quiet fallback from a reported
 * one.
 */
using Cricket.Core;
using Cricket.Field.Rules;
using Engine;
using Xunit;

namespace Cricket.Tests.Field.Rules;

/// <summary>
/// Preferences, game state and the log event are static, and xUnit does not run tests of one
/// collection in parallel, so they cannot disturb each other here.
/// </summary>
[Collection("GameState")]
public sealed class BowlerTypesTests : IDisposable
{
    private readonly HeadlessHost _host;
    /// <summary>
    /// xUnit builds a new instance for each case, so this list starts empty each time.
    /// </summary>
    private readonly List<string> _warnings = new();

    public BowlerTypesTests()
    {
        GameController.ResetToDefaults();
        _host = HeadlessHost.ForTests();
        Log.LineWritten += OnLine;
    }

    public void Dispose()
    {
        // The event is static: without this, finished instances would stay subscribed and go on
        // collecting lines.
        Log.LineWritten -= OnLine;
        _host.Dispose();
    }

    private void OnLine(LogLevel level, string text)
    {
        if (level == LogLevel.Warning) _warnings.Add(text);
    }

    /// <summary>
    /// The draw is deliberately at odds with the stored type, since 1 alone would give spin, to
    /// show that the stored value wins.
    /// </summary>
    [Theory]
    [InlineData("fast", 1, "fast")]
    [InlineData("spin", 0, "spin")]
    [InlineData("medium", 0, "medium")]
    public void A_chase_level_keeps_the_stored_type_for_the_over(string stored, int randomBowler, string expected)
    {
        PlayerPrefs.SetString("CTBowler", stored);
        Assert.Equal(expected, BowlerTypes.ForChaseLevel(randomBowler));
        Assert.Empty(_warnings);
    }

    [Theory]
    [InlineData(0, "fast")]
    [InlineData(1, "spin")]
    [InlineData(2, "medium")]
    public void Without_a_stored_type_the_overs_draw_is_used_and_stored(int randomBowler, string expected)
    {
        Assert.Equal(expected, BowlerTypes.ForChaseLevel(randomBowler));
        Assert.Equal(expected, PlayerPrefs.GetString("CTBowler"));
    }

    /// <summary>
    /// Matching is case-sensitive, so Fast is as broken as quick. The draw of 2 then supplies
    /// medium, which overwrites the bad value, and exactly one warning is logged.
    /// </summary>
    [Theory]
    [InlineData("Fast")]
    [InlineData("quick")]
    [InlineData("")]
    public void A_broken_stored_type_is_logged_and_never_names_a_missing_clip(string stored)
    {
        PlayerPrefs.SetString("CTBowler", stored);
        string type = BowlerTypes.ForChaseLevel(2);
        Assert.Equal("medium", type);
        Assert.Equal("medium", PlayerPrefs.GetString("CTBowler"));
        Assert.Single(_warnings);
        Assert.Equal("Kelvo_mediumPaceBowling01", BowlerTypes.RunUpClip(type));
    }

    // record type, arm, previous type and spin -> type and spin direction
    [Theory]
    [InlineData(0, "right", "spin", 1, "fast", 1)]
    [InlineData(1, "right", "fast", 2, "spin", 1)]
    [InlineData(1, "left", "fast", 2, "spin", 2)]
    [InlineData(2, "left", "fast", 1, "spin", 1)]
    [InlineData(3, "left", "fast", 2, "medium", 2)]
    [InlineData(7, "right", "spin", 1, "spin", 1)]
    public void The_type_from_the_bowlers_record(int record, string arm, string prevType, int prevSpin, string type, int spin) =>
        Assert.Equal((type, spin), BowlerTypes.FromRecord(record, arm, prevType, prevSpin));

    [Theory]
    [InlineData(3, "spin")]
    [InlineData(4, "fast")]
    public void Super_over_levels_alternate_spin_and_pace(int level, string type) =>
        Assert.Equal(type, BowlerTypes.ForSuperOverLevel(level));

    /// <summary>
    /// The rows fit a base by batting order minus the rank: 70 - 5 = 65 for striker 0, 60 - 2 = 58
    /// for 5 and 55 - 1 = 54 for 8. A rank that is missing or not a number takes nothing off.
    /// </summary>
    [Theory]
    [InlineData(5, "2", 58f)]
    [InlineData(0, "5", 65f)]
    [InlineData(8, "1", 54f)]
    [InlineData(4, "x", 60f)]
    [InlineData(2, null, 70f)]
    public void Batting_ability_by_order_and_rank(int striker, string? rank, float ability) =>
        Assert.Equal(ability, BowlerTypes.BattingAbility(striker, rank));

    [Fact]
    public void An_unreadable_rank_is_logged()
    {
        BowlerTypes.BattingAbility(1, "first");
        Assert.Single(_warnings);
    }
}
