using Antlr4.Runtime;

namespace Vintra;

/// <summary>A cast, which converts just as an assignment does.</summary>
public sealed class CastOperatorNode(ParserRuleContext source, RegisteredType castType, ASTNode expression)
    : ASTNode(source)
{
    protected override string ErrorContext => "CastType: " + castType;

    protected override object? _Evaluate(ExecutionContext context) =>
        TypeConversions.ConvertType(expression.Evaluate(context), castType);
}
