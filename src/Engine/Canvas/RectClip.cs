namespace Engine;

/// <summary>Hides whatever its subtree shows outside its rectangle, from the eye and from the pointer.</summary>
public class RectClip : SceneComponent;
