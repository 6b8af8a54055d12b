namespace Quillmoor.Benchmarks;

/// <summary>Makes a public static method without parameters a measurement that can be run by name.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class MeasurementAttribute(string name) : Attribute
{
    public string Name => name;

    /// <summary>Left out of a run that names no measurement.</summary>
    public bool OnRequest { get; set; }
}
