namespace Quillmoor.Testing;

/// <summary>One line of the analytics file.</summary>
public sealed record AnalyticsEvent(string Name, float? Value, Dictionary<string, string>? Data)
{
    /// <summary>Such as "Upgrade0 i9scene=0 i9lvl=2" or "hc_received 20".</summary>
    public override string ToString() =>
        Name
        + (Value is null ? "" : $" {Value}")
        + string.Concat((Data ?? []).Select(pair => $" {pair.Key}={pair.Value}"));
}
