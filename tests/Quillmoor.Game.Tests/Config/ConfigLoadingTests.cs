/*
 * Follows a configuration from its address to the running game and into the cache file, and checks
 * what happens when a step fails. The test server replies through Answer, which a test can replace
 * before Game.Restart to make the next start see something else. The good configuration sets
 * MinSecondsAway to 77 and competing ones set 5, so the value tells which source won. Caching
 * happens only after PlaySecondsBeforeCaching of play, so tests that need a cache run the game
 * that long first, or write the file themselves while the game is closed.
 */
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;
using static Engine.Testing.LoopbackServer;

namespace Quillmoor.Game.Tests;

public class ConfigLoadingTests : ConfigTest
{
    private const string Config = "GameManager.MinSecondsAway = 77\n";

    /// <summary>
    /// The trailing r is added to the configured cache name; the test of a name outside the data
    /// directory looks for the same suffix.
    /// </summary>
    private string CachePath => Path.Combine(Game.DataDirectory, "config.txtr");

    private bool IsApplied => Game.Manager.MinSecondsAway == 77;

    /// <summary>
    /// The cb parameter is joined with ? or, when the address already has a query, with &amp;. The
    /// last row serves plain text from a .bin address with a query, and it is applied as well.
    /// </summary>
    [Theory]
    [InlineData("/a.txt", false, @"^GET /a\.txt\?cb=\d{1,5}$")]
    [InlineData("/a.bin", true, @"^GET /a\.bin\?cb=")]
    [InlineData("/a.bin?v=2", false, @"^GET /a\.bin\?v=2&cb=")]
    public void ADownloadIsAppliedAndCachedEnciphered(string path, bool enciphered, string request)
    {
        Answer = _ => enciphered ? new(200, ConfigCipher.Encrypt(Config)) : Reply.Ok(Config);
        Start(new TestSetup { ConfigUrl = Server.Url + path });

        Assert.True(IsApplied);
        Assert.Matches(request, Assert.Single(Server.Requests));
        Assert.False(File.Exists(CachePath));
        Game.Run(ConfigManager.PlaySecondsBeforeCaching);
        // Comparing bytes works because enciphering the same text gives the same bytes again. The
        // cache is enciphered even when the download was plain.
        Assert.Equal(ConfigCipher.Encrypt(Config), File.ReadAllBytes(CachePath));
    }

    /// <summary>
    /// A round trip would still pass if both directions changed together. This fixed ciphertext
    /// pins the format, so that files enciphered elsewhere stay readable.
    /// </summary>
    [Fact]
    public void TheCipherIsThatOfOpensslWithTheDefaultBuildSettings() =>
        Assert.Equal(
            Config,
            ConfigCipher.Decrypt(
                Convert.FromBase64String("N7/0LarEM0vP8Q1fQM8mK9bJ3P99gwItlOvdXZk1o8fzT6gmfgvNL3EluC2CJaGh")
            )
        );

    [Theory]
    [InlineData("missing", "Error loading config : HTTP 404")]
    [InlineData("redirect", "Error loading config : The address http://example.invalid is not allowed")]
    [InlineData("garbage", "Failed parsing web config : ")]
    [InlineData("empty", "Failed parsing web config : ")]
    [InlineData("wrong key", "Failed parsing web config : ")]
    [InlineData("bad version", "Failed parsing web config : ")]
    public void AFailedDownloadFallsBackToTheCache(string fault, string error)
    {
        // The first run fills the cache with the good configuration; the faulty answer is put in
        // place only afterwards, for the restart.
        Answer = _ => new(200, ConfigCipher.Encrypt(Config));
        Start(new TestSetup { ConfigUrl = Server.Url + "/a.bin" });
        Game.Run(ConfigManager.PlaySecondsBeforeCaching);
        // Aes.Create supplies a random key of its own, so this text is properly enciphered but not
        // with the key of ConfigCipher.
        using var stranger = Aes.Create();
        Answer = _ =>
            fault switch
            {
                "missing" => new(404, []),
                "redirect" => Reply.Redirect("http://example.invalid/a.bin"),
                "garbage" => Reply.Ok("<html>"),
                "empty" => Reply.Ok(""),
                "wrong key" => new(200, stranger.EncryptCbc("GameManager.MinSecondsAway = 5"u8, stranger.IV)),
                _ => new(200, ConfigCipher.Encrypt("GameManager.MinSecondsAway = 5\npanel A minversion-x")),
            };

        Game.Restart();

        Assert.StartsWith(error, Assert.Single(Game.TakeErrors()));
        Assert.True(Game.Logged("Loading config from cyphered cache"));
        // In the "bad version" case the first line is valid and would set 5. Finding 77 shows that
        // a configuration that fails to parse is rejected whole, not applied up to the fault.
        Assert.True(IsApplied);
        Assert.Equal(ConfigCipher.Encrypt(Config), File.ReadAllBytes(CachePath));
    }

    /// <summary>
    /// Plain http is accepted for the local machine alone, and the whole host name counts: a
    /// loopback address used as a prefix, or localhost as the user name before the @, still leads
    /// to another host.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/a", true)]
    [InlineData("http://localhost:8000/a", true)]
    [InlineData("http://[::1]/a", true)]
    [InlineData("http://example.com/a", false)]
    [InlineData("http://127.0.0.1.example.com/a", false)]
    [InlineData("http://localhost@example.com/a", false)]
    [InlineData("file:///etc/hosts", false)]
    public void CodeIsTakenOnlyOverHttpsOrFromThisMachine(string url, bool trusted) =>
        Assert.Equal(trusted, ConfigManager.IsTrusted(new Uri(url)));

