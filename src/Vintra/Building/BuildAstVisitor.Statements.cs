/*
 * Builds the nodes for statements: blocks, using directives, branches, loops, jumps and variable
 * declarations. Parts that the syntax requires go through Operand, RequireType or NameIn, while
 * optional parts and bodies go through Visit and may be null. Where one piece of syntax yields
 * several nodes, InOrder joins them into a list. A using directive acts on ScriptContext while the
 * tree is being built, so the order of visits matters.
 */
using Antlr4.Runtime;
using static Vintra.Vintra.CSharpParser;

namespace Vintra;

public sealed partial class BuildAstVisitor
{
    /// <summary>
    /// Statements are visited in source order, and those that yield no node are left out of the
    /// list.
    /// </summary>
    public override ASTNode VisitStatement_list(Statement_listContext context) =>
        new StatementsListNode(context, [.. context.statement().Select(Visit).OfType<ASTNode>()]);

    public override ASTNode? VisitDeclarationStatement(DeclarationStatementContext context) =>
        Visit(context.local_variable_declaration());

    public override ASTNode VisitUsingClassDirective(UsingClassDirectiveContext context)
    {
        // The namespace is added now, during the build, and not when the tree runs. The NoOpNode
        // only stands in for the statement.
        ScriptContext.AddUsing(NameIn(context.namespace_or_type_name(), context));
        return new NoOpNode(context);
    }

    public override ASTNode? VisitBlock(BlockContext context) => Visit(context.statement_list());

    public override ASTNode? VisitExpressionStatement(ExpressionStatementContext context) =>
        Visit(context.expression());

    public override ASTNode VisitIfStatement(IfStatementContext context) =>
        new ConditionalNode(
            context,
            Operand(context.expression(), context),
            Visit(context.if_body(0)),
            Visit(context.if_body(1))
        );

    public override ASTNode VisitSwitchStatement(SwitchStatementContext context)
    {
        var value = Operand(context.expression(), context);
        var sections = new List<SwitchSection>();
        foreach (var section in context.switch_section())
        {
            // Each label but the last is an empty section, which falls through to the statements.
            var labels = section.switch_label();
            foreach (var label in labels)
            {
                // A null value marks the default label. "case 1: case 2: f();" gives a section for
                // 1 without statements and one for 2 that holds the call, so the body is visited
                // just once.
                sections.Add(
                    new SwitchSection(
                        label.DEFAULT() is null ? Operand(label.expression(), label) : null,
                        label == labels[^1] ? Visit(section.statement_list()) : null
                    )
                );
            }
        }
        return new SwitchBlockNode(context, value, sections);
    }

    public override ASTNode VisitWhileStatement(WhileStatementContext context) =>
        new LoopNode(context, LoopType.WhileLoop)
        {
            condition = Operand(context.expression(), context),
            statements = Visit(context.embedded_statement()),
        };

    public override ASTNode VisitDoStatement(DoStatementContext context) =>
        new LoopNode(context, LoopType.DoWhileLoop)
        {
            statements = Visit(context.embedded_statement()),
            condition = Operand(context.expression(), context),
        };

    public override ASTNode VisitForStatement(ForStatementContext context) =>
        new LoopNode(context, LoopType.ForLoop)
        {
            initialization = Visit(context.for_initializer()),
            // A header that a syntax error cut short must not pass for "for (;;)".
            condition =
                context.expression() is null && context.exception is null
                    ? null
                    : Operand(context.expression(), context),
            increment = Visit(context.for_iterator()),
            statements = Visit(context.embedded_statement()),
        };

    /// <summary>
    /// The header holds either a declaration or a list of expressions. "i = 0, j = 9" yields two
    /// operands, which InOrder joins into one node.
    /// </summary>
    public override ASTNode? VisitFor_initializer(For_initializerContext context) =>
        Visit(context.local_variable_declaration()) ?? InOrder(context, Operands(context.expression()));

    public override ASTNode VisitFor_iterator(For_iteratorContext context) =>
        InOrder(context, Operands(context.expression()));

    /// <summary>
    /// The loop variable is defined without an initializer, since its values come from the
    /// collection.
    /// </summary>
    public override ASTNode VisitForeachStatement(ForeachStatementContext context) =>
        new ForeachLoopNode(
            context,
            new LocalVariableDefinition(
                context,
                RequireType(context.local_variable_type(), context),
                NameIn(context.identifier(), context),
                null
            ),
            Operand(context.expression(), context),
            Visit(context.embedded_statement())
        );

    public override ASTNode VisitBreakStatement(BreakStatementContext context) => new BreakNode(context);

    public override ASTNode VisitContinueStatement(ContinueStatementContext context) => new ContinueNode(context);

    /// <summary>
    /// The value goes through Visit and not Operand because a plain "return;" has none.
    /// </summary>
    public override ASTNode VisitReturnStatement(ReturnStatementContext context) =>
        new ReturnNode(context, Visit(context.expression()));

    public override ASTNode VisitLocal_variable_declaration(Local_variable_declarationContext context)
    {
        var typeName = context.local_variable_type();
        // The function keyword as a type gives Callable, the type that declared functions get too.
        // Anything else, even a missing type name, is left to RequireType.
        var type = typeName?.FUNCTION() is null ? RequireType(typeName, context) : TypeRegistry.Callable;
        var definitions = new List<ASTNode>();
        // All declarators share the one type: "int a = 1, b = 2" makes two definitions of int, in
        // that order.
        foreach (var declarator in context.local_variable_declarator())
        {
            string name = NameIn(declarator.identifier(), declarator);
            var value = declarator.local_variable_initializer();
            // A list in braces needs the declared type to become an array, so it goes to
            // FilledArray. Without an initializer the definition gets null, and any other value is
            // visited as an ordinary operand.
            var initializer =
                value?.array_initializer() is { } items ? FilledArray(value, type, items)
                : value is null ? null
                : Operand(value, value);
            definitions.Add(new LocalVariableDefinition(context, type, name, initializer));
        }
        return InOrder(context, definitions);
    }

    /// <summary><c>int[] a = { 1, 2 };</c> is short for <c>new int[] { 1, 2 }</c>.</summary>
    private ObjectCreationNode FilledArray(
        ParserRuleContext context,
        RegisteredType type,
        Array_initializerContext items
    ) =>
        type.ElementType is null
            ? throw Refuse(context, $"only an array can be declared with a list in braces, not {type}")
            : new ObjectCreationNode(context, type, null, Items(items), null);

    /// <summary>
    /// A single node is returned as it is. Two or more are wrapped in a list, and so are none,
    /// which gives an empty list and not null.
    /// </summary>
    private static ASTNode InOrder(ParserRuleContext context, List<ASTNode> nodes) =>
        nodes.Count == 1 ? nodes[0] : new StatementsListNode(context, nodes);
}
