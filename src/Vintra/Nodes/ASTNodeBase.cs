namespace Vintra;

/// <summary>What a node does: give a value, and perhaps take one.</summary>
public abstract class ASTNodeBase
{
    protected virtual ScriptValue? _Evaluate(ExecutionContext context) =>
        throw new ScriptError("Cannot evaluate " + GetType().FullName);

    protected virtual ScriptValue? _Set(ScriptValue? value, ExecutionContext context) =>
        throw new ScriptError("Cannot set " + GetType().FullName);
}
