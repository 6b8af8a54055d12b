namespace Vintra;

/// <summary>A script function as the game sees it; the type that scripts call <c>function</c>.</summary>
public interface ICallable
{
    ScriptValue? Call(ScriptContext context, ScriptValue?[] arguments);
}
