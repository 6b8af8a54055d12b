namespace Vintra;

/// <summary>A script variable. It owns the box of a struct it holds, so <c>v.X = 1</c> changes it and nothing else.</summary>
public sealed class LocalVariable
{
    public readonly RegisteredType variableType;
    public readonly string identifier;
    public ScriptValue? currentValue;

    public LocalVariable(string identifier, RegisteredType variableType, ScriptValue? value)
    {
        this.identifier = identifier;
        this.variableType = variableType;
        SetValue(value);
    }

    public void SetValue(ScriptValue? value) =>
        currentValue = TypeConversions.IsStructValue(value)
            ? TypeConversions.ShallowCopyValues(value, currentValue)
            : value;
}
