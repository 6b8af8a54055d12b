namespace Vintra;

/// <summary>A parameter of a script function. That of <c>x => { … }</c> has no type and takes any value.</summary>
public sealed record FunctionParam(RegisteredType? paramType, string identifier, ASTNode? defaultValue);
