using System.Reflection;
using Quillmoor.Benchmarks;

var measurements = Assembly
    .GetExecutingAssembly()
    .GetTypes()
    .SelectMany(type => type.GetMethods(BindingFlags.Public | BindingFlags.Static))
    .Select(method => (method.GetCustomAttribute<MeasurementAttribute>()?.Name, Method: method))
    .Where(entry => entry.Name is not null)
    .OrderBy(entry => entry.Name)
    .ToDictionary(entry => entry.Name!, entry => entry.Method.CreateDelegate<Action>());

if (args.Except(measurements.Keys).FirstOrDefault() is { } unknown)
{
    Console.Error.WriteLine(
        $"There is no measurement \"{unknown}\". Choose from: {string.Join(' ', measurements.Keys)}"
    );
    return 2;
}

foreach (var name in args.Length > 0 ? args : [.. measurements.Keys])
{
    Console.WriteLine($"== {name}");
    try
    {
        measurements[name]();
    }
    catch (StartException noWindow)
    {
        Console.WriteLine($"Not measured: {noWindow.Message}");
    }
}
return Environment.ExitCode;
