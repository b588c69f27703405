using System.Text.Json;

namespace Engine.Tests.Storage;

public sealed class SettingsStoreTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "settings-test-" + Guid.NewGuid().ToString("N"));
    private string FilePath => Path.Combine(_dir, "settings.json");

    public void Dispose()
    {
        try { Directory.Delete(_dir, true); } catch (DirectoryNotFoundException) { }
    }

    [Fact]
    public void Values_round_trip_through_the_file_exactly()
    {
        var s = new SettingsStore(FilePath);
        s.SetInt("HighScore", -2147483648);
        s.SetFloat("Volume", 0.1f + 0.2f);
        s.SetFloat("Tiny", 1.17549435E-38f);
        s.SetString("Team", "Köln \"Kings\"\n→");
        s.SetString("Empty", "");
        Assert.True(s.Save());

        var back = new SettingsStore(FilePath);
        Assert.Equal(-2147483648, back.GetInt("HighScore"));
        Assert.Equal(0.1f + 0.2f, back.GetFloat("Volume"));
        Assert.Equal(1.17549435E-38f, back.GetFloat("Tiny"));
        Assert.Equal("Köln \"Kings\"\n→", back.GetString("Team"));
        Assert.True(back.HasKey("Empty"));
        Assert.Equal(7, back.GetInt("Missing", 7));
        Assert.Equal("d", back.GetString("HighScore", "d"));   // a number is not a string
        Assert.False(back.IsDirty);
    }

    [Fact]
    public void A_save_replaces_the_file_whole_and_leaves_no_temporary_file()
    {
        var s = new SettingsStore(FilePath);
        s.SetInt("a", 1);
        Assert.True(s.Save());
        for (int i = 0; i < 5; i++)
        {
            s.SetString("b" + i, new string('x', 1000 * (5 - i)));   // a shorter file after a longer one
            s.DeleteKey("b" + (i - 1));
            Assert.True(s.Save());
            Assert.False(File.Exists(FilePath + ".tmp"));
            using var doc = JsonDocument.Parse(File.ReadAllText(FilePath));   // always a whole, valid file
            Assert.Equal(2, doc.RootElement.EnumerateObject().Count());
        }
        Assert.Single(Directory.GetFiles(_dir));
    }

    [Theory]
    [InlineData("{ \"a\": { \"t\": \"i\", \"v\": \"1\" ")]   // cut short
    [InlineData("")]
    [InlineData("[1, 2]")]
    [InlineData("null")]
    [InlineData("\u0000\u0001garbage")]
    public void A_damaged_file_is_kept_aside_and_the_game_starts_with_defaults(string content)
    {
        Directory.CreateDirectory(_dir);
        File.WriteAllText(FilePath, content);
        var s = new SettingsStore(FilePath);
        Assert.Equal(0, s.Count);
        Assert.Equal(5, s.GetInt("a", 5));
        string aside = Assert.Single(Directory.GetFiles(_dir, "settings.json.damaged-*"));
        Assert.Equal(content, File.ReadAllText(aside));   // nothing lost: the old file is kept as it was

        s.SetInt("a", 2);
        Assert.True(s.Save());
        Assert.Equal(2, new SettingsStore(FilePath).GetInt("a"));
    }

    public enum Outcome { Read, Damaged }

    private static byte[] Utf8(string s) => System.Text.Encoding.UTF8.GetBytes(s);
    private static byte[] Bom(byte[] rest) => [0xEF, 0xBB, 0xBF, .. rest];
    private const string Valid = "{ \"name\": { \"t\": \"s\", \"v\": \"Kings\" } }";

    public static TheoryData<string, byte[], Outcome, string> StoredFiles => new()
    {
        // case, the file's bytes, outcome, the name as read (empty: the default)
        { "Latin-1 byte inside a string", [.. Utf8("{ \"name\": { \"t\": \"s\", \"v\": \"K"), 0xF6, .. Utf8("ln\" } }")], Outcome.Damaged, "" },
        { "damaged byte inside a key", [.. Utf8("{ \"na"), 0xFF, .. Utf8("me\": { \"t\": \"s\", \"v\": \"x\" } }")], Outcome.Damaged, "" },
        { "lone surrogate escape in a value", Utf8("{ \"name\": { \"t\": \"s\", \"v\": \"\\ud83c\" } }"), Outcome.Damaged, "" },
        { "lone surrogate escape in a key", Utf8("{ \"\\udfcf\": { \"t\": \"i\", \"v\": \"1\" } }"), Outcome.Damaged, "" },
        { "surrogate pair escape", Utf8("{ \"name\": { \"t\": \"s\", \"v\": \"\\ud83c\\udfcf\" } }"), Outcome.Read, "\U0001F3CF" },
        { "byte-order mark before a valid file", Bom(Utf8(Valid)), Outcome.Read, "Kings" },
        { "byte-order mark alone", Bom([]), Outcome.Damaged, "" },
        { "two byte-order marks", Bom(Bom(Utf8(Valid))), Outcome.Damaged, "" },
    };

    [Theory]
    [MemberData(nameof(StoredFiles))]
    public void A_stored_file_is_read_or_else_logged_kept_aside_and_replaced_by_defaults(string @case, byte[] bytes, Outcome outcome, string name)
    {
        Directory.CreateDirectory(_dir);
        File.WriteAllBytes(FilePath, bytes);
        SettingsStore s;
        using (var log = new LogCapture(FilePath))
        {
            s = new SettingsStore(FilePath);
            if (outcome == Outcome.Damaged)
                Assert.Contains(log.Lines, l => l.Contains("is damaged", StringComparison.Ordinal) && l.Contains("starting with defaults", StringComparison.Ordinal));
            else
                Assert.Empty(log.Lines);
        }
        Assert.True(name == s.GetString("name"), @case);
        string[] aside = Directory.GetFiles(_dir, "settings.json.damaged-*");
        if (outcome == Outcome.Damaged)
        {
            Assert.Equal(0, s.Count);
            Assert.Equal(bytes, File.ReadAllBytes(Assert.Single(aside)));   // kept byte for byte
            s.SetInt("a", 2);
            Assert.True(s.Save());
            Assert.Equal(2, new SettingsStore(FilePath).GetInt("a"));
        }
        else
        {
            Assert.Empty(aside);
        }
    }

    [Fact]
    public void A_damaged_entry_reads_as_its_default_and_the_rest_is_kept()
    {
        Directory.CreateDirectory(_dir);
        File.WriteAllText(FilePath, "{ \"good\": { \"t\": \"i\", \"v\": \"3\" }, \"bad\": 12, \"worse\": { \"t\": \"i\", \"v\": \"x\" } }");
        var s = new SettingsStore(FilePath);
        Assert.Equal(3, s.GetInt("good"));
        Assert.Equal(-1, s.GetInt("bad", -1));
        Assert.Equal(-1, s.GetInt("worse", -1));
        Assert.Empty(Directory.GetFiles(_dir, "*.damaged-*"));
    }

    [Fact]
    public void The_host_saves_changed_settings_at_the_end_of_the_frame()
    {
        using var host = HeadlessHost.ForTests();
        PlayerPrefs.SetInt("Overs", 20);
        Assert.False(File.Exists(host.Settings.FilePath));
        host.RunFrames(1);
        Assert.Equal(20, new SettingsStore(host.Settings.FilePath!).GetInt("Overs"));
    }
}
