using Antlr4.Runtime;

namespace Vintra;

/// <summary>A <c>return</c> statement. Outside a function it ends the script.</summary>
public sealed class ReturnNode(ParserRuleContext source, ASTNode? returnValue) : ASTNode(source)
{
    protected override object? _Evaluate(ExecutionContext context)
    {
        context.Return(returnValue?.Evaluate(context));
        return null;
    }
}
