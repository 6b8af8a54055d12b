namespace Vintra;

/// <summary>
/// What <c>foreach</c> finds in a dictionary. The framework's own pair prints and compares its contents, and a script
/// could nest those until that overflows the stack.
/// </summary>
internal sealed class DictionaryItem<TKey, TValue>(TKey key, TValue value)
{
    public TKey Key => key;
    public TValue Value => value;
}
