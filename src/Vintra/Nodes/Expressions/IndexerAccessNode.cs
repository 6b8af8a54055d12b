/*
 * Reads and writes an element of an array or of an object with an indexer. Locate evaluates the
 * container and then the indices, and for an indexer also chooses the property, so it has to run
 * before _indexerProperty is used. A struct element is read as a copy, so _Evaluate remembers
 * where it came from. MemberAccessNode changes a member of the copy and calls SetBack to store it
 * there, and Cleanup forgets the place.
 */
using Antlr4.Runtime;

namespace Vintra;

/// <summary>"variable[indices]" on an array or through an indexer. It keeps the indexer that its first use chose.</summary>
public sealed class IndexerAccessNode(ParserRuleContext source, ASTNode variable, List<ASTNode> indicesExpression)
    : ASTNode(source),
        ICleanable
{
    /// <summary>
    /// Stays null while the containers are arrays.
    /// </summary>
    private RegisteredProperty? _indexerProperty;
    /// <summary>
    /// Set and cleared together with _indicesCached; null means there is nothing to write back.
    /// </summary>
    private object? _arrayCached;
    private object?[]? _indicesCached;

    /// <summary>Stores a changed struct where the last evaluation read it.</summary>
    public void SetBack(object value)
    {
        if (_arrayCached is null || _indicesCached is null)
            return;
        Write(_arrayCached, _indicesCached, value);
        // An array's place is forgotten at once; an indexer's stays until Cleanup or the next
        // struct read.
        if (_arrayCached is Array)
            Cleanup();
    }

    public void Cleanup() => (_arrayCached, _indicesCached) = (null, null);

    protected override object? _Evaluate(ExecutionContext context)
    {
        var (container, indices) = Locate(context);
        object? element = container is Array array
            ? TypeConversions.Detached(array.GetValue(ArrayIndices(array, indices)))
            : _indexerProperty!.Read(container, indices);
        if (TypeConversions.IsStructValue(element))
        {
            (_arrayCached, _indicesCached) = (container, indices);
            // Registers the node so that Cleanup can later release the container it holds.
            ScriptContext.AddToCLeanupList(this);
        }
        return element;
    }

    protected override object? _Set(object? value, ExecutionContext context)
    {
        var (container, indices) = Locate(context);
        // The array's own element type, which may be narrower than any that scripts know.
        var type =
            container is Array ? TypeRegistry.Nearest(container.GetType().GetElementType()!) : _indexerProperty!.Type;
        object? converted = TypeConversions.ConvertType(value, type);
        Write(container, indices, converted);
        // Storing the long 5 in an int array puts an int there, yet the assignment still gives the
        // long; an indexer gives the converted value.
        return container is Array ? value : converted;
    }

    private (object Container, object?[] Indices) Locate(ExecutionContext context)
    {
        // A null container fails before any index expression runs.
        object container = variable.Evaluate(context) ?? throw new ScriptError("Cannot index null");
        return (container, ResolveIndices(container, context));
    }

    /// <summary>The index values; for an indexer, converted to its parameters, which the first use chooses.</summary>
    private object?[] ResolveIndices(object container, ExecutionContext context)
    {
        object?[] indices = EvaluateAll(indicesExpression, context);
        // Array indices stay raw here; ArrayIndices converts and checks them when the element is
        // accessed.
        if (container is Array)
            return indices;
        _indexerProperty ??= ResolveIndexerProperty(TypeConversions.GetType(container), indices);
        return _indexerProperty.Bind(indices);
    }

    private static RegisteredProperty ResolveIndexerProperty(RegisteredType type, object?[] indices) =>
        TypeConversions.ResolveIndexer(type, TypeConversions.GetTypes(indices))
        ?? throw new ScriptError($"{type} has no indexer for {TypeList(indices)}");

    /// <summary>
    /// The element type is tested first, so that a value that does not fit fails as a ScriptError;
    /// null skips the test.
    /// </summary>
    private void Write(object container, object?[] indices, object? value)
    {
        if (container is not Array array)
            _indexerProperty!.Write(container, value, indices);
        else if (value is null || array.GetType().GetElementType()!.IsInstanceOfType(value))
            array.SetValue(TypeConversions.Detached(value), ArrayIndices(array, indices));
        else
            throw new ScriptError($"The array cannot hold a {TypeConversions.GetType(value)}");
    }

    private static int[] ArrayIndices(Array array, object?[] values)
    {
        int[] indices = Array.ConvertAll(values, TypeConversions.IntOf);
        // The count is checked first, because GetLength throws for a dimension the array lacks. In
        // a 2 by 3 array [1, 2] passes, [1, 3] is past the end, and [1] has too few indices.
        bool inRange = indices.Length == array.Rank;
        for (int i = 0; inRange && i < indices.Length; i++)
            inRange = indices[i] >= 0 && indices[i] < array.GetLength(i);
        return inRange ? indices : throw new ScriptError($"Index {ToStringList(values)} is out of range");
    }
}
