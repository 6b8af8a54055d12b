namespace Vintra;

/// <summary>One scope: its variables, and the flags by which break, continue and return unwind it.</summary>
public sealed class ExecutionContext
{
    /// <summary>The target of the next method call, left here by the member access that named the method.</summary>
    public object? callerInstance;

    private readonly ExecutionContext? _parentContext;
    private readonly bool _loopContext;
    private readonly bool _callContext;
    private Dictionary<string, LocalVariable>? _localVariables;
    private bool _break;
    private bool _continue;

    public ExecutionContext(ScriptContext owner)
    {
        ParentScriptContext = owner;
        Top = this;
    }

    private ExecutionContext(ExecutionContext parent, bool loop, bool call)
    {
        ParentScriptContext = parent.ParentScriptContext;
        Top = parent.Top;
        _parentContext = parent;
        _loopContext = loop;
        _callContext = call;
    }

    public ScriptContext ParentScriptContext { get; }
    public ExecutionContext Top { get; }
    public object? ReturnValue { get; private set; }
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

    public void Return(object? value)
    {
        _break = true;
        if (_callContext)
            ReturnValue = value;
        else
            _parentContext?.Return(value);
    }

    public void ResetFlowControl()
    {
        ReturnValue = null;
        _break = _continue = false;
    }
}
