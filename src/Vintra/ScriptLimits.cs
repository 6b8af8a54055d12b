namespace Vintra;

/// <summary>
/// Every limit on downloaded code, in one place. Times are always <see cref="TimeSpan"/>s, sizes are counts of
/// characters, items or bytes. The engine reads <see cref="Script.Limits"/>; its host sets them before any script runs.
/// </summary>
/// <remarks>
/// Scripts run on the main thread, so without these a mistake in one would freeze or kill the game. Whatever breaks a
/// limit fails with a <see cref="ScriptError"/> that names it.
/// </remarks>
public sealed record ScriptLimits
{
    // Compiling

    /// <summary>The longest text that one script may be.</summary>
    public int LongestSource { get; init; } = 500_000;

    /// <summary>How deeply brackets may nest.</summary>
    public int DeepestBrackets { get; init; } = 48;

    /// <summary>How deeply the parser may recurse; one level of brackets goes through about twenty rules.</summary>
    public int DeepestRules { get; init; } = 1200;

    /// <summary>How often the lexer may read each character, since every unclosed comment reads to the end and back.</summary>
    public int ReadsPerCharacter { get; init; } = 20;

    /// <summary>How much the parser may look ahead in all, counted in steps of its prediction.</summary>
    public int PredictionSteps { get; init; } = 3_000_000;

    /// <summary>How many operators may follow each other without an operand, as in <c>- - x</c>.</summary>
    public int OperatorsInARow { get; init; } = 16;

    /// <summary>How long compiling one script may take.</summary>
    public TimeSpan CompileTime { get; init; } = TimeSpan.FromSeconds(5);

    /// <summary>How many syntax errors one script may have. Past it the script is refused whole, in one line.</summary>
    public int SyntaxErrors { get; init; } = 20;

    // Running

    /// <summary>How long a run or a callback may take, with everything it sets off.</summary>
    public TimeSpan RunTime { get; init; } = TimeSpan.FromSeconds(1);

    /// <summary>
    /// Of the time left before a <see cref="ScriptDeadline"/>, the share that one script may take to compile, and then to run,
    /// so that a few scripts that run away leave time for the rest.
    /// </summary>
    public double ShareOfDeadline { get; init; } = 0.25;

    /// <summary>How many loop passes and calls a run may make.</summary>
    public int Steps { get; init; } = 5_000_000;

    /// <summary>How deeply script functions may call each other.</summary>
    public int CallDepth { get; init; } = 200;

    /// <summary>How far the heap may grow during a run.</summary>
    public long HeapGrowthBytes { get; init; } = 256 << 20;

    /// <summary>How large the heap may be during a run, since globals outlive a run and a callback runs every frame.</summary>
    public long HeapBytes { get; init; } = 1 << 30;

    /// <summary>How many items a single array, text or collection may have, made or grown in one step.</summary>
    public int ItemsAtOnce { get; init; } = 4_000_000;

    /// <summary>How many character comparisons a single search or sort may make.</summary>
    public long Comparisons { get; init; } = 200_000_000;

    /// <summary>The longest text that a script may hand to the game, which puts texts on screen, in the log and the save.</summary>
    public int LongestText { get; init; } = 10_000;

    // The scene

    /// <summary>
    /// How many scene objects one run may make, also through the game's own methods that it calls: the game copies
    /// templates on request, and a template that holds its own copies doubles the scene each time.
    /// </summary>
    public int SceneObjectsPerRun { get; init; } = 30_000;

    /// <summary>How many scene objects made while scripts ran, by them or by the game calls they made, may live at once.</summary>
    public int SceneObjectsKept { get; init; } = 10_000;

    /// <summary>How deeply a script may nest scene objects; the engine walks the hierarchy by recursion.</summary>
    public int SceneDepth { get; init; } = 64;

    // Callbacks

    /// <summary>
    /// The share of real time that callbacks together may take in the long run. Past it, the time saved below runs out
    /// and every callback is removed.
    /// </summary>
    public double CallbackShare { get; init; } = 0.25;

    /// <summary>Callback time that may be saved up for a burst, such as a callback that runs once and takes long.</summary>
    public TimeSpan CallbackBurst { get; init; } = TimeSpan.FromSeconds(1);

    /// <summary>The least that a frame earns for callbacks, so that frames which follow each other fast earn enough.</summary>
    public TimeSpan CallbackTimePerFrame { get; init; } = TimeSpan.FromMilliseconds(4);

    // The host's

    /// <summary>
    /// How long the host may take at start-up to read, compile and run all its scripts together, with the callbacks
    /// that start-up sets off.
    /// </summary>
    public TimeSpan StartUpTime { get; init; } = TimeSpan.FromSeconds(1.5);
}
