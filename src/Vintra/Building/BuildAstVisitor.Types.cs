/*
 * Resolves the type syntax of a script to registered types and wraps each result in a TypeNode.
 * ResolveType is the lookup that the visitors share; GenericDefinition finds open generics by name
 * and arity. An unknown name is not always refused at once: some visitors give a node with no type
 * or a null, and TypeIn turns either into a ScriptError where a real type is required.
 */
using Antlr4.Runtime;
using static Vintra.Vintra.CSharpParser;

namespace Vintra;

public sealed partial class BuildAstVisitor
{
    /// <summary>The type of that name, closed over the type arguments when there are any.</summary>
    public static RegisteredType? ResolveType(string path, IReadOnlyList<RegisteredType>? typeArguments)
    {
        // A null list and an empty one both mean a plain name, so callers may pass either.
        if (typeArguments is not { Count: > 0 })
            return TypeConversions.ResolveType(path);
        return GenericDefinition(path, typeArguments.Count) is { } definition
            ? TypeRegistry.GenericInstance(definition, typeArguments)
            : null;
    }

    public override ASTNode? VisitType_(Type_Context context)
    {
        // Error recovery can leave this child out, so it is checked before its text is read.
        var name = context.base_type() ?? throw Refuse(context, "a type is missing");
        // The whole text is tried as a plain name first; what that lookup does not know, such as a
        // name with type arguments, goes to the visitor of the child.
        var node = ResolveType(name.GetText(), null) is { } plain ? new TypeNode(context, plain) : Visit(name);
        var ranks = context.rank_specifier();
        return ranks.Length == 0 ? node : new TypeNode(context, ranks.Aggregate(TypeIn(node, name), ArrayOf));
    }

    /// <summary>
    /// An unknown type is not refused here. BinaryOperatorNode raises the error when "is" or "as"
    /// runs.
    /// </summary>
    public override ASTNode VisitIsType(IsTypeContext context) =>
        new TypeNode(context, ResolveType(context.GetText(), null));

    public override ASTNode VisitPredefined_type(Predefined_typeContext context) =>
        new TypeNode(context, ResolveType(context.GetText(), null));

    public override ASTNode VisitNamespace_or_type_name(Namespace_or_type_nameContext context)
    {
        string name = DottedName(context.identifier());
        // The arguments are resolved before the name, so a bad argument is refused even when the
        // name is unknown too.
        RegisteredType[] arguments = [.. context.type_argument_list().SelectMany(TypeArguments)];
        if (ResolveType(name, arguments) is { } type)
            return new TypeNode(context, type);
        // A dotted name that is no type is read as a member of the type before its last dot:
        // "Shape.Size" becomes member "Size" of type "Shape".
        int dot = name.LastIndexOf('.');
        if (dot < 0)
            throw new ScriptError("Failed parsing Namespace or Type " + name);
        return new MemberAccessNode(
            context,
            new TypeNode(context, ResolveType(name[..dot], arguments)),
            name[(dot + 1)..],
            null
        );
    }

    /// <summary>
    /// Visiting an absent child gives null, so the unbound form is tried first and the ordinary
    /// type next.
    /// </summary>
    public override ASTNode VisitTypeofExpression(TypeofExpressionContext context) =>
        Visit(context.unbound_type_name())
        ?? Visit(context.type_())
        ?? throw Refuse(context, $"{context.GetText()} names no type");

    public override ASTNode? VisitUnbound_type_name(Unbound_type_nameContext context)
    {
        if (context.ChildCount == 1)
            return VisitChildren(context);
        string name = DottedName(context.identifier());
        // Each dimension counts one more than its commas: "<>" gives 1 and "<,>" gives 2.
        int arity = context.generic_dimension_specifier().Sum(dimension => dimension.COMMA().Length + 1);
        var type = arity == 0 ? ResolveType(name, null) : GenericDefinition(name, arity);
        return type is not null && context.DOUBLE_COLON() is null ? new TypeNode(context, type) : null;
    }

    /// <summary>
    /// Definitions are looked up with the arity after a backtick, as in "List`1", once the path has
    /// been through ResolveUsing.
    /// </summary>
    private static RegisteredType? GenericDefinition(string path, int arity) =>
        TypeRegistry.Find($"{ScriptContext.ResolveUsing(path)}`{arity}");

    private static string DottedName(IdentifierContext[] parts) =>
        string.Join('.', parts.Select(part => part.GetText()));

    /// <summary>
    /// The rank is one more than the commas: "[]" gives 1 and "[,]" gives 2.
    /// </summary>
    private static RegisteredType ArrayOf(RegisteredType element, Rank_specifierContext rank) =>
        TypeConversions.MakeArrayType(element, rank.COMMA().Length + 1);

    private RegisteredType[] TypeArguments(Type_argument_listContext list) =>
        [.. list.type_().Select(type => RequireType(type, list))];

    private RegisteredType RequireType(ParserRuleContext? name, ParserRuleContext owner) =>
        name is null ? throw Refuse(owner, $"{owner.GetText()} needs a type") : TypeIn(Visit(name), name);

    /// <summary>
    /// The cast also rejects the MemberAccessNode that VisitNamespace_or_type_name gives for a
    /// dotted name that is no type.
    /// </summary>
    private static RegisteredType TypeIn(ASTNode? node, ParserRuleContext name) =>
        (node as TypeNode)?.baseType ?? throw Refuse(name, $"{name.GetText()} is not a type that can stand here");
}
