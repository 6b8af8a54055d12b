namespace Quillmoor.Game;

/// <summary>The parameters of one analytics event. The back-end tells numbers from texts by the prefix of the key.</summary>
public class Data
{
    private const string NumberPrefix = "i9";

    private readonly Dictionary<string, object> _values = [];

    public IReadOnlyDictionary<string, object> Values => _values;

    public Data AddValue(string key, int value)
    {
        _values.Add(NumberPrefix + key, value);
        return this;
    }

    public Data AddValue(string key, bool value) => AddValue(key, value ? 1 : 0);

    /// <summary>An empty text adds nothing.</summary>
    public Data AddValue(string key, string? value)
    {
        if (!string.IsNullOrEmpty(value))
            _values.Add(key, value);
        return this;
    }
}
