using System.Reflection;

namespace Engine;

public abstract partial class SceneComponent
{
    private static readonly Dictionary<Type, bool> ContactListeners = [];

    internal bool HearsContacts
    {
        get
        {
            if (!ContactListeners.TryGetValue(GetType(), out var hears))
                ContactListeners[GetType()] = hears =
                    Overrides(nameof(OnCollisionEnter))
                    || Overrides(nameof(OnCollisionExit))
                    || Overrides(nameof(OnTriggerEnter));
            return hears;
        }
    }

    /// <summary>A solid collider on this node, or of this node's body, began to touch another.</summary>
    protected virtual void OnCollisionEnter(Collider other) { }

    /// <summary>Not called when either collider is disabled or destroyed.</summary>
    protected virtual void OnCollisionExit(Collider other) { }

    /// <summary>A dynamic body entered a trigger. Both sides are told.</summary>
    protected virtual void OnTriggerEnter(Collider other) { }

    internal void Call(ContactKind kind, Collider other)
    {
        try
        {
            if (kind == ContactKind.CollisionEnter)
                OnCollisionEnter(other);
            else if (kind == ContactKind.CollisionExit)
                OnCollisionExit(other);
            else
                OnTriggerEnter(other);
        }
        catch (Exception exception)
        {
            Debug.LogException(exception);
        }
    }

    private bool Overrides(string hook) =>
        GetType().GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, [typeof(Collider)])?.DeclaringType
        != typeof(SceneComponent);
}
