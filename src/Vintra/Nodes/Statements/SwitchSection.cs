namespace Vintra;

/// <summary>One label of a switch with the statements after it. A default section is entered wherever it stands.</summary>
public sealed record SwitchSection(ASTNode? label, ASTNode? statements)
{
    public bool isDefault => label is null;

    public bool CanEnter(object? value, ExecutionContext context) =>
        isDefault || TypeConversions.TruthOf(TypeConversions.Operation(value, label!.Evaluate(context), "=="));
}
