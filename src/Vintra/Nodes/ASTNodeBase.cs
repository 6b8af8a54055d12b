namespace Vintra;

/// <summary>What a node does: give a value, and perhaps take one.</summary>
public abstract class ASTNodeBase
{
    protected virtual object? _Evaluate(ExecutionContext context) =>
        throw new ScriptError("Cannot evaluate " + GetType().FullName);

    protected virtual object? _Set(object? value, ExecutionContext context) =>
        throw new ScriptError("Cannot set " + GetType().FullName);
}
