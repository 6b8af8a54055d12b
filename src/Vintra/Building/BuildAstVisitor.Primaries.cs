/*
 * Builds the nodes for primary expressions: literals, names, object creation, lists, and the
 * suffixes that follow them. VisitPrimary_expression visits the start of the expression, then
 * WithSuffixes wraps that node once for each member access, call, index or postfix operator.
 * Argument lists, sizes and initializers are visited as ExpressionsListNodes, which Items unpacks
 * for the nodes that need a plain list.
 */
using Antlr4.Runtime.Tree;
using static Vintra.Vintra.CSharpParser;

namespace Vintra;

public sealed partial class BuildAstVisitor
{
    public override ASTNode? VisitPrimary_expression(Primary_expressionContext context)
    {
        if (context.ChildCount < 2)
            return VisitChildren(context);
        // The first child is the start of the expression and the rest are suffixes, so "a.b(1)"
        // has 3 children and 2 links.
        CheckChainLength(context, context.ChildCount - 1);
        return WithSuffixes(context, Operand(context.pe, context), context.SoundChildren(), 1);
    }

    public override ASTNode VisitParenthesisExpressions(ParenthesisExpressionsContext context) =>
        Operand(context.expression(), context);

    /// <summary>
    /// The text of a literal that failed to parse is not converted; a MissingNode takes its place.
    /// </summary>
    public override ASTNode VisitLiteral(LiteralContext context) =>
        context.exception is null
            ? new LitteralNode(context, TypeConversions.ParseLitteral(context.GetText()))
            : new MissingNode(context);

    public override ASTNode VisitIdentifier(IdentifierContext context) =>
        new IdentifierNode(context, context.GetText());

    public override ASTNode? VisitSimpleNameExpression(SimpleNameExpressionContext context)
    {
        // Type arguments are accepted only on a name that resolves to a generic type, as in
        // "List<int>", and the result is then a TypeNode instead of an identifier.
        if (context.type_argument_list() is not { } arguments)
            return Visit(context.identifier());
        var generic = ResolveType(NameIn(context.identifier(), context), TypeArguments(arguments));
        return new TypeNode(
            context,
            generic
                ?? throw Refuse(
                    context,
                    $"{context.GetText()} is no generic type, and script functions take no type arguments"
                )
        );
    }

    /// <summary>The lexer reads "1.ToString" as one token.</summary>
    public override ASTNode VisitLiteralAccessExpression(LiteralAccessExpressionContext context)
    {
        // The limit of 2 splits at the first dot only: "1.ToString" gives the literal "1" and the
        // member name "ToString".
        string[] parts = context.GetText().Split('.', 2);
        return new MemberAccessNode(
            context,
            new LitteralNode(context, TypeConversions.ParseLitteral(parts[0])),
            parts[1],
            null
        );
    }

    public override ASTNode VisitArgument_list(Argument_listContext context) =>
        new ExpressionsListNode(context, Operands(context.argument()));

    public override ASTNode VisitExpression_list(Expression_listContext context) =>
        new ExpressionsListNode(context, Operands(context.expression()));

    public override ASTNode VisitCollection_initializer(Collection_initializerContext context) =>
        new ExpressionsListNode(context, Operands(context.element_initializer()));

    /// <summary>
    /// An element is either one expression or a list in braces of its own, such as { "a", 1 },
    /// which becomes a nested list node.
    /// </summary>
    public override ASTNode? VisitElement_initializer(Element_initializerContext context) =>
        Visit(context.non_assignment_expression()) ?? Visit(context.expression_list());

    public override ASTNode VisitArray_initializer(Array_initializerContext context) =>
        new ExpressionsListNode(context, Operands(context.variable_initializer()));

    public override ASTNode VisitObjectCreationExpression(ObjectCreationExpressionContext context)
    {
        var type = RequireType(context.type_(), context);
        // Each list stays null unless its syntax is present, so the node can tell absent sizes
        // from given ones.
        List<ASTNode>? arguments = null,
            initializer = null,
            dimensions = null;
        // The first two children are "new" and the type, which has been read above.
        foreach (var part in context.Children().Skip(2))
        {
            switch (part)
            {
                case Rank_specifierContext rank:
                    type = ArrayOf(type, rank);
                    break;
                case Expression_listContext sizes:
                    // The number of sizes is the rank: "new int[2, 3]" has two, so the type
                    // becomes a two-dimensional array of int.
                    dimensions = Items(sizes)!;
                    type = TypeConversions.MakeArrayType(type, dimensions.Count);
                    break;
                case Object_creation_expressionContext call:
                    arguments = Items(call.argument_list());
                    initializer = Items(call.object_or_collection_initializer());
                    break;
                case Object_or_collection_initializerContext or Array_initializerContext:
                    initializer = Items(part);
                    break;
                // These brackets only enclose the sizes, which arrive as a child of their own.
                case ITerminalNode { Symbol.Type: OPEN_BRACKET or CLOSE_BRACKET }:
                    break;
                default:
                    throw new ScriptError("Unhandled object creation");
            }
        }
        return new ObjectCreationNode(context, type, arguments, initializer, dimensions);
    }

    /// <summary>
    /// Gives null when the visit yields no list node. A method call turns that into an empty list,
    /// while object creation keeps the null.
    /// </summary>
    private List<ASTNode>? Items(IParseTree? list) => (Visit(list) as ExpressionsListNode)?.expressions;

    /// <summary>
    /// Each suffix takes the node built so far as its target, so "a.b(1)[2]" becomes an index into
    /// a call of the member b of a. The parts before "first" must already be contained in "node".
    /// </summary>
    private ASTNode WithSuffixes(Primary_expressionContext context, ASTNode node, List<IParseTree> parts, int first)
    {
        for (int i = first; i < parts.Count; i++)
        {
            switch (parts[i])
            {
                case Member_accessContext member:
                    var typeArguments = member.type_argument_list() is { } list ? TypeArguments(list) : null;
                    node = new MemberAccessNode(context, node, NameIn(member.identifier(), member), typeArguments);
                    break;
                case Method_invocationContext call:
                    node = new MethodCallNode(context, node, Items(call.argument_list()) ?? []);
                    break;
                case Bracket_expressionContext brackets when brackets.INTERR() is not null:
                    // Everything after "?[" moves into the callback, so that it hangs on the
                    // tested value: "a?[0].b" tests a, and the callback builds the index and the
                    // access to b. The loop must return here, or the later suffixes would be
                    // applied a second time, outside the test. Returning also keeps the captured i
                    // at this suffix.
                    return new NullConditionalNode(
                        context,
                        node,
                        tested =>
                            WithSuffixes(
                                context,
                                new IndexerAccessNode(context, tested, Operands(brackets.expression())),
                                parts,
                                i + 1
                            )
                    );
                case Bracket_expressionContext brackets:
                    node = new IndexerAccessNode(context, node, Operands(brackets.expression()));
                    break;
                case ITerminalNode step:
                    node = new PostOperatorNode(context, step.GetText(), node);
                    break;
            }
        }
        return node;
    }
}