    [Fact]
    public void AnHttpsServerWithACertificateThatNobodyVouchesForIsRefused()
    {
        using var key = RSA.Create(2048);
        // Valid from a day ago until a day ahead, so its dates give no reason for refusal; it is
        // signed by its own key instead of an authority.
        using var certificate = new CertificateRequest(
            "CN=127.0.0.1",
            key,
            HashAlgorithmName.SHA256,
            RSASignaturePadding.Pkcs1
        ).CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
        // Port 0 lets the system pick a free port, which LocalEndpoint then supplies for the
        // address below.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        // It would hand over the configuration to a client that let the handshake through.
        _ = Task.Run(async () =>
        {
            using var client = await listener.AcceptTcpClientAsync();
            using var tls = new SslStream(client.GetStream());
            await tls.AuthenticateAsServerAsync(certificate);
            using var reader = new StreamReader(tls);
            // Reads the request up to the blank line that ends its headers. When the client breaks
            // off the handshake, the exception stays in the unawaited task and does not fail the
            // test.
            while (!string.IsNullOrEmpty(await reader.ReadLineAsync())) { }
            await tls.WriteAsync(
                Encoding.ASCII.GetBytes(
                    $"HTTP/1.1 200 OK\r\nContent-Length: {Config.Length}\r\nConnection: close\r\n\r\n{Config}"
                )
            );
        });

        Start(new TestSetup { ConfigUrl = $"https://{listener.LocalEndpoint}/a.txt" });

        Assert.StartsWith("Error loading config : The SSL connection", Assert.Single(Game.TakeErrors()));
        Assert.False(IsApplied);
    }

    [Fact]
    public void AMalformedAddressIsReportedAndTheGameStarts()
    {
        Start(new TestSetup { ConfigUrl = "not an address" });
        Assert.StartsWith("Error loading config : ", Assert.Single(Game.TakeErrors()));
    }

    [Fact]
    public void ASilentServerIsGivenEightSecondsBehindTheLoadingScreen()
    {
        // A null answer leaves the request without a reply, so the download has to end by its own
        // time limit.
        Answer = _ => null;
        float shownUntil = 0;
        Start(
            new TestSetup
            {
                ConfigUrl = Server.Url,
                AwaitWebRequests = false,
                Settings = manager =>
                    manager.After(
                        7.5f,
                        () => shownUntil = IdleUI.Instance.LoadingBGImage.IsLive ? Time.UnscaledElapsed : 0
                    ),
            }
        );

        Assert.StartsWith("Error loading config : ", Assert.Single(Game.TakeErrors()));
        // The callback records about 7.5 if the loading image is still there, and 0 if it is gone.
        // Zero, also the starting value, falls outside the range, so a callback that did not run
        // fails too.
        Assert.InRange(shownUntil, 7, 8);
        Assert.InRange(Time.UnscaledElapsed, 8, 8.2);
    }

    [Fact]
    public void OfflineTheCacheIsUsedQuietlyAndADamagedOneIsReported()
    {
        Start(new TestSetup { ConfigUrl = "https://example.invalid/a.txt" });
        Game.TakeErrors();
        // Being offline must suppress the download error that the first start produced, which is
        // why the errors are emptied just before.
        Game.Platform.Online = false;

        Game.Restart(whileClosed: () => File.WriteAllBytes(CachePath, ConfigCipher.Encrypt(Config)));
        Assert.True(IsApplied);
        Assert.Empty(Game.TakeErrors());

        Game.Restart(whileClosed: () => File.WriteAllText(CachePath, "damaged"));
        // The previous run had applied 77, so this also shows that a restart does not carry the
        // value over.
        Assert.False(IsApplied);
        Assert.Equal(
            "Failed loading config from cache : it is damaged, and is left out",
            Assert.Single(Game.TakeErrors())
        );
        Assert.True(Game.Logged("No configuration loaded"));
    }

    [Fact]
    public void ACacheThatCannotBeWrittenKeepsTheLastGoodOneWhole()
    {
        Start(Config);
        Game.Run(ConfigManager.PlaySecondsBeforeCaching);
        // A device that answers every write as a full disk does.
        if (!File.Exists("/dev/full"))
            return;
        // The cache is written to a .tmp file first. Linking that name to the full device makes
        // the write fail before config.txtr is touched.
        var obstacle = File.CreateSymbolicLink(CachePath + ".tmp", "/dev/full");
        Serve("GameManager.MinSecondsAway = 5");

        Game.Restart();
        Assert.Equal(5, Game.Manager.MinSecondsAway);
        Game.Run(ConfigManager.PlaySecondsBeforeCaching);
        Assert.Contains("config.txtr.tmp", Assert.Single(Game.TakeErrors()));

        Answer = _ => new(404, []);
        // Deleting the link removes the obstacle, not the device. With the download failing, 77
        // can come only from the first cache; the 5 of the second run was not saved.
        Game.Restart(whileClosed: obstacle.Delete);
        Assert.StartsWith("Error loading config : HTTP 404", Assert.Single(Game.TakeErrors()));
        Assert.True(IsApplied);
    }

    [Fact]
    public void TheCacheCannotLeaveTheDataDirectory()
    {
        // A random name keeps a file left by something else from being mistaken for an escaped
        // cache.
        string name = Path.GetRandomFileName();
        Serve(Config);
        Start(new TestSetup { ConfigUrl = Server.Url, Settings = manager => manager.ConfigCacheFile = "../" + name });

        Assert.True(IsApplied);
        Assert.Contains("inside the data directory", Assert.Single(Game.TakeErrors()));
        Assert.False(File.Exists(Path.Combine(Game.DataDirectory, "..", name + "r")));
    }
}
