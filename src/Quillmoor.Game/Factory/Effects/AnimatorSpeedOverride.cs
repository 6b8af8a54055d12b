namespace Quillmoor.Game;

/// <summary>Plays the animator of its object at a fixed speed.</summary>
public sealed class AnimatorSpeedOverride : SceneComponent
{
    public float SpeedOverride = 2;

    protected override void OnStart() => Node.Require<Animator>().Speed = SpeedOverride;
}
