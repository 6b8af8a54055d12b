using Antlr4.Runtime;

namespace Vintra;

/// <summary>Statements in order. It opens no scope: what a block declares outlives the block.</summary>
public sealed class StatementsListNode(ParserRuleContext source, List<ASTNode> statements) : ASTNode(source)
{
    protected override bool MuteErrors => true;

    protected override object? _Evaluate(ExecutionContext context)
    {
        foreach (var statement in statements)
        {
            statement.Evaluate(context);
            if (context.NeedBreak)
                break;
        }
        return null;
    }
}
