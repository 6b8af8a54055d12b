using Antlr4.Runtime;

namespace Vintra;

/// <summary>Arguments or the items in braces. The node around it reads them; it has no value itself.</summary>
public sealed class ExpressionsListNode(ParserRuleContext source, List<ASTNode> expressions) : ASTNode(source)
{
    public readonly List<ASTNode> expressions = expressions;

    protected override bool MuteErrors => true;

    protected override object? _Evaluate(ExecutionContext context) =>
        throw new ScriptError("A list in braces as a value is not implemented: write new T[] { ... }");
}
