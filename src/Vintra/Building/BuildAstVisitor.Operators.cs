/*
 * Builds the nodes for assignments, the conditional operator, casts, and unary and binary
 * operators. The binary levels of the grammar all go through OperatorChain, which passes a level
 * without an operator on to its child and folds the others into nested BinaryOperatorNodes. Chains
 * are checked for length before they are folded, because the nesting grows with each operator.
 */
using Antlr4.Runtime;
using static Vintra.Vintra.CSharpParser;

namespace Vintra;

public sealed partial class BuildAstVisitor
{
    // Each link of a chain is one more level of recursion when it runs.
    private const int MaxChainLength = 1000;

    public override ASTNode VisitAssignment(AssignmentContext context) =>
        new AssignmentNode(
            context,
            context.assignment_operator()?.GetText() ?? "",
            Operand(context.unary_expression(), context),
            Operand(context.expression(), context)
        );

    /// <summary>
    /// Every expression passes through this level, so without a question mark the inner result is
    /// handed up and no node is added.
    /// </summary>
    public override ASTNode? VisitConditional_expression(Conditional_expressionContext context) =>
        context.INTERR() is null
            ? Visit(context.null_coalescing_expression())
            : new ConditionalExpression(
                context,
                Operand(context.null_coalescing_expression(), context),
                Operand(context.expression(0), context),
                Operand(context.expression(1), context)
            );

    public override ASTNode? VisitNull_coalescing_expression(Null_coalescing_expressionContext context) =>
        OperatorChain(context);

    public override ASTNode? VisitConditional_or_expression(Conditional_or_expressionContext context) =>
        OperatorChain(context);

    public override ASTNode? VisitConditional_and_expression(Conditional_and_expressionContext context) =>
        OperatorChain(context);

    public override ASTNode? VisitInclusive_or_expression(Inclusive_or_expressionContext context) =>
        OperatorChain(context);

    public override ASTNode? VisitExclusive_or_expression(Exclusive_or_expressionContext context) =>
        OperatorChain(context);

    public override ASTNode? VisitAnd_expression(And_expressionContext context) => OperatorChain(context);

    public override ASTNode? VisitEquality_expression(Equality_expressionContext context) => OperatorChain(context);

    public override ASTNode? VisitRelational_expression(Relational_expressionContext context) => OperatorChain(context);

    public override ASTNode? VisitShift_expression(Shift_expressionContext context) => OperatorChain(context);

    public override ASTNode? VisitAdditive_expression(Additive_expressionContext context) => OperatorChain(context);

    public override ASTNode? VisitMultiplicative_expression(Multiplicative_expressionContext context) =>
        OperatorChain(context);

    public override ASTNode? VisitUnary_expression(Unary_expressionContext context)
    {
        // Without a nested unary expression there is no prefix here, and the primary expression is
        // the whole result.
        if (context.unary_expression() is not { } operand)
            return Visit(context.primary_expression());
        // "(int)x" has a type and becomes a cast. "-x" has none, so its first child is the
        // operator, and its text "-" goes into the node.
        return context.type_() is { } type
            ? new CastOperatorNode(context, RequireType(type, context), Operand(operand, context))
            : new UnaryOperatorNode(context, context.SoundChildren()[0].GetText(), Operand(operand, context));
    }

    /// <summary>Folds "operand, operator, operand, …" from the left.</summary>
    private ASTNode? OperatorChain(ParserRuleContext context)
    {
        // A single child means that this level has no operator of its own, so its result is passed
        // up without a BinaryOperatorNode.
        if (context.ChildCount < 2)
            return VisitChildren(context);
        var parts = context.SoundChildren();
        // Operands and operators alternate, so half the count, rounded down, is the number of
        // operators: "a - b + c" has 5 parts and 2 links.
        CheckChainLength(context, parts.Count / 2);
        var node = Operand(parts.FirstOrDefault(), context);
        // Operators sit at the odd indexes. For "a - b + c" the first pass makes a - b and the
        // second makes (a - b) + c. If the text ends in an operator, ElementAtOrDefault hands
        // Operand a null instead of failing on the index.
        for (int i = 1; i < parts.Count; i += 2)
            node = new BinaryOperatorNode(
                context,
                parts[i].GetText(),
                node,
                Operand(parts.ElementAtOrDefault(i + 1), context)
            );
        return node;
    }

    /// <summary>
    /// Exactly 1000 links still pass and 1001 are refused. VisitPrimary_expression uses the same
    /// check for its suffixes.
    /// </summary>
    private static void CheckChainLength(ParserRuleContext context, int links)
    {
        if (links > MaxChainLength)
            throw Refuse(context, $"an expression chains more than {MaxChainLength} operations");
    }
}
