/*
 * Runs a game against a configuration server on loopback: Start serves a text and boots the game,
 * and Game may be read only after that. Calling Serve again changes what the next restart
 * downloads.
 */
using static Engine.Testing.LoopbackServer;

namespace Quillmoor.Game.Tests;

/// <summary>A game that gets its configuration from a server on loopback.</summary>
public abstract class ConfigTest : IDisposable
{
    private TestGame? _game;

    /// <summary>
    /// The lambda reads Answer at each request, so a later Serve takes effect on the running
    /// server.
    /// </summary>
    protected ConfigTest() => Server = new LoopbackServer(path => Answer(path));

    protected LoopbackServer Server { get; }

    protected Func<string, Reply?> Answer { get; set; } = _ => Reply.Ok("");

    protected TestGame Game => _game!;

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Server.Dispose();
        _game?.Dispose();
    }

    protected void Serve(string config) => Answer = _ => Reply.Ok(config);

    protected void Start(string config)
    {
        Serve(config);
        Start(new TestSetup { ConfigUrl = Server.Url + "/config.txt" });
    }

    protected void Start(TestSetup setup) => _game = TestGame.AfterTutorials(setup);
}
