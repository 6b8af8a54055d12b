/*
 * Evaluates the tested value once, then goes through the sections in order, each entered one
 * running in a scope of its own below the switch's loop scope.
 */
using Antlr4.Runtime;

namespace Vintra;

/// <summary>A <c>switch</c>. Sections fall through, and <c>continue</c> ends it just as <c>break</c> does.</summary>
public sealed class SwitchBlockNode(ParserRuleContext source, ASTNode conditionExpression, List<SwitchSection> sections)
    : ASTNode(source)
{
    protected override object? _Evaluate(ExecutionContext context)
    {
        var scope = context.CreateSubContext(loop: true);
        object? value = conditionExpression.Evaluate(scope);
        bool falling = false;
        foreach (var section in sections)
        {
            // Once a section is entered, later labels are not evaluated: value 2 with labels 1, 2,
            // 3 runs the second and third unless a break intervenes.
            falling = falling || section.CanEnter(value, scope);
            if (falling)
                section.statements?.Evaluate(scope.CreateSubContext());
            if (scope.NeedBreak)
                break;
        }
        return null;
    }
}
