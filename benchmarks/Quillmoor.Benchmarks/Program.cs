/*
 * Finds the public static methods marked as measurements in this assembly and runs those named on
 * the command line, or without names all that are not on request only. An unknown name ends the
 * program with code 2 before anything runs.
 */
using System.Reflection;
using Quillmoor.Benchmarks;

// Names must be unique, or ToDictionary throws; each method must fit Action.
var measurements = Assembly
    .GetExecutingAssembly()
    .GetTypes()
    .SelectMany(type => type.GetMethods(BindingFlags.Public | BindingFlags.Static))
    .Select(method => (Mark: method.GetCustomAttribute<MeasurementAttribute>(), Method: method))
    .Where(entry => entry.Mark is not null)
    .OrderBy(entry => entry.Mark!.Name)
    .ToDictionary(
        entry => entry.Mark!.Name,
        entry => (entry.Mark!.OnRequest, Run: entry.Method.CreateDelegate<Action>())
    );

if (args.Except(measurements.Keys).FirstOrDefault() is { } unknown)
{
    Console.Error.WriteLine(
        $"There is no measurement \"{unknown}\". Choose from: {string.Join(' ', measurements.Keys)}"
    );
    return 2;
}

foreach (var name in args.Length > 0 ? args : measurements.Keys.Where(name => !measurements[name].OnRequest))
{
    Console.WriteLine($"== {name}");
    try
    {
        measurements[name].Run();
    }
    catch (StartException noWindow)
    {
        Console.WriteLine($"Not measured: {noWindow.Message}");
    }
}
// Lets a measurement fail the process by setting Environment.ExitCode.
return Environment.ExitCode;
