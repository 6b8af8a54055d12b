/*
 * Sets up what each script test needs and gives it short ways to run source. The static
 * constructor configures the type registry once; each test object then gets its own host and
 * context, default limits and a fresh list of usings. Run, Value and Failure share that context,
 * so variables last from one call to the next within a test. Dispose puts the error stream back
 * and closes the host.
 */
namespace Vintra.Tests;

/// <summary>A host, a fresh script context and the fixtures' short names.</summary>
public abstract class ScriptTest : IDisposable
{
    /// <summary>
    /// Taken before the constructor body redirects the stream, so Dispose can restore the real one.
    /// </summary>
    private readonly TextWriter _standardError = Console.Error;

    static ScriptTest()
    {
        TypeRegistry.Hide(typeof(Machine), nameof(Machine.Secret));
        TypeRegistry.Keep(typeof(Machine), nameof(Machine.Dials), () => 3);
        TypeRegistry.Keep(typeof(Machine), nameof(Machine.Parts));
        TypeRegistry.Keep(typeof(Machine), nameof(Machine.Marks), () => 3);
        TypeRegistry.Register(typeof(Machine));
    }

    protected ScriptTest()
    {
        // The parser repeats each syntax error there.
        Console.SetError(TextWriter.Null);
        Script.Limits = new();
        ScriptContext.ResetUsings();
        foreach (
            string name in new[]
            {
                "Test.TestEnum",
                "Test.TestStruct",
                "Test.TestObject",
                "Vintra.Tests.Machine",
                "Vintra.Tests.Coins",
            }
        )
            ScriptContext.AddUsing(name);
    }

    protected TestHost Host { get; } = new();

    protected ScriptContext Context { get; } = new();

    protected List<string> Warnings =>
        [.. Host.Log.Where(entry => entry.Level == LogLevel.Warning).Select(entry => entry.Message)];

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Console.SetError(_standardError);
        Host.Dispose();
    }

    /// <summary>Runs statements and gives what they left in <c>$r</c>.</summary>
    protected object? Run(string source)
    {
        new Script(source).Run(Context);
        // A script that leaves `$r` alone gives the value of an earlier run in the same test.
        return Context.GetVariable("$r");
    }

    protected object? Value(string expression) => Run($"$r = {expression};");

    /// <summary>The messages of the failure that the statements must end in, outermost first.</summary>
    protected string Failure(string source)
    {
        // An outer message A with an inner B comes out as "A <- B", so tests can match the start,
        // the end or any part.
        var messages = new List<string>();
        for (
            Exception? failure = Assert.Throws<ScriptError>(() => Run(source));
            failure is not null;
            failure = failure.InnerException
        )
            messages.Add(failure.Message);
        Host.TakeErrors();
        return string.Join(" <- ", messages);
    }
}
