/*
 * Turns the argument array into one LaunchOptions record, or into a StartException with a message
 * for the user. Each option that takes a value has its own parser, which records an error in the
 * result rather than throwing. Parse looks at those errors first and only then invokes the
 * command, whose action builds the record.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using Engine.Desktop;

namespace Quillmoor;

/// <summary>What the command line asks for.</summary>
internal sealed record LaunchOptions(string DataDirectory, Vector2? Size, int? Seed, bool Headless, GameOptions Game)
{
    private const int LargestSide = 8192;

    /// <summary>Null when the command line only asked for the help or the version, which has then been printed.</summary>
    /// <exception cref="StartException">An option is unknown or its value is wrong.</exception>
    public static LaunchOptions? Parse(string[] arguments)
    {
        var dataDirectory = new Option<string>("--data-dir")
        {
            Description = "The private data directory.",
            HelpName = "DIR",
            CustomParser = ParseDirectory,
        };
        var size = new Option<Vector2?>("--size")
        {
            Description = "The window's size.",
            HelpName = "WxH",
            CustomParser = ParseSize,
        };
        var configUrl = new Option<string>("--config-url")
        {
            Description = "Where to fetch the live configuration.",
            HelpName = "URL",
            CustomParser = ParseConfigUrl,
        };
        var machineTime = new Option<bool>("--machine-time") { Description = "Trust this machine's clock." };
        var seed = new Option<int?>("--seed")
        {
            Description = "Seeds the random generator.",
            HelpName = "N",
            CustomParser = ParseSeed,
        };
        var headless = new Option<bool>("--headless")
        {
            Description = "No window and no sound; implies --machine-time.",
        };
        var command = new RootCommand("An idle factory game.")
        {
            dataDirectory,
            size,
            configUrl,
            machineTime,
            seed,
            headless,
        };

        // The action below fills this. Help and version run their own actions instead, so it stays
        // null for them.
        LaunchOptions? options = null;
        command.SetAction(given =>
        {
            // An option left out yields its type's default: null for the directory, size, seed and
            // address, false for the switches. Of these nulls, only the directory's is replaced
            // here.
            options = new LaunchOptions(
                given.GetValue(dataDirectory) ?? DefaultDataDirectory(),
                given.GetValue(size),
                given.GetValue(seed),
                given.GetValue(headless),
                new GameOptions
                {
                    ConfigUrl = given.GetValue(configUrl),
                    UseMachineTime = given.GetValue(machineTime) || given.GetValue(headless),
                }
            );
        });
        var result = command.Parse(arguments);
        // This must come before Invoke, which would otherwise print the errors itself and leave
        // options null, as if only the help had been asked for.
        if (result.Errors is [var first, ..])
            throw new StartException($"{first.Message} (--help lists the options)");
        result.Invoke();
        return options;
    }

    /// <summary>
    /// DoNotVerify gives the path even if the folder doesn't exist yet; without it the result would
    /// be empty, and the combined path relative to the working directory.
    /// </summary>
    private static string DefaultDataDirectory() =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.ApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            Program.ProductName
        );

    /// <summary>
    /// The path is made absolute at once, so a later change of the working directory doesn't move
    /// the data.
    /// </summary>
    private static string ParseDirectory(ArgumentResult result)
    {
        if (result.Tokens is [{ Value.Length: > 0 } path])
            return Path.GetFullPath(path.Value);
        result.AddError("--data-dir needs a directory.");
        return "";
    }

    /// <summary>An empty one, as a script passes for an unset variable, means none.</summary>
    private static string? ParseConfigUrl(ArgumentResult result)
    {
        // An address needs its scheme: localhost:8000 is read as having the scheme localhost and
        // is refused. An empty value is returned as it is, not as null.
        if (
            result.Tokens is [var token]
            && (
                token.Value.Length == 0
                || Uri.TryCreate(token.Value, UriKind.Absolute, out var address) && address.Scheme is "http" or "https"
            )
        )
            return token.Value;
        result.AddError("--config-url needs an http or https address, as in http://localhost:8000/config.txt.");
        return null;
    }

    /// <summary>
    /// Null means that no seed was given, so 0 is a seed like any other number. 2147483648
    /// overflows an int and gets the error.
    /// </summary>
    private static int? ParseSeed(ArgumentResult result)
    {
        if (result.Tokens is [var token] && int.TryParse(token.Value, CultureInfo.InvariantCulture, out var seed))
            return seed;
        result.AddError($"--seed needs a whole number from {int.MinValue} to {int.MaxValue}.");
        return null;
    }

    /// <summary>
    /// The split must give exactly two parts: 540x960 gives 540 and 960, while 540x fails on its
    /// empty second part and 1x2x3 on its count. Both limits of a side are inclusive.
    /// </summary>
    private static Vector2? ParseSize(ArgumentResult result)
    {
        if (
            result.Tokens is [var token]
            && token.Value.Split('x', 'X') is [var w, var h]
            && IsSide(w, GameWindow.SmallestSize.X, out var width)
            && IsSide(h, GameWindow.SmallestSize.Y, out var height)
        )
            return new Vector2(width, height);
        var smallest = GameWindow.SmallestSize;
        result.AddError(
            $"--size needs a width from {smallest.X} and a height from {smallest.Y}, each up to {LargestSide}, as in 540x960."
        );
        return null;

        static bool IsSide(string text, float smallest, out int side) =>
            int.TryParse(text, out side) && side >= smallest && side <= LargestSide;
    }
}
