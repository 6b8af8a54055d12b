using Antlr4.Runtime;

namespace Vintra;

/// <summary>"tested?[i].rest": when the tested value is null, so is the result, and the rest of the chain is skipped.</summary>
public sealed class NullConditionalNode : ASTNode
{
    private readonly ASTNode _tested;
    private readonly HeldValueNode _held;
    private readonly ASTNode _rest;

    /// <summary><paramref name="buildRest"/> builds the chain on a node that stands for the tested value.</summary>
    public NullConditionalNode(ParserRuleContext source, ASTNode tested, Func<ASTNode, ASTNode> buildRest)
        : base(source)
    {
        _tested = tested;
        _held = new HeldValueNode(source);
        _rest = buildRest(_held);
    }

    protected override object? _Evaluate(ExecutionContext context) => UnlessNull(context, assign: false, null);

    protected override object? _Set(object? value, ExecutionContext context) =>
        UnlessNull(context, assign: true, value);

    private object? UnlessNull(ExecutionContext context, bool assign, object? value)
    {
        if (_tested.Evaluate(context) is not { } tested)
            return null;
        // A recursive call in the chain's arguments comes through this same node.
        (object? outer, _held.Value) = (_held.Value, tested);
        try
        {
            return assign ? _rest.Set(value, context) : _rest.Evaluate(context);
        }
        finally
        {
            _held.Value = outer;
        }
    }

    private sealed class HeldValueNode(ParserRuleContext source) : ASTNode(source)
    {
        public object? Value { get; set; }

        protected override object? _Evaluate(ExecutionContext context) => Value;
    }
}
