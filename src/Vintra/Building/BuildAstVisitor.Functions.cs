/*
 * Builds the nodes for functions: a declaration becomes a local variable that holds a
 * FunctionNode, and a lambda becomes the bare FunctionNode. Both collect their parameters through
 * the Parameter overloads, and incomplete syntax is refused before a node is made.
 */
using Antlr4.Runtime;
using static Vintra.Vintra.CSharpParser;

namespace Vintra;

public sealed partial class BuildAstVisitor
{
    public override ASTNode VisitFunctionDeclarationStatement(FunctionDeclarationStatementContext context)
    {
        var method = context.method_declaration() ?? throw Refuse(context, "the function is incomplete");
        // Stays null when the visit yields no TypeNode, as for a function declared void, which has
        // no type_ to visit.
        var returnType = (Visit(context.type_()) as TypeNode)?.baseType;
        FunctionParam[] parameters =
        [
            .. (method.formal_parameter_list()?.fixed_parameters()?.fixed_parameter() ?? []).Select(Parameter),
        ];

        var body = Visit(method.method_body());
        // An arrow body replaces the block body. "int Twice(int x) => x * 2" gets a ReturnNode
        // around the product, while a void function keeps the bare expression and so returns no
        // value.
        if (method.expression() is { } expression)
        {
            body = Operand(expression, method);
            if (context.VOID() is null)
                body = new ReturnNode(method, body);
        }
        var function = new FunctionNode(context, returnType, parameters, body);
        return new LocalVariableDefinition(
            context,
            TypeRegistry.Callable,
            NameIn(method.method_member_name(), method),
            function
        );
    }

    public override ASTNode VisitLambda_expression(Lambda_expressionContext context)
    {
        var signature = context.anonymous_function_signature() ?? throw Refuse(context, "the lambda is incomplete");
        // "x => …" has a lone identifier and gives one parameter without a type. Otherwise the
        // typed parameters are collected, and there may be none.
        FunctionParam[] parameters = signature.identifier() is { } untyped
            ? [new FunctionParam(null, untyped.GetText(), null)]
            :
            [
                .. FindChildren<Explicit_anonymous_function_parameterContext>(signature)
                    .Select(typed => Parameter(typed, typed.type_(), typed.identifier(), typed.expression())),
            ];
        return new FunctionNode(context, null, parameters, Visit(context.anonymous_function_body()));
    }

    private FunctionParam Parameter(Fixed_parameterContext context) =>
        context.arg_declaration() is { } declared
            ? Parameter(declared, declared.type_(), declared.identifier(), declared.expression())
            : throw Refuse(context, $"the parameter {context.GetText()} is not supported");

    private FunctionParam Parameter(
        ParserRuleContext context,
        Type_Context? type,
        IdentifierContext? name,
        ExpressionContext? defaultValue
    ) => new(RequireType(type, context), NameIn(name, context), Visit(defaultValue));
}
