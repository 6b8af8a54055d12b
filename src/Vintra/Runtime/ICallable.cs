namespace Vintra;

/// <summary>A script function as the game sees it; the type that scripts call <c>function</c>.</summary>
public interface ICallable
{
    object? Call(ScriptContext context, object?[] arguments);
}
