using System.Net;
using Cricket.Core;
using Cricket.Frontend;
using Cricket.Match;
using Engine;
using Xunit;

namespace Cricket.Tests.Frontend;

/// <summary>The start-up's remote version check against a local stand-in of the version record's server.</summary>
[Collection("GameState")]
public sealed class VersionCheckTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "cricket-version-" + Guid.NewGuid().ToString("N"));

    private sealed class RecordServer(string body) : HttpMessageHandler
    {
        public int Requests;

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            Interlocked.Increment(ref Requests);
            return Task.FromResult(new HttpResponseMessage(HttpStatusCode.OK) { Content = new StringContent(body) });
        }
    }

    public void Dispose()
    {
        AdsIntegration.Online = false;
        GameController.ResetToDefaults();
        try { Directory.Delete(_dir, true); }
        catch (IOException) { }
    }

    private (HeadlessHost Host, RecordServer Server) Start(string link, string body)
    {
        GameController.ResetToDefaults();
        AdsIntegration.Online = true;
        Directory.CreateDirectory(_dir);
        File.WriteAllText(Path.Combine(_dir, "settings.json"),
            "{ \"" + FrontendSettings.VersionRecordLinkKey + "\": { \"t\": \"s\", \"v\": \"" + link + "\" } }");
        var server = new RecordServer(body);
        var host = new HeadlessHost(new HostOptions { GameName = CricketGame.Name, DataDir = _dir, Seed = 1, WriteLogFile = false }, new CricketGame());
        host.Runtime.SetService(new WebFetcher(host.Runtime, server));
        host.Boot();
        // Give the answer real time to arrive before the game's 8 seconds run by.
        for (int i = 0; i < 60; i++)
        {
            host.RunFrames(1);
            Thread.Sleep(2);
        }
        return (host, server);
    }

    [Theory]
    [InlineData("{\"version\":\"99.0.0\",\"update\":true}", true)]
    [InlineData("{\"version\":\"99.0.0\",\"update\":false}", false)]
    [InlineData("{\"update\":true}", false)]
    [InlineData("not a record", false)]
    public void A_record_asking_for_another_version_shows_the_update_panel(string body, bool panel)
    {
        var (host, server) = Start("http://versions.test/record.json", body);
        using (host)
        {
            Assert.Equal(1, server.Requests);
            var startup = Lookup.Of<AdsIntegration>()!;
            host.RunUntil(() => startup.UpdateGamePanel!.activeSelf || startup.sceneChanged, 10f);
            Assert.Equal(panel, startup.UpdateGamePanel!.activeSelf);
            Assert.Equal(!panel, startup.sceneChanged);
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("file:///etc/passwd")]
    public void Without_an_http_link_no_request_is_made(string link)
    {
        var (host, server) = Start(link, "{\"version\":\"99.0.0\",\"update\":true}");
        using (host)
        {
            host.RunUntil(() => Lookup.Of<AdsIntegration>()?.sceneChanged == true, 10f);
            Assert.Equal(0, server.Requests);
            Assert.True(host.RunUntil(() => host.Runtime.Scenes.GetActiveScene().name == "Preloader", 2f));
        }
    }
}
