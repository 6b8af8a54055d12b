namespace Quillmoor.Game;

/// <summary>Spins a blade about the vertical, on and on or to and fro.</summary>
public sealed class ExchangerScript : SceneComponent
{
    public TypeExchanger exchanger = TypeExchanger.Full_Rotation;
    public RigidBody blade = null!;
    public float time;

    /// <summary>The turns each way when it goes to and fro.</summary>
    public int rotationNumber = 1;
    public bool reverse;

    public enum TypeExchanger
    {
        Full_Rotation,
        PingPong,
    }

    protected override void OnStart()
    {
        var (turns, ease, loops) =
            exchanger == TypeExchanger.PingPong
                ? (rotationNumber, Ease.InOutSine, LoopMode.Yoyo)
                : (1, Ease.Linear, LoopMode.Restart);
        blade
            .TweenRotate(new(0, (reverse ? -360 : 360) * turns, 0), time, RotateMode.WorldAxisAdd)
            .SetEase(ease)
            .SetLoops(-1, loops);
    }
}
