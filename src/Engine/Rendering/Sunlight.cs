namespace Engine;

/// <summary>The scene's one light. It shines along its node's forward direction and casts the main camera's shadows.</summary>
public sealed class Sunlight : SceneComponent
{
    public Color Color = new(0.39f, 0.34f, 0.24f);

    /// <summary>What lights a face that looks up, in the sun or out of it.</summary>
    public Color SkyColor = new(0.7f, 0.72f, 0.82f);

    /// <summary>What lights a face that looks down.</summary>
    public Color GroundColor = new(0.72f, 0.66f, 0.68f);
    public bool CastsShadows = true;

    /// <summary>Shadows cover what the camera sees between these two heights; a tight range makes them crisper.</summary>
    public float LowestGround = -4;
    public float HighestGround = 2;

    public static Sunlight? Current { get; private set; }

    protected override void OnEnable() => Current = this;

    protected override void OnDisable()
    {
        if (Current == this)
            Current = null;
    }
}
