using Antlr4.Runtime;

namespace Vintra;

/// <summary>A call of a script function or a method. It keeps the overload that its first call chose.</summary>
public sealed class MethodCallNode(ParserRuleContext source, ASTNode method, List<ASTNode> parametters)
    : ASTNode(source)
{
    private RegisteredMethod? _methodInfo;

    protected override string ErrorContext =>
        $"{_methodInfo?.ToString() ?? "Unresolved Method"} Params({parametters.Count})";

    protected override object? _Evaluate(ExecutionContext context)
    {
        object?[] arguments = EvaluateAll(parametters, context);
        object? callee = method.Evaluate(context);
        object?[] bound = callee switch
        {
            ICallable => arguments,
            MethodDesc { overloads.Count: 0 } => throw new ScriptError("Missing Method " + callee),
            MethodDesc group => (_methodInfo ??= ResolveMethodInfo(group, arguments)).Bind(arguments),
            _ => throw Failure("Unresolved Method on", callee, arguments),
        };

        Exception cause;
        try
        {
            if (callee is ICallable function)
                return function.Call(context._parentScriptContext, bound);
            ScriptBudget.Step();
            return _methodInfo!.Invoke(context.callerInstance, bound);
        }
        // An overrun keeps its own message, which would be lost under one wrapper for each level of a recursion.
        catch (Exception failure) when (!ScriptBudget.IsSpent)
        {
            cause = failure;
        }
        // Thrown out here, because inside the handler the stack has not been unwound yet.
        throw Failure(
            callee is ICallable ? "Script function call failed" : "Method call failed",
            callee,
            arguments,
            cause
        );
    }

    private RegisteredMethod ResolveMethodInfo(MethodDesc group, object?[] arguments) =>
        group.resolveMethod(TypeConversions.GetTypes(arguments), (method as MemberAccessNode)?.genericParametters)
        ?? throw Failure("Unresolved Signature", group, arguments);

    private static ScriptError Failure(string what, object? callee, object?[] arguments, Exception? cause = null) =>
        new($"{what} {SafeTostring(callee)} with parametters {TypeList(arguments)}", cause);
}
