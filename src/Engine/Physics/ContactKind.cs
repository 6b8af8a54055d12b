namespace Engine;

/// <summary>Which hook a queued contact is delivered to.</summary>
internal enum ContactKind
{
    CollisionEnter,
    CollisionExit,
    TriggerEnter,
}
