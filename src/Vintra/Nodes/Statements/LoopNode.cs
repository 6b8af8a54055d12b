using Antlr4.Runtime;

namespace Vintra;

/// <summary>A <c>while</c>, <c>for</c> or <c>do</c> loop. All its passes share one scope.</summary>
public sealed class LoopNode(ParserRuleContext source, LoopType loopType) : ASTNode(source)
{
    public ASTNode? initialization;
    public ASTNode? condition;
    public ASTNode? increment;
    public ASTNode? statements;

    protected override object? _Evaluate(ExecutionContext context)
    {
        var scope = context.CreateSubContext(loop: true);
        initialization?.Evaluate(scope);
        bool goOn = loopType == LoopType.DoWhileLoop || Holds(scope);
        while (goOn && RunPass(statements, scope))
        {
            increment?.Evaluate(scope);
            goOn = Holds(scope);
        }
        return null;
    }

    /// <summary>Runs a loop's body once, and tells whether the loop may go on.</summary>
    internal static bool RunPass(ASTNode? body, ExecutionContext scope)
    {
        ScriptBudget.Step();
        body?.Evaluate(scope);
        scope.ResumeLoop();
        return !scope.NeedBreak;
    }

    private bool Holds(ExecutionContext scope) =>
        condition is null || TypeConversions.TruthOf(condition.Evaluate(scope));
}
