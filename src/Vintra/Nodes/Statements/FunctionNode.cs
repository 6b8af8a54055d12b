/*
 * Evaluating the node yields the node itself as a callable value; the body runs only through Call,
 * which binds the arguments in a fresh scope, runs the statements and reads the return value from
 * that scope.
 */
using Antlr4.Runtime;

namespace Vintra;

/// <summary>A local function or a lambda, and also its value. It captures nothing: it sees its own locals and the root scope.</summary>
public sealed class FunctionNode(
    ParserRuleContext source,
    RegisteredType? returnType,
    FunctionParam[] parametters,
    ASTNode? statements
) : ASTNode(source), ICallable
{
    public object? Call(ScriptContext context, object?[] arguments) => Call(context._context, arguments);

    public object? Call(ExecutionContext context, object?[] arguments)
    {
        using var frame = ScriptBudget.Enter();
        // As a loop scope it keeps a stray break or continue from reaching the caller's loop; as a
        // call scope it receives the value of return.
        var scope = context.CreateSubContext(loop: true, call: true);
        for (int i = 0; i < parametters.Length; i++)
        {
            var (type, name, defaultValue) = parametters[i];
            type ??= TypeRegistry.Object;
            // A default is evaluated on each call that lacks the argument, in the new scope, so it
            // can read the parameters before it. Arguments beyond the last parameter are ignored.
            object? value =
                i < arguments.Length
                    ? TypeConversions.ConvertType(arguments[i], type)
                    : (defaultValue ?? throw new ScriptError("Missing argument " + name)).Evaluate(scope);
            scope.DeclareVariable(new LocalVariable(name, type, value));
        }
        statements?.Evaluate(scope);
        return returnType is null ? scope.ReturnValue : TypeConversions.ConvertType(scope.ReturnValue, returnType);
    }

    public override string ToString()
    {
        var parameters = parametters.Select(parameter => $"{SafeTostring(parameter.paramType)} {parameter.identifier}");
        return $"{SafeTostring(returnType, "void")} function({string.Join(", ", parameters)})";
    }

    protected override object? _Evaluate(ExecutionContext context) => this;
}
