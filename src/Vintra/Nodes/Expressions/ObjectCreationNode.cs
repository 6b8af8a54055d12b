/*
 * Builds the value of a new expression by one of three routes. When the requested type has an
 * element type, the result is an array, either sized from the dimension expressions or filled from
 * the nested initializer. Anything else is constructed from the evaluated arguments, and a
 * collection initializer then adds its items to the finished object. Both initializer forms pass
 * each item through the same conversion.
 */
using System.Collections;
using Antlr4.Runtime;

namespace Vintra;

/// <summary>A <c>new</c> expression: an object, a list with its items, or an array.</summary>
public sealed class ObjectCreationNode(
    ParserRuleContext source,
    RegisteredType objectType,
    List<ASTNode>? parametters,
    List<ASTNode>? arrayInitializer,
    List<ASTNode>? arrayDimentions
) : ASTNode(source)
{
    protected override string ErrorContext =>
        objectType
        + (arrayDimentions is null ? "" : $" Dimentions:{arrayDimentions.Count}")
        + (arrayInitializer is null ? "" : $" Initializer:{arrayInitializer.Count}");

    protected override object? _Evaluate(ExecutionContext context)
    {
        if (objectType.ElementType is { } element)
            return arrayInitializer is null ? SizedArray(context) : FilledArray(element, arrayInitializer, context);

        object created = Construct(EvaluateAll(parametters ?? [], context));
        if (arrayInitializer is null)
            return created;
        // The object already exists at this point, so its constructor has run even when the
        // initializer is refused.
        if (created is not IList list || objectType.TypeArguments is not [var itemType])
            throw new ScriptError($"Only a list takes a collection initializer, not {objectType}");
        foreach (var node in arrayInitializer)
            list.Add(Item(node, itemType, context));
        return list;
    }

    private object Construct(object?[] arguments)
    {
        if (arguments.Length == 0)
            return objectType.CreateDefault();
        var constructor =
            TypeConversions.ResolveConstructor(objectType, TypeConversions.GetTypes(arguments))
            ?? throw new ScriptError($"Unresolved constructor {objectType}{TypeList(arguments)}");
        return constructor.Invoke(constructor.Bind(arguments));
    }

    private Array SizedArray(ExecutionContext context) =>
        objectType.CreateArray(Array.ConvertAll(EvaluateAll(arrayDimentions ?? [], context), TypeConversions.IntOf));

    private Array FilledArray(RegisteredType element, List<ASTNode> items, ExecutionContext context)
    {
        // The first row at each depth sets the lengths: {{1,2,3},{4,5,6}} gives [2,3]. An empty
        // level leaves the deeper lengths at 0, so the array is empty and no item is evaluated.
        int[] lengths = new int[objectType.Rank];
        var level = items;
        for (int dimension = 0; dimension < lengths.Length; dimension++)
        {
            lengths[dimension] = level.Count;
            if (dimension + 1 < lengths.Length && level.Count > 0)
                level = Row(level[0]);
        }

        var array = objectType.CreateArray(lengths);
        int[] indices = new int[lengths.Length];
        for (int filled = 0; filled < array.Length; filled++)
        {
            array.SetValue(Item(NodeAt(items, indices), element, context), indices);
            // Steps the indices with the first one fastest: lengths [2,3] visit [0,0], [1,0],
            // [0,1], [1,1], [0,2], [1,2]. Items are thus evaluated column by column, which shows
            // when they have side effects.
            for (
                int dimension = 0;
                dimension < indices.Length && ++indices[dimension] == lengths[dimension];
                dimension++
            )
                indices[dimension] = 0;
        }
        return array;
    }

    /// <summary>
    /// A null left after conversion becomes the default of a value type; for other types it stays
    /// null.
    /// </summary>
    private static object? Item(ASTNode node, RegisteredType type, ExecutionContext context) =>
        TypeConversions.Detached(TypeConversions.ConvertType(node.Evaluate(context), type))
        ?? (type.IsValueType ? type.CreateDefault() : null);

    /// <summary>
    /// Each call uses up one index: [1,2] picks row 1, then item 2 inside it.
    /// </summary>
    private static ASTNode NodeAt(List<ASTNode> row, ReadOnlySpan<int> indices)
    {
        var node =
            row.ElementAtOrDefault(indices[0]) ?? throw new ScriptError("A row of the array initializer is too short");
        return indices.Length == 1 ? node : NodeAt(Row(node), indices[1..]);
    }

    private static List<ASTNode> Row(ASTNode node) =>
        (node as ExpressionsListNode)?.expressions
        ?? throw new ScriptError("The array initializer needs a row in braces");
}
