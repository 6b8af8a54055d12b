namespace Engine;

/// <summary>Marks running state: the copy of a component starts with this field, or any of this type, fresh.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class)]
public sealed class NotCopiedAttribute : Attribute;
