/*
 * Runs nodes so that a failure leaves a trace. Evaluate and Set are the entry points; they call
 * the _Evaluate and _Set that subclasses override. An exception on its way up passes a filter at
 * each level, which logs the line and node type, innermost node first, and lets it go on.
 */
using System.Runtime.CompilerServices;
using Antlr4.Runtime;

namespace Vintra;

/// <summary>A node of the syntax tree. A failure logs one line for each node it passes, which is the script's trace.</summary>
public abstract class ASTNode(ParserRuleContext source) : ASTNodeBase
{
    private readonly int _lineNumber = source.Start.Line;

    /// <summary>
    /// Detail for the log line, read only when a failure is logged; null or empty adds nothing.
    /// </summary>
    protected virtual string? ErrorContext => null;
    /// <summary>
    /// Silences this node's own line; the exception still travels on and outer nodes still log.
    /// </summary>
    protected virtual bool MuteErrors => false;

    public ScriptValue? Evaluate(ExecutionContext context)
    {
        // A filter logs without catching: rethrowing at every level would pile up on an already deep stack.
        try
        {
            // Checked before going deeper, because a real stack overflow cannot be caught and ends
            // the process.
            if (!RuntimeHelpers.TryEnsureSufficientExecutionStack())
                throw ScriptBudget.Overrun("The script is nested too deeply");
            return _Evaluate(context);
        }
        catch (Exception failure) when (LogFailure("Evaluating", failure))
        {
            // Not reached, since LogFailure returns false.
            throw;
        }
    }

    public ScriptValue? Set(ScriptValue? value, ExecutionContext context)
    {
        try
        {
            return _Set(value, context);
        }
        catch (Exception failure) when (LogFailure("Setting", failure))
        {
            throw;
        }
    }

    protected static ScriptValue?[] EvaluateAll(List<ASTNode> nodes, ExecutionContext context)
    {
        // Values keep the order of the nodes, which are evaluated left to right; a failure stops
        // the rest.
        ScriptValue?[] values = nodes.Count == 0 ? [] : new ScriptValue?[nodes.Count];
        for (int i = 0; i < values.Length; i++)
            values[i] = nodes[i].Evaluate(context);
        return values;
    }

    protected static string SafeTostring(object? value, string fallback = "null") =>
        value is null ? fallback : TypeConversions.TextOf(value);

    protected static string TypeList(object?[] values) => ToStringList(TypeConversions.GetTypes(values));

    protected static string ToStringList(IEnumerable<object?> items) =>
        $"({string.Join(", ", items.Select(item => SafeTostring(item)))})";

    /// <summary>
    /// Must return false: true would make the filter catch, and unwind the stack at this level.
    /// </summary>
    private bool LogFailure(string activity, Exception failure)
    {
        if (failure is not ScriptError { IsRefusal: true })
            logError($"Script error at line {_lineNumber} {activity} {GetType().Name}");
        return false;
    }

    private void logError(string text)
    {
        if (!MuteErrors)
            Debug.LogError(ErrorContext is { Length: > 0 } detail ? $"{text} : {detail}" : text);
    }
}
