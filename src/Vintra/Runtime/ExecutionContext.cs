namespace Vintra;

/// <summary>One scope: its variables, and the flags by which break, continue and return unwind it.</summary>
public sealed class ExecutionContext
{
    /// <summary>The target of the next method call, left here by the member access that named the method.</summary>
    public ScriptValue? callerInstance;

    /// <summary>The script context that owns the chain.</summary>
    internal readonly ScriptContext _parentScriptContext;

    private readonly ExecutionContext? _parentContext;
    private readonly bool _loopContext;
    private readonly bool _callContext;
    private Dictionary<string, LocalVariable>? _localVariables;
    private bool _break;
    private bool _continue;
    private ScriptValue? _returnValue;

    public ExecutionContext(ScriptContext owner)
    {
        _parentScriptContext = owner;
        Top = this;
    }

    private ExecutionContext(ExecutionContext parent, bool loop, bool call)
    {
        _parentScriptContext = parent._parentScriptContext;
        Top = parent.Top;
        _parentContext = parent;
        _loopContext = loop;
        _callContext = call;
    }

    public ExecutionContext Top { get; }
    public ScriptValue? ReturnValue => _returnValue;
    public bool NeedBreak => _break || _continue;

    /// <summary>A loop scope stops break and continue; a call scope stops return and receives its value.</summary>
    public ExecutionContext CreateSubContext(bool loop = false, bool call = false) => new(this, loop, call);

    public void DeclareVariable(LocalVariable variable)
    {
        var scope = variable.identifier.StartsWith('$') ? Top : this;
        (scope._localVariables ??= [])[variable.identifier] = variable;
    }

    public LocalVariable? GetVariable(string identifier)
    {
        for (var scope = this; scope is not null; scope = scope._parentContext)
        {
            if (scope._localVariables is { } variables && variables.TryGetValue(identifier, out var variable))
                return variable;
        }
        return null;
    }

    public void Break()
    {
        _break = true;
        if (!_loopContext)
            _parentContext?.Break();
    }

    public void Continue()
    {
        _continue = true;
        if (!_loopContext)
            _parentContext?.Continue();
    }

    public void ResumeLoop() => _continue = false;

    public void Return(ScriptValue? value)
    {
        _break = true;
        if (_callContext)
            _returnValue = value;
        else
            _parentContext?.Return(value);
    }

    public void ResetFlowControl()
    {
        _returnValue = null;
        _break = _continue = false;
    }
}
