namespace Engine;

internal enum ContactKind
{
    CollisionEnter,
    CollisionExit,
    TriggerEnter,
}
