namespace Quillmoor.Content;

/// <summary>Turns an interface element steadily, in real time.</summary>
public sealed class Spinner : SceneComponent
{
    public float DegreesPerSecond;

    protected override void OnUpdate() => Node.LocalEuler = new(0, 0, Time.UnscaledElapsed * DegreesPerSecond % 360);
}
