/*
 * Works out the starting value and declares the variable in the given scope. ForeachLoopNode calls
 * Declare directly because it needs the variable itself.
 */
using Antlr4.Runtime;

namespace Vintra;

/// <summary>The declaration of one variable or local function.</summary>
public sealed class LocalVariableDefinition(
    ParserRuleContext source,
    RegisteredType variableType,
    string identifier,
    ASTNode? initializer
) : ASTNode(source)
{
    internal LocalVariable Declare(ExecutionContext context)
    {
        // The initializer runs before the name is declared, so a same name inside it finds an
        // earlier variable. Without one, reference types start as null.
        object? value = null;
        if (initializer is not null)
            value = TypeConversions.ConvertType(initializer.Evaluate(context), variableType);
        else if (variableType.IsValueType)
            value = variableType.CreateDefault();
        var variable = new LocalVariable(identifier, variableType, value);
        context.DeclareVariable(variable);
        return variable;
    }

    protected override object? _Evaluate(ExecutionContext context)
    {
        Declare(context);
        return null;
    }
}
