/*
 * Poses binding cases to scripts: read-only and init-only members, a bounded number, collections,
 * competing overloads, and calls that throw, sleep or make nodes. SandboxTests attaches one to a
 * node named Saw, while ScriptTest's static constructor registers the type and sets which members
 * are hidden or kept.
 */
using Test;

namespace Vintra.Tests;

/// <summary>Stands for a game class.</summary>
public class Machine : SceneComponent
{
    public readonly int Serial = 7;
    public int Speed;

    [Bounds(1, 10)]
    public int Gears = 2;
    public float Load;
    public Coins Price;
    public TestStruct Slot;
    public DateTime? Serviced;
    public Action Stopped = () => { };
    public ScriptEvent? Started;
    public HashSet<int> Passed = [];
    /// <summary>
    /// Starts with one item, so under the limit of 3 that ScriptTest sets a script can add two more
    /// before it is refused.
    /// </summary>
    public List<int> Dials = [1];
    public List<TestObject> Parts = [new()];
    public HashSet<int> Marks = [1];

    public string Secret { get; set; } = "";
    public string Model { get; init; } = "";

    public static object Smuggled => new FileInfo("file");

    /// <summary>
    /// The returned text names the overload that was chosen; StatementTests expects even `(int)3`
    /// from an object array to land on the float one.
    /// </summary>
    public static string Number(int value) => "int";

    public static string Number(float value) => "float";

    public static string Anything(string value) => "string";

    public static string Anything(object value) => "object";

    public static string Tied(double value) => "first";

    public static string Tied(int value) => "second";

    public static string Mode(TestEnum value) => "enum";

    public static string Greet(string name, string greeting = "hello", Action? done = null) => $"{greeting} {name}";

    public static string Inspect(FileInfo? file) => file?.Name ?? "none";

    public static string Pick() => "plain";

    public static string Pick<T>(T value) => "generic";

    public static void Jam() => throw new InvalidOperationException("jammed");

    public static void Wait(int milliseconds) => Thread.Sleep(milliseconds);

    public void Start() => Started?.Call(Speed);

    /// <summary>Stands for a game method that shows a message: it makes a few scene objects of its own.</summary>
    public void Announce(string text) => new SceneNode("Label", new SceneNode(text, Node));
}
