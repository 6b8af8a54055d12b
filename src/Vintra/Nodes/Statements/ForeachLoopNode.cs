/*
 * Walks the collection's enumerator and runs the body through LoopNode.RunPass, which charges the
 * budget and reports whether to go on. One loop scope and one variable serve all passes, so
 * whatever the body declares directly in that scope is still there in the next pass.
 */
using System.Collections;
using Antlr4.Runtime;

namespace Vintra;

/// <summary>A <c>foreach</c> loop. Its variable takes each item as it is, whatever type it was declared with.</summary>
public sealed class ForeachLoopNode(
    ParserRuleContext source,
    LocalVariableDefinition localVariable,
    ASTNode collection,
    ASTNode? statements
) : ASTNode(source)
{
    protected override object? _Evaluate(ExecutionContext context)
    {
        var scope = context.CreateSubContext(loop: true);
        var variable = localVariable.Declare(scope);
        object? value = collection.Evaluate(scope);
        var type = TypeConversions.GetType(value);
        var items = type?.Enumerate(value!) ?? throw new ScriptError("Cannot enumerate " + SafeTostring(type));
        while (Advance(items))
        {
            variable.SetValue(items.Current);
            if (!LoopNode.RunPass(statements, scope))
                break;
        }
        return null;
    }

    /// <summary>
    /// Only MoveNext is guarded here, so an InvalidOperationException raised by the body is not
    /// mistaken for a changed collection.
    /// </summary>
    private static bool Advance(IEnumerator items)
    {
        try
        {
            return items.MoveNext();
        }
        catch (InvalidOperationException failure)
        {
            throw new ScriptError("The collection changed during foreach", failure);
        }
    }
}
