using System.Diagnostics.CodeAnalysis;

namespace Engine;

/// <summary>Calls that cannot be members: one works on null, the other keeps the type of its receiver.</summary>
public static class SceneExtensions
{
    /// <summary>Whether the reference is set and what it points to has not been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this IDestroyable? thing) => thing is { IsDestroyed: false };

    /// <summary>Copies the component's node and returns the component's counterpart in the copy.</summary>
    public static T Instantiate<T>(this T template, SceneNode? parent = null)
        where T : SceneComponent =>
        (T)template.Node.Instantiate(parent).Components[template.Node.ComponentList.IndexOf(template)];
}
