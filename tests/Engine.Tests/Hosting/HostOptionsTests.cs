namespace Engine.Tests.Hosting;

[Collection("GameState")]   // sets environment variables
public sealed class HostOptionsTests
{
    [Fact]
    public void The_data_folder_is_the_option_else_the_games_variable_else_the_games_folder_under_XDG()
    {
        string variable = "ENGINE_TEST_DATA_DIR_" + Guid.NewGuid().ToString("N");
        string root = Path.Combine(Path.GetTempPath(), "host-options-" + Guid.NewGuid().ToString("N"));
        string? xdgBefore = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        try
        {
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", root);
            var o = new HostOptions { GameName = "Quoits", DataDirVariable = variable };
            Assert.Equal(Path.Combine(root, "Quoits"), o.ResolveDataDir());

            Environment.SetEnvironmentVariable(variable, Path.Combine(root, "from-variable"));
            Assert.Equal(Path.Combine(root, "from-variable"), o.ResolveDataDir());
            // A game that names no variable is not moved by anyone else's.
            Assert.Equal(Path.Combine(root, "Quoits"), new HostOptions { GameName = "Quoits" }.ResolveDataDir());

            o.DataDir = Path.Combine(root, "from-option");
            Assert.Equal(Path.Combine(root, "from-option"), o.ResolveDataDir());
        }
        finally
        {
            Environment.SetEnvironmentVariable(variable, null);
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", xdgBefore);
        }
    }

    [Fact]
    public void A_test_host_names_its_temporary_folder_after_the_game_and_removes_it()
    {
        string dir;
        using (var host = HeadlessHost.ForTests(gameName: "Quoits"))
        {
            dir = host.DataDir;
            Assert.StartsWith("quoits-test-", Path.GetFileName(dir));
            Assert.Equal("Quoits", host.Options.GameName);
            Assert.True(Directory.Exists(dir));
        }
        Assert.False(Directory.Exists(dir));
    }
}
